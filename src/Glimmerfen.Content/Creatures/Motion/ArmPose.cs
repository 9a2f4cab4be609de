namespace Glimmerfen.Content;

/// <summary>Where a right arm's elbow and tip are, in the creature's space. A left arm takes the mirror image.</summary>
internal readonly record struct ArmPose(Vector3 Elbow, Vector3 Tip)
{
    public static readonly ArmPose Relaxed = new(new(1.2f, 1.38f, 0.4f), new(1.85f, 1.2f, 0.85f));
    public static readonly ArmPose Waving = new(new(1.25f, 1.55f, 0.4f), new(1.75f, 2.15f, 0.7f));
    public static readonly ArmPose Guard = new(new(1.25f, 1.3f, 1.15f), new(0.8f, 1.62f, 2.05f));
    public static readonly ArmPose Trailing = new(new(1.3f, 1.3f, 1.05f), new(1, 1.52f, 1.85f));
    public static readonly ArmPose Tucked = new(new(1.25f, 1.3f, 0.75f), new(1.05f, 1.5f, 1.55f));
    public static readonly ArmPose Shielding = new(new(0.95f, 1.75f, 0.85f), new(-0.4f, 2.6f, 1.15f));
    public static readonly ArmPose Spread = new(new(1.3f, 1.8f, 0.1f), new(2, 2.7f, 0.3f));
    public static readonly ArmPose Cocked = new(new(1.5f, 1.7f, 1.15f), new(1.7f, 2.9f, 1.8f));
    public static readonly ArmPose Overhead = new(new(1.35f, 2, 1.25f), new(0.6f, 3.3f, 2));
    public static readonly ArmPose Striking = new(new(1.15f, 1.55f, 1.4f), new(0.15f, 1.9f, 2.5f));
    public static readonly ArmPose FollowedThrough = new(new(0.8f, 1.4f, 1.4f), new(-1.1f, 1.35f, 2.1f));
    public static readonly ArmPose Grounded = new(new(0.95f, 1.45f, 1.3f), new(0.35f, 0.8f, 2.3f));
    public static readonly ArmPose Limp = new(new(1.2f, 1.3f, 0.55f), new(1.6f, 0.55f, 1.3f));
}
