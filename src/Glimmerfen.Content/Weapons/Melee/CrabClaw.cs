/*
 * Builds a claw whose two fingers are separate parts, so that the clips can turn them against each
 * other while the whole weapon lunges. The times in Snaps set the bursts, the block sounds and the
 * closing of the jaw alike, which keeps them in step. The names "Upper" and "Lower" join the model
 * to the clips and must match in both.
 */
namespace Glimmerfen.Content;

/// <summary>A barnacled pincer that lunges and snaps twice.</summary>
internal sealed class CrabClaw : WeaponDesign
{
    /// <summary>
    /// Jaw sets these among fixed keys, so the first must stay between 0.3 and 0.6 and the second
    /// between 0.6 and 1.1 for the keys to run in order.
    /// </summary>
    private static readonly float[] Snaps = [0.38f, 0.68f];
    private static readonly Paint Shell = Palette.Cherry.Darker(0.1f).RisingTo(Palette.Ember).Glossy();
    private static readonly Template Snap = WeaponBursts.Blow("Snap", Palette.Ember, Particles.Debris(Palette.Brass, 7));

    public override int Ticks => Snaps.Length;

    public override float Raised => 22;

    protected override Model Describe() => new Model()
        .Add(Shapes.Egg(0.2f, 0.27f, 0.32f), Shell, at: new(0, 0.02f, 0.33f))
        .Add(Barrel(10, (0, -0.1f), (0.09f, -0.08f), (0.15f, 0.12f)), Palette.Rust)
        .Add(Collar(0.15f, 0.035f, z: 0.1f), Palette.Bone)
        .Add(
            Shapes.Cone(0.055f, 0.14f, sides: 5).Turned(-25, 0, 0).Row(3, new(0, 0.02f, 0.12f)),
            Palette.Bone,
            at: new(0, 0.25f, 0.3f))
        .Add((Barnacle(0.3f, 0.08f) + Barnacle(0.4f, -0.05f) + Barnacle(0.24f, -0.06f)).Paired(), Palette.Stalk)
        .With(model => Finger(model, "Upper", up: 1))
        .With(model => Finger(model, "Lower", up: -0.8f))
        .Part(Tip, pivot: new(0, 0, 1));

    protected override EquipmentAnimation Animate(WeaponRig rig)
    {
        rig.Sounds("swing", at: 0.15f).Strikes(Snap, Snaps);
        rig.Sounds("block", Snaps[0], pitch: 1.5f).Sounds("block", Snaps[1], pitch: 1.7f);
        return new BlorviClawAnimation { Animator = rig.Animator };
    }

    protected override Clip Show() => Clacking(Flourishes.Brandish(), degrees: 18, times: 4);

    protected override Clip Idle(Clip hover) => Clacking(hover, degrees: 6, times: 2);

    /// <summary>
    /// The lunges peak at 0.34 and 0.66, just ahead of the snaps at 0.38 and 0.68, and the roll
    /// holds still around each snap.
    /// </summary>
    protected override Clip Attack() => new Clip(1.1f)
        .Move(Whole, (0.15f, 0, 0, -0.25f), (0.34f, 0, 0, 0.85f), (0.52f, 0, 0.1f, 0.4f), (0.66f, 0, 0, 0.9f), (1.1f, 0))
        .Turn(Whole, (0.3f, 22, 0, 15), (0.4f, 22, 0, 15), (0.62f, 22, 0, -20), (0.72f, 22, 0, -20), (1.1f, 0))
        .Turn("Upper", Jaw(-1))
        .Turn("Lower", Jaw(1));

    /// <summary>
    /// The sign of open mirrors the fingers: -1 turns the upper one to -36 degrees gaping and 12
    /// shut, 1 turns the lower one to 36 and -12. Shut goes past the modelled pose, so the bite
    /// closes tighter than at rest.
    /// </summary>
    private static Keyframe[] Jaw(float open)
    {
        var (gaping, shut) = (new Vector3(open * 36, 0, 0), new Vector3(open * -12, 0, 0));
        return [(0.3f, gaping), (Snaps[0], shut), (0.6f, gaping), (Snaps[1], shut), (1.1f, 0)];
    }

    private static Clip Clacking(Clip clip, float degrees, int times) =>
        clip.Wave("Upper", Channel.Turn, new(-degrees, 0, 0), times).Wave("Lower", Channel.Turn, new(degrees, 0, 0), times);

    private static Shape Barnacle(float z, float y) => Shapes.Cone(0.05f, 0.06f, sides: 5).Sideways().Moved(0.18f, y, z);

    /// <summary>
    /// The sign of up picks the side and its size the height, so -0.8 makes a shallower finger
    /// below. Scaling the teeth by -up turns each row to face the other finger.
    /// </summary>
    private static void Finger(Model model, string name, float up) => model
        .Part(name, pivot: new(0, 0.12f * up, 0.5f))
        .Add(
            Shapes.Tube(new(new(0, 0.12f * up, 0.5f), new(0, 0.28f * up, 0.78f), new(0, 0.1f * up, 1.08f)), 0.15f, 0.025f),
            Shell)
        .Add(
            Shapes.Cone(0.04f, 0.12f, sides: 5).Scaled(1, -up, 1).Row(3, new(0, 0, 0.09f)),
            Palette.Bone,
            at: new(0, 0.18f * up, 0.8f));
}
