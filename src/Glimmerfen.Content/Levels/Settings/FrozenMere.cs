/*
 * Builds a snowy level from static models and one chain of calls on a lane. Build sets the night
 * sky, the ice and the backdrops, repeats a piece of dyke along the route, and then places firs,
 * igloos, crystals and snowfall around it. The dyke takes its stones and banks from Paving, and
 * the firs get their boughs from a loop that bends plain cones into lobes. Colours and paints are
 * static fields used by later ones, so their order in the class matters.
 */
namespace Glimmerfen.Content;

/// <summary>A snowy dyke across a frozen lake, under the northern lights.</summary>
internal static class FrozenMere
{
    /// <summary>
    /// Height of the lake and of what stands on it. The grass and the smallest crystals are given
    /// heights of their own, since they grow on the dyke's banks.
    /// </summary>
    private const float IceLevel = -0.35f;

    private static readonly Color Snow = Color.Hex(0xEAF2FF);
    private static readonly Color Needles = Color.Hex(0x24707A);
    private static readonly Color Fog = Color.Hex(0x5C78C4);
    private static readonly Paint Drifted = Color.Hex(0xA8C8F5).RisingTo(Snow).Matt();

    private static readonly Model Stones = Paving.SteppingStones(Color.Hex(0xC4D6F5), Color.Hex(0xA0CCFF));

    /// <summary>
    /// The banks begin at 2.8, wavering by 0.25, while the track's half width is at least 3.15.
    /// They overlap, so no ice shows between path and snow.
    /// </summary>
    private static readonly Model Dyke = Model.Detailed(detail => new Model()
        .Add(Stones.In(detail))
        .Add(Paving.Banks(near: 2.8f, width: 2.4f, height: 0.65f, detail), Drifted, at: new(0, IceLevel, 0)));

    /// <summary>
    /// Made lumpy as a unit dome and scaled afterwards, so the lumps are stretched sideways and
    /// flattened with the rest.
    /// </summary>
    private static readonly Model Drift = Model.Detailed(detail =>
        new Model().Add(Shapes.Dome(1, detail.Of(8, 24)).Lumpy(0.3f).Scaled(2.6f, 0.8f, 2.6f), Drifted));

    /// <summary>
    /// Boughs adds its tiers straight to the model it is handed. The drift at the foot hides where
    /// the trunk meets the ice.
    /// </summary>
    private static readonly Model Fir = Model.Detailed(detail => new Model()
        .Add(Drift.In(detail), scale: 0.8f)
        .Add(Shapes.Lathe(detail.Of(4, 10), (0.45f, 0), (0.3f, 2.5f)), Palette.Timber)
        .With(model => Boughs(model, detail)));

    /// <summary>A dome of snow blocks, with a fire inside.</summary>
    private static readonly Model Igloo = Model.Detailed(detail => new Model()
        .Add(Shapes.Dome(2.3f, detail.Of(10, 24)), Drifted.Glowing(0.2f))
        .Add(Shapes.Ring(0.85f, 0.3f, detail.Of(8, 16)).Scaled(1, 2.4f, 1.3f).Forward().Moved(0, 0, 2.1f).Around(3), Drifted)
        .Add(Cutouts.Circle(0.9f).Moved(0, 0.1f, 2.4f).Around(3), Palette.Firefly.RisingTo(Palette.Ember).Glowing())
        .With(detail.Extras(model => model
            .Add(Courses(), Palette.Azure.Lighter(0.4f))
            .Add(Glows.Pool(Palette.Ember, radius: 5.5f, strength: 0.7f))))
        .Halo(Palette.Ember, size: 8, at: new(0, 0.8f, 0)));

