/*
 * Fits capsules, weapons and armor on the creature in a laboratory and records them in lists. Each
 * call first checks that the menu is at the matching station and that no animation of its kind is
 * running, then raises its event, updates the lists and hands the visible change to whichever
 * laboratory's animation is set. SetMenuController has to come first, since without a controller
 * no station matches and every fitting is refused. Weapons also occupy numbered places, which
 * PlaceNumbers and each weapon's CurrentPlace track together.
 */
namespace Glimmerfen.Game;

// The fitting rules. Every event is raised before the lists change, and a refused call changes and raises nothing.
public sealed partial class BlorviBuild
{
    public const int MaxCapsules = 2;

    private const int WeaponPlaces = 6;
    private const float WeaponOffset = 0;
    private const float ArmorOffset = 10.9f;

    private IMenuController? _menuController;

    public event Action<CapsuleButton>? CapsuleAdded;

    /// <summary>The flag is true for a removal.</summary>
    public event Action<WeaponButton, bool>? WeaponAdded;

    /// <summary>The flag is true for a removal.</summary>
    public event Action<ArmorButton, bool>? ArmorAdded;

    public required Transform BlorviHead { get; init; }
    public required Transform BlorviBody { get; init; }
    public required Transform BlorviOther { get; init; }
    public required float MaxWeapons { get; init; }
    public Entity? Tentacles { get; init; }

    // Each laboratory sets its own two of these four.
    public BlorviAnimationPlaceEquipment? PlaceAnimation { get; set; }
    public BlorviAnimationCapsule? CapsuleAnimation { get; set; }
    public BigLabAnimationPlace? BigLabPlaceAnimation { get; set; }
    public BigLabBlorviAnimationCapsule? BigLabCapsuleAnimation { get; set; }

    /// <summary>The laboratory's empty button, then the fitted weapons.</summary>
    public List<WeaponButton> CurrentWeaponButton { get; } = [];

    public List<ArmorButton> CurrentArmors { get; } = [];

    /// <summary>Which of the weapon places are taken.</summary>
    public List<bool> PlaceNumbers { get; } = [.. new bool[WeaponPlaces]];

    /// <summary>
    /// The first entry of WeaponObjects, like that of ArmorObjects below, stands for nothing
    /// fitted, so the order of those lists matters.
    /// </summary>
    private WeaponObject EmptyHand => Equipment.WeaponObjects[0];

    private ArmorObject NothingWorn => Equipment.ArmorObjects[0];
    /// <summary>
    /// The two laboratories' animations share a base type, so the fitting code need not know which
    /// one is in use. With neither set this is null, and the lists still change but nothing is
    /// animated.
    /// </summary>
    private PlacingAnimation? Placing => PlaceAnimation ?? (PlacingAnimation?)BigLabPlaceAnimation;
    private PouringAnimation? Pouring => CapsuleAnimation ?? (PouringAnimation?)BigLabCapsuleAnimation;

    /// <summary>
    /// Gives -1 when no place is free.
    /// </summary>
    public static int FindIndexOfFirstFalse(List<bool> list) => list.IndexOf(false);

    public void SetMenuController(IMenuController menuController) => _menuController = menuController;

    public void AddCapsule(CapsuleButton capsuleButton)
    {
        if (_menuController?.Mode != MenuMode.LabCapsule || ActiveCapsules.Count >= MaxCapsules || IsCapsuleAnim())
        {
            return;
        }

        CapsuleAdded?.Invoke(capsuleButton);
        if (!ActiveCapsules.Contains(capsuleButton.Capsule))
        {
            CapsuleAnim(capsuleButton.Capsule.ParticlesColor);
            ActiveCapsules.Add(capsuleButton.Capsule);
        }
    }

