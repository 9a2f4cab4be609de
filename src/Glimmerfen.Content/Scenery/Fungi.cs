/*
 * Models the fen's mushrooms, shelf fungi and hanging lights from lathed outlines, some of them
 * warped into folds. The public models are built once and shared, while Brackets and GlowWorm make
 * a new model on each call and also serve as trimmings on the giants. Giant sets a Cap on a Stalk,
 * and Cap adds gills, Spots and Drips. Spots and the cap's top both follow CapOutline, and the
 * cap's place depends on how Stalk bends, so these shapes have to change together.
 */
namespace Glimmerfen.Content;

/// <summary>The fen's mushrooms. Each stands on its origin.</summary>
internal static class Fungi
{
    /// <summary>
    /// Shared by the stalk's top, the cap and the halo. The sideways offset of the cap is a
    /// separate number that has to be worked out again if this changes.
    /// </summary>
    private const float StalkHeight = 5.4f;

    /// <summary>
    /// Half a cap in profile, x being the radius and y the height, from the rim up to the crown as
    /// Lathe needs. It starts at (2.9, -0.05), where the underside in Cap ends. Static fields are
    /// set in written order, so it stays above Giants, whose caps read it.
    /// </summary>
    private static readonly Curve CapOutline =
        new(new(2.9f, -0.05f, 0), new(3.25f, 0.28f, 0), new(2.8f, 1.05f, 0), new(1.6f, 1.8f, 0), new(0, 2.05f, 0));

    /// <summary>A knee-high family of glowing toadstools.</summary>
    public static Model Toadstools { get; } = Model.Detailed(detail => new Model()
        .Add(Toadstool(Palette.Plasma, detail))
        .Add(Toadstool(Palette.Pink, detail), at: new(0.45f, 0, -0.15f), turn: new(0, 0, -14), scale: 0.65f)
        .Add(Toadstool(Palette.Plasma, detail), at: new(-0.36f, 0, -0.2f), turn: new(0, 0, 18), scale: 0.5f)
        .Halo(Palette.Plasma, size: 2.6f, at: new(0, 0.7f, 0), strength: 0.3f));

    /// <summary>About 7 units tall, with glowing gills.</summary>
    public static IReadOnlyList<Model> Giants { get; } =
        [Giant(Palette.Violet, Palette.Plasma), Giant(Palette.Pink, Palette.Firefly), Giant(Palette.Teal, Palette.Plasma)];

    /// <summary>
    /// The two smaller ones lean away from the first, so the caps spread apart.
    /// </summary>
    public static Model Inkcaps { get; } = Model.Detailed(detail => new Model()
        .Add(Inkcap(Palette.Azure, detail))
        .Add(Inkcap(Palette.Violet, detail), at: new(0.9f, 0, 0.3f), turn: new(0, 0, -14), scale: 0.7f)
        .Add(Inkcap(Palette.Plasma, detail), at: new(-0.7f, 0, 0.5f), turn: new(10, 0, 16), scale: 0.5f)
        .Halo(Palette.Azure, size: 6, at: new(0, 3, 0), strength: 0.35f));

    /// <summary>Shelves of fungus, one above another, for a trunk or a root.</summary>
    public static Model Brackets(Color color, Detail detail) => new Model().With(model =>
    {
        var shelf = Shapes.Lathe(detail.Of(6, 14), (0, -0.25f), (0.8f, -0.03f), (0.72f, 0.12f), (0, 0.24f));
        foreach (var step in (float[])[0, 1, 2])
        {
            // The shelves zigzag as they climb and shrink: x is 0, 0.3, 0, y is 0, 0.5, 1 and the
            // scale is 1, 0.78, 0.56.
            var at = new Vector3(step % 2 * 0.3f, step * 0.5f, 0);
            model.Add(shelf.Scaled(1 - (step * 0.22f)), Palette.Firefly.RisingTo(color).Glowing(0.7f), at);
        }
    });

