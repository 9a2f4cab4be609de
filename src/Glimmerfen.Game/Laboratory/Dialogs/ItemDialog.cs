namespace Glimmerfen.Game;

/// <summary>A dialog about one item. It grows as it opens, and shrinks and removes itself as it closes.</summary>
public abstract class ItemDialog : Component
{
    private const float OpenSeconds = 0.2f;
    private const float CloseSeconds = 0.3f;

    public event Action? No;

    public required Label TextNameEquipment { get; init; }
    public required Image ImageEquipment { get; init; }
    public required Transform Panel { get; init; }

    protected static bool IsEnglish => LanguageController.Instance.Language == Languages.English;

    public void OnNo() => Close(No);

    protected void Open(IEquipment equipment)
    {
        TextNameEquipment.Text = IsEnglish ? equipment.Name : equipment.RussianName;
        ImageEquipment.Picture = equipment.Sprite;
        Panel.LocalScale = Vector3.Zero;
        Panel.TweenScale(1, OpenSeconds);
    }

    /// <summary>Raises the dialog's answer and closes. A closing dialog takes no second answer.</summary>
    protected void Close(Action? answer)
    {
        answer?.Invoke();
        Entity.Add(new UiGroup { Interactable = false });
        Panel.TweenScale(0, CloseSeconds);
        Entity.DestroyAfter(CloseSeconds);
    }
}
