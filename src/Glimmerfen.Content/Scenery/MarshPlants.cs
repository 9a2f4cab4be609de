namespace Glimmerfen.Content;

/// <summary>What grows in the fen. Each stands on its origin, which belongs at the water's surface.</summary>
public static class MarshPlants
{
    /// <summary>Giant mushrooms, about 7 units tall, with glowing gills.</summary>
    public static IReadOnlyList<Model> Mushrooms { get; } =
    [
        Mushroom(Palette.Violet, Palette.Plasma),
        Mushroom(Palette.Pink, Palette.Firefly),
        Mushroom(Palette.Teal, Palette.Plasma),
    ];

    /// <summary>A knee-high family of glowing toadstools.</summary>
    public static Model Toadstools { get; } = new Model()
        .Add(Toadstool(Palette.Plasma), scale: 1)
        .Add(Toadstool(Palette.Pink), at: new(0.45f, 0, -0.15f), turn: new(0, 0, -14), scale: 0.65f)
        .Add(Toadstool(Palette.Plasma), at: new(-0.36f, 0, -0.2f), turn: new(0, 0, 18), scale: 0.5f)
        .Halo(Palette.Plasma, size: 2.6f, at: new(0, 0.7f, 0), strength: 0.3f);

    public static Model Reeds { get; } = new Model().With(model =>
    {
        var chance = new Chance(seed: 4);
        var green = Palette.Moss.RisingTo(Palette.Reed).Swaying(0.6f);
        for (var i = 0; i < 4; i++)
        {
            var foot = chance.InCube().Flat() * 0.45f;
            var tip = (foot * 1.8f) + new Vector3(0, chance.Float(1.9f, 3), 0);
            model.Add(Shapes.Rod(foot, tip, 0.04f, endRadius: 0.025f, sides: 3), green with { Sway = 0 })
                .Add(Shapes.Pill(0.085f, 0.55f, sides: 5), Palette.Rust, at: tip);
        }

        var blade = Shapes.Grid(
            1, 3, (u, v) => new((u - 0.5f) * 0.2f * (1.02f - v), v * (2.6f - (v * 0.8f)), 0.15f + (v * v * 0.9f)));
        model.Add(blade.TwoSided().Around(5), green);
    });

    public static Model LilyPads { get; } = new Model()
        .Add(Pad(0.8f), Palette.Lily.Darker(0.15f), at: new(0, 0.03f, 0))
        .Add(Pad(0.55f), Palette.Lily, at: new(1.35f, 0.03f, 0.5f), turn: new(0, 130, 0))
        .Add(Pad(0.4f), Palette.Reed, at: new(-0.7f, 0.03f, -1.1f), turn: new(0, 250, 0));

    public static Model WaterLily { get; } = new Model()
        .Add(LilyPads)
        .Add(
            Shapes.Cone(0.11f, 0.45f, sides: 4).Turned(55, 0, 0).Around(7),
            Palette.Pink.RisingTo(Palette.Eyeball).Glowing(0.6f),
            at: new(0, 0.1f, 0))
        .Add(Shapes.Ball(0.12f, sides: 6), Palette.Firefly.Glowing(), at: new(0, 0.22f, 0))
        .Halo(Palette.Pink, size: 1.8f, at: new(0, 0.4f, 0), strength: 0.35f);

    /// <summary>A mossy hummock with a radius of about 3.</summary>
    public static Model Islet { get; } = new Model()
        .Add(
            Shapes.Dome(3, sides: 12).Lumpy(0.22f).Scaled(1, 0.2f, 1),
            Palette.Mud.RisingTo(Palette.Reed).Matt(),
            at: new(0, -0.05f, 0))
        .Add(Shapes.Dome(0.6f, sides: 6).Lumpy(0.3f, seed: 2), Palette.Stone, at: new(2.1f, 0, -1.3f));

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

    private static Model Mushroom(Color cap, Color gills)
    {
        var top = new Vector3(0.5f, 5.4f, 0);
        var spot = Shapes.Dome(0.42f, sides: 6).Scaled(1, 0.35f, 1);
        return new Model()
            .Add(
                Shapes.Tube(new(new(0, -0.4f, 0), new(-0.15f, 2.6f, 0), top), 0.85f, endRadius: 0.5f, sides: 8, steps: 4),
                Palette.Stalk.Darker(0.25f).RisingTo(Palette.Stalk.Mix(gills, 0.4f)).Glowing(0.2f))
            .Add(Shapes.Lathe(8, (0.95f, 0), (0.5f, 0.5f)).TwoSided(), Palette.Stalk, at: new(0.17f, 3.9f, 0))
            .Add(Shapes.Lathe(16, (0, -0.55f), (3, 0)), gills.Darker(0.35f).RisingTo(gills).Glowing(0.9f), at: top)
            .Add(
                Shapes.Grid(1, 1, (u, v) => new((u - 0.5f) * 0.3f * v, (v * 0.5f) - 0.56f, v * 2.85f)).Around(16),
                gills.Lighter(0.6f).Glowing(),
                at: top)
            .Add(
                Shapes.Lathe(16, (3, 0), (3.25f, 0.25f), (2.8f, 1.05f), (1.6f, 1.8f), (0, 2.05f)),
                cap.Darker(0.12f).RisingTo(cap.Lighter(0.2f)).Glossy().Glowing(0.25f),
                at: top)
            .Add(spot.Turned(58, 0, 0).Moved(0, 0.68f, 2.98f).Around(5), Palette.Bone.Glowing(0.7f), at: top)
            .Add(spot.Turned(32, 0, 0).Moved(0, 1.5f, 2.05f).Around(4), Palette.Bone.Glowing(0.7f), at: top, turn: new(0, 30, 0))
            .Halo(gills, size: 8, at: top - Vector3.UnitY, strength: 0.2f);
    }

    private static Model Toadstool(Color cap) => new Model()
        .Add(Shapes.Lathe(5, (0.11f, -0.2f), (0.07f, 0.65f)), Palette.Stalk.Glowing(0.3f))
        .Add(Shapes.Lathe(8, (0, 0), (0.36f, 0), (0.25f, 0.22f), (0, 0.32f)), cap.Glowing(0.8f), at: new(0, 0.6f, 0));

    /// <summary>A round leaf with a notch.</summary>
    private static Shape Pad(float radius) =>
        Shapes.Grid(9, 1, (u, v) => new Vector3(float.CosPi(u * 1.88f), 0, float.SinPi(u * 1.88f)) * (radius * v));
}
