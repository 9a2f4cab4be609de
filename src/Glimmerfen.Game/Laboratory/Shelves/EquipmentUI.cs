/*
 * Stands between the shelf buttons and the creature. Init hooks each button's request to the
 * matching call on BlorviBuild, and hooks the creature's own events to handlers that tint the
 * button and refresh the counts. A button is therefore tinted in answer to the creature, not to
 * the tap. The counts are worked out for the state after the change, as the creature's lists still
 * hold the old one when its events arrive.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Turns what the shelf buttons ask for into operations on the creature, and shows how they came out.</summary>
public sealed class EquipmentUI : Component
{
    public const string CountTrigger = "Animate";

    public static readonly Color SpareWeaponTint = Color.Bytes(226, 0, 0);
    public static readonly Color SpareArmorTint = Color.Bytes(0, 125, 221);

    /// <summary>
    /// A fill of 1 takes about 100 frames to drain, so the time depends on the frame rate.
    /// </summary>
    private const float DrainPerFrame = 0.01f;

    private static readonly Color InUseTint = new(0.5f, 0.5f, 0.5f);
    private static readonly Phrase CapsulesWord = ("Capsules", "Капсул");
    private static readonly Phrase WeaponsWord = ("Weapons", "Оружий");

    private BlorviBuild _blorviBuild = null!;

    public required Transform Capsules { get; init; }
    public required Label CapsulesText { get; init; }
    public required Animator CapsulesAnimator { get; init; }
    /// <summary>
    /// The weapon counter is optional: when the label or the animator is null, its update is
    /// skipped.
    /// </summary>
    public Label? WeaponsText { get; init; }
    public Animator? WeaponsAnimator { get; init; }

    public void Init(
        BlorviBuild blorviBuild,
        List<CapsuleButton> capsuleButtons,
        List<WeaponButton> weaponButtons,
        List<ArmorButton> armorButtons)
    {
        // Must be set before the counts are shown, since the weapon text reads MaxWeapons from it.
        _blorviBuild = blorviBuild;
        ShowCapsuleCount(0);
        ShowWeaponCount(0);
        Capsules.Parent?.Entity.SetActive(true);
        foreach (var button in capsuleButtons)
        {
            // Each lambda keeps its own button, because a foreach variable is new in every round.
            button.Used += () => blorviBuild.AddCapsule(button);
        }

        foreach (var button in weaponButtons)
        {
            button.Equipped += () => blorviBuild.ChangeWeapon(button);
            button.Unequipped += () => blorviBuild.UnequipWeapon(button);
        }

        foreach (var button in armorButtons)
        {
            button.Equipped += () => blorviBuild.ChangeArmor(button);
            button.Unequipped += () => blorviBuild.UnequipArmor(button);
        }

        blorviBuild.CapsuleAdded += OnCapsuleAdded;
        blorviBuild.WeaponAdded += OnWeaponAdded;
        blorviBuild.ArmorAdded += OnArmorAdded;
    }

    private static IEnumerable<Wait> Drain(Image liquid)
    {
        // Tests for above zero, not for equality, because repeated steps of 0.01 need not land on
        // zero exactly.
        while (liquid.FillAmount > 0)
        {
            liquid.FillAmount -= DrainPerFrame;
            yield return Wait.Frame;
        }
    }

    private static void OnArmorAdded(ArmorButton button, bool isUnequip) => button.Tint(isUnequip ? SpareArmorTint : InUseTint);

    private void OnCapsuleAdded(CapsuleButton button)
    {
        // The new capsule is not in the list yet, so with 2 active the label already reads 3.
        ShowCapsuleCount(_blorviBuild.ActiveCapsules.Count + 1);
        button.Tint(InUseTint);
        CapsulesAnimator.SetTrigger(CountTrigger);
        StartSequence(Drain(button.CapsuleColorImage));
    }

    private void OnWeaponAdded(WeaponButton button, bool isUnequip)
    {
        // The list has not changed yet, and holds the empty button besides the weapons.
        var fitted = _blorviBuild.CurrentWeaponButton.Count - 1;
        // With two weapons fitted the list counts 3, so fitted is 2; the label then goes to 3 on
        // fitting and to 1 on taking off.
        ShowWeaponCount(isUnequip ? fitted - 1 : fitted + 1);
        button.Tint(isUnequip ? SpareWeaponTint : InUseTint);
        WeaponsAnimator?.SetTrigger(CountTrigger);
    }

    private void ShowCapsuleCount(int count) =>
        CapsulesText.Text = Invariant($"{CapsulesWord} {count}/{BlorviBuild.MaxCapsules}");

    private void ShowWeaponCount(int count) =>
        WeaponsText?.Text = Invariant($"{WeaponsWord} {count}/{_blorviBuild.MaxWeapons}");
}
