namespace Glimmerfen.Game;

/// <summary>The images and labels that every shop card has, and the backgrounds that it chooses from.</summary>
public sealed record ItemCardParts(
    Image ItemBackgroundImage,
    Image TypeBackgroundImage,
    Label ItemNameText,
    Label ItemTypeText,
    Label PriceText,
    ItemPicture Picture,
    IReadOnlyDictionary<RarityItem, Picture> RarityBackgroundSprites,
    IReadOnlyDictionary<TypeItem, Picture> TypeBackgroundSprites);
