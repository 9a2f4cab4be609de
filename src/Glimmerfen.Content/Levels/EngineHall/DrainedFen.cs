/*
 * Dresses the way to the hall with mud, wrecks and machines beneath a smoky sky. The models are
 * static and made once; Build then passes them to a Lane, which decides where they stand, keeps
 * them from crowding one another and builds the scenery in Finish. The horizon and clouds go in as
 * backdrops, which keep pace with the camera and so never come nearer.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The dead marsh round Morvek's hall, under the glare of the light that he has taken from it.</summary>
internal static class DrainedFen
{
    /// <summary>
    /// The floor and the strewn props take this height as an argument, but the crusts have it built
    /// into their shape, since Repeat places them at y = 0.
    /// </summary>
    private const float BedLevel = -1.1f;

    /// <summary>
    /// Shared by the atmosphere and the far silhouettes, so that the hills and the fringe melt into
    /// the haze.
    /// </summary>
    private static readonly Color Fog = Color.Hex(0x55305E);
    private static readonly Color Clay = Color.Hex(0x76586A);
    /// <summary>
    /// The husk's stalk follows this curve, and its cap is set by hand near the end point, so the
    /// two must change together.
    /// </summary>
    private static readonly Curve Stoop = new(Vector3.Zero, new(0.2f, 3.5f, 0), new(1.2f, 5.4f, 0));

    /// <summary>Cakes of mud that have dried and curled.</summary>
    private static readonly Model Crusts = new Model().With(model =>
    {
        // The fixed seed gives the same crusts on each run.
        var chance = new Chance(seed: 7);
        for (var i = 0; i < 24; i++)
        {
            var (column, row) = (i / 4, i % 4);
            // Odd columns are shifted by half the spacing of the rows, which staggers the cakes: i
            // = 13 is column 3, row 1, and lands at x = 11.4, z = 3.
            var at = new Vector3(6 + (column * 1.8f), BedLevel, (row * 2) + (column % 2));
            // The rim stands at 0.16 and the centre at 0.1, which makes the edge look curled.
            var cake = Shapes.Lathe(6, (0.92f, 0), (1.02f, 0.16f), (0, 0.1f)).Lumpy(0.2f, seed: i).Faceted();
            var paint = Palette.Mud.RisingTo(Clay.Lighter(chance.Float(0, 0.15f))).Rough();
            // The turn comes before the move, so a cake turns about its own centre and not about
            // the lane's.
            model.Add(cake.Turned(0, 30 + chance.Float(-9, 9), 0).Moved(at).Paired(), paint);
        }
    });

    /// <summary>A giant mushroom that has been sucked grey, with the tap still in it.</summary>
    private static readonly Model Husk = Model.Detailed(detail => new Model()
        .Add(
            Shapes.Tube(Stoop, 0.7f, endRadius: 0.3f, sides: detail.Of(5, 12), steps: detail.Of(4, 10)),
            Clay.RisingTo(Palette.Steel).Rough())
        .Add(
            Shapes.Lathe(detail.Of(8, 28), (0, 0), (2.1f, -1.2f), (1.7f, -0.1f), (0.9f, 0.5f), (0, 0.7f))
                .Warped(p => p with { Y = p.Y + (0.1f * p.Flat().Length() * MathF.Cos(7 * MathF.Atan2(p.X, p.Z))) }),
            Palette.Plum.RisingTo(Palette.Stone).Rough(),
            at: new(1.3f, 5.4f, 0),
            turn: new(0, 0, -35))
        .Add(Shapes.Cylinder(0.7f, 0.35f, detail.Of(5, 14)), Brass, at: new(0, 2, 0))
        .Add(Shapes.Tube(new(new(0, 2, 0.6f), new(0, 1.6f, 1.6f), new(0, 0, 2.2f)), 0.13f, sides: 4), Palette.Acid.Glowing()));

    /// <summary>
    /// The ribs are whole rings centred near the ground, so about half of each is buried and only
    /// the arches show.
    /// </summary>
    private static readonly Model FishBones = new Model()
        .Add(Shapes.Rod(new(-1.4f, 0.9f, 0), new(1.8f, 0.4f, 0), 0.09f, sides: 4), Palette.Bone)
        .Add(
            Shapes.Ring(0.7f, 0.06f, sides: 10, around: 3).Sideways().Row(5, new(0.45f, -0.08f, 0)),
            Palette.Bone,
            at: new(0, 0.1f, 0))
        .Add(Shapes.Cone(0.7f, 1.3f).Scaled(1, 1, 0.6f).Turned(0, 0, 100), Palette.Bone, at: new(-1.3f, 0.8f, 0))
        .Add(Shapes.Ball(0.16f, sides: 6).Moved(0, 0, 0.28f).Around(2), Palette.Ink, at: new(-1.7f, 0.92f, 0))
        .Add(Shapes.Slab(0.08f, (1.7f, 0.4f), (2.6f, -0.2f), (2.3f, 0.4f), (2.6f, 1.2f)), Palette.Bone);

    private static readonly Model[] Stranded = [FishBones, new Model().Add(Cottages.Punt, new(0, 0.5f, 0), turn: new(0, 0, 28))];

    private static readonly Model DeadReeds =
        new Model().Add(Foliage.Blades(count: 7, height: 1.8f, default), Clay.RisingTo(Palette.Rope).Swaying(0.5f));

    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Ember, height: 16))
        .Add(Skyline.Fringe(Fog, count: 40, scale: (0.8f, 2), Cutouts.Stack, Cutouts.Mushroom))
        .Add(Heavens.Hung(Heavens.Moon(Color.Hex(0xFFA888), Color.Hex(0xA83C64)), radius: 26, right: -30, up: 30));

    /// <summary>
    /// Kept apart from the horizon because a backdrop's motion moves its whole model.
    /// </summary>
    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xD05860), Color.Hex(0x45225C), count: 8);
    private static readonly ParticleStyle Soot = Plumes.Of(Palette.Smoke, size: 2.2f);

    /// <summary>Dresses the way as far as <paramref name="endZ"/>, where the hall begins.</summary>
    public static void Build(Entity stage, Route route, float endZ)
    {
        // Held in a variable because the pumps' callback below needs the lane as well.
        var lane = new Lane(stage, route) { EndZ = endZ };
        // The order matters. Pumps, chimneys, husks and wrecks each claim room, and later props
        // must keep clear of it, so the large ones go first. A husk claims 1.5 times its greatest
        // scale, 2.55, and so stays at least 5.55 from a pump, which claims 3. The reeds claim
        // nothing but still avoid what is there. The steps also draw on the lane's one seeded
        // Chance, so a new step shifts the places of those after it.
        lane.Under(new()
        {
            Zenith = Color.Hex(0x1C1240),
            Sky = Color.Hex(0x5A2668),
            Horizon = Color.Hex(0xE0583F),
            Stars = 0.5f,
            SunDirection = new(-0.4f, -0.8f, -0.5f),
            Sunlight = Color.Hex(0xFFEBD8),
            Shade = Color.Hex(0x8078B8),
            Rim = Color.Hex(0x9CFFC8),
            Fog = Fog,
            FogRange = (26, 120),
        })
        .Floor(Palette.Mud.Lighter(0.05f).Matt(), BedLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Crusts, Paving.Length)
        .Strew(every: 21, x: (10, 12), BedLevel, at => lane.Animate(Machinery.BeamPump, at).Looping(Machinery.Pumping), room: 3)
        .Smoking(Machinery.Chimney, Machinery.ChimneyTop, Soot, every: 19, x: (22, 34), BedLevel, room: 3.6f)
        .Scatter([Husk], every: 5, x: (10, 26), BedLevel, scale: (0.9f, 1.7f), room: 1.5f)
        .Scatter(Stranded, every: 8, x: (7.5f, 12), BedLevel, scale: (1, 1.4f), room: 1.4f)
        .Sprinkle([DeadReeds], every: 2, x: (5.5f, 14), BedLevel, scale: (0.9f, 1.5f))
        .Flock(Fliers.Crow, count: 5, around: new(16, 26, -40))
        .Finish();
    }
}
