/*
 * Picks the pictures behind a shop card. ItemUI.SetType calls Of twice, once with the item's
 * rarity and once with its kind, and the argument's enum type decides which overload runs. Both
 * switches end in a catch-all arm, so they return a picture for any value and never throw.
 */
namespace Glimmerfen.Game;

/// <summary>The backgrounds from which a shop card chooses: one for its item's rarity, and one for its kind.</summary>
public sealed record CardBackgrounds
{
    public required Picture CommonRarityBackgroundSprite { get; init; }
    public required Picture RareRarityBackgroundSprite { get; init; }
    public required Picture EpicRarityBackgroundSprite { get; init; }
    public required Picture LegendaryRarityBackgroundSprite { get; init; }
    public required Picture SixSevenBackgroundSprite { get; init; }

    public required Picture PotionTypeBackgroundSprite { get; init; }
    public required Picture WeaponTypeBackgroundSprite { get; init; }
    public required Picture ArmorTypeBackgroundSprite { get; init; }
    public required Picture OtherTypeBackgroundSprite { get; init; }

    /// <summary>
    /// SixSeven has no arm of its own and gets its background from the last one, as would a rarity
    /// added to the enum later.
    /// </summary>
    public Picture Of(RarityItem rarity) => rarity switch
    {
        RarityItem.Common => CommonRarityBackgroundSprite,
        RarityItem.Rare => RareRarityBackgroundSprite,
        RarityItem.Epic => EpicRarityBackgroundSprite,
        RarityItem.Legendary => LegendaryRarityBackgroundSprite,
        _ => SixSevenBackgroundSprite,
    };

    /// <summary>
    /// A kind without a picture of its own falls to the shared one.
    /// </summary>
    public Picture Of(TypeItem kind) => kind switch
    {
        TypeItem.Potion => PotionTypeBackgroundSprite,
        TypeItem.Weapon => WeaponTypeBackgroundSprite,
        TypeItem.Armor => ArmorTypeBackgroundSprite,
        _ => OtherTypeBackgroundSprite,
    };
}
