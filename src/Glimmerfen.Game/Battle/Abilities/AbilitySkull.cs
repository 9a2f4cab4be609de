namespace Glimmerfen.Game;

/// <summary>Gouts of acid, spat for as long as the enemy lives.</summary>
public sealed class AbilitySkull : BlorviAbility
{
    public required ParticleEmitter Acid { get; init; }

    public void EnableEffect() => Acid.Play();

    /// <summary>Each gout ends by itself, so there is nothing to switch off.</summary>
    public void DisableEffect()
    {
    }

    protected override void Ability()
    {
        Log.Info("Skulll");
        StartSequence(Damage());
    }

    private IEnumerable<Wait> Damage()
    {
        Log.Info("daamge");
        for (var tick = 0; tick < DamageTimes; tick++)
        {
            EnableEffect();
            yield return TickInterval;
            if (!TargetAlive())
            {
                break;
            }

            DealTickWithShake();
        }

        DisableEffect();
    }
}
