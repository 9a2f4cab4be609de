/*
 * Stands between the battle's touch controls and the duel: a press is checked against the ultimate
 * and the cooldowns, and only then raised as an event or passed to the ability. EnableButtonSpell
 * must run after the creature has its weapons, because their count chooses the button group and
 * fills the map from weapon to slider. Each accepted spell or ultimate starts a CountDown sequence
 * that redraws its slider every frame. Two flags guard the HUD's state: the ability lock silences
 * the dodge buttons, and the boss flag stops MainUIActive from showing the HUD. Alerts, banners
 * and other overlays are spawned under MainUI.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>The battle HUD: turns presses into events for the duel, and shows cooldowns, alerts and overlays.</summary>
public sealed class InputHandler : Component
{
    public const float AlertSeconds = 0.6f;
    public const float BannerSeconds = 2.3f;

    /// <summary>
    /// Measured from the middle: a left alert sits at X = -250 and a right one at X = 250.
    /// </summary>
    public const float AlertOffset = 250;

    private readonly Dictionary<WeaponObject, Slider> _weaponSliderMap = [];
    private BossFightUiHandler? _bossFightUI;
    private bool _bossFight;
    private bool _isCapsuleEffect;
    private bool _abilityInputLocked;
    /// <summary>
    /// What MainUI.Interactable was when the ability lock went on, so that unlocking does not
    /// enable a HUD that was already disabled.
    /// </summary>
    private bool _interactableBeforeAbility;

    public event Action? OnFightButtonPressed;

    /// <summary>The spell button of a weapon that is off cooldown was pressed.</summary>
    public event Action<WeaponObject>? OnSpellButtonPressed;

    /// <summary>
    /// Subscriptions go straight to the button, so this class keeps no handler list of its own and
    /// has nothing to raise.
    /// </summary>
    public event Action? OnLeftDodgeButtonPressed
    {
        add => LeftDodgeButton.Pressed += value;
        remove => LeftDodgeButton.Pressed -= value;
    }

    public event Action? OnRightDodgeButtonPressed
    {
        add => RightDodgeButton.Pressed += value;
        remove => RightDodgeButton.Pressed -= value;
    }

    /// <summary>A strike has been announced, once however many signs that takes.</summary>
    public event Action<KickSide>? OnAlertShown;

    /// <summary>The duel HUD, and the parent of every overlay.</summary>
    public required UiGroup MainUI { get; init; }

    /// <summary>Its parent is the group that the tutorial hides.</summary>
    public required Button FightButton { get; init; }

    public required Button UltimateButton { get; init; }

    public required Slider UltimateButtonSlider { get; init; }

    /// <summary>Element n - 1 holds the buttons for n fitted weapons. Each one's parent has its cooldown slider.</summary>
    public required IReadOnlyList<IReadOnlyList<Button>> SpellButtons { get; init; }

    /// <summary>Element n - 1 is the group to show for n fitted weapons.</summary>
    public required IReadOnlyList<Entity> SpellObjects { get; init; }

    public required DefendButton LeftDodgeButton { get; init; }

    public required DefendButton RightDodgeButton { get; init; }

    public required Entity BarsObject { get; init; }

    public required Template<BossFightUiHandler> BossFightUIPrefab { get; init; }

    public required Template TextLevelPrefab { get; init; }

    /// <summary>Hangs on the middle of the screen's width.</summary>
    public required Template AlertPrefab { get; init; }

    public required Template<ScreenCrack> ScreenCrackPrefab { get; init; }

    public required Template<ScreenCapsuleEffect> ScreenCapsuleEffectPrefab { get; init; }

    private PlayerBehaviour Player => field ??= Entity.Get<PlayerBehaviour>();

    /// <summary>Wires the buttons to what the creature has been fitted with, once per level.</summary>
    public void EnableButtonSpell()
    {
        // Handlers are added, not replaced, so a second call without DisableButtonSpell in between
        // would make one press count twice.
        FightButton.Clicked += FightButtonPressed;
        if (Player.BlorviAbility is not null)
        {
            UltimateButtonSlider.Entity.SetActive(true);
            UltimateButton.Clicked += UltimateButtonPressed;
        }

        var weapons = Player.WeaponObject;
        // Two weapons show element 1. No weapons give index -1, for which ElementAtOrDefault
        // returns null, so no group is shown and the loop below has no buttons to pair.
        SpellObjects.ElementAtOrDefault(weapons.Count - 1)?.SetActive(true);
        foreach (var (weapon, button) in weapons.Zip(FittedSpellButtons()))
        {
            // The slider shows the seconds left, so 0 means that the weapon is ready.
            var slider = _weaponSliderMap[weapon] = GroupOf(button).Get<Slider>();
            (slider.MaxValue, slider.Value) = (weapon.Equipment.GetCooldownTime(), 0);
            button.Clicked += () => SpellButtonPressed(weapon);
        }
    }

    public void DisableButtonSpell()
    {
        FightButton.RemoveAllListeners();
        _weaponSliderMap.Clear();
        // The buttons are found by the present weapon count, so the list must still be as long as
        // it was when they were wired. Their handlers are lambdas that nobody kept, which is why
        // all listeners are removed at once.
        foreach (var button in FittedSpellButtons())
        {
            button.RemoveAllListeners();
        }
    }

    public bool IsRightDodgeButtonDown() => !_abilityInputLocked && RightDodgeButton.IsHolding();

    public bool IsLeftDodgeButtonDown() => !_abilityInputLocked && LeftDodgeButton.IsHolding();

    /// <summary>
    /// Without a boss fight there is no joystick, and the zero vector reads as no movement.
    /// </summary>
    public Vector3 GetJoystickDirection() => _bossFightUI.Exists() ? _bossFightUI.GetJoystickDirection() : Vector3.Zero;

    public void UltimateButtonPressed()
    {
        if (Player.BlorviAbility is not { } ability || !ability.CanActivate())
        {
            return;
        }

        ability.Activate();
        // CountDown ends at the first reading that is not above zero, so the ability is activated
        // before the sequence starts.
        StartSequence(CountDown(UltimateButtonSlider, ability.TimeCooldown, () => ability.CurrentTimeCooldown));
        if (ability.UsesDefaultCamera)
        {
            CameraController.Instance?.OnAbilityUse();
        }
    }

    public void SetAbilityInputLocked(bool locked)
    {
        // A repeated lock must stop here: it would save the already disabled state as the earlier
        // one, and unlocking would then leave the HUD dead.
        if (locked == _abilityInputLocked)
        {
            return;
        }

        _abilityInputLocked = locked;
        if (locked)
        {
            _interactableBeforeAbility = MainUI.Interactable;
        }

        MainUI.Interactable = !locked && _interactableBeforeAbility;
        // Holds are dropped on locking and on unlocking alike, so a finger that stayed down
        // through the ability does not start a defence when it ends.
        LeftDodgeButton.ResetHolding();
        RightDodgeButton.ResetHolding();
    }

    /// <summary>Hiding leaves the HUD running, but invisible and untouchable. A boss fight keeps it hidden.</summary>
    public void MainUIActive(bool active)
    {
        if (active && _bossFight)
        {
            return;
        }

        MainUI.Entity.SetActive(true);
        MainUI.Opacity = active ? 1 : 0;
        MainUI.Interactable = MainUI.BlocksPointer = active;
    }

    public void BarUIActive(bool active) => BarsObject.SetActive(active);

    /// <summary>Shows or hides the button of a lone weapon.</summary>
    public void SpellButtonActive(bool active)
    {
        // Indexes directly, unlike the lookups by weapon count, so the first group and its first
        // button must exist.
        SpellObjects[0].SetActive(active);
        GroupOf(SpellButtons[0][0]).SetActive(active);
    }

    public void AttackButtonActive(bool active) => GroupOf(FightButton).SetActive(active);

    /// <summary>Takes a piece of UI into the HUD, behind the rest.</summary>
    public void AddUI(Entity canvas)
    {
        // The piece keeps its local placement and takes it relative to the HUD, instead of staying
        // where it was in the world.
        canvas.Transform.SetParent(MainUI.Transform, keepWorldPose: false);
        canvas.Transform.SiblingIndex = 0;
    }

    public void ShowLevelText()
    {
        var levels = LevelController.Instance;
        // With one session finished and three levels passed in the next, this is 10 + 10 = 20 and
        // the current level is 10 + 4, so the banner reads "LEVEL 14/20".
        var lastOfSession = levels.GetCurrentSessionLevel() + LevelController.LevelsPerSession;
        var banner = TextLevelPrefab.Spawn(MainUI.Transform);
        banner.FindBelow<Label>()?.Text = Invariant($"LEVEL {levels.GetCurrentLevel()}/{lastOfSession}");
        banner.DestroyAfter(BannerSeconds);
    }

    public void CreateAlert(KickSide side)
    {
        // Each test excludes only the opposite side, so Both passes the two of them and gets two
        // signs, while Left or Right gets one.
        if (side != KickSide.Right)
        {
            SpawnAlert(-AlertOffset);
        }

        if (side != KickSide.Left)
        {
            SpawnAlert(AlertOffset);
        }

        OnAlertShown?.Invoke(side);
    }

    public void CreateScreenCrack() => ScreenCrackPrefab.Spawn(MainUI.Transform);

    /// <summary>Only the first capsule tints the screen.</summary>
    public void CreateCapsuleEffect(Color color)
    {
        if (!_isCapsuleEffect)
        {
            // Nothing here clears the flag again, so the first colour stands for as long as this
            // component lives.
            _isCapsuleEffect = true;
            ScreenCapsuleEffectPrefab.Spawn(MainUI.Transform).SetImageColor(color);
        }
    }

    public void SpawnBossFightUI()
    {
        _bossFight = true;
        MainUIActive(false);
        _bossFightUI = BossFightUIPrefab.Spawn();
        _bossFightUI.Intialize(Player.GetBossCombatHandler());
    }

    public void UnspawnBosFightUI()
    {
        // The flag has to fall first, or MainUIActive would ignore the request to show the HUD.
        _bossFight = false;
        MainUIActive(true);
        _bossFightUI?.Entity.Destroy();
    }

    private static Entity GroupOf(Button button) => button.Transform.Parent!.Entity;

    /// <summary>
    /// Follows the owner's own timer instead of keeping a second clock, so slider and cooldown
    /// cannot drift apart. With a cooldown of 5 seconds and 2 left, the slider stands at 2 of 5.
    /// </summary>
    private static IEnumerable<Wait> CountDown(Slider slider, float seconds, Func<float> secondsLeft)
    {
        slider.MaxValue = seconds;
        while (secondsLeft() is var left and > 0)
        {
            slider.Value = left;
            yield return Wait.Frame;
        }

        // The loop leaves the last positive reading on the slider, so the end has to be drawn
        // separately.
        slider.Value = 0;
    }

    /// <summary>
    /// An empty list stands for no weapons, and also for more weapons than there are button groups.
    /// </summary>
    private IReadOnlyList<Button> FittedSpellButtons() => SpellButtons.ElementAtOrDefault(Player.WeaponObject.Count - 1) ?? [];

    private void FightButtonPressed()
    {
        if (!Player.IsAbilityActive)
        {
            OnFightButtonPressed?.Invoke();
        }
    }

    private void SpellButtonPressed(WeaponObject weapon)
    {
        // The slider is only a display; whether the weapon may be cast is decided by the combat
        // handler.
        if (Player.IsAbilityActive || !Player.GetCombatHandler().CanCastSpell(weapon))
        {
            return;
        }

        // Listeners run before the countdown starts, so the cast can set the weapon's cooldown
        // first. The lookup that follows tolerates a map that has been cleared.
        OnSpellButtonPressed?.Invoke(weapon);
        if (_weaponSliderMap.TryGetValue(weapon, out var slider))
        {
            StartSequence(CountDown(slider, weapon.Equipment.GetCooldownTime(), () => weapon.CurrentTimeCooldown));
        }
    }

    private void SpawnAlert(float offset)
    {
        var alert = AlertPrefab.Spawn(MainUI.Transform);
        // Only X is replaced; the height and depth come from the prefab.
        alert.Transform.LocalPosition = alert.Transform.LocalPosition with { X = offset };
        alert.DestroyAfter(AlertSeconds);
    }
}
