/*
 * Turns the design of an enemy into animator states and connects them to its combat handler. AddTo
 * makes idle, walk, the flinches and death, and then AddAttack adds a wind-up and strikes for the
 * left, the right and, if the design has one, the ability. The handler's parameters choose the
 * state, while marks on the strike clips call back to deal damage and play sounds. The wind-up
 * states are handed to StrikeTell.
 */
using static Glimmerfen.Game.EnemyAnimatorHandler;

namespace Glimmerfen.Content;

/// <summary>
/// The clips of one kind of enemy, and the animator that they make up. Nothing but death leads out of a wind-up or a
/// strike, so every blow that is announced arrives.
/// </summary>
internal sealed class EnemyMoves(EnemyDesign design, Rank rank)
{
    private const float AbilityDamageScale = 1.4f;
    private const float QuickFade = 0.04f;
    private const float Earshot = 30;

    private readonly Clip[] _flinches = Gaits.Flinches(rank.Give);

    // The enemy faces the player, so its own right is the left of the screen.
    private readonly Attack[] _attacks =
    [
        new(KickSide.Left, design.Strike),
        new(KickSide.Right, design.Strike.Mirrored()),
        .. design.Ability is { } ability ? [new(KickSide.Both, ability.Strike)] : Array.Empty<Attack>(),
    ];

    public void AddTo(Entity root, EnemyAnimatorHandler handler)
    {
        var animator = handler.Animator;
        var idle = animator.State("Idle", design.Idle);
        var walk = animator.State("Walk", design.Walk);
        idle.To(walk, Condition.Bool(WalkBool), fade: 0.2f);
        walk.To(idle, Condition.Bool(WalkBool, false), fade: 0.25f);
        // The treads fall at a quarter and three quarters of the walk, half a cycle apart like the
        // two legs.
        if (design.Treads)
        {
            walk.At(design.Walk.Length * 0.25f, () => Tread(root, "heavy_step1"))
                .At(design.Walk.Length * 0.75f, () => Tread(root, "heavy_step2"));
        }

        AnimatorState[] flinches = [.. _flinches.Select((clip, index) => animator.State($"Flinch{index}", clip))];
        // Idle, walk and the flinches themselves lead to each flinch, so a new hit can cut short
        // the last one. The index picks which of them plays. Wind-ups and strikes are left out on
        // purpose, since a hit must not stop them.
        foreach (var state in flinches.Append(idle).Append(walk))
        {
            for (var index = 0; index < flinches.Length; index++)
            {
                state.To(flinches[index], Condition.Trigger(GetDamageTrigger) & Condition.Int(GetDamageIndex, index), QuickFade);
            }
        }

        Array.ForEach(flinches, flinch => flinch.Then(idle));
        // Made before the attacks, because AddAttack fills its wind-ups and the strikes call its
        // Cool. It joins the entity only after that, when the wind-ups are complete.
        var tell = new StrikeTell(handler.CombatHandler, animator, root, design.Height);
        animator.FromAnyState(animator.State("Death", Gaits.Throes), Condition.Bool(DeathBool), QuickFade);
        foreach (var attack in _attacks)
        {
            AddAttack(attack, handler, tell, idle);
        }

        root.Add(tell);
    }

    private void Tread(Entity root, string sound)
    {
        // Falls evenly from 1 at the camera to 0 at 30 units: at 7.5 it is 0.75. Without a camera
        // the distance counts as 30, so the step is silent.
        var nearness = 1 - ((Camera.Main?.Transform.DistanceTo(root.Transform) ?? Earshot) / Earshot);
        if (nearness > 0)
        {
            // Heavier enemies have a smaller give and therefore a deeper step.
            Sound.PlayAt(sound, root.Transform, nearness, pitch: 0.5f + rank.Give);
        }
    }

    /// <summary>
    /// Adds one wind-up for the attack and one strike state for each of its blows. An ordinary
    /// swing sounds SwingSeconds before the release, while an ability sounds at the release itself.
    /// Damage and the cooling of the tell share the hit time. A hit taken during the strike finds
    /// no transition to use up its trigger, so the trigger is cleared at the end; otherwise the
    /// enemy would flinch late, on its return to idle.
    /// </summary>
    private void AddAttack(Attack attack, EnemyAnimatorHandler handler, StrikeTell tell, AnimatorState idle)
    {
        var (animator, side, strike) = (handler.Animator, attack.Side, attack.Strike);
        tell.WindUps[side] = animator.State($"WindUp{side}", attack.WindUp);
        var isAbility = side == KickSide.Both;
        for (var index = 0; index < attack.Blows.Length; index++)
        {
            var state = animator.State($"Strike{side}", attack.Blows[index])
                .At(
                    strike.ReleaseTime - (isAbility ? 0 : Strike.SwingSeconds),
                    () => Sound.Play(isAbility ? design.Ability!.Sound : "swing", pitch: isAbility ? 1 : 0.7f))
                .At(strike.HitTime, isAbility ? () => handler.HandleDamageAbility(AbilityDamageScale) : handler.HandleDamage)
                .At(strike.HitTime, tell.Cool)
                .AtEnd(() => animator.SetBool(GetDamageTrigger, false))
                .Then(idle);
            // An ability is known by its own index alone. An ordinary blow needs its index and
            // side: the second blow of the Left attack plays when KickIndex is 1 and
            // IsRightSideKick is true.
            var chosen = isAbility
                ? Condition.Int(KickIndex, EnemyAbility.KickIndex)
                : Condition.Int(KickIndex, index) & Condition.Bool(IsRightSideKick, side == KickSide.Left);
            // The check on DeathBool keeps a late attack trigger from pulling the enemy out of its
            // death.
            animator.FromAnyState(
                state, Condition.Trigger(AttackTrigger) & Condition.Bool(DeathBool, false) & chosen, QuickFade);
        }
    }

    private sealed record Attack(KickSide Side, Strike Strike)
    {
        /// <summary>
        /// Made once with the attack, so the clips are ready before AddTo runs and are reused if it
        /// runs for several enemies.
        /// </summary>
        public Clip WindUp { get; } = Strike.WindUpClip();

        /// <summary>
        /// The order of the blows is part of the contract, because a position in this array is the
        /// KickIndex that selects it.
        /// </summary>
        public Clip[] Blows { get; } = [.. Strike.Blows.Select(Strike.BlowClip)];
    }
}
