namespace Glimmerfen.Game;

/// <summary>
/// Lends the guided laboratory a capsule, a weapon and three pieces of armour while its shelves are being filled.
/// </summary>
public sealed class TutorialEquipmentPlacer : Component
{
    private const int LentCapsule = 2;
    private const int LentWeapon = 8;
    private const int LentHeadArmor = 5;
    private const int LentBodyArmor = 8;
    private const int LentOtherArmor = 9;

    private readonly List<string> _keysNotOwnedBefore = [];
    private readonly List<Item> _lent = [];

    /// <summary>The items on loan, in the order of the stations; the lesson's hints name them.</summary>
    public IReadOnlyList<Item> Lent => _lent;

    public void BlorviSetted(BlorviBuild blorviBuild) => Equipment(blorviBuild.Equipment);

    /// <summary>Takes the loan back.</summary>
    public void ClearPrefs()
    {
        Log.Info("CLEAR PREFS");
        _keysNotOwnedBefore.ForEach(key => Preferences.Set(key, 0));
    }

    // The lesson is made for the first creature. Nothing is stored, so the shop restores the player's own choice afterwards.
    protected override void OnCreated() => SetBlorvi.Instance.SetCurrentSmallBlorvi(0);

    protected override void OnEnabled() => SetBlorvi.Instance.BlorviCreated += BlorviSetted;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviCreated -= BlorviSetted;

    protected override void OnQuit() => ClearPrefs();

    private void Equipment(Equipment equipment)
    {
        Lend(equipment.Capsules[LentCapsule]);
        Lend(equipment.WeaponObjects[LentWeapon].Equipment);
        Lend(equipment.ArmorObjects[LentHeadArmor].Equipment);
        Lend(equipment.ArmorObjects[LentBodyArmor].Equipment);
        Lend(equipment.ArmorObjects[LentOtherArmor].Equipment);
    }

    private void Lend(Item item)
    {
        _lent.Add(item);
        if (!item.IsBought)
        {
            _keysNotOwnedBefore.Add(item.BoughtKey);
            Preferences.Set(item.BoughtKey, 1);
        }
    }
}
