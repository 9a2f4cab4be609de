namespace Glimmerfen.Content;

/// <summary>
/// Keeps a warning sign on its side of the enemy where it covers no button and none of the creature's own parts: the
/// arms that reach into the picture from the eyes, or the body that rises into it when the camera is outside. It stands
/// in the first free place of <see cref="Places"/>, and glides to another when the view changes under it.
/// </summary>
internal sealed class SignPlacer : Listed<SignPlacer>
{
    private const float Glide = 0.35f;

    /// <summary>Room kept around a flaring sign, for its sway.</summary>
    private const float Margin = 6;

    /// <summary>So few points of a swaying arm in that room only brush past the sign, which stays rather than jump.</summary>
    private const int Brush = 4;

    /// <summary>
    /// Nearest the side of the picture first, since the enemy stands in its middle; low, since the enemy raises its arm
    /// above the sign, and only a little higher over a second row of spell buttons, or lower under a titan's wings.
    /// </summary>
    private static readonly Vector2[] Places =
    [
        .. new[] { AlertSign.Depth, 55, 160 }.SelectMany(depth =>
            new[] { InputHandler.AlertOffset, 225, 200, 175, 150, 130 }.Select(offset => new Vector2(offset, -depth))),
    ];

    private int _side;
    private Vector2? _place;

    /// <summary>Where on the screen the sign stands, or is gliding to, at its fullest.</summary>
    public Area? Standing => _place is { } place ? Room(place) : null;

    /// <summary>How low a sign that is up stands in the picture now, or null while none is up.</summary>
    public static float? LowestShown => Running<SignPlacer>.All.Select(sign => sign.Standing?.Min.Y).Min();

    protected override void OnFirstFrame()
    {
        _side = Transform.LocalPosition.X < 0 ? -1 : 1;
        Place(at: 1);
    }

    protected override void OnLateFrame() => Place(at: Glide);

    /// <summary>The buttons, and the points of the creature's own parts in the picture.</summary>
    private static (List<Area> Buttons, List<Vector2> Creature) Covered()
    {
        var buttons = Running<Control>.All.Where(control => control.IsReachable).Select(control => control.Entity.Get<Box>().ScreenArea);
        if (Camera.Main is not { } camera)
        {
            return ([.. buttons], []);
        }

        // Nearer than the camera draws, a point is not in the picture.
        var (eye, away) = (camera.Transform.Position, camera.Transform.Forward);
        var creature = BlorviBuild.Instance.Entity.AllBelow<MeshRenderer>()
            .Where(part => part.IsRunning)
            .SelectMany(part => part.Surfaces.SelectMany(surface => surface.Mesh.Vertices).Select(vertex => Posed(part, vertex)))
            .Where(point => Vector3.Dot(point - eye, away) >= camera.Range.Min)
            .Select(camera.ToScreen)
            .OfType<Vector2>();
        return ([.. buttons], [.. creature]);
    }

    /// <summary>Where a vertex stands in the world, bent with its arm as the drawing bends it.</summary>
    private static Vector3 Posed(MeshRenderer part, Vertex vertex)
    {
        if (part.Joints is not [_, ..] joints)
        {
            return part.Transform.ToWorld(vertex.Position);
        }

        var along = MathF.Min(vertex.Joint / (float)Mesh.JointSteps, joints.Count - 1);
        var joint = (int)along;
        var pose = Matrix4x4.Lerp(joints[joint].Matrix, joints[Math.Min(joint + 1, joints.Count - 1)].Matrix, along - joint);
        return Vector3.Transform(vertex.Position, pose);
    }

    /// <summary>Whether a point is under the sign's triangle, whose corners at the top of its room are bare.</summary>
    private static bool IsUnder(Area room, Vector2 point)
    {
        var height = (point.Y - room.Min.Y) / room.Size.Y;
        return room.Contains(point) && MathF.Abs(point.X - room.Centre.X) <= room.Size.X / 2 * (1 - height);
    }

    private static Area Room(Vector2 place)
    {
        var (middle, reach) = ((Display.Current.Size / 2) + place, new Vector2((AlertSign.Size * AlertSign.FlareScale / 2) + Margin));
        return new(middle - reach, middle + reach);
    }

    private void Place(float at)
    {
        var (buttons, creature) = Covered();
        if (_place is not { } kept || Crowding(kept) is not (0, <= Brush))
        {
            // Where every place is taken, as by the wings of a titan, the sign keeps off the buttons and covers the least.
            _place = Places.Select(place => place with { X = _side * place.X }).MinBy(Crowding);
        }

        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, new(_place.Value, Transform.LocalPosition.Z), at);

        (int Buttons, int Creature) Crowding(Vector2 place)
        {
            var room = Room(place);
            return (buttons.Count(room.Overlaps), creature.Count(point => IsUnder(room, point)));
        }
    }
}
