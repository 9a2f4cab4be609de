namespace Glimmerfen.Game;

/// <summary>The big lens warden's burst of light.</summary>
public sealed class BigLensAbilities : EnemyAbility
{
    /// <summary>The burst, which removes itself.</summary>
    public required Template Particles { get; init; }

    public required Transform AbilityPlace { get; init; }

    protected override IEnumerable<Wait> PlayEffect()
    {
        yield return Wait.Seconds(EffectDelay);
        Particles.Spawn(AbilityPlace.Position);
    }
}
