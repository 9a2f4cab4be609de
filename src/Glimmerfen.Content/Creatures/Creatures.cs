/*
 * Turns the table of breeds into shop items and playable templates. The constructor makes one
 * template per breed and puts it in that breed's item, then sorts the same templates into Small
 * and Big by the breed's IsBig. Position in the table ties everything together: it gives an item
 * its index and leads from an item back to its breed.
 */
namespace Glimmerfen.Content;

/// <summary>The creatures that the player can own, as shop items and as templates. The first is owned from the start.</summary>
public sealed class Creatures
{
    /// <summary>
    /// Added to a breed's position: Sprout gets 100 and Lens Titan 107. Inserting or reordering
    /// breeds shifts the indexes of those after the change, while appending leaves them alone.
    /// </summary>
    private const int FirstIndex = 100;

    private static readonly Spot PreviewSpot = (0, 56, 250, 250);

    public Creatures(Catalogue catalogue)
    {
        // Must come before the two lists below, which are filtered from Items.
        Items = [.. Breeds.Select((breed, index) => Offer(breed, FirstIndex + index, CreatureTemplate.Of(breed, catalogue)))];
        Small = Templates(big: false);
        Big = Templates(big: true);
    }

    public static IReadOnlyList<Breed> Breeds { get; } =
    [
        // Name, design, price, rarity, weapons held, damage.
        new(("Sprout", "Росток"), CreatureDesigns.Sprout, 0, RarityItem.Common, 2, 40),
        new(("Rattle", "Костяшка"), CreatureDesigns.Rattle, 900, RarityItem.Common, 3, 44),
        new(("Sarge", "Сержант"), CreatureDesigns.Sarge, 1300, RarityItem.Rare, 3, 50),
        new(("Flicker", "Мерцун"), CreatureDesigns.Flicker, 1700, RarityItem.Rare, 4, 54),
        new(("Whirl", "Вихрь"), CreatureDesigns.Whirl, 2200, RarityItem.Epic, 4, 60),
        new(("Gazer", "Глазун"), CreatureDesigns.Gazer, 2700, RarityItem.Epic, 5, 66) { IsBig = true },
        new(("Horn Titan", "Титан-рупор"), CreatureDesigns.HornTitan, 3300, RarityItem.Legendary, 5, 74) { IsBig = true },
        new(("Lens Titan", "Титан-линза"), CreatureDesigns.LensTitan, 3900, RarityItem.Legendary, 6, 82) { IsBig = true },
    ];

    /// <summary>In the order of <see cref="Breeds"/>.</summary>
    public IReadOnlyList<BlorviItem> Items { get; }

    /// <summary>The creatures of the regular laboratory.</summary>
    public IReadOnlyList<Template<BlorviBuild>> Small { get; }

    public IReadOnlyList<Template<BlorviBuild>> Big { get; }

    /// <summary>
    /// The index also staggers the floating previews, so neighbours bob 0.3 apart.
    /// </summary>
    private static BlorviItem Offer(Breed breed, int index, Template<BlorviBuild> template) => new()
    {
        Name = breed.Name.English,
        RussianName = breed.Name.Russian,
        IndexPrefab = index,
        Price = breed.Price,
        RarityItem = breed.Rarity,
        TypeItem = TypeItem.Other,
        Sprite = breed.Design.Portrait,
        Blorvi = template,
        BlorviImage = new(
            "Preview", root => root.AddIcon(breed.Design.Portrait, PreviewSpot).Entity.Floating(height: 5, lag: index * 0.3f)),
    };

    /// <summary>
    /// Relies on Items and Breeds having the same order. With the present table, false picks the
    /// first five templates and true the last three.
    /// </summary>
    private Template<BlorviBuild>[] Templates(bool big) =>
        [.. Items.Where((_, index) => Breeds[index].IsBig == big).Select(item => item.Blorvi)];
}
