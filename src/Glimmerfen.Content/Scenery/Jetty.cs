namespace Glimmerfen.Content;

/// <summary>The fen's timberwork. Decks lie at y = 0, on piles that reach down into the water.</summary>
public static class Jetty
{
    public const float SectionLength = 4;
    public const float Width = 3.4f;

    private const int PlanksPerSection = 6;

    public static Model Post { get; } = new Model()
        .Add(Shapes.Lathe(7, (0.17f, -1.6f), (0.17f, 0.95f), (0.21f, 1.05f), (0.14f, 1.22f), (0, 1.25f)), Palette.Timber)
        .Add(Shapes.Lathe(7, (0.21f, 0.72f), (0.21f, 0.9f)), Palette.Rope);

    /// <summary>A crooked post whose lantern hangs toward +x.</summary>
    public static Model Lantern { get; } = new Model()
        .Add(
            Shapes.Tube(new(new(0, -1.5f, 0), new(0, 2.6f, 0), new(0.3f, 3.75f, 0), new(0.95f, 3.7f, 0)), 0.075f, sides: 5),
            Palette.Iron)
        .Add(Shapes.Cone(0.36f, 0.36f, sides: 6), Palette.Brass.Glossy(), at: new(0.95f, 3.35f, 0))
        .Add(
            Shapes.Egg(0.24f, 0.32f, 0.24f, sides: 8),
            Palette.Ember.RisingTo(Palette.Firefly).Glowing(),
            at: new(0.95f, 3.12f, 0))
        .Add(Shapes.Cylinder(0.18f, 0.1f, sides: 6), Palette.Brass, at: new(0.95f, 2.82f, 0))
        .Halo(Palette.Ember.Mix(Palette.Firefly, 0.5f), size: 3.4f, at: new(0.95f, 3.1f, 0), strength: 0.6f);

    /// <summary>One length of boardwalk along z, with a rope on each side.</summary>
    public static Model Section { get; } = new Model().With(model =>
    {
        var chance = new Chance(seed: 7);
        const float Pitch = SectionLength / PlanksPerSection;
        for (var i = 0; i < PlanksPerSection; i++)
        {
            var at = new Vector3(chance.Float(-0.1f, 0.1f), -0.09f, ((i + 0.5f) * Pitch) - (SectionLength / 2));
            model.Add(
                Shapes.Block(Width, 0.18f, Pitch - 0.06f),
                Palette.Plank.Darker(chance.Float(0, 0.22f)),
                at,
                new(0, chance.Float(-1.5f, 1.5f), 0));
        }

        var rope = Curve.Hanging(new(Width / 2, 0.8f, -SectionLength / 2), new(Width / 2, 0.8f, SectionLength / 2), sag: 0.3f);
        model.BothSides(side => side
            .Add(Post, at: new(Width / 2, 0, -SectionLength / 2))
            .Add(Shapes.Tube(rope, 0.04f, sides: 3), Palette.Rope));
    });

    public static Model Barrel { get; } = new Model()
        .Add(Shapes.Lathe(10, (0.42f, 0), (0.52f, 0.55f), (0.42f, 1.1f), (0, 1.1f)), Palette.Leather)
        .Add(Shapes.Lathe(10, (0.51f, 0.48f), (0.51f, 0.6f)).Row(2, new(0, 0.6f, 0)), Palette.Iron)
        .Add(Shapes.Disc(0.34f, sides: 10), Palette.Acid.Glowing(), at: new(0, 1.11f, 0));

    /// <summary>A round landing of planks.</summary>
    public static Model Landing(float radius) => new Model().With(model =>
    {
        const float Pitch = 0.62f;
        var chance = new Chance(seed: 2);
        for (var z = (Pitch / 2) - radius; z < radius; z += Pitch)
        {
            var length = 2 * MathF.Sqrt((radius * radius) - (z * z));
            model.Add(
                Shapes.Box(length, 0.22f, Pitch - 0.04f), Palette.Plank.Darker(chance.Float(0, 0.2f)), at: new(0, -0.11f, z));
        }

        model.Add(Shapes.Lathe(6, (0.22f, -2), (0.22f, -0.2f)).Moved(0, 0, radius * 0.8f).Around(7), Palette.Timber);
    });
}
