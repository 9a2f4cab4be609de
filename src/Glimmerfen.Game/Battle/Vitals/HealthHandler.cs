namespace Glimmerfen.Game;

/// <summary>The hit points of the player, an enemy or a boss. What a hit or a death means is up to its listeners.</summary>
public sealed class HealthHandler : Component
{
    private int _startHealthAmount;
    private int _currentHealth;
    private bool _dead;

    public event Action? OnDeath;

    /// <summary>Raised for every hit: after <see cref="OnDeath"/> for the killing one, and for hits on the dead.</summary>
    public event Action<int>? OnDamage;

    /// <summary>Health was set from outside. The argument is the value asked for, even if it was capped.</summary>
    public event Action<int>? OnHealthChanged;

    public event Action? OnRevive;

    public required int StartHealthAmount
    {
        init => _startHealthAmount = _currentHealth = value;
    }

    /// <summary>The health left, 0 to 1.</summary>
    public float Fraction => (float)_currentHealth / _startHealthAmount;

    public int GetHealth() => _currentHealth;

    public int GetMaxHealth() => _startHealthAmount;

    public bool IsDead() => _dead;

    public void ApplyDamage(int damage)
    {
        _currentHealth = Math.Max(0, _currentHealth - damage);
        if (_currentHealth == 0 && !_dead)
        {
            Kill();
        }

        OnDamage?.Invoke(damage);
    }

    public void Kill()
    {
        _currentHealth = 0;
        _dead = true;
        OnDeath?.Invoke();
    }

    /// <summary>Sets both the maximum and the current health.</summary>
    public void SetHealth(int value)
    {
        _startHealthAmount = _currentHealth = Math.Max(1, value);
        OnHealthChanged?.Invoke(_currentHealth);
    }

    /// <summary>Sets the health, up to the maximum. It neither kills nor revives.</summary>
    public void SetCurrentHealth(int value)
    {
        _currentHealth = Math.Min(value, _startHealthAmount);
        OnHealthChanged?.Invoke(value);
    }

    public void Revive()
    {
        _dead = false;
        SetCurrentHealth(_startHealthAmount);
        OnRevive?.Invoke();
    }

    protected override void OnFirstFrame() => _currentHealth = _startHealthAmount;
}