    /// <summary>
    /// The two balls overlap from 1.22 to 1.6, and the scarf at 1.42 covers the joint. The eyes and
    /// the mouth are built facing z and share a quarter turn, so the face looks along x, between
    /// arms that reach out along z; turn both rows alike.
    /// </summary>
    private static readonly Model SnowBlorvi = new Model()
        .Add(Shapes.Ball(0.9f, sides: 16).Moved(0, 0.7f, 0) + Shapes.Ball(0.68f, sides: 16).Moved(0, 1.9f, 0), Snow.Matt())
        .Add(Shapes.Ring(0.55f, 0.14f, sides: 10, around: 4), Palette.Cherry, at: new(0, 1.42f, 0))
        .Add(Shapes.Ball(0.12f, sides: 5).Moved(0, 2.1f, 0.6f).Fanned(2, 46), Palette.Ink, turn: new(0, 90, 0))
        .Add(Shapes.Ball(0.06f, sides: 4).Moved(0, 1.75f, 0.66f).Fanned(5, 60), Palette.Ink, turn: new(0, 90, 0))
        .Add(Shapes.Rod(new(0, 2.4f, 0.25f), new(0, 3.1f, 0.6f), 0.04f, sides: 3).Around(2), Palette.Timber)
        .Add(Shapes.Rod(new(0, 1.1f, 0.7f), new(0, 1.8f, 1.6f), 0.05f, sides: 3).Around(2), Palette.Timber);

    /// <summary>
    /// Used at two sizes, as large clusters out on the ice and as small ones along the banks.
    /// </summary>
    private static readonly Model[] Ice =
        [Crystals.Cluster(Palette.Azure, Palette.Plasma), Crystals.Cluster(Palette.Violet, Palette.Ice)];

