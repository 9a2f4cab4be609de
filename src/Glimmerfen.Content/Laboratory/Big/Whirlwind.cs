namespace Glimmerfen.Content;

/// <summary>The spinning wind on which a giant hovers, in the size of an ordinary creature.</summary>
internal static class Whirlwind
{
    private static readonly Model Gusts = new Model()
        .Part("Outer")
        .Add(Gust(from: 0.9f, to: 1.9f, rise: 0.75f).Around(3), Palette.Plasma.Light(0.4f))
        .Part("Inner")
        .Add(Gust(from: 0.3f, to: 1.3f, rise: 0.45f).Around(3), Color.White.Light(0.35f));

    private static readonly Clip Spin = Clip.Loop(1.4f)
        .Spin("Outer", new(0, 1, 0))
        .Spin("Inner", new(0, 2, 0));

    public static Template Template { get; } = new("Whirlwind", root => Gusts.Build(root, isActor: false)
        .Looping(Spin)
        .Emit(
            Particles.Shockwave(Palette.Plasma.WithAlpha(0.6f), size: 4.6f) with
            {
                Burst = 0,
                Rate = 2,
                Lifetime = 1.1f,
                Level = true,
            },
            Particles.Twinkles(Palette.Plasma, count: 0) with
            {
                Rate = 10,
                Extents = new(1.4f, 0, 1.4f),
                Spread = 10,
                Size = (0.12f, 0.25f),
                IsDecoration = true,
            })
        .Add(new WindAnimation()));

    /// <summary>A streak that widens and climbs through half a turn, and thins to nothing at both ends.</summary>
    private static Shape Gust(float from, float to, float rise) => Shapes.Grid(14, 1, (along, across) =>
    {
        var (sin, cos) = float.SinCosPi(along * 1.1f);
        var radius = float.Lerp(from, to, along);
        return new(sin * radius, 0.05f + (along * rise) + (across * 0.13f * float.SinPi(along)), cos * radius);
    }).TwoSided();
}
