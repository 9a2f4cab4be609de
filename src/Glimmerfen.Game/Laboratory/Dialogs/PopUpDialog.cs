namespace Glimmerfen.Game;

/// <summary>A dialog that grows as it opens, and shrinks and removes itself on its first answer.</summary>
public abstract class PopUpDialog(float closeSeconds) : Component
{
    private const float OpenSeconds = 0.2f;

    public event Action? No;

    /// <summary>The part that grows and shrinks.</summary>
    public required Transform Panel { get; init; }

    public void OnNo() => Close(No);

    protected void Grow()
    {
        Panel.LocalScale = Vector3.Zero;
        Panel.TweenScale(1, OpenSeconds);
    }

    /// <summary>Raises the dialog's answer and closes. A closing dialog takes no second answer.</summary>
    protected void Close(Action? answer)
    {
        answer?.Invoke();
        Entity.Add(new UiGroup { Interactable = false });
        Panel.TweenScale(0, closeSeconds);
        Entity.DestroyAfter(closeSeconds);
    }
}
