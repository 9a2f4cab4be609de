/*
 * Holds the fixed figures of the weapons, one row each, and turns a row into a Weapon. The row's
 * design supplies the picture and the damage ticks, and also builds the object that Wardrobe hangs
 * on a creature. Wardrobe pairs these rows with the catalogue's weapons by position, so the two
 * must stay in the same order.
 */
using static Glimmerfen.Game.RarityItem;

namespace Glimmerfen.Content;

/// <summary>Every weapon. The tutorial knows the circular saw by its place here.</summary>
internal static class WeaponTable
{
    /// <summary>
    /// Each Number equals the row's index, and Define copies it to IndexPrefab, so a row put in the
    /// middle would shift the later ones away from their numbers. The order is not by price: the
    /// saw at 8 costs 200, less than the claw at 2.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new(0, new Hand(), ("Hand", "Рука"), Common, Price: 0, Damage: 0, Cooldown: 3, MaxLevel: 1),
        new(1, new ReedKnife(), ("Reed Knife", "Камышовый нож"), Common, Price: 150, Damage: 14, Cooldown: 7, MaxLevel: 3),
        new(2, new CrabClaw(), ("Crab Claw", "Клешня"), Common, Price: 300, Damage: 26, Cooldown: 8, MaxLevel: 3),
        new(3, new JellyLash(), ("Jelly Lash", "Плеть медузы"), Common, Price: 400, Damage: 32, Cooldown: 8, MaxLevel: 3),
        new(4, new RivetGun(), ("Rivet Gun", "Гвоздомёт"), Rare, Price: 500, Damage: 38, Cooldown: 8, MaxLevel: 4),
        new(5, new FenFirework(), ("Fen Firework", "Фейерверк"), Rare, Price: 600, Damage: 46, Cooldown: 9, MaxLevel: 4),
        new(6, new MoonKatana(), ("Moon Katana", "Лунная катана"), Rare, Price: 700, Damage: 54, Cooldown: 9, MaxLevel: 4),
        new(7, new SparkBlaster(), ("Spark Blaster", "Искромёт"), Rare, Price: 800, Damage: 62, Cooldown: 9, MaxLevel: 4),
        new(8, new CircularSaw(), ("Circular Saw", "Циркулярка"), Common, Price: 200, Damage: 20, Cooldown: 8, MaxLevel: 3),
        new(9, new SawHand(), ("Saw Hand", "Рука-пила"), Epic, Price: 900, Damage: 70, Cooldown: 9, MaxLevel: 5),
        new(10, new BlorviBeam(), ("Blorvi Beam", "Луч Блорви"), Epic, Price: 1000, Damage: 80, Cooldown: 9, MaxLevel: 5),
        new(11, new PikeTorpedo(), ("Pike Torpedo", "Щука-торпеда"), Epic, Price: 1150, Damage: 94, Cooldown: 10, MaxLevel: 5),
        new(12, new MorvekGun(), ("Morvek's Gun", "Глаз Морвека"), Legendary,
            Price: 1300, Damage: 110, Cooldown: 10, MaxLevel: 5),
        new(13, new NeutronLance(), ("Neutron Lance", "Нейтронное копьё"), Legendary,
            Price: 1500, Damage: 130, Cooldown: 11, MaxLevel: 5),
        new(14, new QuantumNuke(), ("Quantum Nuke", "Квантомёт"), Legendary,
            Price: 1800, Damage: 165, Cooldown: 12, MaxLevel: 5),
    ];

    public sealed record Row(
        int Number, WeaponDesign Design, Phrase Name, RarityItem Rarity, int Price, int Damage, float Cooldown, int MaxLevel)
    {
        /// <summary>
        /// Makes a new Weapon on each call. Cooldown passes unchanged into AttackSpeed: row 8 gives
        /// IndexPrefab 8, Price 200, Damage 20 and AttackSpeed 8.
        /// </summary>
        public Weapon Define() => new()
        {
            IndexPrefab = Number,
            Name = Name.English,
            RussianName = Name.Russian,
            TypeItem = TypeItem.Weapon,
            RarityItem = Rarity,
            Price = Price,
            Sprite = Design.Picture,
            Damage = Damage,
            DamageTimes = Design.Ticks,
            AttackSpeed = Cooldown,
            MaxLevel = MaxLevel,
        };
    }
}
