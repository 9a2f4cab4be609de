/*
 * Builds the fen's plants, the islet and the distant willow and hill. The nearer ones go through
 * Model.Detailed, where detail.Of picks a coarse or a fine count and detail.Extras holds what only
 * the fine build needs. Pad and Petals are the shared pieces of the lilies, and WaterLily is built
 * on top of LilyPads, which must stay declared above it because static initialisers run in order.
 */
namespace Glimmerfen.Content;

/// <summary>What grows in the fen. Each stands on its origin, which belongs at the water's surface.</summary>
internal static class MarshPlants
{
    public static Model Reeds { get; } = Model.Detailed(detail => new Model().With(model =>
    {
        // Seeded inside the build, and drawn from equally often whatever the detail, so that the
        // coarse and the fine reeds stand in the same places.
        var chance = new Chance(seed: 4);
        var stem = Shapes.Lathe(detail.Of(3, 5), (0.035f, 0), (0.02f, 2.5f), (0, 2.9f));
        // Both heads are about as tall, and the stem's tip at 2.9 shows above either.
        var head = detail.IsFine ? Shapes.Pill(0.07f, 0.55f, sides: 10) : Shapes.Egg(0.08f, 0.3f, 0.08f, sides: 4);
        var bulrush = new Model()
            .Add(stem, Palette.Moss.RisingTo(Palette.Lily))
            .Add(head, Palette.Rust.RisingTo(Palette.Copper).Matt(), at: new(0, 2.35f, 0));
        for (var i = 0; i < 4; i++)
        {
            var foot = chance.InCube().Flat() * 0.45f;
            // Each bulrush leans away from the middle, and more so the further out it stands: a
            // foot at x = 0.4 gets -8 degrees about z, which tips it towards +x.
            model.Add(bulrush, foot, turn: new(foot.Z * 20, 0, foot.X * -20), scale: chance.Float(0.75f, 1.15f));
        }

        model.Add(Foliage.Blades(count: detail.Of(5, 11), height: 1.9f, detail), Foliage.Green);
    }));

    /// <summary>
    /// A pad has a radius of 1 before scaling, so the scales are also the radii. The second pad is
    /// 1.44 from the first, just more than 0.8 + 0.55, and the third 1.30, just more than 0.8 +
    /// 0.4, which keeps them from overlapping.
    /// </summary>
    public static Model LilyPads { get; } = Model.Detailed(detail => new Model()
        .Add(Pad(Palette.Lily.Darker(0.15f), detail), at: new(0, 0.03f, 0), scale: 0.8f)
        .Add(Pad(Palette.Lily, detail), at: new(1.35f, 0.03f, 0.5f), turn: new(0, 130, 0), scale: 0.55f)
        .Add(Pad(Palette.Reed, detail), at: new(-0.7f, 0.03f, -1.1f), turn: new(0, 250, 0), scale: 0.4f));

    /// <summary>
    /// The pads are taken at the same detail as the flower. The outer petals lean by 62 degrees and
    /// are in both builds, while the steeper inner ring is an extra.
    /// </summary>
    public static Model WaterLily { get; } = Model.Detailed(detail => new Model()
        .Add(LilyPads.In(detail))
        .Add(Petals(lean: 62, count: 8, detail), Palette.Pink.RisingTo(Palette.Eyeball).Glowing(0.6f), at: new(0, 0.1f, 0))
        .With(detail.Extras(model => model
            .Add(Petals(lean: 30, count: 5, detail), Palette.Pink.RisingTo(Palette.Eyeball).Glowing(0.7f), at: new(0, 0.1f, 0))))
        .Add(Shapes.Ball(0.12f, sides: 6), Palette.Firefly.Glowing(), at: new(0, 0.26f, 0))
        .Halo(Palette.Pink, size: 1.8f, at: new(0, 0.4f, 0), strength: 0.35f));

    /// <summary>A mossy hummock with a radius of about 3.</summary>
    public static Model Islet { get; } = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Dome(1, detail.Of(10, 24)).Lumpy(0.25f).Scaled(3, 0.6f, 3),
            Palette.Marsh.RisingTo(Palette.Reed).Rough(),
            at: new(0, -0.05f, 0))
        .With(detail.Extras(model => model
            .Add(Shapes.Dome(0.6f).Lumpy(0.3f, seed: 2), Palette.Stone.Rough(), at: new(2.1f, 0, -1.3f))
            .Add(Foliage.Blades(count: 5, height: 0.7f, default).Moved(0, 0.35f, 1.6f).Around(5), Foliage.Green))));

    /// <summary>A drooping tree, about 10 units tall, for the distance.</summary>
    public static Model Willow { get; } = new Model()
        .Add(
            Shapes.Tube(new(new(0, -0.5f, 0), new(0.6f, 3.5f, 0), new(0, 7.5f, 0)), 0.8f, endRadius: 0.35f, sides: 5, steps: 3),
            Palette.Mud)
        .Add(Shapes.Egg(3.8f, 2, 3.8f, sides: 8).Lumpy(0.25f), Palette.Marsh.RisingTo(Palette.Moss).Matt(), at: new(0, 8, 0))
        .Add(Shapes.Cone(0.9f, 4.2f, sides: 4).Turned(180, 0, 0).Moved(0, 7.8f, 2.7f).Around(7), Palette.Marsh.Matt());

    /// <summary>A far hill, about 80 units wide.</summary>
    public static Model Hill { get; } =
        new Model().Add(Shapes.Dome(1, sides: 12).Lumpy(0.45f).Scaled(40, 11, 18), Palette.Plum.Matt());

    /// <summary>
    /// The petal is flattened along z while it is upright and only then leaned, so that its broad
    /// side faces the flower's middle. At a lean of 62 degrees the tip ends about 0.24 up and 0.46
    /// out, and at 30 degrees about 0.45 up and 0.26 out.
    /// </summary>
    private static Shape Petals(float lean, int count, Detail detail) => Shapes
        .Lathe(detail.Of(3, 6), (0.03f, 0), (0.14f, 0.27f), (0, 0.52f))
        .Scaled(1, 1, 0.4f)
        .Turned(lean, 0, 0)
        .Around(count);

    /// <summary>A round leaf with a notch, and veins.</summary>
    private static Model Pad(Color green, Detail detail) => new Model()
        .Add(
            Shapes.Grid(detail.Of(8, 18), 1, (u, v) => new Vector3(float.CosPi(u * 1.88f), 0.04f, float.SinPi(u * 1.88f)) * v),
            green.Darker(0.25f).RisingTo(green))
        .With(detail.Extras(model => model
            .Add(Shapes.Sheet(0.03f, 0.8f).Turned(-2, 0, 0).Moved(0, 0.04f, 0.45f).Around(7), green.Lighter(0.25f))));
}
