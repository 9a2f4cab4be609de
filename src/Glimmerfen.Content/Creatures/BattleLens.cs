namespace Glimmerfen.Content;

/// <summary>
/// Frames the fighters whenever the camera has left the creature's eyes. The rules say where the camera stands; the lens
/// chooses the aim and the field of view, since the wide one of the first person would leave them tiny. A boss fight
/// has a framing of its own. A window narrower than 16:9 sees as far to the sides as that one does, and more above and
/// below, so that the weapons in the picture's corners stay clear of the enemy and in the picture.
/// </summary>
internal sealed class BattleLens(CreatureFigure figure) : Component
{
    /// <summary>More than a dodge takes the camera from the eye, and less than any view from outside does.</summary>
    private const float FarthestFirstPerson = 2.4f;

    private const float CreatureHeight = 3.3f;
    private const float FarthestFoe = 7;
    private const float FollowRate = 8;
    private const float WidestKeptAspect = 16f / 9;

    // Room over a head for a hat or a health bar, and under the feet, the nearer of which stand lower in the picture.
    private const float Above = 1.1f;
    private const float Below = 2;

    /// <summary>The aim favours the enemy, since the damage numbers need room beyond it.</summary>
    private const float FoeWeight = 1.5f;

    /// <summary>A presented giant is looked at higher up than the rules do, or its head would be cut off.</summary>
    private const float PortraitLift = 1.55f;

    /// <summary>Within so far of the hide view's place, the lens frames the fighters as seen over the creature's shoulder.</summary>
    private const float OverShoulderReach = 2;

    /// <summary>
    /// Over the shoulder, the share of the picture's height up to the top of the creature's skull, which the bottom edge
    /// cuts unless the creature stands whole above it, and the narrowest field of view that shows both fighters large.
    /// </summary>
    private const float ShoulderHeight = 0.31f;
    private const float NarrowestOverShoulder = 45;

    /// <summary>Over the shoulder, room over the enemy's head for its raised arms and its bar.</summary>
    private const float AboveFoeOverShoulder = 2.8f;

    private static readonly Interval FieldsOfView = (68, 100);

    private readonly Transform _body = figure.Part(Parts.Figure).Transform;
    private readonly MeshRenderer _skull = figure.Part(Parts.Head).Get<MeshRenderer>();

    /// <summary>The top of the skull's box, in the head's own space.</summary>
    private Vector3? _skullTop;

    /// <summary>The top of the enemy's head, from the creature's feet.</summary>
    private Vector3 _foe;

    private PlayerBehaviour Player => field ??= Entity.Get<PlayerBehaviour>();

    protected override void OnLateFrame()
    {
        if (CameraController.Instance is not { VirtualCamera: var rig } controller)
        {
            return;
        }

        var from = rig.Destination;
        var isOutside = Vector3.Distance(from, Transform.ToWorld(CreatureFigure.EyePoint)) > FarthestFirstPerson;
        _foe = Vector3.Lerp(_foe, FoeTop(), rig.Eye is null ? 1 : Scalar.Clamp01(FollowRate * Time.Delta));
        if (controller.IsShowEnemy && rig is { LookAt: { } giant, Aim: { } aim })
        {
            var middle = giant.Position + (aim.TrackedOffset * PortraitLift);
            (rig.Eye, rig.EyeFieldOfView) = ((from, Rotations.Look(middle - from)), null);
        }
        else if (!isOutside || Player.GetBossCombatHandler().GetBoss() is not null)
        {
            (rig.Eye, rig.EyeFieldOfView) = (null, KeepingWidth(rig.FieldOfView));
        }
        else
        {
            FrameBoth(rig, from);
        }
    }

