/*
 * Defines the boss's poses and clips and wires them into a state machine. He drives until the
 * movement handler reports arrival, and then idles, charges, fires and returns to idle.
 * LaserWarning sets the two flags that lead through this cycle, and the health handler's damage
 * event adds the flinch. Firing and death can start from any state.
 */
namespace Glimmerfen.Content;

/// <summary>Morvek's clips and the animator that they make up.</summary>
internal static class MorvekMoves
{
    public const string ChargingBool = "Charging";
    public const string FiringBool = "Firing";

    /// <summary>As long as the sound of it lasts in a level.</summary>
    public const float ChargeSeconds = 1.9f;

    /// <summary>
    /// Only the right side is written out, and OnBothSides gives the left eye and arm the same pose
    /// mirrored.
    /// </summary>
    private static readonly Stance Swollen = Stance.Rest
        .Move("Head", 0, 0.45f, 0).Turn("Head", -12, 0, 0).Scale("EyeR", 1.25f).Move("Brow", 0, 0.25f, 0).Turn("Jaw", 14, 0, 0)
        .Turn("ArmR", 0, 0, 35).Turn("ForearmR", -40, 0, 35).OnBothSides();

    private static readonly Stance Glaring = Stance.Rest
        .Turn("Head", 16, 0, 0)
        .Scale("EyeR", 1.15f)
        .Move("Brow", 0, -0.12f, 0)
        .Turn("Jaw", 10, 0, 0)
        .Turn("ArmR", 0, 15, -12)
        .OnBothSides();

    // Hunched, he fits the camera's presentation, and has some height left to rise to when the fight starts.
    private static readonly Clip Driving = Gaits.Trundle(1.6f, lean: 3)
        .Drive("Body", Channel.Move, _ => new(0, -0.55f, 0))
        .Drive("Head", Channel.Move, _ => new(0, -0.4f, 0));

    /// <summary>
    /// Both eyes blink at the same moment, and the blink is over by 2.6 seconds, inside the loop of
    /// 3.2.
    /// </summary>
    private static readonly Clip Brooding = Gaits.Guard(3.2f, heave: 0.07f)
        .Wave("Jaw", Channel.Turn, new(4, 0, 0), cycles: 4)
        .Blink("EyeR", at: 2.4f)
        .Blink("EyeL", at: 2.4f);

    /// <summary>
    /// ChargeSeconds is also the threshold at which LaserWarning raises the flag, so he is fully
    /// swollen just as the countdown ends. Twenty cycles in 1.9 seconds make a tremble of about ten
    /// a second.
    /// </summary>
    private static readonly Clip Charge = Stance
        .Through(ChargeSeconds, (0, Stance.Rest, Ease.Linear), (ChargeSeconds, Swollen, Ease.OutQuad))
        .Wave("Body", Channel.Move, new(0.04f, 0, 0), cycles: 20);

    private static readonly Clip Fire = Stance
        .Through(Morvek.SweepSeconds, (0, Glaring, Ease.Linear))
        .Wave("Head", Channel.Turn, new(0, 0, 1.2f), cycles: 40);

    private static readonly Clip Flinch = Gaits.Flinches(Rank.Titan.Give)[0];

    /// <summary>
    /// Looped on the model itself and not a state of the animator, so the collar turns whatever he
    /// is doing.
    /// </summary>
    public static Clip Ticking { get; } = Clip.Loop(8).Spin("Collar", new(0, 1, 0));

    public static Animator AddTo(Entity root, BossCombatHandler boss)
    {
        var animator = root.Add(new Animator());
        animator.State("Drive", Driving);
        var idle = animator.State("Idle", Brooding);
        // "Drive" has no transition to idle, so this event is what ends the drive.
        boss.MovementHandler.OnTargetReached += () => animator.Play(idle, fade: 1);
        var flinch = animator.State("Flinch", Flinch).Then(idle);
        var charge = animator.State("Charge", Charge).At(0, () => Sound.Play("laser_charge"));
        var fire = animator.State("Fire", Fire)
            .At(0, () => Sound.Play("laser"))
            .At(Morvek.SweepSeconds * 0.4f, () => Sound.Play("laser"));
        idle.To(charge, Condition.Bool(ChargingBool));
        // A hit just before the charge must not hide it, so the flinch can lead there too.
        flinch.To(charge, Condition.Bool(ChargingBool));
        fire.To(idle, Condition.Bool(FiringBool, false), fade: 0.4f);
        boss.HealthHandler.OnDamage += _ =>
        {
            // Flinches only out of idle: a hit must not break off the drive, the charge or the
            // beam, nor pull a dead boss out of his death.
            if (animator.Current == idle && !boss.HealthHandler.IsDead())
            {
                animator.Play(flinch);
            }
        };
        return animator
            .FromAnyState(animator.State("Death", Gaits.Throes), Condition.Trigger(AnimatorDeathTrigger.DeathTrigger))
            .FromAnyState(fire, Condition.Bool(FiringBool));
    }
}
