namespace Glimmerfen.Game;

/// <summary>An owned item on a shelf. It pops in and out as its carousel says.</summary>
public abstract class ShelfButton : Component
{
    public const float PopSeconds = 0.15f;

    private const float BurstDepth = -15.6f;
    private const float BurstScale = 100;

    public required Image ImageIcon { get; init; }
    public required Image ImageBackground { get; init; }
    public required Color Color { get; init; }
    public required Template ShowParticles { get; init; }

    public bool IsHidden { get; private set; } = true;

    /// <summary>The parent of the dialog that a tap opens.</summary>
    protected Transform? Canvas { get; private set; }

    /// <summary>Answers a tap.</summary>
    public abstract void OnInteract();

    public void Show()
    {
        if (IsHidden)
        {
            Pop(hidden: false);
            Entity.SetActive(true);
        }
    }

    public void Hide()
    {
        if (!IsHidden)
        {
            Pop(hidden: true);
            this.RunWithDelay(() => Entity.SetActive(!IsHidden), PopSeconds);
        }
    }

    /// <summary>Colours the button's own image, which tells whether the item is in use.</summary>
    public void Tint(Color color) => Entity.Get<Image>().Color = color;

    protected void Stock(Item item, Transform canvas)
    {
        Entity.Name = item.Name;
        Entity.SetActive(false);
        IsHidden = true;
        Transform.LocalScale = Vector3.Zero;
        ImageIcon.Picture = item.Sprite;
        ImageBackground.Color = Color;
        Canvas = canvas;
    }

    protected virtual Entity Burst()
    {
        var burst = ShowParticles.Spawn(Transform);
        burst.Transform.LocalPosition = new(0, 0, BurstDepth);
        burst.Transform.LocalScale = new(BurstScale);
        return burst;
    }

    private void Pop(bool hidden)
    {
        Burst();
        IsHidden = hidden;
        Transform.TweenScale(hidden ? 0 : 1, PopSeconds);
    }
}
