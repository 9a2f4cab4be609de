/*
 * Land spawns the landing effect and deals the same damage to each health handler it finds through
 * the colliders in range.
 */
namespace Glimmerfen.Game;

/// <summary>The lens titan's landing, which hurts everything around it.</summary>
public sealed class LensLandHandler : Component
{
    private int _damage;

    public required Template LandParticle { get; init; }

    /// <summary>The damage before upgrades.</summary>
    public required int Damage { get; init; }

    public required float DamageScale { get; init; }

    public required float CastRange { get; init; }

    public required Layer CastLayerMask { get; init; }

    public void Land()
    {
        LandParticle.Spawn(Transform);
        foreach (var collider in Physics.Overlap(Transform.Position, CastRange, CastLayerMask, []))
        {
            collider.Entity.Find<HealthHandler>()?.ApplyDamage(_damage);
        }
    }

    /// <summary>
    /// Worked out once, so a level gained later does not change it. At level 2, a Damage of 10 with
    /// a scale of 0.5 gives 0.5 * 10 * 2 + 10 = 20.
    /// </summary>
    protected override void OnFirstFrame() => _damage = TitanDamage.Upgraded(Damage, DamageScale);
}
