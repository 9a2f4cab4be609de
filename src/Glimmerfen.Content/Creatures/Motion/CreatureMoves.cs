/*
 * Builds the animator's states from the clips and wires the transitions between them. Idle, Guard
 * and Run follow the game-started and moving parameters, while attacks, defences and death can cut
 * in. Ultimates and other extras join later through Special, and Interruptible can be applied to
 * them as well.
 */
namespace Glimmerfen.Content;

/// <summary>The states of a creature's animator, joined by the parameters that the battle sets.</summary>
internal sealed class CreatureMoves
{
    private const string IsGameStarted = PlayerAnimationHandler.IsGameStarted;
    private const string IsMoving = PlayerFeedback.MovingBool;
    private const string Block = PlayerAnimationHandler.BlockBool;

    public CreatureMoves(Animator animator, CreatureClips clips)
    {
        Animator = animator;
        Idle = animator.State("Idle", clips.Idle);
        Guard = animator.State("Guard", clips.Guard);
        Run = animator.State("Run", clips.Run);
        Attack = animator.State("Attack", clips.Attack);
        Death = animator.State("Death", clips.Death);
        // Defences and Attack must be assigned before the loop at the end of the constructor,
        // because Interruptible reads both.
        Defences =
            [Defence("DodgeRight", clips.DodgeRight), Defence("DodgeLeft", clips.DodgeLeft), Defence("Block", clips.Block)];

        animator.FromAnyState(Death, Condition.Trigger(PlayerAnimationHandler.DeathTrigger));
        // To returns the state it is called on, so both transitions in the chain leave Idle.
        Idle.To(Guard, Condition.Bool(IsGameStarted)).To(Run, Condition.Bool(IsMoving));
        Guard.To(Idle, Condition.Bool(IsGameStarted, false), fade: 0.3f).To(Run, Condition.Bool(IsMoving));
        Run.To(Guard, Condition.Bool(IsMoving, false), fade: 0.25f);
        // Attack is left out of the loop below, so a blow plays to its end and only death is wired
        // to break it off.
        Attack.Then(Guard);
        foreach (var state in (AnimatorState[])[Idle, Guard, Run, .. Defences])
        {
            Interruptible(state);
        }
    }

    public Animator Animator { get; }

    public AnimatorState Idle { get; }

    /// <summary>Standing ready in a level.</summary>
    public AnimatorState Guard { get; }

    public AnimatorState Run { get; }

    public AnimatorState Attack { get; }

    public AnimatorState Death { get; }

    /// <summary>In the order of their "DodgeIndex".</summary>
    public IReadOnlyList<AnimatorState> Defences { get; }

    /// <summary>Lets an attack or a defence cut a state short.</summary>
    public AnimatorState Interruptible(AnimatorState state)
    {
        state.To(Attack, Condition.Bool(PlayerAnimationHandler.AttackBool), fade: 0.06f);
        // The index is taken before the filter, so it stays the defence's place in the list. From
        // DodgeLeft, for example, the targets are 0 and 2. Reordering Defences would make
        // DodgeIndex pick the wrong one.
        foreach (var (index, defence) in Defences.Index().Where(other => other.Item != state))
        {
            state.To(defence, Condition.Bool(Block) & Condition.Int(PlayerAnimationHandler.DodgeIndexInt, index), fade: 0.16f);
        }

        return state;
    }

    /// <summary>Adds a state that begins, when the creature is not attacking, as soon as a condition holds.</summary>
    public AnimatorState Special(string name, Clip clip, Condition when)
    {
        var special = Animator.State(name, clip).Then(Guard);
        // Idle and Attack are missing here, as are other specials, so none of these leads straight
        // into a special.
        foreach (var state in (AnimatorState[])[Guard, Run, .. Defences])
        {
            state.To(special, when);
        }

        return special;
    }

    /// <summary>
    /// The defence holds for as long as the block parameter stays true and returns to Guard when it
    /// clears.
    /// </summary>
    private AnimatorState Defence(string name, Clip clip) =>
        Animator.State(name, clip).To(Guard, Condition.Bool(Block, false), fade: 0.14f);
}
