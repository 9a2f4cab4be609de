/*
 * Builds the clips that CreatureMoves turns into animator states. Each clip property builds its
 * clip on first use and then returns the same one. All but Death pass through Alive, which adds
 * the design's fidgets and the breathing before the clip's own poses are laid on. The design also
 * supplies the walk and, through Strike, the arm work of the attack. ClipEvents times its effects
 * by HitFrame and Collapse, so those two constants bind the motion to the damage and the spill.
 */
namespace Glimmerfen.Content;

/// <summary>One creature's clips: the motions that all share, with its own walk and fidgets laid over them.</summary>
internal sealed class CreatureClips(CreatureDesign design)
{
    /// <summary>
    /// The striking arm reaches its Striking pose here in every melee style, and ClipEvents deals
    /// the blow at the same moment. It must stay between WoundUp and the 0.6 s follow-through, or
    /// the keys in Blow fall out of order.
    /// </summary>
    public const float HitFrame = 0.45f;

    /// <summary>When the dying creature hits the ground.</summary>
    public const float Collapse = 0.9f;

    /// <summary>The attack outlasts the 0.9 s for which a duel asks for it, so that one press is one blow.</summary>
    private const float AttackSeconds = 1;

    private const float WoundUp = 0.3f;
    private const float DodgeReach = 1.25f;
    /// <summary>
    /// Cycles fits this to whole breaths: four in the 8 s Idle, two in the 4 s Guard, and never
    /// fewer than one, as in the 1 s Block.
    /// </summary>
    private const float BreathSeconds = 2;

    /// <summary>The eyes lead each turn of the head.</summary>
    private static readonly Keyframe[] Glances =
        [(0.9f, 0), (1.05f, -4, 16, 0), (2.5f, -4, 16, 0), (2.65f, 4, -16, 0), (4.1f, 4, -16, 0), (4.25f, 0)];

    /// <summary>
    /// The wave of the right arm, from 5 to 6 s, comes after the head has finished looking about at
    /// 4.8 s, and the mouth widens with it. Every track is back at its starting value before 8 s,
    /// so the loop has no jump.
    /// </summary>
    public Clip Idle => field ??= Alive(Clip.Loop(8))
        .RightArm(
            (0, ArmPose.Relaxed), (4.4f, ArmPose.Relaxed), (5, ArmPose.Waving), (6, ArmPose.Waving), (6.8f, ArmPose.Relaxed))
        .LeftArm((0, ArmPose.Relaxed))
        .Turn(Parts.Head, (1, 0), (1.5f, -3, 14, 4), (2.6f, -3, 14, 4), (3.2f, 2, -12, -5), (4.2f, 2, -12, -5), (4.8f, 0))
        .Turn(Parts.RightPupil, Glances)
        .Turn(Parts.LeftPupil, Glances)
        .Scale(Parts.Mouth, (4.7f, 1), (5.1f, 1.05f, 1.25f, 1), (6, 1.05f, 1.2f, 1), (6.5f, 1))
        .Blink(2.6f, 2.66f)
        .Blink(7, 7.06f);

    public Clip Guard => field ??= Alive(Clip.Loop(4)).Arms((0, ArmPose.Ready)).Blink(3, 3.06f);

    /// <summary>
    /// The arms swap Guard and Trailing at half a stride, so they swing in opposition. The last key
    /// of each repeats its first to close the loop.
    /// </summary>
    public Clip Run => field ??= design.Walk(Alive(Clip.Loop(design.StrideSeconds)))
        .RightArm((0, ArmPose.Guard), (design.StrideSeconds / 2, ArmPose.Trailing), (design.StrideSeconds, ArmPose.Guard))
        .LeftArm((0, ArmPose.Trailing), (design.StrideSeconds / 2, ArmPose.Guard), (design.StrideSeconds, ArmPose.Trailing));

    /// <summary>
    /// The whole figure draws back 0.2 while winding up, is thrust 0.45 forward at the hit and
    /// returns to zero by the end, where the animator moves on to Guard.
    /// </summary>
    public Clip Attack => field ??= Strike(Alive(new(AttackSeconds)))
        .Move(Parts.Figure, (WoundUp, 0, 0.08f, -0.2f), (HitFrame, 0, 0, 0.45f), (0.6f, 0, 0, 0.4f), (AttackSeconds, 0))
        .Turn(Parts.Head, (WoundUp, -14, 0, 0), (HitFrame, 16, 0, 0), (0.9f, 0))
        .Scale(Parts.Mouth, (HitFrame, 1.1f, 1.4f, 1), (0.9f, 1));

    /// <summary>Ducks into the vat, behind crossed arms.</summary>
    public Clip Block => field ??= Alive(Clip.Loop(1))
        .Arms((0, ArmPose.Shielding))
        .Move(Parts.Head, (0, 0, -0.3f, 0))
        .Scale(Parts.Head, (0, 1.04f, 0.82f, 1.04f))
        .Move(Parts.Torso, (0, 0, -0.16f, 0))
        .Turn(Parts.Lids, (0, 45, 0, 0))
        .Sway(Parts.Head, new(0, 2, 0), 0.12f);

    public Clip DodgeRight => field ??= Dodge(1);

    public Clip DodgeLeft => field ??= Dodge(-1);