    /// <summary>A light on a thread that hangs from the origin.</summary>
    public static Model GlowWorm(Color light, float drop) => new Model()
        .Add(Shapes.Lathe(3, (0.02f, -drop), (0.02f, 0)), light.RisingTo(Palette.Teal).Glowing(0.7f))
        .Add(Shapes.Egg(0.09f, 0.15f, 0.09f, sides: 8), light.Lighter(0.3f).Glowing(), at: new(0, -drop, 0));

    /// <summary>
    /// The offsets along x follow the stalk's bend of 0.017 * y * y: about 0.5 under the cap at
    /// 5.4, and 0.24 at the frill's height of 3.75.
    /// </summary>
    private static Model Giant(Color cap, Color gills) => Model.Detailed(detail => new Model()
        .Add(
            Stalk(detail),
            Palette.Stalk.Mix(cap, 0.3f).Darker(0.2f).RisingTo(Palette.Stalk.Mix(gills, 0.4f)).Glowing(0.25f).Matt())
        .Add(Cap(cap, gills, detail), at: new(0.5f, StalkHeight, 0), turn: new(0, 0, -6))
        .With(detail.Extras(model => model
            .Add(Frill(), Palette.Stalk.Mix(gills, 0.3f).RisingTo(Palette.Stalk).Glowing(0.4f), at: new(0.24f, 3.75f, 0))
            .Add(Brackets(cap, detail), at: new(0.6f, 1, 0.35f), scale: 0.6f)))
        .Halo(gills, size: 8, at: new(0.5f, StalkHeight - 1, 0), strength: 0.2f));

    /// <summary>
    /// Starts 0.4 below the origin, so the foot is sunk in the ground. The bend grows with the
    /// square of the height, which keeps the foot almost in place.
    /// </summary>
    private static Shape Stalk(Detail detail) => Shapes
        .Lathe(detail.Of(6, 20), (1.15f, -0.4f), (1.02f, 0.4f), (0.72f, 1.4f), (0.56f, 2.8f), (0.52f, 4.3f), (0.7f, StalkHeight))
        .Warped(p => Rippled(p, folds: 5, depth: 0.07f) + new Vector3(p.Y * p.Y * 0.017f, 0, 0));

    /// <summary>
    /// The ripple fades from 0.1 at the hem to nothing at the top, where y is 0.5. Both ends are
    /// open, so the inside can be seen and needs its own triangles.
    /// </summary>
    private static Shape Frill() => Shapes.Lathe(24, (1, 0), (0.8f, 0.3f), (0.5f, 0.5f))
        .Warped(p => Rippled(p, folds: 8, depth: 0.2f * (0.5f - p.Y)))
        .TwoSided();

    private static Model Cap(Color cap, Color gills, Detail detail)
    {
        var (sides, steps) = (detail.Of(13, 36), detail.Of(4, 9));
        var outline = Enumerable.Range(0, steps + 1).Select(step => CapOutline.At((float)step / steps));
        // One gill, running outward along +z and facing down. It lies 0.02 to 0.03 below the cone
        // of the underside, which would hide it otherwise. Dividing by sides widens the gills when
        // there are fewer: the outer end is 0.24 wide for 13 and 0.11 for 36.
        var blade = Shapes.Grid(1, 1, (u, v) =>
            new((u - 0.5f) * (0.04f + (v * 2.6f / sides)), float.Lerp(-0.47f, -0.09f, v), float.Lerp(0.6f, 2.85f, v)));
        return new Model()
            .Add(
                Shapes.Lathe(sides, (0, -0.55f), (2.9f, -0.05f)),
                gills.Mix(cap, 0.7f).Darker(0.3f).RisingTo(gills).Glowing(0.9f))
            .Add(blade.Around(sides), gills.RisingTo(gills.Lighter(0.6f)).Glowing())
            .Add(
                Shapes.Lathe(sides, [.. outline.Select(point => (point.X, point.Y))]),
                cap.Darker(0.15f).RisingTo(cap.Lighter(0.25f)).Glossy().Glowing(0.25f))
            .With(model => Spots(model, detail))
            .With(detail.Extras(model => Drips(model, gills)));
    }

