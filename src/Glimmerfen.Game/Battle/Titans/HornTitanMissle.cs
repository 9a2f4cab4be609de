namespace Glimmerfen.Game;

/// <summary>A missile that curves to a point fixed at its launch, and explodes there.</summary>
public sealed class HornTitanMissle : Component
{
    private const float ExplosionVolume = 0.1f;

    private int _damage;

    /// <summary>How far it strays upward over its flight, from 0 to 1. The curves end at 0, or it would miss.</summary>
    public required Func<float, float> FlyVectorY { get; init; }

    public required Func<float, float> FlyVectorX { get; init; }

    public required Func<float, float> FlyVectorXMinus { get; init; }

    public required float FlyVectorAmplitude { get; init; }

    public required float FlyTime { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float RotationSpeed { get; init; }

    public required Template DestroyParticle { get; init; }

    public required Vector3 TargetOffset { get; init; }

    /// <summary>Where it flies without a target, seen from its launch point.</summary>
    public required Vector3 NullFlyPosition { get; init; }

    public void Initialize(EnemyCombatHandler? target, int damage)
    {
        _damage = damage;
        StartSequence(Fly(target.OrNull()));
    }

    public void Dispose()
    {
        Sound.Play("horn_explosion", volume: ExplosionVolume);
        DestroyParticle.Spawn(Transform.Position);
        Entity.Destroy();
    }

    private IEnumerable<Wait> Fly(EnemyCombatHandler? target)
    {
        var sideways = Chance.Rules.OneIn(2) ? FlyVectorX : FlyVectorXMinus;
        var start = Transform.Position;
        var aim = target is null ? start + NullFlyPosition : target.Transform.Position + TargetOffset;
        for (var elapsed = 0f; elapsed < FlyTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            var progress = Scalar.Clamp01(elapsed / FlyTime);
            var stray = new Vector3(sideways(progress), FlyVectorY(progress), 0) * FlyVectorAmplitude;
            MoveTo(Vector3.Lerp(start, aim, progress) + stray);
        }

        target.OrNull()?.GetHealthHandler().ApplyDamage(_damage);
        Dispose();
    }

    private void MoveTo(Vector3 position)
    {
        var heading = Rotations.Look(position - Transform.Position, Transform.Up);
        Transform.Rotation = Transform.Rotation.TurnedTowards(heading, RotationSpeed * Time.Delta);
        Transform.Position = position;
    }
}