    /// <summary>
    /// The field of view that shows the creature's spread wings whole, seen so far off in that direction while the camera
    /// looks toward another.
    /// </summary>
    private float Across(Vector3 creature, Vector3 looking)
    {
        var aside = MathF.Abs(Rotations.YawOf(creature) - Rotations.YawOf(looking));
        var nearest = MathF.Max(creature.Flat().Length() - figure.Design.BackDepth, 1);
        var reach = float.DegreesToRadians(MathF.Min(aside, 360 - aside)) + MathF.Atan(figure.Design.WingReach / nearest);
        var aspect = Display.Current.Width / (float)Display.Height;
        return float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(reach) / aspect));
    }

    /// <summary>In a window narrower than 16:9, the field of view that shows as much to the sides as that one does.</summary>
    public static float? KeepingWidth(float fieldOfView)
    {
        var aspect = Display.Current.Width / (float)Display.Height;
        if (aspect >= WidestKeptAspect)
        {
            return null;
        }

        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * WidestKeptAspect / aspect;
        return float.RadiansToDegrees(2 * MathF.Atan(slope));
    }

    /// <summary>The degrees above the level of a point so much higher than the end of a line of sight.</summary>
    private static float Elevation(Vector3 sight, float higher) =>
        float.RadiansToDegrees(MathF.Atan2(sight.Y + higher, sight.Flat().Length()));

    /// <summary>The top of the creature's skull, wherever it holds its head: lower as it ducks into its vat to block.</summary>
    private Vector3 Crown => _skull.Transform.ToWorld(_skullTop ??= _skull.Surfaces
        .Select(surface => surface.Mesh.Centre + (Vector3.UnitY * surface.Mesh.Extents.Y))
        .MaxBy(top => top.Y));

    private Vector3 FoeTop()
    {
        if (EquipmentAnimation.CurrentEnemy is not { } enemy)
        {
            return (Transform.Forward + Vector3.UnitY) * CreatureHeight;
        }

        var feet = Transform.Position.MovedTowards(enemy.Transform.Position, FarthestFoe);
        return feet - Transform.Position + (Vector3.UnitY * enemy.Entity.Get<CapsuleCollider>().Height);
    }

    private void FrameBoth(CameraRig rig, Vector3 from)
    {
        var (creature, foe) = (Transform.ToWorld(_body.LocalPosition) - from, Transform.Position + _foe - from);

        // Over the shoulder, the picture ends below the creature's head, or below the enemy's feet if those stand lower, but
        // no lower than the creature's own feet: a tall enemy, that needs a wide view, leaves the creature whole and low.
        var hidePlace = Transform.ToWorld(CreatureFigure.EyePoint + PlayerViewpoints.HideView);
        var shoulder = Scalar.Clamp01(1 - (Vector3.Distance(from, hidePlace) / OverShoulderReach));
        var aboveFoe = float.Lerp(Above, AboveFoeOverShoulder, shoulder);
        var top = MathF.Max(Elevation(creature, CreatureHeight + Above), Elevation(foe, aboveFoe));
        var bottom = MathF.Min(Elevation(creature, -Below), Elevation(foe, -_foe.Y - Below));
        var crown = Elevation(Crown - from, 0);
        var feet = Elevation(foe, -_foe.Y - Below);
        var sole = Elevation(Transform.Position - (Transform.Forward * figure.Design.BackDepth) - from, 0);
        var cut = MathF.Min(MathF.Max((crown - (ShoulderHeight * top)) / (1 - ShoulderHeight), sole), feet);
        bottom = float.Lerp(bottom, cut, shoulder);
        var between = creature.Flat().Normalized() + (foe.Flat().Normalized() * FoeWeight);
        var narrowest = float.Lerp(FieldsOfView.Min, NarrowestOverShoulder, shoulder);
        var fieldOfView = Math.Clamp(MathF.Max(top - bottom, Across(creature, between) * shoulder), narrowest, FieldsOfView.Max);

        // However wide the view over the shoulder, the creature's head stands as low in it, under the warning signs.
        var lowest = MathF.Min(MathF.Max(crown - (ShoulderHeight * fieldOfView), sole), feet);
        var middle = float.Lerp((top + bottom) / 2, lowest + (fieldOfView / 2), shoulder);
        rig.Eye = (from, Rotations.Look(between) * Rotations.Euler(-middle, 0, 0));
        // Away from the shoulder a narrower window sees as far to the sides as a 16:9 one, so that a creature striking in
        // view leaves room beside it for the warning signs; over the shoulder the framing above holds at every shape.
        rig.EyeFieldOfView = float.Lerp(KeepingWidth(fieldOfView) ?? fieldOfView, fieldOfView, shoulder);
    }
}
