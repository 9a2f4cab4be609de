/*
 * Puts the controls of one laboratory station on screen and takes them off again. Show switches on
 * what the given mode needs and clears the flags that keep it hidden. Hide sets those flags at
 * once but leaves the switching off to PutAway, which first waits until the controls have had time
 * to leave. Show does not switch off the groups of other stations, so it counts on an earlier
 * PutAway having done that.
 */
namespace Glimmerfen.Game;

/// <summary>The arrows, tables and panels of a laboratory, of which each station shows its own.</summary>
public sealed class StationControls : Component
{
    public const string HideBool = "Hide";

    public required Animator CanvasAnimator { get; init; }
    public required UpgradeButtonsAnimation UpgradeButtonsAnimation { get; init; }
    public required UpgradePanelAnim UpgradePanelAnim { get; init; }
    public required Entity BackgroundItems { get; init; }
    public required Entity LabWeaponItems { get; init; }
    public required Entity LabWeaponsText { get; init; }
    public required Entity LabArmorItems { get; init; }
    public required IReadOnlyList<Entity> LabArmorItemsSteps { get; init; }
    public required Entity LabCapsuleItems { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public required Animator TableParentAnimator { get; init; }
    public required Animator WeaponTableAnimator { get; init; }

    /// <summary>False from the moment they begin to leave, although they can still be pressed for a moment.</summary>
    public bool AreShown { get; private set; }

    public void Show(MenuMode mode, int armorStep, bool isTutorial)
    {
        AreShown = true;
        SetArrows(left: !isTutorial, right: true);
        BackgroundItems.SetActive(true);
        switch (mode)
        {
            // In a tutorial this case is not taken, and the mode then gets just the background
            // items and the right arrow, as StartGame does.
            case MenuMode.LabUpgrade when !isTutorial:
                BackgroundItems.SetActive(false);
                LeftButton.Entity.SetActive(false);
                UpgradePanelAnim.SetActivePanel(true);
                UpgradeButtonsAnimation.ShowButtons();
                AudioController.Instance.PlayItemAppier();
                break;
            case MenuMode.LabArmor:
                // The step must be a valid index here; the other modes ignore it.
                LabArmorItemsSteps[armorStep].SetActive(true);
                LabArmorItems.SetActive(true);
                AudioController.Instance.PlayGunAppier();
                break;
            case MenuMode.LabWeapon:
                LabWeaponItems.SetActive(true);
                LabWeaponsText.SetActive(true);
                WeaponTableAnimator.SetBool(TableAnim.HiddenBool, false);
                AudioController.Instance.PlayGunAppier();
                break;
            case MenuMode.LabCapsule:
                BackgroundItems.SetActive(false);
                LabCapsuleItems.SetActive(true);
                TableParentAnimator.SetBool(TableAnim.HiddenBool, false);
                AudioController.Instance.PlayItemAppier();
                break;
        }

        CanvasAnimator.SetBool(HideBool, false);
    }

    public void Hide(float timeToHide)
    {
        AreShown = false;
        // Both are called whatever the station was, since Hide is not told the mode.
        UpgradePanelAnim.SetActivePanel(false);
        UpgradeButtonsAnimation.HideButtons();
        CanvasAnimator.SetBool(HideBool, true);
        StartSequence(PutAway(timeToHide));
    }

    public void SetArrows(bool left, bool right)
    {
        LeftButton.Entity.SetActive(left);
        RightButton.Entity.SetActive(right);
    }

    private IEnumerable<Wait> PutAway(float delay)
    {
        TableParentAnimator.SetBool(TableAnim.HiddenBool, true);
        WeaponTableAnimator.SetBool(TableAnim.HiddenBool, true);
        // The groups stay active during the delay, because switching them off now would cut the
        // tables' way out short.
        yield return Wait.Seconds(delay);

        SetArrows(left: false, right: false);
        // This covers the groups of all modes and every armor step, so that the next Show of the
        // armor station has just its own step on.
        Entity[] groups =
            [BackgroundItems, LabCapsuleItems, LabWeaponItems, LabWeaponsText, LabArmorItems, .. LabArmorItemsSteps];
        foreach (var group in groups)
        {
            group.SetActive(false);
        }
    }
}
