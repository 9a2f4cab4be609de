namespace Glimmerfen.Game;

/// <summary>One tab of the shop: its window, whose first child holds the cards, and its button's image and animator.</summary>
public sealed record ShopTab(Entity Window, Image ImageButton, Animator Animator)
{
    public Transform Cards => Window.Transform.Children[0];
}
