/*
 * Waits out a 0.66 s breath, then sends three waves one after another through the base class's
 * SendWave.
 */
namespace Glimmerfen.Game;

/// <summary>The horn titan's three waves of sound.</summary>
public sealed class HornTitanAbilities : EnemyAbility
{
    public const float WaveHeight = 4.5f;

    private const float BreathSeconds = 0.66f;
    private const int WaveCount = 3;
    private const float WaveReach = 2.5f;
    private const float WaveSeconds = 0.33f;

    public required Template Particles { get; init; }

    /// <summary>The titan has only one ability.</summary>
    public void SecondAbility()
    {
    }

    protected override IEnumerable<Wait> PlayEffect()
    {
        yield return Wait.Seconds(BreathSeconds);
        for (var i = 0; i < WaveCount; i++)
        {
            SendWave(Particles.Spawn(Transform.Position with { Y = WaveHeight }), WaveReach, WaveSeconds);
            // The pause equals a wave's travel time, so each wave leaves as the last one vanishes:
            // at 0.66, 0.99 and 1.32 s.
            yield return Wait.Seconds(WaveSeconds);
        }
    }
}
