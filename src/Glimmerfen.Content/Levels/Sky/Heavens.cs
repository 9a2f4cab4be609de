namespace Glimmerfen.Content;

/// <summary>What hangs in the sky of a level. Moons and suns have a radius of 1 until they are hung up.</summary>
internal static class Heavens
{
    private const float Distance = 170;
    private const int RoundSides = 48;

    /// <summary>Flat layers lie this far apart, so that the depth buffer can tell them from each other.</summary>
    private const float Layer = 0.01f;

    private static readonly (float X, float Y, float Radius)[] Craters =
    [
        (0.35f, 0.4f, 0.24f), (-0.3f, -0.1f, 0.3f), (0.42f, -0.32f, 0.15f), (-0.25f, 0.62f, 0.11f),
        (0.02f, -0.68f, 0.13f), (-0.7f, 0.3f, 0.09f), (0.76f, 0.05f, 0.07f),
    ];

    private static readonly (Vector3 Offset, float Scale)[] Trail =
        [(Vector3.Zero, 1), (new(0.7f, -0.13f, 1), 0.55f), (new(-1.25f, 0.2f, 2), 0.26f)];

    private static readonly Shape Billow = Shape.Smooth(
        [.. Shapes.Arc(1, -10, 190, steps: 9).Select(point => new Vector3(point.Radius, point.Y, 0))],
        [.. Enumerable.Range(1, 8).SelectMany(corner => (int[])[0, corner, corner + 1])]);

    /// <summary>Carries the clouds to and fro, too slowly for the turn to be noticed.</summary>
    public static Clip Drifting { get; } = Clip.Loop(300).Wave(Clip.Self, Channel.Move, new(80, 0, 0));

    /// <summary>
    /// Hangs a moon or a sun that many degrees to the right of the lane and above the horizon. It faces the lens squarely,
    /// or the wide view would draw it as an egg.
    /// </summary>
    public static Model Hung(Model orb, float radius, float right, float up) =>
        new Model().Add(orb, (Vector3.UnitZ * -Distance).Rotated(Rotations.Euler(up, right, 0)), scale: radius);

    public static Model Moon(Color light, Color dark) => new Model().With(model =>
    {
        model.Halo(light.Mix(dark, 0.5f), size: 5.5f, at: new(0, 0, -0.2f), strength: 1)
            .Add(Cutouts.Circle(1, RoundSides), dark.RisingTo(dark.Mix(light, 0.6f)).Unlit())
            .Add(
                Cutouts.Circle(0.92f, RoundSides),
                light.Mix(dark, 0.35f).RisingTo(light).Unlit(),
                at: new(0.05f, 0.06f, Layer));
        foreach (var (x, y, radius) in Craters)
        {
            model.Add(Cutouts.Circle(radius), light.Mix(dark, 0.75f).Unlit(), at: new(x, y, 2 * Layer))
                .Add(
                    Cutouts.Circle(radius * 0.82f),
                    light.Mix(dark, 0.45f).Unlit(),
                    at: new(x - (radius * 0.1f), y - (radius * 0.14f), 3 * Layer));
        }
    });

    public static Model Sun(Color core, Color edge) => Rays(edge)
        .Add(Cutouts.Circle(1, RoundSides), edge.RisingTo(core).Unlit())
        .Add(
            Cutouts.Circle(0.86f, RoundSides),
            edge.Mix(core, 0.45f).RisingTo(core.Lighter(0.5f)).Unlit(),
            at: new(0, 0, Layer));

    public static Model Eclipse(Color fire, Color dark) => Sun(Palette.Firefly, fire)
        .Add(Cutouts.Circle(0.92f, RoundSides), dark.Mix(fire, 0.25f).RisingTo(dark).Unlit(), at: new(0.03f, 0.03f, 2 * Layer));

