/*
 * Builds a level of planks over water from static models and one chain of calls on a lane. Build
 * sets the sky, the water and the backdrops, repeats a span of deck along the route, and then
 * strews plants, animals and particles beside it. The span is made of planks, posts and ropes that
 * share the deck's half width. Static fields are initialised from top to bottom, so the rope must
 * stay above the span, and the fog colour above the horizon.
 */
namespace Glimmerfen.Content;

/// <summary>A plank walk over open water at dusk.</summary>
public static class Boardwalk
{
    /// <summary>
    /// Sets the planks' width as well as the line of the posts, the ropes and the moorings, so the
    /// deck and its railing widen together.
    /// </summary>
    private const float HalfWidth = 3.1f;
    /// <summary>
    /// Lies below the deck, which is close to y = 0. Things that stand or swim in the water take
    /// this height, and the ripples lie 0.05 above it so that the surface does not hide them.
    /// </summary>
    private const float WaterLevel = -0.6f;
    private const int PlanksPerSpan = 10;

    /// <summary>
    /// One half of a span, from z = -4 to 0. Row centres its two copies and the offset of 2 moves
    /// them on, so they hang from -4 to 0 and from 0 to 4, meeting at the posts.
    /// </summary>
    private static readonly Curve Rope = Curve.Hanging(new(HalfWidth, 0.97f, -4), new(HalfWidth, 0.97f, 0), sag: 0.35f);

    private static readonly Color Fog = Color.Hex(0x8A5F98);

    private static readonly Model Span = Model.Detailed(detail => Planks(detail).BothSides(side => side
        .Add(Jetty.Post.In(detail), at: new(HalfWidth, 0, 0), scale: 1.2f)
        .Add(Jetty.Post.In(detail), at: new(HalfWidth, 0, 4), turn: new(0, 0, -4), scale: 1.15f)
        .Add(
            Shapes.Tube(Rope, 0.045f, sides: detail.Of(3, 5), steps: detail.Of(3, 10)).Row(2, new(0, 0, 4)),
            Palette.Rope,
            at: new(0, 0, 2))));

    /// <summary>
    /// Boards 0.72 deep at a pitch of 0.8 leave gaps of 0.08. Placed at HalfWidth + 1.6 = 4.7 and
    /// 2.6 wide, the raft begins at 3.4, just clear of the deck.
    /// </summary>
    private static readonly Model Mooring = new Model()
        .Add(
            Shapes.Block(2.6f, 0.18f, 0.72f).Row(4, new(0, 0, 0.8f)),
            Palette.Plank.Darker(0.2f).Grained(),
            at: new(0, -0.2f, 0))
        .Add(Jetty.Barrel, at: new(0.2f, -0.1f, 0.7f))
        .Add(Furniture.Crate, at: new(-0.3f, -0.1f, -0.6f), turn: new(0, 20, 0), scale: 0.9f);

    private static readonly Model Bubble = new Model()
        .Add(Shapes.Ball(0.22f, sides: 8), Palette.Pink.RisingTo(Palette.Firefly).Glowing())
        .Add(Shapes.Ball(0.45f, sides: 14), Palette.Plasma.Glass())
        .Halo(Palette.Pink, size: 2.4f, at: Vector3.Zero);

    /// <summary>
    /// The moon and its glitter on the water share the bearing 24; move them together, or the
    /// reflection no longer lies below the moon.
    /// </summary>
    private static readonly Model Horizon = new Model()
        .Add(Skyline.Hills(Fog, Palette.Tongue, height: 22))
        .Add(Skyline.Fringe(Fog, count: 70, scale: (0.7f, 1.7f), Cutouts.Mushroom, Cutouts.Tree))
        .Add(Heavens.Hung(Heavens.Moon(Palette.Bone, Color.Hex(0xC898C8)), radius: 27, right: 24, up: 34))
        .Add(Glows.Glitter(Palette.Stalk, bearing: 24, WaterLevel));

    /// <summary>
    /// Kept apart from the horizon because the clouds are given a drifting clip and the hills stand
    /// still.
    /// </summary>
    private static readonly Model Clouds = Heavens.Clouds(Color.Hex(0xF08C94), Color.Hex(0x573C8C), count: 7);
    private static readonly Animal Moth = Fliers.Moth(Palette.Firefly, Palette.Bone);

