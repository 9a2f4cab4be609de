namespace Glimmerfen.Content;

/// <summary>Poses a weapon for whoever is looking, keeps it in its corner, and brings a hand weapon to the enemy.</summary>
internal sealed class Wrist : Component
{
    private const float DisplayScale = 0.9f;
    private const float DisplayYaw = 72;
    private const float WindUpSeconds = 1.5f;
    private const float LungeSeconds = 0.18f;
    private const float LungeScale = 1.4f;

    /// <summary>Farther than this from its place, a weapon has been sent off by its own attack.</summary>
    private const float AwayDistance = 0.01f;

    /// <summary>How far from the enemy's chest the attack clips expect to start.</summary>
    private const float StrikingDistance = 1.6f;

    /// <summary>The camera's distances from the eye between which the pose changes from first person to display.</summary>
    private static readonly Interval Withdrawal = (1.8f, 3.5f);

    private float _alertedAt = float.NegativeInfinity;
    private float _lunge;
    private float _hold;
    private Vector3 _chest;

    public required Transform Holder { get; init; }

    public required Func<Mount> CurrentMount { get; init; }

    public required Func<bool> IsAttacking { get; init; }

    /// <summary>The model, which its clips move about the grip.</summary>
    public required Transform Body { get; init; }

    /// <summary>Whether it is a hand weapon, which must be brought to the enemy.</summary>
    public bool Lunges { get; set; }

    public required float AimYaw { get; init; }

    public required float Raised { get; init; }

    /// <summary>The scale of the weapon's model in first person.</summary>
    public required float FirstPersonScale { get; set; }

    /// <summary>
    /// The middle of the model, in its own space, which first person holds at the place's grip so that all fit alike.
    /// </summary>
    public required Vector3 Middle { get; init; }

    /// <summary>How far the weapon has gone from how the eyes see it to how it is shown off, 0 to 1.</summary>
    public float Displayed { get; private set; } = 1;

    /// <summary>What makes a weapon that is flown to the enemy grow with the distance, if it is one.</summary>
    public Transform? Magnifier { get; set; }

    /// <summary>What the middle is measured in: above the tilt of a gun that tilts to the enemy, or the model's parent.</summary>
    public Transform? Steady { get; set; }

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
        var displayed = Displayed = IsInLevel ? Withdrawn(mount) : 1;
        Transform.LocalScale = new(float.Lerp(1, DisplayScale / FirstPersonScale, displayed));
        Transform.Position = Transform.Parent!.Position + ((mount.Display - mount.Grip) * displayed).Rotated(Holder.Rotation);
        if (IsInLevel)
        {
            Transform.LocalRotation = Rotations.Yaw((DisplayYaw / 2 * mount.DisplaySide * displayed) - AimYaw);
            // Measured above the model, so that its own clips and a gun's tilt still move it about.
            Transform.Position -= ((Steady ?? Body.Parent!).ToWorld(Middle) - Transform.Position) * (1 - displayed);
            var isWindingUp = Time.Now - _alertedAt < WindUpSeconds;
            var isAway = Vector3.Distance(Transform.Parent!.LocalPosition, mount.Grip) > AwayDistance;
            _hold = Scalar.MoveTowards(_hold, isWindingUp && (IsAttacking() || isAway) ? 1 : 0, Time.Delta / LungeSeconds);
            KeepToView(mount, 1 - displayed);
            Lunge(isWindingUp);
            HoldStill();
        }
        else
        {
            // Seen from the front, a weapon that points ahead shows only its muzzle.
            Transform.Rotation =
                Holder.Rotation * Rotations.Euler((Raised / 2) - mount.DisplayPitch, DisplayYaw * mount.DisplaySide, 0);
        }
    }

    private float Withdrawn(Mount mount)
    {
        var distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, Holder.ToWorld(mount.Eye)) : 0;
        return Scalar.Clamp01((distance - Withdrawal.Min) / (Withdrawal.Max - Withdrawal.Min));
    }

    /// <summary>
    /// The body sways, reels under blows and twists as it dodges, which would swing the weapons out of their corners of the
    /// picture, over the enemy or the buttons. In first person they keep to the view instead, and a weapon that its own
    /// attack sends off is brought back while the enemy winds up.
    /// </summary>
    private void KeepToView(Mount mount, float share)
    {
        if (share <= 0 || Camera.Main is not { } camera)
        {
            return;
        }

        var strayed = (Transform.Parent!.LocalPosition - mount.Grip) * Ease.InOutSine.Apply(_hold);
        var inView = camera.Transform.ToWorld(Holder.ToLocal(Transform.Position) - strayed - mount.Eye);
        Transform.Position = Vector3.Lerp(Transform.Position, inView, share);
    }

    /// <summary>While the enemy winds up, a hand weapon strikes from where it is held, rather than across its fist.</summary>
    private void Lunge(bool isWindingUp)
    {
        var chest = Lunges && IsAttacking() && !isWindingUp ? WeaponBursts.EnemyChest : null;
        _chest = chest ?? _chest;
        _lunge = Scalar.MoveTowards(_lunge, chest is null ? 0 : 1, Time.Delta / LungeSeconds);
        if (_lunge > 0)
        {
            var (share, from, far) = (Ease.InOutSine.Apply(_lunge), Transform.Position, WeaponBursts.Magnification(_chest));
            var end = _chest.MovedTowards(from, StrikingDistance * far);

            // It strikes no lower than its corner of the picture, so that it flies over the buttons below that corner, and
            // grows only as it nears the enemy: one that need not travel far stays its size in its corner.
            var at = Vector3.Lerp(from, end with { Y = MathF.Max(end.Y, from.Y) }, share);
            var nearing = Vector3.Distance(from, at) / MathF.Max(Vector3.Distance(from, _chest), StrikingDistance);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(_chest - from), share);
            Transform.LocalScale *= float.Lerp(1, LungeScale * far, nearing);
            Transform.Position = at;
        }
    }

    /// <summary>
    /// While the enemy winds up, a weapon that attacks keeps to its corner too: its blows still land, but neither its clip
    /// nor its flight to the enemy takes it out over the enemy.
    /// </summary>
    private void HoldStill()
    {
        if (_hold > 0)
        {
            var share = Ease.InOutSine.Apply(_hold);
            Body.LocalPosition = Vector3.Lerp(Body.LocalPosition, Vector3.Zero, share);
            Body.LocalRotation = Quaternion.Slerp(Body.LocalRotation, Quaternion.Identity, share);
            Transform.LocalScale /= float.Lerp(1, Magnifier?.LocalScale.X ?? 1, share);
        }
    }
}
