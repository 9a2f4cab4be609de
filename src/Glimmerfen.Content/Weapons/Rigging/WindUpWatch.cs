namespace Glimmerfen.Content;

/// <summary>Tells whether the enemy is winding up: from its warning until it strikes or lets its ability go.</summary>
internal sealed class WindUpWatch
{
    /// <summary>The longest that an enemy winds up, struck and thrown back as it may be, before it strikes.</summary>
    private const float WindUpSeconds = 4;

    private float _alertedAt = float.NegativeInfinity;
    private EnemyCombatHandler? _watched;

    public bool IsWindingUp => Time.Now - _alertedAt < WindUpSeconds;

    public void Watch() => BlorviBuild.Instance.PlayerBehaviour.GetInputHandler().OnAlertShown += _ => Alerted();

    private void Alerted()
    {
        _alertedAt = Time.Now;
        if (BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().GetCurrentEnemy() is { } enemy && enemy != _watched)
        {
            _watched = enemy;
            enemy.OnAttack += _ => _alertedAt = float.NegativeInfinity;
            enemy.OnAbilityReady += () => _alertedAt = float.NegativeInfinity;
        }
    }
}
