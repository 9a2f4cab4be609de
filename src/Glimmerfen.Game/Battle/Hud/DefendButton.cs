namespace Glimmerfen.Game;

/// <summary>One of the two hold buttons: either alone dodges to its side, both together block.</summary>
public sealed class DefendButton : Control
{
    private bool _isHolding;

    public event Action? Pressed;

    public bool IsHolding() => _isHolding;

    /// <summary>A finger that is still down must be lifted and pressed again.</summary>
    public void ResetHolding() => _isHolding = false;

    protected override void OnPointerDown(Vector2 position)
    {
        _isHolding = true;
        Pressed?.Invoke();
    }

    protected override void OnPointerUp() => _isHolding = false;
}
