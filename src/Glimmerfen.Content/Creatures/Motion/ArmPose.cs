namespace Glimmerfen.Content;

/// <summary>Where a right arm's elbow and tip are, in the creature's space. A left arm takes the mirror image.</summary>
/// <param name="Sag">How far the wrist hangs below the line between them, which curls the tip upward.</param>
internal readonly record struct ArmPose(Vector3 Elbow, Vector3 Tip, float Sag = 0.14f)
{
    public static readonly ArmPose Relaxed = new(new(1.08f, 1.4f, 0.25f), new(1.95f, 1.4f, 0.45f), Sag: 0.3f);
    public static readonly ArmPose Waving = new(new(1.2f, 1.55f, 0.3f), new(1.7f, 2.25f, 0.5f), Sag: 0.35f);
    public static readonly ArmPose Guard = new(new(0.8f, 1.32f, 0.9f), new(0.7f, 1.36f, 1.9f), Sag: 0.32f);

    // Standing ready in a duel, the tips are held a little lower than on the run, so that from the eyes they rise toward
    // the enemy below the warning signs beside it.
    public static readonly ArmPose Ready = new(new(0.8f, 1.28f, 0.9f), new(0.72f, 1.22f, 1.85f), Sag: 0.32f);

    public static readonly ArmPose Trailing = new(new(0.85f, 1.32f, 0.85f), new(0.76f, 1.25f, 1.75f), Sag: 0.26f);
    public static readonly ArmPose Tucked = new(new(1.2f, 1.32f, 0.7f), new(0.9f, 1.3f, 1.5f));

    // The tips cross before the chest and curl down, under the line from over the shoulder to the face of an enemy as short
    // as the junk crab, and blades held at them keep below the warning signs beside the enemy.
    public static readonly ArmPose Shielding = new(new(0.95f, 1.45f, 0.8f), new(-0.4f, 1.85f, 1.15f), Sag: -0.1f);

    public static readonly ArmPose Spread = new(new(1.1f, 1.55f, -0.3f), new(1.35f, 2.4f, -1), Sag: 0.35f);
    public static readonly ArmPose Cocked = new(new(1.45f, 1.55f, 1.3f), new(1.6f, 2.65f, 2.1f), Sag: 0.3f);
    public static readonly ArmPose Overhead = new(new(1.35f, 2, 1.25f), new(0.6f, 3.3f, 2));
    public static readonly ArmPose Striking = new(new(1.1f, 1.4f, 1.15f), new(0.3f, 1.85f, 1.95f));
    public static readonly ArmPose FollowedThrough = new(new(0.8f, 1.3f, 1.3f), new(-0.9f, 1.35f, 1.9f));
    public static readonly ArmPose Grounded = new(new(0.95f, 1.4f, 1.15f), new(0.4f, 0.8f, 1.95f), Sag: -0.15f);
    public static readonly ArmPose Limp = new(new(1.2f, 1.3f, 0.55f), new(1.6f, 0.55f, 1.3f));
}
