/*
 * Hooks Spike to the player's OnDamage on activation and unhooks it on destruction.
 */
namespace Glimmerfen.Game;

/// <summary>Returns a share of every blow that the player takes to the enemy of the duel.</summary>
public sealed class SpikeCapsule : CapsuleObject
{
    private HealthHandler? _healthHandler;
    private PlayerCombatHandler? _combatHandler;

    public float ScaleDamage { get; init; } = 0.8f;

    public override void Activate()
    {
        // Without this, a second Activate would return each blow twice.
        Unsubscribe();
        _healthHandler = Player.GetHealthHandler();
        _combatHandler = Player.GetCombatHandler();
        _healthHandler.OnDamage += Spike;
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void Spike(int damage)
    {
        // The cast truncates: at 0.8, a blow of 4 returns 3 and a blow of 1 returns nothing.
        var returned = (int)(ScaleDamage * damage);
        if (returned > 0 && _combatHandler?.GetCurrentEnemy() is { IsAlive: true } enemy)
        {
            enemy.ReceiveDamage(returned);
        }
    }

    private void Unsubscribe() => _healthHandler?.OnDamage -= Spike;
}
