namespace Glimmerfen.Content;

/// <summary>
/// Keeps a warning sign on its side of the enemy, whole in the picture, where it covers no button and none of the
/// creature's own parts: the arms that reach into the picture from the eyes, or the body that rises into it when the
/// camera is outside. It stands in the first free place of <see cref="FromTheEyes"/>, of <see cref="BesideTheEnemy"/> in a
/// block, or of <see cref="BesideTheCreature"/> while the creature strikes in view, and glides to another when the view
/// changes under it.
/// </summary>
internal sealed class SignPlacer : Listed<SignPlacer>
{
    private const float Glide = 0.35f;

    /// <summary>Room kept around a flaring sign, for its sway.</summary>
    private const float Margin = 6;

    /// <summary>How far a flaring sign reaches from its middle, with its room.</summary>
    private const float Reach = (AlertSign.Size * AlertSign.FlareScale / 2) + Margin;

    /// <summary>How far apart the places are that lie out toward the side.</summary>
    private const float OutwardStep = 50;

    /// <summary>
    /// So little of the sign's triangle in the bounds of a swaying arm only brushes past the sign, which stays rather than
    /// jump.
    /// </summary>
    private const float Brush = 0.12f;

    /// <summary>
    /// How far a sign's new place is kept from the creature, so that a limb swaying a little does not come under it at once.
    /// </summary>
    private const float Sway = 24;

    /// <summary>How high above the middle a sign may stand up the creature's side, under the player's bars.</summary>
    private const float UnderTheBars = 250;

    /// <summary>How far above the middle of the picture the enemy raises its forearm to strike.</summary>
    private const float ForearmHeight = 60;

    /// <summary>
    /// Nearest the side of the picture first, since the enemy stands in its middle; low, since the enemy raises its arm
    /// above the sign, and only a little higher over a second row of spell buttons, or lower under a titan's wings.
    /// </summary>
    private static readonly Vector2[] BesideTheEnemy =
    [
        .. Row([AlertSign.Depth, 55, 160], [InputHandler.AlertOffset, 225, 200, 175, 150, 130]),
    ];

    /// <summary>
    /// In a block the creature rises from the bottom of the picture, lower than the enemy's face, with its weapons round its
    /// head: where they fill the places beside the enemy, the sign stands as high as from the eyes, and last farther out
    /// toward the side, above the middle, below it, or higher up under the player's bars.
    /// </summary>
    private static readonly Vector2[] InABlock =
    [
        .. BesideTheEnemy,
        .. Row([-ForearmHeight], [InputHandler.AlertOffset, 225, 200]),
        .. Row([-ForearmHeight, AlertSign.Depth, -140], Outward(from: 300)),
    ];

    /// <summary>
    /// Through the eyes it stands first as the design has it, just above the middle at the height of the enemy's raised
    /// forearm, where its fist stays in view above the sign and the creature's own arms rise no higher than below it.
    /// </summary>
    private static readonly Vector2[] FromTheEyes =
    [
        .. Row([-ForearmHeight], [InputHandler.AlertOffset, 225, 200]),
        .. BesideTheEnemy,
    ];

    /// <summary>
    /// Watched from outside while the creature strikes, it fills the rest of its half of the picture and holds its weapons
    /// itself: then there is room farther out toward the side, low or beside the middle's height, or last high up the
    /// creature's own side under the player's bars, above the arms of a creature that fills its half; up the enemy's side it
    /// would hide the arm that the enemy raises. Out there it stands a little higher first, since a sign low at the side
    /// would glide over the shield between the hold buttons on its way.
    /// </summary>
    private static readonly Vector2[] BesideTheCreature =
    [
        .. BesideTheEnemy,
        .. Row([55, AlertSign.Depth], Outward(from: 300)),
        .. Row([-20, -95], Outward(from: 450)),
        .. Row([-UnderTheBars], Outward(from: 450)),
    ];

    private int _side;
    private Vector2? _place;
    private float _covered;

    /// <summary>Where on the screen the sign stands, or is gliding to, at its fullest.</summary>
    public Area? Standing => _place is { } place ? Room(place) : null;

    /// <summary>Where the signs that are up stand, or are gliding to, at their fullest.</summary>
    public static IEnumerable<Area> Shown => Running<SignPlacer>.All.Select(sign => sign.Standing).OfType<Area>();

