/*
 * Lists the capsules as fixed rows, each with its look, its figures and a function that makes its
 * effect. Catalogue calls Define to get the item that is sold and carried; Build puts the effect
 * for such an item on a creature. The rows are shared by all catalogues, so whatever belongs to
 * one world has to come in through the Capsule that is passed, not from the row.
 */
using static Glimmerfen.Game.RarityItem;

namespace Glimmerfen.Content;

/// <summary>Every capsule. The tutorial knows the angel's by its place here.</summary>
/// <remarks>
/// Each whole hundred of health or damage adds the player's own once more. The odd health of the stamina and regeneration
/// capsules adds nothing that way: it is what they restore each second.
/// </remarks>
internal static class CapsuleTable
{
    /// <summary>
    /// The angel's row has to keep index 2 for the tutorial, so new rows are best added at the end.
    /// The shop sorts by price and does not need them in order.
    /// </summary>
    public static readonly Row[] Rows =
    [
        new(40, new(CapsuleEmblems.Bolt), ("Stamina Capsule", "Бодрость"), Palette.Azure, Common, Price: 200)
        {
            // Below a hundred, so it holds no whole hundred to add (15 / 100 gives 0), like the 4
            // of the regeneration capsule.
            Health = 15,
            Effect = capsule => new StaminaCapsule { Equipment = capsule },
        },
        new(41, new(CapsuleEmblems.Flame), ("Rage Capsule", "Капсула Ярости"), Palette.Ember, Common, Price: 300)
        {
            Damage = 100,
            SpeedScale = 0.6f,
            Effect = capsule => new RageCapsule { Equipment = capsule },
        },
        new(42, new(CapsuleEmblems.Wings), ("Angel Capsule", "Капсула Ангела"), Palette.Firefly, Common, Price: 250)
        {
            Health = 100,
            Effect = capsule => new AngelCapsule { Equipment = capsule },
        },
        new(43, new(CapsuleEmblems.Thorns), ("Spike Capsule", "Шипы"), Palette.Teal, Rare, Price: 400)
        {
            Effect = capsule => new SpikeCapsule { Equipment = capsule },
        },
        new(44, new(CapsuleEmblems.Pixels), ("Glitch Capsule", "Глитч"), Palette.Pink, Rare, Price: 500)
        {
            Health = 100,
            SpeedScale = 0.5f,
            Effect = capsule => new GlitchCapsule { Equipment = capsule, Trail = GlitchTrail.Template },
        },
        new(45, new(CapsuleEmblems.Clock), ("Reload Capsule", "Перезарядка"), Palette.Plasma, Rare, Price: 600)
        {
            Effect = capsule => new ReloadCapsule { Equipment = capsule, TimeReduction = 2 },
        },
        new(46, new(CapsuleEmblems.Horns), ("Demon Capsule", "Капсула Демона"), Palette.Cherry, Epic, Price: 700)
        {
            Health = 200,
            Damage = 200,
            Effect = capsule => new DemonCapsule { Equipment = capsule },
        },
        new(47, new(CapsuleEmblems.Fangs), ("Vampire Capsule", "Вампир"), Color.Hex(0xB0185A), Epic, Price: 800)
        {
            Damage = 100,
            Effect = capsule => new VampireCapsule { Equipment = capsule, ScaleDamage = 0.25f },
        },
        new(48, new(CapsuleEmblems.Leaves), ("Regen Capsule", "Регенерация"), Palette.Acid, Epic, Price: 900)
        {
            Health = 4,
            Effect = capsule => new RegenCapsule { Equipment = capsule },
        },
        new(49, new(CapsuleEmblems.Riddle), ("Unknown Capsule", "Капсула неизвестного"), Palette.Violet, Legendary, Price: 1200)
        {
            Health = 300,
            Damage = 300,
            SpeedScale = 0.7f,
            Effect = capsule => new UnknownCapsule { Equipment = capsule },
        },
    ];

    public sealed record Row(int Number, CapsuleDesign Design, Phrase Name, Color Liquid, RarityItem Rarity, int Price)
    {
        /// <summary>
        /// By the rule in the remarks, 100 doubles the player's own health and 300 makes it four
        /// times as much. Left out, it is 0 and adds none.
        /// </summary>
        public int Health { get; init; }

        public int Damage { get; init; }

        /// <summary>
        /// A factor, so the default is 1, which changes nothing; the rows that set it go below 1.
        /// </summary>
        public float SpeedScale { get; init; } = 1;

        /// <summary>
        /// Takes the capsule as an argument because every catalogue defines its own, and the effect
        /// must refer to the one in its world. Being required, it cannot be left out of a row
        /// without a compile error.
        /// </summary>
        public required Func<Capsule, CapsuleObject> Effect { get; init; }

        /// <summary>
        /// Makes a new effect on a new child of the creature at each call, named after the capsule.
        /// The capsule should be one that this same row defined, since the effect comes from the
        /// row and the item from the caller.
        /// </summary>
        public CapsuleObject Build(Capsule capsule, Entity creature) => creature.Child(capsule.Name).Add(Effect(capsule));

        /// <summary>
        /// All capsules share one liquid mask and differ by colour, which goes in separately as
        /// ParticlesColor. Effect is not copied to the item, so making the effect later takes the
        /// row as well.
        /// </summary>
        public Capsule Define() => new()
        {
            IndexPrefab = Number,
            Name = Name.English,
            RussianName = Name.Russian,
            TypeItem = TypeItem.Potion,
            RarityItem = Rarity,
            Price = Price,
            Sprite = Design.Picture,
            CapsuleTexture = CapsuleDesign.LiquidMask,
            ParticlesColor = Liquid,
            Health = Health,
            Damage = Damage,
            SpeedScale = SpeedScale,
        };
    }
}
