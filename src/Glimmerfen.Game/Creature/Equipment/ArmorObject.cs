namespace Glimmerfen.Game;

/// <summary>An armour piece on a creature.</summary>
public sealed class ArmorObject : Component
{
    /// <summary>The piece's models, which are shown and hidden together.</summary>
    public required Entity[] Object { get; init; }

    public required Armor Equipment { get; init; }

    public required TypeArmor TypeArmor { get; init; }

    public Animator? Animator { get; init; }

    public string DestroyState { get; init; } = "Destroy";

    public void SetActive(bool active)
    {
        foreach (var model in Object)
        {
            model.SetActive(active);
        }
    }

    public void DestroyAnimate() => Animator?.SetTrigger(DestroyState);
}
