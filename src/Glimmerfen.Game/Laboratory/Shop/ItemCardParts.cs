namespace Glimmerfen.Game;

/// <summary>The images and labels that every shop card has.</summary>
public sealed record ItemCardParts(
    Image ItemBackgroundImage,
    Image TypeBackgroundImage,
    Label ItemNameText,
    Label ItemTypeText,
    Label PriceText,
    ItemPicture Picture);
