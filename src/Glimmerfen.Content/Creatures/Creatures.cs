namespace Glimmerfen.Content;

/// <summary>The creatures that the player can own, as shop items and as templates. The first is owned from the start.</summary>
public sealed class Creatures
{
    private const int FirstIndex = 100;

    private static readonly Spot PreviewSpot = (0, 56, 250, 250);

    public Creatures(Catalogue catalogue)
    {
        Items = [.. Breeds.Select((breed, index) => Offer(breed, FirstIndex + index, CreatureTemplate.Of(breed, catalogue)))];
        Small = Templates(big: false);
        Big = Templates(big: true);
    }

    public static IReadOnlyList<Breed> Breeds { get; } =
    [
        new(("Sprout", "Росток"), CreatureDesigns.Sprout, Price: 0, RarityItem.Common, MaxWeapons: 2, Damage: 40),
        new(("Rattle", "Костяшка"), CreatureDesigns.Rattle, Price: 900, RarityItem.Common, MaxWeapons: 3, Damage: 44),
        new(("Sarge", "Сержант"), CreatureDesigns.Sarge, Price: 1300, RarityItem.Rare, MaxWeapons: 3, Damage: 50),
        new(("Flicker", "Мерцун"), CreatureDesigns.Flicker, Price: 1700, RarityItem.Rare, MaxWeapons: 4, Damage: 54),
        new(("Whirl", "Вихрь"), CreatureDesigns.Whirl, Price: 2200, RarityItem.Epic, MaxWeapons: 4, Damage: 60),
        new(("Gazer", "Глазун"), CreatureDesigns.Gazer, Price: 2700, RarityItem.Epic, MaxWeapons: 5, Damage: 66) { IsBig = true },
        new(("Horn Titan", "Титан-рупор"), CreatureDesigns.HornTitan, Price: 3300, RarityItem.Legendary, MaxWeapons: 5, Damage: 74) { IsBig = true },
        new(("Lens Titan", "Титан-линза"), CreatureDesigns.LensTitan, Price: 3900, RarityItem.Legendary, MaxWeapons: 6, Damage: 82) { IsBig = true },
    ];

    /// <summary>In the order of <see cref="Breeds"/>.</summary>
    public IReadOnlyList<BlorviItem> Items { get; }

    /// <summary>The creatures of the regular laboratory.</summary>
    public IReadOnlyList<Template<BlorviBuild>> Small { get; }

    public IReadOnlyList<Template<BlorviBuild>> Big { get; }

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
        BlorviImage = new("Preview", root => root.AddIcon(breed.Design.Portrait, PreviewSpot).Entity.Floating(height: 5, lag: index * 0.3f)),
    };

    private Template<BlorviBuild>[] Templates(bool big) =>
        [.. Items.Where((_, index) => Breeds[index].IsBig == big).Select(item => item.Blorvi)];
}
