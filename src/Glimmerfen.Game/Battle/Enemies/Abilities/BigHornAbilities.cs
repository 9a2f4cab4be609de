/*
 * Waits out the effect delay, then spawns one enlarged wave and passes it to SendWave with its
 * reach and duration.
 */
namespace Glimmerfen.Game;

/// <summary>The big horn warden's single great wave of sound.</summary>
public sealed class BigHornAbilities : EnemyAbility
{
    private const float WaveScale = 3.5f;
    private const float WaveShift = -0.1f;
    private const float WaveReach = 5;
    private const float WaveSeconds = 0.66f;

    public required Template Particles { get; init; }

    public required Transform ParticlesSpawnPosition { get; init; }

    protected override IEnumerable<Wait> PlayEffect()
    {
        yield return Wait.Seconds(EffectDelay);
        var body = CombatHandler.Transform.Children[0];
        // Only X follows the body: at body X 2 the wave starts at 1.9, with Y and Z from the spawn
        // point.
        var wave = Particles.Spawn(ParticlesSpawnPosition.Position with { X = body.Position.X + WaveShift });
        wave.Transform.LocalScale = new(WaveScale);
        SendWave(wave, WaveReach, WaveSeconds);
    }
}
