namespace Glimmerfen.Content;

/// <summary>Poses a weapon for whoever is looking, and turns a hand weapon on the enemy while it strikes.</summary>
internal sealed class Wrist : Component
{
    private const float DisplayScale = 0.9f;
    private const float DisplayYaw = 72;
    private const float LungeSeconds = 0.18f;
    private const float LungeScale = 1.4f;

    /// <summary>How far from the enemy's chest the attack clips expect to start.</summary>
    private const float StrikingDistance = 1.6f;

    /// <summary>The camera's distances from the eye between which the pose changes from first person to display.</summary>
    private static readonly Interval Withdrawal = (1.8f, 3.5f);

    private float _lunge;
    private Vector3 _chest;

    public required Transform Holder { get; init; }

    public required Func<Mount> Mount { get; init; }

    public required Func<bool> IsLunging { get; init; }

    public required float AimYaw { get; init; }

    public required float Raised { get; init; }

    protected override void OnLateFrame()
    {
        var mount = Mount();
        var isInLevel = CameraController.Instance is not null;
        var displayed = isInLevel ? Withdrawn(mount) : 1;
        Transform.LocalScale = new(float.Lerp(1, DisplayScale / Content.Mount.FirstPersonScale, displayed));
        Transform.Position = Transform.Parent!.Position + ((mount.Display - mount.Grip) * displayed).Rotated(Holder.Rotation);
        if (isInLevel)
        {
            Transform.LocalRotation = Rotations.Yaw(-AimYaw);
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

    private void Lunge()
    {
        var chest = IsLunging() ? WeaponBursts.EnemyChest : null;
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