    /// <summary>
    /// The x ranges of the plants start at 4.6 or beyond, outside the deck's edge at 3.1, so
    /// nothing grows through the planks.
    /// </summary>
    public static void Build(Entity stage, Route route) => new Lane(stage, route)
        .Under(new()
        {
            Zenith = Color.Hex(0x241F68),
            Sky = Color.Hex(0x6A4590),
            Horizon = Color.Hex(0xFF9A70),
            Stars = 0.7f,
            SunDirection = new(-0.55f, -0.65f, -0.45f),
            Sunlight = new(1.08f, 1, 0.9f),
            Shade = Color.Hex(0x8075B8),
            Rim = Color.Hex(0x8FB8FF),
            Fog = Fog,
            FogRange = (14, 90),
        })
        .Floor(Palette.Marsh.Water(), WaterLevel)
        .Backdrop(Horizon)
        .Backdrop(Clouds, Heavens.Drifting)
        .Repeat(Span, Paving.Length)
        .Line(Glows.Lamp, every: 24, x: 5.5f, staggered: true, from: 18, room: 0.8f)
        .Line(Mooring, every: 46, x: HalfWidth + 1.6f, staggered: true, from: 22, room: 2.4f)
        .Scatter(Fungi.Giants, every: 7, x: (10, 17), WaterLevel, scale: (0.85f, 1.5f), room: 2)
        .Scatter(Fungi.Giants, every: 8, x: (22, 48), WaterLevel, scale: (1.6f, 2.6f), room: 2)
        .Scatter([MarshPlants.Islet], every: 9, x: (9, 22), WaterLevel, scale: (0.8f, 1.4f), room: 1.6f)
        .Populate(PondLife.Frog, every: 13, x: (5.6f, 7.5f), WaterLevel)
        .Populate(PondLife.Fish, every: 9, x: (6, 12), WaterLevel)
        .Populate(Moth, every: 12, x: (6, 8), y: 3)
        .Scatter([MarshPlants.Reeds], every: 5.5f, x: (5, 8.5f), WaterLevel, scale: (1, 1.4f))
        .Sprinkle([MarshPlants.Reeds, Fungi.Toadstools], every: 3, x: (6, 14), WaterLevel, scale: (1, 1.6f))
        .Sprinkle([MarshPlants.LilyPads, MarshPlants.WaterLily], every: 1.8f, x: (4.6f, 13), WaterLevel, scale: (0.8f, 1.3f))
        .Float([Bubble], every: 16, x: (8, 12), y: (2, 4))
        .Flock(Fliers.Bat, count: 5, around: new(-9, 25, -36))
        .Air(PondLife.Ripples(Palette.Plasma), y: WaterLevel + 0.05f)
        .Air(Particles.Fireflies(new(16, 3, 18), count: 80))
        .Finish(Palette.Plasma);

    private static Model Planks(Detail detail)
    {
        // Length is a float, so this is 8 / 10 = 0.8 and not a whole-number division. The planks
        // sit at 0 to 7.2, and the next span goes on at 8 with the same gap.
        const float Pitch = Paving.Length / PlanksPerSpan;
        var (model, chance) = (new Model(), new Chance(seed: 3));
        var nails = Shapes.Dome(0.04f, sides: 6).Scaled(1, 0.5f, 1).Row(2, new(0, 0, 0.35f)).Moved(2.4f, 0.1f, 0).Paired();
        // The layers are stacked a hair apart to keep them from flickering: the block's top is at
        // 0.095, the face at 0.102 and the knot at 0.106.
        var knot = Shapes.Lathe(10, (0.1f, 0.106f), (0.05f, 0.106f)).Scaled(1.9f, 1, 0.8f);
        var face = Shapes.Sheet(2 * HalfWidth, Pitch - 0.09f).Moved(0, 0.102f, 0);
        for (var i = 0; i < PlanksPerSpan; i++)
        {
            var at = new Vector3(chance.Float(-0.15f, 0.15f), -0.1f, i * Pitch);
            var turn = Vector3.UnitY * chance.Float(-0.7f, 0.7f);
            var wood = Palette.Plank.Lighter(0.12f).Mix(Palette.Leather, chance.Float(0, 0.9f));
            // Drawn even when no knot is added, so that a plank takes five numbers at either level
            // of detail and the planks after it do not change.
            var knotAt = new Vector3(chance.Float(-2, 2), 0, chance.Float(-0.2f, 0.2f));
            model.Add(Shapes.Block(2 * HalfWidth, 0.19f, Pitch - 0.06f), Palette.Timber.Darker(0.3f).Grained(), at, turn)
                .Add(face, wood.Grained(), at, turn);
            if (detail.IsFine)
            {
                model.Add(knot.Moved(knotAt), wood.Darker(0.25f).Grained(), at, turn)
                    .Add(nails, Palette.Slate.Glossy(), at, turn);
            }
        }

        return model;
    }
}