    public void ChangeWeapon(WeaponButton weapon)
    {
        var fitted = weapon.WeaponObject;
        // The list also holds the empty button, hence the + 1: with MaxWeapons at 2, a third
        // weapon is refused once the list has three entries.
        if (!CanFitAt(MenuMode.LabWeapon)
            || CurrentWeaponButton.Count >= MaxWeapons + 1
            || CurrentWeaponButton.Any(button => button.WeaponObject == fitted))
        {
            return;
        }

        WeaponAdded?.Invoke(weapon, false);
        // The lowest free place is taken: if 0 and 1 are in use and 0 is freed, the next weapon
        // goes to 0. MaxWeapons must not exceed WeaponPlaces, or no place would be left here.
        var place = FindIndexOfFirstFalse(PlaceNumbers);
        PlaceNumbers[place] = true;
        fitted.CurrentPlace = place;
        fitted.PlaceWeapon(place);
        PlaceWeapon(EmptyHand, fitted, Blorvist.WeaponsHolder, WeaponOffset);
        // Stores the button from Equipment that has the same equipment, which need not be the one
        // passed in. First throws if there is none.
        CurrentWeaponButton.Add(Equipment.Weapons.First(button => button.WeaponObject.Equipment == fitted.Equipment));
    }

    /// <summary>
    /// Expects a button from CurrentWeaponButton, as that is where it is removed from, and the
    /// CurrentPlace given at fitting tells which place to free.
    /// </summary>
    public void UnequipWeapon(WeaponButton weapon)
    {
        if (!CanFitAt(MenuMode.LabWeapon))
        {
            return;
        }

        WeaponAdded?.Invoke(weapon, true);
        PlaceNumbers[weapon.WeaponObject.CurrentPlace] = false;
        PlaceWeapon(weapon.WeaponObject, EmptyHand, Blorvist.WeaponsHolder, WeaponOffset);
        CurrentWeaponButton.Remove(weapon);
    }

    public void ChangeArmor(ArmorButton armor)
    {
        if (!CanFitAt(MenuMode.LabArmor) || CurrentArmors.Contains(armor))
        {
            return;
        }

        // Only one piece of each armor type is worn, so a new one pushes out the old.
        var replaced = CurrentArmors.Find(worn => worn.ArmorObject.TypeArmor == armor.ArmorObject.TypeArmor);
        if (replaced is not null)
        {
            // Listeners hear a swap as a removal followed by a fitting, and by the second event
            // the old piece has left the list.
            ArmorAdded?.Invoke(replaced, true);
            CurrentArmors.Remove(replaced);
        }

        ArmorAdded?.Invoke(armor, false);
        // A swap passes the old piece to the animation, so that it goes straight from one to the
        // other; otherwise the change starts from nothing worn.
        PlaceArmor(replaced?.ArmorObject ?? NothingWorn, armor.ArmorObject, Blorvist.ArmorsHolder, ArmorOffset);
        CurrentArmors.Add(armor);
    }

    public void UnequipArmor(ArmorButton armor)
    {
        if (!CanFitAt(MenuMode.LabArmor))
        {
            return;
        }

        ArmorAdded?.Invoke(armor, true);
        PlaceArmor(armor.ArmorObject, NothingWorn, Blorvist.ArmorsHolder, ArmorOffset);
        CurrentArmors.Remove(armor);
    }

    /// <summary>
    /// False when no animation is set, so its absence does not block fitting.
    /// </summary>
    public bool IsPlaceAnim() => (BigLabPlaceAnimation ?? Placing) is { IsAnim: true };

    public bool IsCapsuleAnim() => Pouring is { IsAnim: true };

    public void PlaceWeapon(WeaponObject previousEquipment, WeaponObject equipment, Transform parent, float offset) =>
        Placing?.PlaceWeapon(previousEquipment, equipment, parent, offset);

    public void PlaceArmor(ArmorObject previousEquipment, ArmorObject equipment, Transform parent, float offset) =>
        Placing?.PlaceArmor(previousEquipment, equipment, parent, offset);

    public void CapsuleAnim(Color color) => Pouring?.AnimateCapsule(color);

    public void SetTentaclesActive(bool active) => Tentacles?.SetActive(active);

    /// <summary>Told of every change of the health level. A creature keeps its size whatever its health.</summary>
    public void ChangeSize()
    {
    }

    /// <summary>
    /// A missing controller gives a null mode, which equals no station. Waiting for the running
    /// animation keeps two placements from overlapping.
    /// </summary>
    private bool CanFitAt(MenuMode station) => _menuController?.Mode == station && !IsPlaceAnim();
}
