namespace Glimmerfen.Game;

/// <summary>The pool that pays for blocking and dodging, and refills after a pause.</summary>
public sealed class StaminaHandler : Component
{
    public const float BlockCostPerFrame = 2f / 7;
    public const float DodgeCostPerFrame = 2f / 15;

    private const float RefillPerSecond = 10;

    private float _currentStamina;
    private float _lastTimeUse;

    /// <summary>Only a gift or a revival passes the new amount; listeners read the pool itself.</summary>
    public event Action<int>? OnStaminaChanged;

    public required int StartStaminaAmount { private get; init; }

    public float TimeToRefill { get; init; } = 2.5f;

    public int GetStamina() => (int)_currentStamina;

    public int GetMaxStamina() => StartStaminaAmount;

    public bool CanDodge() => _currentStamina > DodgeCostPerFrame;

    public bool CanHide() => _currentStamina > BlockCostPerFrame;

    /// <summary>Pays in full or not at all. Only a payment puts off the refill.</summary>
    public bool SpendStamina(float value)
    {
        if (_currentStamina < value)
        {
            return false;
        }

        _currentStamina -= value;
        _lastTimeUse = Time.Now;
        OnStaminaChanged?.Invoke(0);
        return true;
    }

    public void AddStamina(float value)
    {
        _currentStamina = MathF.Min(_currentStamina + value, StartStaminaAmount);
        OnStaminaChanged?.Invoke(GetStamina());
    }

    public void Revive() => AddStamina(StartStaminaAmount);

    protected override void OnFirstFrame() => _currentStamina = StartStaminaAmount;

    protected override void OnFrame()
    {
        if (_currentStamina < StartStaminaAmount && Time.Now - _lastTimeUse >= TimeToRefill)
        {
            _currentStamina += RefillPerSecond * Time.Delta;
            OnStaminaChanged?.Invoke(0);
        }
    }
}