    /// <summary>Rears up and roars while its own attack plays.</summary>
    public Clip Roar => field ??= Alive(new(2))
        .Arms((0, ArmPose.Guard), (0.25f, ArmPose.Spread), (1.7f, ArmPose.Spread), (2, ArmPose.Guard))
        .Turn(Parts.Torso, (0.15f, -8, 0, 0), (0.35f, 5, 0, 0), (1.7f, 5, 0, 0), (2, 0))
        .Scale(Parts.Head, (0.25f, 1.1f, Ease.OutBack), (1.7f, 1.1f), (2, 1))
        .Scale(Parts.Mouth, (0.2f, 1.1f, 1.45f, 1), (1.7f, 1.1f, 1.45f, 1), (2, 1))
        .Wave(Parts.Torso, Channel.Move, new(0, 0, 0.05f), cycles: 10);

    /// <summary>Reels, deflates into its vat and keels over.</summary>
    public Clip Death => field ??= new Clip(1.4f)
        .Arms((0, ArmPose.Guard), (0.25f, ArmPose.Overhead), (0.5f, ArmPose.Cocked), (1, ArmPose.Limp))
        .Turn(Parts.Torso, (0.25f, -18, 0, 0), (0.6f, 4, 0, -8), (1, 12, 0, 16, Ease.OutBack))
        .Move(
            Parts.Torso,
            (0.25f, 0, 0.25f, -0.1f),
            (Collapse, 0, -0.42f, 0, Ease.InQuad),
            (1.05f, 0, -0.34f, 0),
            (1.2f, 0, -0.42f, 0))
        .Scale(Parts.Legs, (0.5f, 1), (Collapse, 1.3f, 0.45f, 1.3f, Ease.InQuad))
        .Scale(Parts.Head, (0.25f, 0.9f, 1.2f, 0.9f), (1.1f, 1.12f, 0.62f, 1.12f, Ease.OutBack))
        .Turn(Parts.Head, (0.25f, -20, 0, 0), (1.1f, 8, 0, 12))
        .Turn(Parts.Crest, (1.2f, 35, 0, 20))
        .Scale(Parts.Mouth, (0.25f, 1, 1.5f, 1), (1.1f, 0.8f, 0.7f, 1))
        .Blink(0.8f, 2);

    /// <summary>Adds what the creature does whatever else it is doing.</summary>
    public Clip Alive(Clip clip) => design.Fidget(clip)
        .Wave(Parts.Head, Channel.Scale, new(-0.02f, 0.035f, -0.02f), clip.Cycles(BreathSeconds))
        .Bob(Parts.Torso, 0.02f, BreathSeconds, lag: 0.15f);

    /// <summary>
    /// With a single key at time 0, each track holds one pose for as long as the state lasts, so
    /// the sidestep itself comes from the fades in and out. The side flips the shift, yaw and roll
    /// together: -1 gives a shift of -1.25, a torso yaw of -8 and a roll of 12.
    /// </summary>
    private Clip Dodge(float side) => Alive(Clip.Loop(1))
        .Arms((0, ArmPose.Tucked))
        .Move(Parts.Figure, (0, side * DodgeReach, 0, 0))
        .Turn(Parts.Torso, (0, 0, side * 8, side * -12))
        .Turn(Parts.Head, (0, 0, side * -20, side * -8));

    /// <summary>
    /// Every style brings its blow through the keys of Blow, so the hit lands at HitFrame whichever
    /// is chosen. Jab is the default case: the left arm feints at 0.2 s and is tucked away as the
    /// right one lands. In Whip the torso goes on turning until 0.55 s, past the hit, to carry the
    /// arm across.
    /// </summary>
    private Clip Strike(Clip clip) => design.Melee switch
    {
        Melee.Whip => clip
            .RightArm(Blow(ArmPose.Cocked, ArmPose.FollowedThrough))
            .LeftArm((0, ArmPose.Guard), (0.3f, ArmPose.Tucked), (0.9f, ArmPose.Guard))
            .Turn(Parts.Torso, (WoundUp, 0, 10, 0), (0.55f, 0, -12, 0), (0.9f, 0)),
        Melee.Hammer => clip.Arms(Blow(ArmPose.Overhead, ArmPose.Grounded)),
        Melee.Scissors => clip.Arms(Blow(ArmPose.Cocked, ArmPose.FollowedThrough)),
        _ => clip
            .RightArm(Blow(ArmPose.Tucked, ArmPose.Striking))
            .LeftArm((0, ArmPose.Guard), (0.2f, ArmPose.Striking), (HitFrame, ArmPose.Tucked), (0.9f, ArmPose.Guard))
            .Turn(Parts.Torso, (0.2f, 0, 9, 0), (HitFrame, 0, -9, 0), (0.9f, 0)),
    };

    /// <summary>
    /// The arms start and finish in Guard, and the last key at 0.95 s leaves them settled before
    /// the 1 s clip ends.
    /// </summary>
    private static (float, ArmPose)[] Blow(ArmPose windUp, ArmPose followThrough) =>
        [(0, ArmPose.Guard), (WoundUp, windUp), (HitFrame, ArmPose.Striking), (0.6f, followThrough), (0.95f, ArmPose.Guard)];
}
