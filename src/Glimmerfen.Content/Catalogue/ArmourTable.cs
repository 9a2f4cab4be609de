/*
 * Lists the armour as fixed rows and turns each into an item. Catalogue calls Define on every row
 * to get its own Armor objects, while the rows and their designs are shared by all catalogues.
 * Catalogue.SlotOf goes the other way, from an item's IndexPrefab back to the row with that
 * Number.
 */
using static Glimmerfen.Game.RarityItem;

namespace Glimmerfen.Content;

/// <summary>Every armour piece. The tutorial knows the bucket, the barrel and the lantern by their places here.</summary>
internal static class ArmourTable
{
    /// <summary>
    /// The first row must stay the empty one, because the shop skips it by position. Number is not
    /// the place in the list: the row at index 3 has 67. Order by price is not needed, since the
    /// shop sorts for itself.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new(20, new NothingWorn(), ("Nothing", "Ничего"), Common, Price: 0, Health: 0, MaxLevel: 1),
        new(21, new ToadstoolCap(), ("Toadstool Cap", "Мухомор"), Rare, Price: 350, Health: 45, MaxLevel: 4),
        new(22, new HornedHelm(), ("Horned Helm", "Рогатый шлем"), Epic, Price: 600, Health: 90, MaxLevel: 5),
        new(67, new SixSevenCap(), ("Six-Seven Cap", "Кепка 6-7"), SixSeven, Price: 967, Health: 167, MaxLevel: 5),
        new(24, new Lifebuoy(), ("Lifebuoy", "Спасательный круг"), Rare, Price: 400, Health: 55, MaxLevel: 4),
        new(25, new OldBucket(), ("Old Bucket", "Старое ведро"), Common, Price: 120, Health: 10, MaxLevel: 3),
        new(26, new NewtScales(), ("Newt Scales", "Чешуя тритона"), Epic, Price: 700, Health: 110, MaxLevel: 5),
        new(27, new WardenPlate(), ("Warden Plate", "Латы стража"), Legendary, Price: 1100, Health: 200, MaxLevel: 5),
        new(28, new BarrelStaves(), ("Barrel Staves", "Бочка"), Common, Price: 180, Health: 20, MaxLevel: 3),
        new(29, new FenLantern(), ("Fen Lantern", "Болотный фонарь"), Common, Price: 150, Health: 15, MaxLevel: 3),
        new(30, new SnailShell(), ("Snail Shell", "Раковина"), Rare, Price: 380, Health: 50, MaxLevel: 4),
        new(31, new SteamPack(), ("Steam Pack", "Паровой ранец"), Epic, Price: 650, Health: 100, MaxLevel: 5),
        new(32, new DragonflyWings(), ("Dragonfly Wings", "Крылья стрекозы"), Legendary, Price: 1000, Health: 180, MaxLevel: 5),
    ];

    /// <summary>
    /// Number must be unique here: SlotOf looks it up with Single, which throws on a duplicate as
    /// well as on a missing number.
    /// </summary>
    public sealed record Row(
        int Number, ArmourDesign Design, Phrase Name, RarityItem Rarity, int Price, int Health, int MaxLevel)
    {
        /// <summary>
        /// Gives a new Armor on each call, but the picture comes from the shared design, which
        /// keeps it after the first use.
        /// </summary>
        public Armor Define() => new()
        {
            IndexPrefab = Number,
            Name = Name.English,
            RussianName = Name.Russian,
            TypeItem = TypeItem.Armor,
            RarityItem = Rarity,
            Price = Price,
            Sprite = Design.Picture,
            Health = Health,
            MaxLevel = MaxLevel,
        };
    }
}
