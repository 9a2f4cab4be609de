namespace Glimmerfen.Game;

/// <summary>The battle camera's hold on its rig: the first- and third-person views, and the steps between them.</summary>
internal sealed class BattleView
{
    public const float FieldOfView = 100;

    /// <summary>Shoulder offsets are in the frame of the follow target, which faces backward.</summary>
    public static readonly Vector3 StartPosShoulder = new(0, 0, 0.05f);

    private const float UsualTransition = 0.2f;

    /// <summary>Nearer to the eye than this, a view over the shoulder would be filled by the creature's head or hat.</summary>
    private static readonly Interval ClearOfHead = (3.2f, 3.7f);

    private static readonly Vector3 TrackedOffset = new(0.1f, -0.29f, 1.15f);

    private readonly Vector3 _startRotation;
    private readonly float _followDistance;
    private bool _isHeadShown;

    public BattleView(CameraRig rig, BlorviBuild creature, float followDistance)
    {
        (Rig, Creature, _followDistance) = (rig, creature, followDistance);
        (rig.Follow, rig.LookAt, rig.FieldOfView) = (creature.CameraFollow, creature.CameraTarget, FieldOfView);
        EyeAtRest = Eye.LocalPosition;
        _startRotation = rig.Transform.EulerAngles;
        TimeDuration = UsualTransition * creature.SpeedScale;
        creature.Blorvist.SetThirdPersonMeshesActive(false);
    }

    public CameraRig Rig { get; }

    public BlorviBuild Creature { get; }

    /// <summary>The follow target.</summary>
    public Transform Eye => Creature.CameraFollow;

    public Vector3 EyeAtRest { get; }

    /// <summary>The seconds that a change of view takes.</summary>
    public float TimeDuration { get; }

    public bool IsThirdPerson => Rig.Body is ShoulderBody;

    /// <summary>Where the third-person view stands. Setting it does nothing once another move has ended that view.</summary>
    public Vector3 Shoulder
    {
        get => IsThirdPerson ? field : StartPosShoulder;
        set
        {
            if (Rig.Body is not ShoulderBody body)
            {
                return;
            }

            // The camera is kept clear of the head where it stands, drawn back beyond the offset.
            field = value;
            var reach = Vector3.UnitZ * CameraController.DrawnBack(value, _followDistance);
            (body.ShoulderOffset, body.CameraDistance) = (Headroom.Cleared(value + reach, ClearOfHead) - reach, reach.Z);
            if (IsOutside(value) != _isHeadShown)
            {
                ShowHead(!_isHeadShown);
            }
        }
    }

    /// <summary>Whether a third-person view at this shoulder offset stands outside the creature's head.</summary>
    public bool IsOutside(Vector3 shoulder) =>
        Headroom.IsOutside(shoulder + (Vector3.UnitZ * CameraController.DrawnBack(shoulder, _followDistance)));

    public void ShowHead(bool shown)
    {
        _isHeadShown = shown;
        Creature.Blorvist.SetHeadMeshActive(shown);
        Creature.Blorvist.SetArmorActive(shown);
    }

    public void EnterThirdPerson(Vector3 shoulder)
    {
        Rig.Body = Rig.Body as ShoulderBody ?? new();
        Rig.Aim = new() { TrackedOffset = TrackedOffset };
        Shoulder = shoulder;
    }

    public void ReturnToFirstPerson()
    {
        ShowHead(false);
        (Rig.Body, Rig.Aim) = (new LockedBody(), null);
        Rig.Transform.EulerAngles = _startRotation;
    }

    /// <summary>Closes a share of the gap to a pose beside the rest pose. It turns the short way, so it never spins.</summary>
    public void Approach(float t, float sideways = 0, float yaw = 0, float roll = 0)
    {
        t = Scalar.Clamp01(t);
        Eye.LocalPosition = Vector3.Lerp(Eye.LocalPosition, EyeAtRest + (Vector3.UnitX * sideways), t);
        var pose = Rotations.Euler(_startRotation.X, _startRotation.Y + yaw, _startRotation.Z + roll);
        Rig.Transform.Rotation = Quaternion.Slerp(Rig.Transform.Rotation, pose, t);
    }
}
