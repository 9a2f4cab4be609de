namespace Glimmerfen.Game;

/// <summary>A flurry of tentacles: a clip, each lash of which is a tick.</summary>
public sealed class AbilityFrik : BlorviAbility
{
    public const string Trigger = "Ability";

    public required Animator Animator { get; init; }

    public void Damage() => DealTickWithShake();

    protected override void Ability() => Animator.SetTrigger(Trigger);
}
