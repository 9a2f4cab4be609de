namespace Glimmerfen.Content;

/// <summary>The tentacle that holds a weapon. It stretches from the shoulder to wherever the weapon goes.</summary>
internal sealed class WeaponArm : Component
{
    private const int JointCount = 7;
    private const float RestLength = 1.8f;
    private const float Sag = 0.45f;

    private static readonly Curve Straight = new(default, new(0, 0, RestLength));
    private static readonly Paint Hide = Color.White.Darker(0.08f).Glossy();

    // Pale, to take the creature's colour.
    private static readonly Model Tentacle = new Model()
        .Limb("Tentacle", Straight, JointCount)
        .Add(Shapes.Tube(Straight, 0.18f, endRadius: 0.085f, sides: 7, steps: 12), Hide);

    private static readonly Model Coil = new Model()
        .Add(Shapes.Ring(0.075f, 0.048f, sides: 8, around: 5).Turned(60, 0, 0).Row(2, new(0, 0.04f, 0.075f)), Hide);

    public required Transform Holder { get; init; }

    public required Transform Grip { get; init; }

    public required Func<Mount> CurrentMount { get; init; }

    public required IReadOnlyList<Joint> Joints { get; init; }

    public static void Grow(Entity parent, Transform grip, Sockets sockets, Func<Mount> mount)
    {
        var tentacle = Tentacle.Build(parent.Child("Weapon arm")).Part("Tentacle").Get<MeshRenderer>();
        var coil = Coil.Build(grip.Entity.Child("Coil")).Get<MeshRenderer>();
        tentacle.Surfaces[0].Material.Color = coil.Surfaces[0].Material.Color = sockets.Skin;
        tentacle.IsShadowless = true;
        parent.Add(
            new WeaponArm { Holder = sockets.Holder.Transform, Grip = grip, CurrentMount = mount, Joints = tentacle.Joints });
    }

    protected override void OnLateFrame()
    {
        var mount = CurrentMount();
        var (shoulder, hand) = (Holder.ToWorld(mount.Shoulder), Grip.Position);
        var sway = MathF.Sin((Time.Now * 2) + (mount.Grip.Y * 5) + mount.Side) * 0.08f;
        var bend = new Vector3(mount.Side * 0.45f, sway - Sag, -0.3f);
        var elbow = ((shoulder + hand) / 2) + bend.Rotated(Holder.Rotation);
        var across = Vector3.Cross(elbow - shoulder, hand - elbow);
        for (var i = 0; i < JointCount; i++)
        {
            var share = i / (JointCount - 1f);
            var (behind, ahead) = (Vector3.Lerp(shoulder, elbow, share), Vector3.Lerp(elbow, hand, share));
            Joints[i].Transform.Position = Vector3.Lerp(behind, ahead, share);
            Joints[i].Transform.Rotation = Rotations.Look(ahead - behind, up: across);
        }
    }
}
