namespace Glimmerfen.Game;

/// <summary>The root of a creature: what is fitted on it, and the stats that follow. This half serves a level.</summary>
public sealed partial class BlorviBuild : Component
{
    private const int CapsulePointsPerShare = 100;
    private const int WeaponPointsPerShare = 1000;
    private const int WeaponShareWorth = 2;

    /// <summary>The creature of the current scene. After a scene load it is destroyed until the next one is created.</summary>
    public static BlorviBuild Instance { get; private set; } = null!;

    public required PlayerBehaviour PlayerBehaviour { get; init; }

    public required Blorvist Blorvist { get; init; }

    /// <summary>Everything that this creature can be fitted with.</summary>
    public required Equipment Equipment { get; init; }

    /// <summary>What the battle camera rides on during a melee attack.</summary>
    public required Transform HeadTarget { get; init; }

    /// <summary>What the battle camera rides on at rest.</summary>
    public required Transform CameraFollow { get; init; }

    /// <summary>What the battle camera and the laboratory's cameras look at.</summary>
    public required Transform CameraTarget { get; init; }

    public List<Capsule> ActiveCapsules { get; private set; } = [];

    /// <summary>Added to the player's leveled health.</summary>
    public int Health { get; set; }

    /// <summary>What a blow deals in a boss fight.</summary>
    public int Damage { get; set; }

    public float AttackSpeed { get; set; }

    /// <summary>Below 1, the creature and its camera take up a defence faster.</summary>
    public float SpeedScale { get; private set; } = 1;

    private static PlayerStatsHandler Stats => PlayerStatsHandler.Instance;

    /// <summary>Puts on what the laboratory handed over and adds it to the stats, once per level.</summary>
    public void InitializeEquipment(List<Capsule> capsule, List<Weapon> weapon, List<Armor> armors, List<int> placeNumbers)
    {
        ActiveCapsules = capsule;
        FitCapsules(capsule);
        PlayerBehaviour.WeaponObject = FitWeapons(weapon, placeNumbers);
        PlayerBehaviour.ArmorObjects = FitArmors(armors);
        PlayerBehaviour.Capsules = capsule;
    }

    protected override void OnCreated() => Instance = this;

    private void FitCapsules(List<Capsule> capsules)
    {
        foreach (var effect in Equipment.CapsuleObjects.Where(effect => capsules.Contains(effect.Equipment)))
        {
            effect.Activate();
        }

        foreach (var (index, capsule) in capsules.Index())
        {
            Health += Stats.GetLeveledHealth() * (capsule.Health / CapsulePointsPerShare);
            Damage += Stats.GetLeveledDamage() * (capsule.Damage / CapsulePointsPerShare);
            AttackSpeed += capsule.AttackSpeed;
            SpeedScale = MathF.Min(SpeedScale, capsule.SpeedScale);
            Blorvist.InitVatColor(capsule.ParticlesColor, index);
            PlayerBehaviour.GetInputHandler().CreateCapsuleEffect(capsule.ParticlesColor);
        }

        // A lone capsule colours the whole vat, as it did in the laboratory.
        if (capsules is [var only])
        {
            Blorvist.InitVatColor(only.ParticlesColor, 1);
        }
    }

    private List<WeaponObject> FitWeapons(List<Weapon> weapons, List<int> placeNumbers)
    {
        foreach (var weapon in weapons)
        {
            Damage += Stats.GetLeveledDamage() * WeaponShareWorth * (weapon.GetDamage() / WeaponPointsPerShare);
            AttackSpeed += weapon.AttackSpeed;
        }

        var fitted = Equipment.WeaponObjects.FindAll(held => weapons.Contains(held.Equipment));
        foreach (var held in fitted)
        {
            held.Object.SetActive(true);
            held.PlaceWeapon(placeNumbers[weapons.IndexOf(held.Equipment)]);
        }

        return fitted;
    }

    private List<ArmorObject> FitArmors(List<Armor> armors)
    {
        var worn = armors.ConvertAll(armor => Equipment.ArmorObjects.First(piece => piece.Equipment == armor));
        foreach (var piece in worn)
        {
            piece.SetActive(true);
            Health += piece.Equipment.HealthFor(Stats.GetLeveledHealth());
        }

        return worn;
    }
}
