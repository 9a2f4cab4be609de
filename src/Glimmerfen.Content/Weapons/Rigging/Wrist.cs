namespace Glimmerfen.Content;

/// <summary>
/// Poses a weapon for whoever is looking: shown off from outside, or held where the eyes see it, where its flight and its
/// fit to the picture take over.
/// </summary>
internal sealed class Wrist : Component
{
    private const float DisplayScale = 0.9f;
    private const float DisplayYaw = 72;

    /// <summary>The camera's distances from the eye between which the pose changes from first person to display.</summary>
    private static readonly Interval Withdrawal = (1.8f, 3.5f);

    private readonly WindUpWatch _windUp = new();

    public required Transform Holder { get; init; }

    public required Func<Mount> CurrentMount { get; init; }

    /// <summary>Where the eyes see it held, which may lie elsewhere than the place its model is put at.</summary>
    public required Func<Mount> HeldMount { get; init; }

    /// <summary>
    /// Where the eyes see the highest of the creature's weapons held up a side of the picture (-1 left, 1 right), in a
    /// window of a width to height, if one is.
    /// </summary>
    public required Func<float, float, Mount?> HighestHeld { get; init; }

    /// <summary>How many weapons the creature shows, each with its spell button.</summary>
    public required Func<int> HeldCount { get; init; }

    /// <summary>How the model is turned at rest at a place.</summary>
    public required Func<Mount, Quaternion> Facing { get; init; }

    public required Func<bool> IsAttacking { get; init; }

    /// <summary>What holds the model, and is scaled to hold it larger than at its first-person scale.</summary>
    public required Transform Enlarged { get; init; }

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

    private WeaponFlight Flight => field ??= new(this);

    private WeaponFit Fit => field ??= new(this);

    /// <summary>What the middle is measured in: above the tilt of a gun that tilts to the enemy, or the model's parent.</summary>
    public Transform? Steady { get; set; }

    private static bool IsInLevel => CameraController.Instance is not null;

    protected override void OnFirstFrame()
    {
        if (!IsInLevel)
        {
            return;
        }

        _windUp.Watch();
        foreach (var renderer in Entity.AllBelow<MeshRenderer>())
        {
            renderer.IsShadowless = true;
        }
    }

    protected override void OnCameraPlaced()
    {
        var mount = CurrentMount();
        var displayed = Displayed = IsInLevel ? Withdrawn(mount) : 1;
        var held = displayed < 1 ? HeldMount() : mount;
        var aspect = Mount.WindowAspect;
        if (IsInLevel)
        {
            // The model is turned as at its own place; the eyes see it turned as where it is held.
            var turn = Quaternion.Slerp(
                Quaternion.Identity, Quaternion.Conjugate(Facing(mount)) * Facing(held), 1 - displayed);
            Transform.LocalRotation = turn * Rotations.Yaw((DisplayYaw / 2 * mount.DisplaySide * displayed) - AimYaw);
        }

        var grown = displayed < 1 ? float.Lerp(Fit.Enlargement(held, aspect), 1, displayed) : 1;
        Transform.LocalScale = new(float.Lerp(1, DisplayScale / FirstPersonScale, displayed));
        Enlarged.LocalScale = new(grown);

        // A weapon held larger moves no farther in its clips, so that it stays in the picture as it strikes.
        Body.LocalPosition /= grown;
        var shown = IsInLevel ? mount.Carried : mount.Display;
        var shift = ((shown - mount.Grip) * displayed) + ((held.GripFor(aspect) - mount.Grip) * (1 - displayed));
        Transform.Position = Transform.Parent!.Position + shift.Rotated(Holder.Rotation);
        if (IsInLevel)
        {
            // Measured above the model, so that its own clips and a gun's tilt still move it about; a gun held low tilts
            // about its middle, so that it neither dips out of the picture nor rises into the signs.
            var steady = held.IsLowFor(aspect) ? Body.Parent! : Steady ?? Body.Parent!;
            Transform.Position -= (steady.ToWorld(Middle) - Transform.Position) * (1 - displayed);
            Flight.Move(mount, _windUp.IsWindingUp, 1 - displayed);
            Fit.KeepInPicture(held, 1 - displayed, Flight);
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
}
