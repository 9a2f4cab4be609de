namespace Glimmerfen.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>The listeners. Content adds what the button does; the rules may replace them.</summary>
    public event Action? Clicked;

    /// <summary>
    /// Raised before <see cref="Clicked"/>, for the button's own sound and motion, which outlast its listeners.
    /// </summary>
    public event Action? Answered;

    /// <summary>Clicks when it is pressed rather than released, as a fight needs.</summary>
    public bool ClicksOnPress { get; init; }

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnPointerDown(Vector2 position)
    {
        if (ClicksOnPress)
        {
            Click();
        }
    }

    protected internal override void OnClick()
    {
        if (!ClicksOnPress)
        {
            Click();
        }
    }

    private void Click()
    {
        Answered?.Invoke();
        Clicked?.Invoke();
    }
}