    /// <summary>How low the lowest sign that is up stands, or null while none is up.</summary>
    public static float? Lowest
    {
        get
        {
            float? lowest = null;
            var signs = Running<SignPlacer>.All;
            for (var i = 0; i < signs.Count; i++)
            {
                if (signs[i].Standing is { } standing && !(lowest <= standing.Min.Y))
                {
                    lowest = standing.Min.Y;
                }
            }

            return lowest;
        }
    }

    /// <summary>Where the sign of a side (-1 left, 1 right) stands, or at its usual place while none is up there.</summary>
    public static Area On(int side)
    {
        foreach (var sign in Running<SignPlacer>.All)
        {
            if (sign._side == side && sign._place is { } place)
            {
                return Room(place);
            }
        }

        return Room(Places[0] with { X = side * Places[0].X });
    }

    protected override void OnFirstFrame()
    {
        _side = Transform.LocalPosition.X < 0 ? -1 : 1;
        Place(at: 1);
    }

    protected override void OnLateFrame() => Place(at: Glide);

    /// <summary>Every so far out from the middle, as far as a whole sign reaches in the widest picture.</summary>
    private static IEnumerable<float> Outward(float from)
    {
        for (var offset = from; offset + Reach <= Display.WidestWidth / 2f; offset += OutwardStep)
        {
            yield return offset;
        }
    }

    private static IEnumerable<Vector2> Row(float[] depths, IEnumerable<float> offsets) =>
        depths.SelectMany(depth => offsets.Select(offset => new Vector2(offset, -depth)));

    /// <summary>
    /// The places farther out are for a creature that strikes in view from outside, showing its head. In a block it stands
    /// low in the middle, below the signs beside the enemy, and from the eyes the weapons stand up the picture's sides and
    /// fly in from there, while the creature's own arms rise from below: there the sign stands higher first.
    /// </summary>
    private static Vector2[] Places
    {
        get
        {
            if (!BlorviBuild.Instance.Exists() || BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().IsDefending())
            {
                return InABlock;
            }

            return BlorviBuild.Instance.Blorvist.HeadMeshRenderer is [{ Enabled: true }, ..] ? BesideTheCreature : FromTheEyes;
        }
    }

    private static Area Room(Vector2 place)
    {
        var middle = (Display.Current.Size / 2) + place;
        return new(middle - new Vector2(Reach), middle + new Vector2(Reach));
    }

    /// <summary>
    /// How many buttons a sign at a place would cover, and what share of its triangle, grown by <paramref name="spare"/> on
    /// every side, the creature would.
    /// </summary>
    private static (int Buttons, float Creature) Crowding(Vector2 place, float spare)
    {
        var room = Room(place);
        var buttons = 0;
        foreach (var button in DuelPicture.Buttons)
        {
            buttons += button.Overlaps(room) ? 1 : 0;
        }

        var covered = 0d;
        room = new(room.Min - new Vector2(spare), room.Max + new Vector2(spare));
        foreach (var row in AlertSign.Shape(room))
        {
            covered += DuelPicture.CreatureOver(row);
        }

        var triangle = room.Size.X * room.Size.Y / 2;
        return (buttons, (float)covered / triangle);
    }

    private void Place(float at)
    {
        using var timed = DuelPicture.Timed();
        // It stays while it covers no button and no more of the creature than it did where it was put, brushes aside.
        if (_place is not { } kept || Crowding(kept, 0) is not (0, var covered) || covered > _covered + Brush)
        {
            // Where every place is taken, as by the wings of a titan, the sign keeps off the buttons and covers the least.
            var isOnTheCreaturesSide = IsOnTheCreaturesSide();
            _place = Places.Select(place => place with { X = _side * place.X })
                .Where(place => DuelPicture.IsWhole(Room(place)) && (place.Y < UnderTheBars || isOnTheCreaturesSide))
                .MinBy(place => Crowding(place, Sway));
            _covered = Crowding(_place.Value, 0).Creature;
        }

        // It glides to its place, unless the way there crosses a button or more of the creature: then it goes at once.
        var place = new Vector3(_place.Value, Transform.LocalPosition.Z);
        var next = Vector3.Lerp(Transform.LocalPosition, place, at);
        var isInTheWay = next != place && (Crowding(new(next.X, next.Y), 0) is not (0, var crossed) || crossed > _covered);
        Transform.LocalPosition = isInTheWay ? place : next;
    }

    /// <summary>Whether the creature stands in this sign's half of the picture.</summary>
    private bool IsOnTheCreaturesSide() =>
        BlorviBuild.Instance.Exists() && Camera.Main?.ToScreen(BlorviBuild.Instance.Transform.Position) is { } creature
        && MathF.Sign(creature.X - (Display.Current.Width / 2f)) == _side;
}