    private static readonly Model FrostedGrass = Foliage.Tuft(Palette.Ice, Palette.Cherry);
    private static readonly Model[] Shards = [Crystals.Shard(Palette.Azure, Palette.Plasma)];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Peaks(Fog, rock: Color.Hex(0x5468B8), cap: Snow, scale: (0.8f, 1.6f)))
        .Add(Skyline.Fringe(Fog, count: 110, scale: (0.8f, 1.6f), Cutouts.Fir));

    /// <summary>
    /// Two curtains with different seeds, heights and tilts, so that they do not look like copies.
    /// They are kept apart from the horizon because the whole model wavers.
    /// </summary>
    private static readonly Model Lights = new Model()
        .Add(Heavens.Aurora(Color.Hex(0x4AFFB0), Palette.Azure, seed: 1), at: new(0, 72, 0), turn: new(0, 0, 4))
        .Add(Heavens.Aurora(Palette.Pink, Palette.Violet, seed: 4), at: new(0, 122, 0), turn: new(0, 0, -6));

    private static readonly Clip Wavering = Clip.Loop(40)
        .Wave(Clip.Self, Channel.Move, new(30, 0, 0))
        .Wave(Clip.Self, Channel.Scale, new(0.05f, 0.04f, 0), cycles: 5);

    /// <summary>
    /// Turns the firefly preset into snow: the flakes head down instead of drifting, and additive
    /// blending is off, so they cover what is behind them instead of brightening it.
    /// </summary>
    private static readonly ParticleStyle Snowfall = Particles.Fireflies(new(16, 4, 18), count: 320) with
    {
        Picture = Sprites.Dot,
        Color = Snow,
        OtherColor = Palette.Ice,
        Additive = false,
        Size = (0.06f, 0.14f),
        Direction = new(0.3f, -1, 0),
        Spread = 15,
        Speed = (1, 1.8f),
    };

    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x0A1040),
            Sky = Color.Hex(0x223A86),
            Horizon = Color.Hex(0x8FB4F0),
            Stars = 1,
            SunDirection = new(-0.5f, -0.62f, -0.55f),
            Sunlight = new(0.98f, 0.98f, 1.02f),
            Shade = Color.Hex(0x7C84CC),
            Rim = Color.Hex(0x8CFFD8),
            Fog = Fog,
            FogRange = (14, 85),
        })
        .Floor(Color.Hex(0x3C94D8).Ice(), IceLevel)
        .Backdrop(Horizon)
        .Backdrop(Lights, Wavering)
        .Repeat(Dyke, Paving.Length)
        .Line(Glows.Lamp, every: 30, x: 5.5f, staggered: true, from: 18, room: 1)
        .Line(SnowBlorvi, every: 62, x: 5.6f, IceLevel, staggered: true, from: 38, room: 1.5f)
        .Scatter([Igloo], every: 31, x: (10, 13), IceLevel, scale: 1, room: 3.4f)
        .Scatter([Fir], every: 4.5f, x: (11, 21), IceLevel, scale: (0.9f, 1.6f), room: 1.8f)
        .Scatter([Fir], every: 5, x: (23, 52), IceLevel, scale: (1.2f, 2), room: 1.8f)
        .Scatter(Ice, every: 6, x: (6.5f, 12), IceLevel, scale: (0.9f, 1.8f), room: 0.7f)
        .Scatter([Drift], every: 8, x: (10, 28), IceLevel, scale: (0.5f, 1.2f), room: 1.5f)
        .Sprinkle([FrostedGrass], every: 1.6f, x: (3.6f, 5.2f), y: -0.05f, scale: (0.7f, 1.3f))
        .Sprinkle(Ice, every: 4, x: (3.8f, 5), y: 0.1f, scale: (0.25f, 0.45f))
        .Float(Shards, every: 12, x: (7, 11), y: (3.5f, 6))
        .Air(Snowfall, y: 7)
        .Finish(Palette.Plasma);

    private static void Boughs(Model model, Detail detail)
    {
        // At the fine level 28 sides give two to each of the 14 needle lobes, a tip and a notch.
        // With 7 sides every corner falls on the same phase, so the distant tier is a plain cone.
        var (sides, tiers) = (detail.Of(7, 28), 5);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Shrinks from 2.7 to 0.82 over the five tiers. A seventh tier would get a negative
            // radius, so more tiers need a smaller step.
            var radius = 2.7f - (tier * 0.47f);
            var (at, turn) = (Vector3.UnitY * (1.7f + (tier * 1.3f)), Vector3.UnitY * tier * 25);
            var needles = Shapes.Lathe(sides, (0, 0.4f), (radius, 0), (radius * 0.6f, 0.8f));
            // The fine outline starts inside the needles, at 0.7 of the radius, and then bulges
            // out to 0.82, which gives the snow a thick lip. The coarse one is a single cone that
            // starts just outside them. Both peak 2.2 above the tier's base, past the next base
            // 1.3 up, so the tiers leave no gap.
            var snow = detail.IsFine
                ? Shapes.Lathe(sides, (radius * 0.7f, 0.42f), (radius * 0.82f, 0.55f), (radius * 0.45f, 1.2f), (0, 2.2f))
                : Shapes.Lathe(sides, (radius * 0.8f, 0.5f), (0, 2.2f));
            model.Add(needles.Warped(p => Drooping(p, boughs: 14)), Needles.Darker(0.2f).RisingTo(Needles).Matt(), at, turn)
                .Add(snow.Warped(p => Drooping(p, boughs: 7)), Drifted, at, turn);
        }
    }

    /// <summary>
    /// Moves a point outward and down by the same amount at a lobe's tip, and inward and up between
    /// lobes. At a radius of 2.7 that is at most 2.7 * 0.07 = 0.189. A point on the axis has no
    /// flat part and stays where it is, so the peaks are not bent.
    /// </summary>
    private static Vector3 Drooping(Vector3 point, int boughs)
    {
        var tip = MathF.Cos(boughs * MathF.Atan2(point.X, point.Z)) * 0.07f;
        return point + (point.Flat() * tip) - (Vector3.UnitY * point.Flat().Length() * tip);
    }

    /// <summary>The joints between an igloo's courses of blocks.</summary>
    private static Shape Courses() => Shape.Join(
        from degrees in (float[])[16, 32, 48, 64]
        select Shapes.Lathe(24, Shapes.Arc(2.32f, degrees, degrees + 1.5f, steps: 1)));
}
