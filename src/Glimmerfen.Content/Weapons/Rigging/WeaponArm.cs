namespace Glimmerfen.Content;

/// <summary>The tentacle that holds a weapon. It stretches from the shoulder to wherever the weapon goes.</summary>
internal sealed class WeaponArm : Component
{
    /// <summary>The name of the entity that holds the tentacle's mesh.</summary>
    public const string Name = "Weapon arm";

    private const int JointCount = 8;
    private const float RestLength = 1.8f;
    private const float RippleReach = 0.07f;
    private const float RippleSpeed = 2.4f;

    // How a right arm bows out of the shoulder, and how it swings round to come up under the weapon.
    private static readonly Vector3 Leaving = new(0.7f, -0.15f, 0);
    private static readonly Vector3 Arriving = new(-0.05f, -0.55f, 0.1f);

    /// <summary>In first person, where weapons stand one above another at the picture's edge, it comes from outside.</summary>
    private static readonly Vector3 ArrivingFromOutside = new(0.6f, -0.1f, -0.1f);

    private static readonly Curve Straight = new(default, new(0, 0, RestLength));
    private static readonly Paint Hide = Color.White.Darker(0.08f).Glossy();

    // Pale, to take the creature's colour.
    private static readonly Model Tentacle = new Model()
        .Limb("Tentacle", Straight, JointCount)
        .Add(Shapes.Tube(Straight, 0.14f, endRadius: 0.055f, steps: 12), Hide);

    private static readonly Model Coil = new Model()
        .Add(Shapes.Band(0.07f, 0.046f, sides: 10).Turned(60, 0, 0).Row(2, new(0, 0.04f, 0.075f)), Hide);

    public required Transform Holder { get; init; }

    public required Transform Grip { get; init; }

    public required Func<Mount> CurrentMount { get; init; }

    public required IReadOnlyList<Joint> Joints { get; init; }

    /// <summary>1 while the weapon is held as the eyes see it, 0 while it is shown off.</summary>
    public required Func<float> FirstPerson { get; init; }

    /// <summary>Where the eyes see the weapon held, whose shoulder the tentacle leaves from in first person.</summary>
    public required Func<Mount> HeldMount { get; init; }

    public static void Grow(
        Entity parent, Transform grip, Sockets sockets, Func<Mount> mount, Func<Mount> held, Func<float> firstPerson)
    {
        var tentacle = Tentacle.Build(parent.Child(Name)).Part("Tentacle").Get<MeshRenderer>();
        var coil = Coil.Build(grip.Entity.Child("Coil")).Get<MeshRenderer>();
        tentacle.Surfaces[0].Material.Color = coil.Surfaces[0].Material.Color = sockets.Skin;
        tentacle.IsShadowless = true;
        parent.Add(
            new WeaponArm
            {
                Holder = sockets.Holder.Transform,
                Grip = grip,
                CurrentMount = mount,
                HeldMount = held,
                Joints = tentacle.Joints,
                FirstPerson = firstPerson,
            });
    }

    protected override void OnCameraPlaced()
    {
        // In first person the tentacle leaves the shoulder on the side where the weapon is held.
        var (shown, held, firstPerson) = (CurrentMount(), HeldMount(), FirstPerson());
        var shoulder = Vector3.Lerp(shown.Shoulder, held.Shoulder, firstPerson);
        var side = firstPerson < 0.5f ? shown.Side : held.Side;
        var phase = (shown.Grip.Y * 5) + shown.Side;
        var hand = Holder.ToLocal(Grip.Position);
        var arriving = Vector3.Lerp(Arriving, held.IsLowFor(Mount.WindowAspect) ? Arriving : ArrivingFromOutside, firstPerson);
        var up = Vector3.UnitY;
        for (var i = 0; i < JointCount; i++)
        {
            var share = i / (JointCount - 1f);
            var ahead = PointAt(share + 0.02f, shoulder, side, phase, hand, arriving);
            var behind = PointAt(share - 0.02f, shoulder, side, phase, hand, arriving);
            var along = Vector3.Normalize(ahead - behind);

            // Each joint takes its bearing from the last, so the tentacle never twists.
            up = Vector3.Normalize(up - (along * Vector3.Dot(up, along)));
            Joints[i].Transform.Position = Holder.ToWorld(PointAt(share, shoulder, side, phase, hand, arriving));
            Joints[i].Transform.Rotation = Holder.Rotation * Rotations.Look(along, up);
        }
    }

    /// <summary>In the holder's space: a swoop from shoulder to hand, with a ripple running along it.</summary>
    private static Vector3 PointAt(float share, Vector3 shoulder, float side, float phase, Vector3 hand, Vector3 arriving)
    {
        var (sideways, rest) = (new Vector3(side, 1, 1), 1 - share);
        var swoop = Vector3.Lerp(shoulder, hand, share * share * (3 - (2 * share)))
            + (3 * share * rest * sideways * ((rest * Leaving) + (share * arriving)));
        var (sin, cos) = MathF.SinCos((Time.Now * RippleSpeed) - (share * MathF.Tau) + phase);
        return swoop + (new Vector3(cos, sin, 0) * RippleReach * float.SinPi(share));
    }
}
