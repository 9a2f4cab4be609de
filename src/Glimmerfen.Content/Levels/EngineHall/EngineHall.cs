/*
 * Builds the round arena in which the level ends. Add sets up the hall entity with its ground
 * collider, places the floor, gatehouse and spire, then has AddBay fill the wall and AddParapet
 * ring the floor. Still pieces go into the caller's Scenery, which the caller must build
 * afterwards; pieces that move become entities under the hall. FacingInward gives the spots on the
 * circle for both rings.
 */
namespace Glimmerfen.Content;

/// <summary>
/// The heart of the engine: a round, walled floor in a moat of stolen light, ringed by tanks, pumps and flywheels.
/// </summary>
internal static class EngineHall
{
    public const float FloorRadius = 14.4f;
    public const float OuterRadius = HallRadius + 2;

    /// <summary>
    /// At a radius of 14.4, 24 lengths come to about 3.8 each, the width of the parapet's block, so
    /// the count, the radius and that model belong together.
    /// </summary>
    private const int ParapetLengths = 24;
    private const int Bays = 16;

    // Far enough out for the camera to pass behind a creature that stands at the parapet.
    private const float HallRadius = 25;

    private static readonly Clip Turning = Clip.Loop(14).Spin(Clip.Self, new(0, 0, 1));
    /// <summary>
    /// The pumps stand in even bays and pick a stroke by bay % 3, so bays 2, 4 and 6 take strokes
    /// 2, 1 and 0 and neighbours work out of step.
    /// </summary>
    private static readonly Clip[] Strokes =
        [.. Enumerable.Range(0, 3).Select(beat => Clip.Loop(2.2f).Bob(Clip.Self, 1.1f, 2.2f, lag: beat / 3f))];

    /// <summary>
    /// The layers lie a few hundredths apart so that they do not flicker through each other: the
    /// dark disc at -0.04 shows in the gaps between plates at 0, with the inlays, strips and bars
    /// above. The moat reaches one unit in under the rim, which hides its edge.
    /// </summary>
    private static readonly Model Floor = new Model()
        .Add(Shapes.Disc(FloorRadius, sides: ParapetLengths).Moved(0, -0.04f, 0), Palette.Ink.Lighter(0.05f).Matt())
        .Add(Plates(0.2f, 3.6f, count: 8), Palette.Rust.Rough())
        .Add(Plates(4.1f, 7.2f, count: 12), Palette.Slate.Rough())
        .Add(Plates(7.35f, 10.4f, count: 24), Palette.Slate.Lighter(0.1f).Rough())
        .Add(Plates(10.9f, 14.2f, count: 24), Palette.Slate.Darker(0.15f).Rough())
        .Add(Inlay(10.45f, 10.85f) + Inlay(3.65f, 4.05f), Palette.Iron.Matt())
        .Add(Shapes.Sheet(0.4f, 10).Moved(0, 0.02f, 9.1f).Around(6), Palette.Teal.Glowing(0.9f), turn: new(0, 30, 0))
        .Add(
            Shapes.Sheet(0.7f, 0.14f).Row(12, new(0, 0, 0.82f)).Moved(0, 0.035f, 9.1f).Around(6),
            Palette.Iron,
            turn: new(0, 30, 0))
        .Add(
            Shapes.Disc(0.12f, sides: 5).Row(2, new(0, 0, 2.3f)).Moved(0, 0.02f, 12.5f).Around(48),
            Palette.Steel,
            turn: new(0, 3.75f, 0))
        .Add(Shapes.Lathe(Bays, (OuterRadius, -0.9f), (FloorRadius - 1, -0.9f)), Palette.Teal.Water());

    /// <summary>
    /// Builds the hall round <paramref name="middle"/>, open toward +z, and returns the barrier that can close it.
    /// </summary>
    public static Transform Add(Entity stage, Scenery scenery, Vector3 middle)
    {
        var hall = stage.Child("Engine hall", at: middle);
        hall.Layer = Layer.Arena;
        hall.Add(new BossMapMiddlePoint());
        // The top of the box lies at y = 0 and covers the moat too.
        hall.Add(new BoxCollider { Size = new(4 * HallRadius, 1, 4 * HallRadius), Centre = new(0, -0.5f, 0) });
        hall.Child("Motes", new(0, 3, 0))
            .Emit(Particles.Fireflies(new(22, 4, 22), count: 70) with { Gravity = -0.3f, IsDecoration = true });
        // The spire stands 39 from the middle; its base has a radius of 11 and so begins just
        // outside the walls.
        scenery.Place(Floor, middle)
            .Place(EngineProps.Gatehouse, middle + new Vector3(0, 0, OuterRadius))
            .Place(EngineProps.Spire, middle - new Vector3(0, 0, OuterRadius + 12));
        // Bay 0 is left out because the gatehouse stands there, at +z.
        for (var bay = 1; bay < Bays; bay++)
        {
            AddBay(hall, scenery, bay);
        }

        return AddParapet(hall, scenery);
    }

