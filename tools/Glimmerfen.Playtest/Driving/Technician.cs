namespace Glimmerfen.Playtest;

/// <summary>Works either laboratory through its buttons.</summary>
public sealed class Technician(Playthrough play)
{
    private const float ShelfSeconds = 0.45f;
    private const float PageSeconds = 0.35f;

    public static LaboratoryController Laboratory =>
        Scene.Find<LaboratoryController>() ?? throw new PlaytestException("This is no laboratory.");

    public static Station At => Laboratory.Mode switch
    {
        MenuMode.LabUpgrade => Station.Upgrades,
        MenuMode.LabCapsule => Station.Capsules,
        MenuMode.LabWeapon => Station.Weapons,
        _ => Station.Head + Laboratory.ArmorStep,
    };

    /// <summary>Everything that the creature holds, wears or has been filled with.</summary>
    public static IEnumerable<Item> Fitted =>
    [
        .. Build.ActiveCapsules,
        .. Build.CurrentWeaponButton.Except([Laboratory.EmptyWeaponButton]).Select(button => button.WeaponObject.Equipment),
        .. Build.CurrentArmors.Except([Laboratory.EmptyArmorButton]).Select(button => button.ArmorObject.Equipment),
    ];

    private static BlorviBuild Build => BlorviBuild.Instance;

    /// <summary>From the start screen: takes a creature and some items without paying, and enters its laboratory.</summary>
    public static Technician Visit(Playthrough play, string creature, params IEnumerable<Item> owned)
    {
        foreach (var item in owned)
        {
            Preferences.Set(item.BoughtKey, 1);
        }

        play.Adopt(creature);
        return new Technician(play).Enter();
    }

    public static Station StationOf(Item item) => item switch
    {
        Capsule => Station.Capsules,
        Weapon => Station.Weapons,
        _ => Station.Head + (int)Catalogue.SlotOf((Armor)item),
    };

    /// <summary>Presses Play on the start screen, and waits until the laboratory is loaded.</summary>
    public Technician Enter()
    {
        play.Click("Play");
        play.Until(() => play.SceneName is SceneNames.Lab or SceneNames.BigLab);
        return this;
    }

    /// <summary>Waits until nothing moves and the station's controls are out.</summary>
    public void Settle()
    {
        var laboratory = Laboratory;
        play.Until(
            () => laboratory is { Controls.AreShown: true, IsMoving: false } && !Build.IsCapsuleAnim() && !Build.IsPlaceAnim());
        play.Wait(ShelfSeconds);
    }

    public void GoTo(Station station)
    {
        for (Settle(); At != station; Settle())
        {
            play.Click(station > At ? "NextStation" : "PreviousStation");
        }
    }

    public void Page(bool forward = true)
    {
        play.Click(forward ? "ShelfForward" : "ShelfBack");
        play.Wait(PageSeconds);
    }

    /// <summary>Goes to an owned item's shelf, pages to it and taps it.</summary>
    public void Open(Item item)
    {
        GoTo(StationOf(item));
        var tiles = Scene.FindAll<ShelfButton>().Count();
        for (var page = 0; page < tiles && Playthrough.Reachable(item.Name) is null; page++)
        {
            Page();
        }

        play.Click(item.Name);
    }

    /// <summary>Asks for an item to be fitted, poured in or, if it is fitted, taken off. The work is only begun.</summary>
    public void Request(Item item)
    {
        Open(item);
        play.Click(item is Capsule ? "Use" : "Equip");
    }

    public void Fit(params IEnumerable<Item> items)
    {
        foreach (var item in items.OrderBy(StationOf))
        {
            Request(item);
            Settle();
        }
    }

    public void Upgrade(Item item, int times = 1)
    {
        Open(item);
        Press("Upgrade", times);
        play.Click("Close");
    }

    public void RaiseLevels(int damage, int health)
    {
        GoTo(Station.Upgrades);
        Press("UpgradeDamage", damage);
        Press("UpgradeHealth", health);
    }

    /// <summary>Goes through the remaining stations and out, and waits for the session's first level.</summary>
    public void Start()
    {
        GoTo(Station.Other);
        var laboratory = play.SceneName;
        play.Click("NextStation");
        play.Until(() => play.SceneName != laboratory);
    }

    private void Press(string control, int times)
    {
        for (var i = 0; i < times; i++)
        {
            play.Click(control);
        }
    }
}
