namespace Glimmerfen.Game;

/// <summary>
/// An enemy's strike from both sides: it starts the ability clip, which deals the damage, and plays an effect.
/// </summary>
public abstract class EnemyAbility : Component
{
    /// <summary>The strike variant under which every animator keeps its ability clip.</summary>
    public const int KickIndex = 3;

    /// <summary>How long after the start of its clip most kinds' effect appears.</summary>
    protected const float EffectDelay = 0.25f;

    /// <summary>
    /// One draw in so many starts the ability. Above 1, a miss leaves the enemy waiting for a strike that never comes.
    /// </summary>
    public int AbilitiesCount { get; init; } = 1;

    protected EnemyCombatHandler CombatHandler => field ??= Entity.Get<EnemyCombatHandler>();

    private EnemyAnimatorHandler AnimatorHandler => field ??= Entity.Get<EnemyAnimatorHandler>();

    public void StartAbility()
    {
        if (Chance.Rules.OneIn(AbilitiesCount))
        {
            FirstAbility();
        }
    }

    public void FirstAbility() => StartSequence(FirstAbilityCoroutine());

    /// <summary>Switches something on for a while, after the usual delay.</summary>
    protected static IEnumerable<Wait> Flash(Action<bool> setOn, float seconds)
    {
        yield return Wait.Seconds(EffectDelay);
        setOn(true);
        yield return Wait.Seconds(seconds);
        setOn(false);
    }

    protected override void OnCreated() => CombatHandler.OnAbilityReady += StartAbility;

    protected abstract IEnumerable<Wait> PlayEffect();

    /// <summary>Sends a wave down the lane toward the player; it vanishes where it arrives.</summary>
    protected void SendWave(Entity wave, float reach, float seconds)
    {
        wave.Transform.TweenZ(Transform.Position.Z + reach, seconds);
        wave.DestroyAfter(seconds);
    }

    private IEnumerable<Wait> FirstAbilityCoroutine()
    {
        AnimatorHandler.SetAbility(KickIndex);
        yield return Wait.For(PlayEffect());
    }
}
