/*
 * Dresses a lane as an iron walkway across sludge, with pumps, chimneys and an airship around it.
 * The fields hold the models, clips and particle styles, and Build sets them along a new Lane in
 * one chain that ends with Finish. The walkway is a single repeating tile: Plates and Edging each
 * fill in one side of it, and BothSides provides the other. HalfWidth and Main tie the railing,
 * beacons and pipe together, while SludgeLevel is the height from which the machinery rises.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>An iron catwalk over glowing sludge, through the works that drain the fen.</summary>
internal static class PumpWorks
{
    private const float SludgeLevel = -1.2f;
    /// <summary>
    /// Sets the railing, edging, beacons and main pipe. The plates do not follow it: their place
    /// and width are written out in Plates and have to be changed by hand.
    /// </summary>
    private const float HalfWidth = 3.3f;

    private static readonly Color Fog = Color.Hex(0x6E9462);
    private static readonly Vector3 Main = new(HalfWidth + 1, -0.2f, 0);

    /// <summary>
    /// The block reaches from -1.48 to -0.08, so its foot is under the sludge and its top just
    /// below the plates at 0.
    /// </summary>
    private static readonly Model Catwalk = Model.Detailed(detail => new Model()
        .Add(Shapes.Block(2 * HalfWidth, 1.4f, Paving.Length), Palette.Ink, at: new(0, -0.78f, 0))
        .BothSides(side =>
        {
            Plates(side, detail);
            Edging(side, detail);
        }));

    /// <summary>
    /// The halo is added outside the extras, so the lamp still glows from afar when its brass cage
    /// and pool of light are left out.
    /// </summary>
    private static readonly Model Beacon = Model.Detailed(detail => new Model()
        .Add(Shapes.Lathe(detail.Of(4, 10), (0.16f, -1), (0.1f, 1.5f), (0.28f, 1.7f), (0, 1.7f)), Palette.Iron.Glossy())
        .Add(Shapes.Pill(0.2f, 0.6f, detail.Of(5, 12)), Lamplight, at: new(0, 1.9f, 0))
        .With(detail.Extras(model => model
            .Add(Shapes.Ring(0.26f, 0.025f, sides: 12, around: 3).Forward().Fanned(2, 90), Palette.Brass, at: new(0, 1.95f, 0))
            .Add(Glows.Pool(Palette.Ember, radius: 2.2f), at: new(1.2f, 0.04f, 0))))
        .Halo(Palette.Ember, size: 2.4f, at: new(0, 1.9f, 0)));

    /// <summary>
    /// The place is set inside this outer model, while Cruising moves the model as a whole. The
    /// ship therefore swings 50 to either side of x = 0 and keeps its height and distance.
    /// </summary>
    private static readonly Model Airship = new Model().Add(Machinery.Airship, at: new(0, 40, -58), scale: 1.3f);

    private static readonly Clip Cruising = Clip.Loop(160)
        .Wave(Clip.Self, Channel.Move, new(50, 0, 0), lag: 0.12f)
        .Bob(Clip.Self, height: 0.8f, seconds: 7);

    /// <summary>
    /// Finds the part to turn by its name, so "Wheel" must match a part in Machinery.Flywheel.
    /// </summary>
    private static readonly Clip Turning = Clip.Loop(9).Spin("Wheel", Vector3.UnitZ);
    private static readonly Model[] Flotsam =
        [Furniture.Barrel(Palette.Cherry), Furniture.Barrel(Palette.Gold), Furniture.Crate];

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Gold, height: 14))
        .Add(Skyline.Fringe(Fog, count: 44, scale: (1, 2.4f), Cutouts.Stack))
        .Add(Heavens.Hung(Heavens.Moon(Palette.Firefly, Color.Hex(0x8CA858)), radius: 22, right: -26, up: 33));

    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xC4CC62), Color.Hex(0x38626A), count: 9);

    private static readonly ParticleStyle Soot = Plumes.Of(Palette.Slate, size: 2.2f);

    /// <summary>
    /// The area has no height, so the bubbles start on one plane, which Build puts at SludgeLevel.
    /// </summary>
    private static readonly ParticleStyle Seething = Particles.Bubbles(Palette.Acid, new(14, 0, 14), rate: 22) with
    {
        Size = (0.2f, 0.5f),
        IsDecoration = true,
    };

    private static readonly ParticleStyle Embers = Particles.Fireflies(new(14, 3, 18), count: 60) with
    {
        Color = Palette.Ember,
        OtherColor = Palette.Firefly,
        Gravity = -0.3f,
    };

    public static void Build(Entity stage, Route route)
    {
        // Kept in a variable because the functions given to Strew call Animate on it.
        var lane = new Lane(stage, route);
        // Gantries and outfalls share a spacing of 28 with different starts, 22 and 1, so they
        // keep the same distance from each other all along the lane. Flotsam is set 0.5 lower than
        // the rest so that it looks half sunk.
        lane.Under(new()
        {
            Zenith = Color.Hex(0x203058),
            Sky = Color.Hex(0x3F7470),
            Horizon = Color.Hex(0xF0DC66),
            Stars = 0.2f,
            SunDirection = new(0.5f, -0.7f, -0.5f),
            Sunlight = new(1.08f, 1, 0.86f),
            Shade = Color.Hex(0x7C8CB4),
            Rim = Color.Hex(0xB4FF6A),
            Fog = Fog,
            FogRange = (16, 95),
        })
        .Floor(Color.Hex(0x3E9E3A).Water(), SludgeLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Backdrop(Airship, Cruising)
        .Repeat(Catwalk, Paving.Length)
        .Repeat(Machinery.Gantry, every: 28, from: 22)
        .Line(Beacon, every: 16, x: HalfWidth + 0.25f, staggered: true)
        .Line(Machinery.Outfall, every: 28, x: 9, SludgeLevel, staggered: true, from: 1, room: 3.2f)
        .Strew(every: 23, x: (8.5f, 9.5f), SludgeLevel, at => lane.Animate(Machinery.BeamPump, at).Looping(Machinery.Pumping), 3)
        .Strew(every: 19, x: (11, 14), SludgeLevel, at => lane.Animate(Machinery.Flywheel, at).Looping(Turning), room: 3)
        .Scatter(Machinery.Silos, every: 8, x: (15, 22), SludgeLevel, scale: (1, 1.4f), room: 3.2f)
        .Smoking(Machinery.Chimney, Machinery.ChimneyTop, Soot, every: 15, x: (19, 34), SludgeLevel, room: 3.6f)
        .Scatter(Machinery.Silos, every: 14, x: (28, 48), SludgeLevel, scale: (1.2f, 1.7f), room: 3.2f)
        .Sprinkle(Flotsam, every: 7, x: (6.5f, 13), SludgeLevel - 0.5f, scale: (0.8f, 1.1f))
        .Air(Seething, SludgeLevel)
        .Air(Embers)
        .Finish(Palette.Acid);
    }

    /// <summary>
    /// Builds the kerb, railing and pipe on the side of positive x. The rails and pipe run from -4
    /// to 4 and the rows are spaced to fill the same 8, so tiles join without a gap only while
    /// Paving.Length agrees.
    /// </summary>
    private static void Edging(Model side, Detail detail)
    {
        // Adding x to z shears each sheet into a slanted stripe. It stays 0.5 long in z, and at a
        // spacing of 1 the stripes and the gaps are equally wide.
        var stripes = Shapes.Sheet(0.6f, 0.5f).Warped(p => p with { Z = p.Z + p.X }).Row(8, new(0, 0, 1));
        var (thin, thick) = (detail.Of(4, 10), detail.Of(6, 16));
        // The kerb's top is at 0.05, so the stripes at 0.06 lie just clear of it. The brass balls
        // use the same row as the posts and sit at their tops, at 1.2; change both rows together.
        side.Add(Shapes.Block(0.7f, 0.5f, Paving.Length), Palette.Iron.Darker(0.2f).Rough(), new(HalfWidth - 0.2f, -0.2f, 0))
            .Add(stripes, Palette.Brass.Rough(), at: new(HalfWidth - 0.2f, 0.06f, 0))
            .Add(Shapes.Lathe(thin, (0.1f, 0), (0.06f, 1.2f)).Row(4, new(0, 0, 2)), Palette.Slate, at: new(HalfWidth, 0, 0))
            .Add(Shapes.Lathe(thin, (0.07f, -4), (0.07f, 4)).Forward(), Brass, at: new(HalfWidth, 1.2f, 0))
            .Add(Shapes.Lathe(thick, (0.42f, -4), (0.42f, 4)).Forward(), Palette.Copper.Rough().Glossy(), Main)
            .With(detail.Extras(model => model
                .Add(Shapes.Ball(0.12f, sides: 8).Row(4, new(0, 0, 2)), Brass, at: new(HalfWidth, 1.2f, 0))
                .Add(Shapes.Cylinder(0.55f, 0.3f, thick).Forward().Row(2, new(0, 0, 4)), Brass, Main)
                .Add(Plumbing.Valve, at: Main + new Vector3(0, 0.5f, 0), turn: new(-90, 0, 0))));
    }

    /// <summary>
    /// Lays four plates on one side. Centred on 1.38 and 2.69 wide, they reach from 0.035 to 2.725,
    /// which leaves a thin seam in the middle and another before the kerb at 2.75.
    /// </summary>
    private static void Plates(Model side, Detail detail)
    {
        var ridge = Shapes.Sheet(0.05f, 0.2f);
        // Two ridges at opposite slants make one mark of the tread, repeated five by three. The
        // last move takes back half of the 0.2 between them to centre the pattern, and lifts it
        // 0.01 off the plate so that the surfaces don't flicker through each other.
        var tread = (ridge.Turned(0, 45, 0) + ridge.Turned(0, -45, 0).Moved(0.2f, 0, 0.2f))
            .Row(5, new(0.42f, 0, 0))
            .Row(3, new(0, 0, 0.44f))
            .Moved(-0.1f, 0.01f, -0.1f);
        // One rivet near each corner: 1.2 and 0.825 from the centre, on a plate that reaches 1.345
        // and 0.96.
        var rivets = Shapes.Dome(0.055f, sides: 6).Row(2, new(2.4f, 0, 0)).Row(2, new(0, 0, 1.65f));
        for (var plate = 0; plate < 4; plate++)
        {
            // The centres fall at z = -3, -1, 1 and 3. Plates 1.92 long leave seams of 0.08, where
            // the dark block shows through.
            var at = new Vector3(1.38f, 0, (plate * 2) - 3);
            // Alternates between two shades, with 0.25 and then 0.4 of the lighter steel, so that
            // neighbouring plates stand apart.
            var steel = Palette.Slate.Mix(Palette.Steel, 0.25f + (plate % 2 * 0.15f));
            side.Add(Shapes.Sheet(2.69f, 1.92f), steel.Rough(), at)
                .With(detail.Extras(model => model.Add(tread, steel.Lighter(0.13f).Matt(), at).Add(rivets, Brass, at)));
        }
    }
}
