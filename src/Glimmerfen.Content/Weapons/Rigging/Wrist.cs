namespace Glimmerfen.Content;

/// <summary>Poses a weapon for whoever is looking, keeps it out of the way, and brings a hand weapon to the enemy.</summary>
internal sealed class Wrist : Component
{
    private const float DisplayScale = 0.9f;
    private const float DisplayYaw = 72;
    private const float WindUpSeconds = 1.5f;
    private const float FlinchSeconds = 0.2f;
    private const float FlinchDistance = 1;
    private const float LungeSeconds = 0.18f;
    private const float LungeScale = 1.4f;

    /// <summary>How far from the enemy's chest the attack clips expect to start.</summary>
    private const float StrikingDistance = 1.6f;

    /// <summary>The camera's distances from the eye between which the pose changes from first person to display.</summary>
    private static readonly Interval Withdrawal = (1.8f, 3.5f);

    private float _alertedAt = float.NegativeInfinity;
    private float _flinch;
    private float _dodge;
    private float _lunge;
    private Vector3 _chest;

    public required Transform Holder { get; init; }

    public required Func<Mount> CurrentMount { get; init; }

    public required Func<bool> IsAttacking { get; init; }

    /// <summary>Whether it is a hand weapon, which must be brought to the enemy.</summary>
    public bool Lunges { get; set; }

    public required float AimYaw { get; init; }

    public required float Raised { get; init; }

    private static bool IsInLevel => CameraController.Instance is not null;

    protected override void OnFirstFrame()
    {
        if (!IsInLevel)
        {
            return;
        }

        BlorviBuild.Instance.PlayerBehaviour.GetInputHandler().OnAlertShown += _ => _alertedAt = Time.Now;
        foreach (var renderer in Entity.AllBelow<MeshRenderer>())
        {
            renderer.IsShadowless = true;
        }
    }

    protected override void OnCameraPlaced()
    {
        var mount = CurrentMount();
        var displayed = IsInLevel ? Withdrawn(mount) : 1;
        Transform.LocalScale = new(float.Lerp(1, DisplayScale / Mount.FirstPersonScale, displayed));
        var shift = Vector3.Lerp(Flinch(mount), mount.Display - mount.Grip, displayed);
        Transform.Position = Transform.Parent!.Position + shift.Rotated(Holder.Rotation);
        if (IsInLevel)
        {
            Transform.LocalRotation = Rotations.Yaw((DisplayYaw / 2 * mount.Side * displayed) - AimYaw);
            FollowDodge(mount);
            Lunge();
        }
        else
        {
            // Seen from the front, a weapon that points ahead shows only its muzzle.
            Transform.Rotation =
                Holder.Rotation * Rotations.Euler((Raised / 2) - mount.DisplayPitch, DisplayYaw * mount.Side, 0);
        }
    }

    private float Withdrawn(Mount mount)
    {
        var distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, Holder.ToWorld(mount.Eye)) : 0;
        return Scalar.Clamp01((distance - Withdrawal.Min) / (Withdrawal.Max - Withdrawal.Min));
    }

    /// <summary>Weapons that are held high shrink aside while the enemy winds up, so that they never hide its fist.</summary>
    private Vector3 Flinch(Mount mount)
    {
        var flinches = mount.IsHigh && Time.Now - _alertedAt < WindUpSeconds && !IsAttacking();
        _flinch = Scalar.MoveTowards(_flinch, flinches ? 1 : 0, Time.Delta / FlinchSeconds);
        return Vector3.UnitX * mount.Side * FlinchDistance * Ease.InOutSine.Apply(_flinch);
    }

    /// <summary>A dodge twists the body away from the view, which would swing one side's weapons across the enemy.</summary>
    private void FollowDodge(Mount mount)
    {
        var combat = BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler();
        var isDodging = (combat.IsLeftDodge() || combat.IsRightDodge()) && !IsAttacking();
        _dodge = Scalar.MoveTowards(_dodge, isDodging ? 1 : 0, Time.Delta / FlinchSeconds);
        if (_dodge > 0 && Camera.Main is { } camera)
        {
            var inView = camera.Transform.ToWorld(mount.Grip - mount.Eye + (Vector3.UnitX * mount.Side * FlinchDistance));
            Transform.Position = Vector3.Lerp(Transform.Position, inView, _dodge);
        }
    }

    private void Lunge()
    {
        var chest = Lunges && IsAttacking() ? WeaponBursts.EnemyChest : null;
        _chest = chest ?? _chest;
        _lunge = Scalar.MoveTowards(_lunge, chest is null ? 0 : 1, Time.Delta / LungeSeconds);
        if (_lunge > 0)
        {
            var (share, from, far) = (Ease.InOutSine.Apply(_lunge), Transform.Position, WeaponBursts.Magnification(_chest));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(_chest - from), share);
            Transform.LocalScale *= float.Lerp(1, LungeScale * far, share);
            Transform.Position = Vector3.Lerp(from, _chest.MovedTowards(from, StrikingDistance * far), share);
        }
    }
}
