namespace Glimmerfen.Content;

/// <summary>The battle HUD: bars at the top left, defence under the left thumb and attacks under the right.</summary>
internal static class BattleHud
{
    /// <summary>How far from the screen's left edge the defence buttons reach, with a margin.</summary>
    public const float DefenceWidth = 520;

    /// <summary>How far above the screen's bottom the defence buttons and the shield between them reach, with a margin.</summary>
    public const float DefenceHeight = ShieldTop + 12;

    /// <summary>
    /// Kept free for a button that only one creature has: above the left dodge, below the weapons held up that side and
    /// clear of those held low between the defence and the spells.
    /// </summary>
    public static readonly Spot TitanStrikeSpot = (Anchor.BottomLeft, 160, 430, 120, 120);

    /// <summary>Where that button stands instead while a weapon is held large above the left dodge, above the weapon.</summary>
    public static readonly Vector2 RaisedTitanStrike = new(140, 720);

    private const float SpellSize = 136;
    private const float ShieldSize = 84;
    private const float ShieldTop = 338;

    /// <summary>From the bottom right corner, in the order in which they fill: a row, and then round the fight button.</summary>
    private static readonly Vector2[] SpellPlaces =
        [new(-420, 130), new(-570, 130), new(-720, 130), new(-405, 305), new(-555, 305), new(-318, 448)];

    /// <summary>How far from the screen's right edge the spell buttons of so many weapons reach.</summary>
    public static float SpellsReach(int spells) => (SpellSize / 2) - PlacesFor(spells).Min(place => place.X);

    /// <summary>Everything is hidden until the level's first duel, and so for good in a laboratory.</summary>
    public static InputHandler Add(Entity creature, HealthHandler health, StaminaHandler stamina)
    {
        var canvas = creature.AddCanvas("HUD");
        canvas.Add(new HurtVignette(health, canvas.AddImage("Hurt", ScreenOverlays.Vignette, Spot.Fill, Color.Clear)));
        var main = canvas.Child("Duel HUD").Add(new UiGroup { Opacity = 0, Interactable = false, BlocksPointer = false });
        var controls = main.Entity.Child("Duel controls");
        controls.Add(new HudFade(controls.Add(new UiGroup { Opacity = 0 }), follows: main));

        // The tutorial hides the fight button's parent, and with it the ultimate.
        var attacks = controls.Child("Attacks");
        var fight = attacks.AddActionButton("Fight", Icons.Claw, (Anchor.BottomRight, -190, 200, 250, 250), UiColors.Red);
        var (ultimate, ultimateDial) =
            attacks.AddDialButton("Ultimate", Icons.Star, (Anchor.BottomRight, -150, 460, 168, 168), UiColors.Orange, Key.E);
        ultimateDial.Entity.SetActive(false);

        var spellGroups = Enumerable.Range(1, SpellPlaces.Length).Select(count => controls.Child($"{count} spells")).ToList();
        var (left, right) = AddDefence(controls);
        return creature.Add(new InputHandler
        {
            MainUI = main,
            FightButton = fight.WithKeyCap(Key.Space),
            UltimateButton = ultimate,
            UltimateButtonSlider = ultimateDial,
            SpellObjects = spellGroups,
            SpellButtons = [.. spellGroups.Select((group, index) => AddSpells(group.SetActive(false), index + 1))],
            LeftDodgeButton = left,
            RightDodgeButton = right,
            BarsObject = VitalBars.Add(canvas, health, stamina).SetActive(false),
            BossFightUIPrefab = BossFightUi.Template,
            TextLevelPrefab = LevelBanner.Template,
            AlertPrefab = AlertSign.Template,
            ScreenCrackPrefab = ScreenOverlays.Crack,
            ScreenCapsuleEffectPrefab = ScreenOverlays.CapsuleTint,
        });
    }

    private static List<Button> AddSpells(Entity group, int count) => [.. PlacesFor(count).Select((place, index) =>
    {
        Spot spot = new(Anchor.BottomRight, place, new(SpellSize));
        var (button, _) = group.AddDialButton($"Spell{index + 1}", icon: null, spot, UiColors.Violet, Key.Digit1 + index);
        button.Entity.Add(new SpellPicture(button.Entity.Part("Icon").Get<Image>(), index));
        return button;
    })];

    /// <summary>Each row runs from left to right, as the number keys do.</summary>
    private static IEnumerable<Vector2> PlacesFor(int spells) =>
        SpellPlaces.Take(spells).OrderBy(place => place.Y).ThenBy(place => place.X);

    private static (DefendButton Left, DefendButton Right) AddDefence(Entity controls)
    {
        var left = Hold("DodgeLeft", Icons.Left, 160).WithKeyCap(Key.A, Key.Left);
        var right = Hold("DodgeRight", Icons.Right, 400).WithKeyCap(Key.D, Key.Right);
        var shield = controls.AddIcon(
            Icons.Shield, (Anchor.BottomLeft, 280, ShieldTop - (ShieldSize / 2), ShieldSize, ShieldSize), name: "Block sign");
        shield.Entity.Add(new BlockSign(left, right));
        shield.Entity.Add(new KeptInView());
        return (left, right);

        DefendButton Hold(string name, Picture arrow, float x) =>
            controls.AddRoundControl(name, new DefendButton(), arrow, (Anchor.BottomLeft, x, 180, 204, 204), UiColors.Blue);
    }
}