    /// <summary>Banks of cloud at all heights, lit from below.</summary>
    public static Model Clouds(Color lit, Color shaded, int count) => new Model().With(model =>
    {
        var chance = new Chance(seed: count);
        for (var i = 0; i < count; i++)
        {
            // Like the moon, they face the lens squarely. Each large bank trails smaller ones.
            var height = i * 0.382f % 1;
            var x = float.Lerp(-400, 400, (i + chance.Float(0, 1)) / count);
            var at = new Vector3(x, 60 + (height * 112), -174 - (i % 3 * 4));
            var size = chance.Float(28, 56) + (height * 34);
            var (under, over) = (lit.Mix(shaded, 0.15f + (height * 0.5f)), shaded.Darker(height * 0.2f));
            foreach (var (offset, scale) in Trail)
            {
                var bank = Bank(chance).Scaled(size * scale).Moved(offset * new Vector3(i % 2 == 0 ? size : -size, size, 1));
                model.Add(bank.Moved(0, -2.2f * scale, -0.5f), under.Unlit(), at)
                    .Add(bank, under.Mix(over, 0.4f).RisingTo(over).Unlit(), at);
            }
        }
    });

    /// <summary>A curtain of light that winds across the sky, in rays of uneven height.</summary>
    public static Model Aurora(Color hem, Color top, float seed) => new Model().With(model =>
    {
        const int Rays = 130;
        for (var ray = 0; ray < Rays; ray++)
        {
            var (from, to) = (Hem((float)ray / Rays), Hem((ray + 1f) / Rays));
            var height = 18 + (60 * Noise.At(ray * 0.31f, seed + 0.5f));
            model.Add(Strip(from, to, height), hem.Light(1).RisingTo(top.WithAlpha(0)))
                .Add(Strip(from, to, height * 0.4f), hem.Light(1).RisingTo(hem.WithAlpha(0)))
                .Add(Strip(from, to, 7).Moved(0, -7, 0), hem.Light(0).RisingTo(hem));
        }

        Vector3 Hem(float u) => new((u - 0.5f) * 1000, (17 * MathF.Sin((u * 19) + seed)) + (5 * MathF.Sin(u * 53)), -160);

        static Shape Strip(Vector3 from, Vector3 to, float height) =>
            Shapes.Grid(1, 1, (u, v) => Vector3.Lerp(from, to, u) + (Vector3.UnitY * v * height));
    });

    public static Model Rainbow(float radius) => new Model().With(model =>
    {
        foreach (var (band, color) in ((Color[])[Palette.Cherry, Palette.Ember, Palette.Acid, Palette.Violet]).Index())
        {
            var arc = Shapes.Grid(28, 1, (u, v) =>
                new Vector3(-float.CosPi(u), float.SinPi(u), 0) * (radius * (1 + ((v - band) * 0.035f))));
            model.Add(arc, color.Light(1));
        }
    });

    private static Model Rays(Color light)
    {
        var ray = Shapes.Grid(1, 1, (u, v) => new((u - 0.5f) * (0.2f + (v * 0.6f)), 0.9f + (v * 2.3f), -Layer));
        var model = new Model().Halo(light, size: 6, at: new(0, 0, -0.2f), strength: 1);
        var shine = new Model().Add(ray, light.Light(1).RisingTo(light.WithAlpha(0)));
        for (var i = 0; i < 14; i++)
        {
            model.Add(shine, turn: new(0, 0, i * 360f / 14), scale: i % 2 == 0 ? 1 : 0.7f);
        }

        return model;
    }

    /// <summary>Billows on a nearly flat base, from x = -1 to 1.</summary>
    private static Shape Bank(Chance chance) => Shape.Join(
        from x in (float[])[-0.62f, -0.24f, 0.18f, 0.6f]
        let radius = (0.4f - (0.26f * MathF.Abs(x))) * chance.Float(0.6f, 1.25f)
        select Billow.Scaled(radius * 1.25f, radius, 1).Moved(x, 0, 0));
}