    private static void Spots(Model model, Detail detail)
    {
        // The fixed seed and two draws per spot give the first ten the same places and sizes
        // whether 10 or 20 are made. Only the extra ones are small.
        var chance = new Chance(seed: 6);
        for (var i = 0; i < detail.Of(10, 20); i++)
        {
            var (share, size) = (chance.Float(0.3f, 0.8f), i < 10 ? chance.Float(0.3f, 0.48f) : chance.Float(0.12f, 0.2f));
            var (at, along) = (CapOutline.At(share), CapOutline.DirectionAt(share));
            // Tilts the spot to lie on the cap. Where the outline runs level toward the axis the
            // angle is 0; where it climbs straight up it is 90, which turns the spot's top
            // outward.
            var spot = Shapes.Lathe(detail.Of(5, 12), (size, -0.01f), (0, size * 0.3f))
                .Turned(0, 0, -float.RadiansToDegrees(MathF.Atan2(along.Y, -along.X)));
            // Moved out to the profile first and turned about the y axis afterwards, so each spot
            // swings round the cap: 0, 137.5, 275, then 52.5 degrees.
            model.Add(spot.Moved(at), Palette.Bone.Glowing(0.8f), turn: new(0, i * 137.5f, 0));
        }
    }

    private static void Drips(Model model, Color light)
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 51 come to 357, nearly a full turn, and 2.85 is just inside the rim
            // at 2.9. The remainder mixes the lengths: 0.4, 0.77, 1.14, 0.71 and so on, always
            // under 1.2.
            model.Add(GlowWorm(light, drop: 0.4f + (i * 0.37f % 0.8f)), Skyline.Toward(i * 51, distance: 2.85f, y: 0));
        }
    }

    /// <summary>
    /// Pushes a point out or in by a share of its distance from the y axis. The folds must be a
    /// whole number, so that the wave meets itself where the angle jumps from 180 to -180 degrees.
    /// </summary>
    private static Vector3 Rippled(Vector3 point, int folds, float depth) =>
        point + (point.Flat() * depth * MathF.Cos(folds * MathF.Atan2(point.X, point.Z)));

    /// <summary>
    /// The stalk's open top at 0.65 ends inside the cap, which sits at 0.58. The cap's first point
    /// has radius 0 to close it below, and the dots float 0.002 above its 0.35 radius so that they
    /// don't sink in.
    /// </summary>
    private static Model Toadstool(Color cap, Detail detail) => new Model()
        .Add(Shapes.Lathe(detail.Of(4, 8), (0.11f, -0.2f), (0.07f, 0.65f)), Palette.Stalk.Glowing(0.3f))
        .Add(
            Shapes.Lathe(detail.Of(7, 14), [(0, 0.03f), .. Shapes.Arc(0.35f, 0, 90, detail.Of(2, 4))]),
            cap.RisingTo(cap.Mix(Palette.Violet, 0.5f)).Glowing(0.75f).Glossy(),
            at: new(0, 0.58f, 0))
        .With(detail.Extras(model => model.Add(
            Shapes.Disc(0.06f, sides: 6).Moved(0, 0.352f, 0).Turned(55, 0, 0).Around(5),
            Color.White.Glowing(),
            at: new(0, 0.58f, 0))));

    /// <summary>
    /// The stalk ends at 2.8, inside the closed cap. Folds are deepest at the rim and vanish at the
    /// tip, where y is 4. With 24 sides the points alternate between crest and trough; with 6 they
    /// all land on crests, so the cap only widens.
    /// </summary>
    private static Model Inkcap(Color cap, Detail detail) => new Model()
        .Add(Shapes.Lathe(detail.Of(4, 8), (0.24f, -0.2f), (0.13f, 0.8f), (0.11f, 2.8f)), Palette.Stalk.Glowing(0.3f))
        .Add(
            Shapes.Lathe(detail.Of(6, 24), (0, 2.7f), (0.85f, 2.4f), (0.66f, 2.8f), (0.58f, 3.4f), (0.34f, 3.85f), (0, 4))
                .Warped(p => Rippled(p, folds: 12, depth: 0.07f * (4 - p.Y))),
            Palette.Plasma.RisingTo(cap).Glowing(0.65f).Glossy());
}
