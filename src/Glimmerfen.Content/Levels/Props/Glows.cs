namespace Glimmerfen.Content;

/// <summary>Light that can be seen: on the ground, in the air and on the water.</summary>
internal static class Glows
{
    /// <summary>A lantern that lights the path toward +x.</summary>
    public static Model Lamp { get; } = Model.Detailed(detail => new Model()
        .Add(Jetty.Lantern.In(detail), at: new(0, 0.6f, 0))
        .With(detail.Extras(model => model.Add(Pool(Palette.Ember, radius: 3.2f, strength: 0.4f), at: new(1.9f, 0, 0)))));

    /// <summary>A round patch that is brightest in its middle.</summary>
    public static Model Pool(Color light, float radius, float strength = 0.3f) => new Model()
        .Add(Shapes.Lathe(12, (radius, 0.03f), (0, 0.04f)), light.Light(0).RisingTo(light.WithAlpha(strength)));

    /// <summary>Rays that slant down onto the origin, and fade before they reach it.</summary>
    public static Model Shafts(Color light, float strength) => new Model().With(model =>
    {
        foreach (var (x, width) in ((float, float)[])[(-1.2f, 0.35f), (0, 0.9f), (1.1f, 0.2f)])
        {
            var ray = Shapes.Grid(1, 1, (u, v) => new(x + (u * width) - (v * 3), v * 6, 0));
            model.Add(ray, light.Light(0).RisingTo(light.WithAlpha(strength)))
                .Add(ray.Moved(-3, 6, 0), light.Light(strength).RisingTo(light.WithAlpha(0)));
        }
    });

    /// <summary>The glitter that a low sun or moon lays on the water, toward that bearing.</summary>
    public static Model Glitter(Color light, float bearing, float y) => new Model().With(model =>
    {
        var chance = new Chance(seed: 9);
        for (var distance = 9f; distance < 90; distance *= 1.06f)
        {
            var glint = Shapes.Disc(distance, sides: 6).Scaled(chance.Float(0.02f, 0.07f), 1, 0.014f);
            var at = Skyline.Toward(bearing + chance.Float(-3, 3), distance, y + 0.04f);
            model.Add(glint, light.Light(0.15f + (distance / 100)), at);
        }
    });
}