    private static void AddBay(Entity hall, Scenery scenery, int bay)
    {
        var place = FacingInward(hall, "Bay", 360f * bay / Bays, HallRadius);
        Place(scenery, EngineProps.Wall, place);
        if (bay % 2 == 1)
        {
            Place(scenery, EngineProps.Tank, place);
            return;
        }

        AddMoving(EngineProps.Flywheel, place.Child("Flywheel", new(0, 4.8f, -0.9f)), Turning);
        var pump = place.Child("Pump", new(3.2f, 0, 1.6f));
        Place(scenery, EngineProps.PumpBarrel, pump);
        AddMoving(EngineProps.Piston, pump, Strokes[bay % Strokes.Length]);
    }

    private static void AddMoving(Model prop, Entity place, Clip motion) =>
        prop.Build(place, isActor: false).Looping(motion).Get<MeshRenderer>().IsDecoration = true;

    private static Transform AddParapet(Entity hall, Scenery scenery)
    {
        // The parapet's highest point is 1.62, so at -1.75 the gate lies hidden below the floor.
        // Raising the returned transform to a local y of 0 closes the ring.
        var barrier = hall.Child("Barrier", at: new(0, -1.75f, 0));
        for (var length = 0; length < ParapetLengths; length++)
        {
            // The half step puts lengths 0 and 23 at 7.5 and 352.5 degrees, on either side of the
            // way in.
            var degrees = 360 * (length + 0.5f) / ParapetLengths;
            var wall = FacingInward(hall, "Wall", degrees, FloorRadius);
            // Wider than the 3.8 of the model, so that neighbours overlap at the corners. The two
            // gate lengths get theirs here as well, on the hall, so these colliders do not move
            // with the barrier.
            wall.Add(new BoxCollider { Size = new(4.4f, 6, 1), Centre = new(0, 2, -0.1f) });
            if (length is 0 or ParapetLengths - 1)
            {
                EngineProps.Parapet.Build(FacingInward(barrier, "Gate", degrees, FloorRadius), isActor: false);
            }
            else
            {
                Place(scenery, EngineProps.Parapet, wall);
            }
        }

        return barrier.Transform;
    }

    /// <summary>
    /// The extra 180 degrees turns the +z face of a prop back toward the middle: at 0 degrees it
    /// stands at +z and looks along -z.
    /// </summary>
    private static Entity FacingInward(Entity parent, string name, float degrees, float radius) =>
        parent.Child(name, Vector3.UnitZ.Rotated(Rotations.Yaw(degrees)) * radius, new(0, degrees + 180, 0));

    /// <summary>
    /// Scenery takes only a position and a yaw, so a tilt or scale on the place would be lost.
    /// </summary>
    private static void Place(Scenery scenery, Model prop, Entity place) =>
        scenery.Place(prop, place.Transform.Position, place.Transform.EulerAngles.Y);

    private static Shape Inlay(float inner, float outer) => Shapes.Lathe(ParapetLengths, (outer, 0.01f), (inner, 0.01f));

    /// <summary>A ring of floor plates with narrow gaps between them.</summary>
    private static Shape Plates(float inner, float outer, int count) => Shapes.Grid(2, 1, (u, v) =>
    {
        var radius = float.Lerp(outer, inner, v);
        // Taking off 8 / radius degrees keeps the gap about 0.14 wide at any radius. The inner
        // radius must stay above count / 45, or the angle turns negative: for 8 plates that is
        // 0.178, just under the 0.2 in use.
        var degrees = (u - 0.5f) * ((360f / count) - (8 / radius));
        // Half a step round, so that a joint and not a plate lies at 0 degrees.
        return Vector3.UnitZ.Rotated(Rotations.Yaw(degrees + (180f / count))) * radius;
    }).Around(count);
}
