/*
 * Builds the templates of the win, boss win and death screens from one shared layout. Build lays
 * out the card for a Verdict and returns the animator, the row of buttons and the menu button;
 * Victory and Death then add their own second button and the handler that the clicks go to. The
 * clips find what they move by entity name, so a name in Build and its track in a clip must change
 * together. The animator is held still at first, then plays In, and goes to Out when the handler's
 * trigger is set.
 */
namespace Glimmerfen.Content;

/// <summary>The screens that end a level. Each leaves a moment to see what happened before it comes up.</summary>
internal static class EndScreens
{
    private const int StartScreenIndex = 0;
    /// <summary>
    /// In seconds. The sounds, particles and pops are all timed from this, so changing it shifts
    /// the whole arrival. It must stay above 0.3, or DimFrom would fall to zero or below.
    /// </summary>
    private const float Entrance = 1;
    private const float PopSeconds = 0.4f;

    /// <summary>When the level begins to go dim behind the screen, and its bars and numbers go with it.</summary>
    private const float DimFrom = Entrance - 0.3f;

    /// <summary>How far the chip at the reward's left end stands out of its track.</summary>
    private const float RewardChipOverhang = 24;

    /// <summary>
    /// Two of these with the row's spacing take 460 + 44 + 460 = 964 of the row's 1000 units, so a
    /// third would not fit.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(460, 128);

    /// <summary>
    /// Calls Arrival separately from the winning clip, whose extra track is for a health bar that
    /// the death screen does not have.
    /// </summary>
    private static readonly Clip Arrive = Arrival();

    /// <summary>A win also brings the health that is carried on, with the chips.</summary>
    private static readonly Clip ArriveWinning = Arrival().PopIn(VitalBars.HealthBarName, PopSeconds, from: Entrance + 0.45f);

    /// <summary>
    /// Moves only the card; the dim, the chip balance and the health bar hang on the root, outside
    /// it.
    /// </summary>
    private static readonly Clip Leave = new Clip(0.3f).PopOut("Card");

    /// <summary>
    /// The verdicts must stay above the templates: Victory takes its verdict as an argument while
    /// the static initializers run from top to bottom, so a verdict declared further down would
    /// still be null.
    /// </summary>
    private static readonly Verdict Won = new(("VICTORY!", "ПОБЕДА!"), UiColors.Green, Emblems.Cup, Rewards.Level);
    private static readonly Verdict BossBeaten =
        new(("BOSS DEFEATED!", "БОСС ПОВЕРЖЕН!"), UiColors.Orange, Emblems.Crown, Rewards.Boss);
    private static readonly Verdict Lost =
        new(("DEFEAT", "ПОРАЖЕНИЕ"), UiColors.Red, Emblems.Puddle, Rewards.Consolation, IsWin: false);

    public static Template<WinCanvasHandler> Win { get; } = Victory("Win screen", Won);

    public static Template<WinCanvasHandler> BossWin { get; } = Victory("Boss win screen", BossBeaten);

    public static Template<DeathCanvasHandler> Death { get; } = new("Death screen", root =>
    {
        var (animator, ways, menu) = Build(root, Lost);
        // Made after Build has made the menu button, which is what gives Enter to this one and
        // leaves Escape to the menu.
        var restart = AddWay(ways, "Restart", ("Restart", "Заново"), UiColors.Green, Icons.Restart, Key.Enter);
        var screen = root.Add(new DeathCanvasHandler
        {
            MainMenuIndex = StartScreenIndex,
            Animator = animator,
            MainMenuButton = menu.Entity,
            RestartButton = restart.Entity,
        });
        // Wired up last because each side needs the other: the handler takes the buttons'
        // entities, and the buttons call the handler's methods.
        menu.Clicked += screen.MainMenu;
        restart.Clicked += screen.Restart;
        return screen;
    });

    private static Template<WinCanvasHandler> Victory(string name, Verdict verdict) => new(name, root =>
    {
        var (animator, ways, menu) = Build(root, verdict);
        // ArriveWinning pops this bar in by its name, so it has to hang under the same root as the
        // animator.
        var (bar, number) = VitalBars.AddHealthBar(root);
        root.Add(new StartingHealthBar { Bar = bar, Text = number });
        var next = AddWay(ways, "Next", ("Next", "Дальше"), UiColors.Green, Icons.Play, Key.Enter);
        var screen = root.Add(new WinCanvasHandler
        {
            MainMenuIndex = StartScreenIndex,
            Animator = animator,
            MainMenuButton = menu.Entity,
            NextLevelButton = next.Entity,
        });
        menu.Clicked += screen.MainMenu;
        next.Clicked += screen.Next;
        return screen;
    });

    private static (Animator Animator, Entity Ways, Button MainMenu) Build(Entity root, Verdict verdict)
    {
        var canvas = root.Add(new Canvas { Order = (int)CanvasOrder.Dialog });
        root.AddDim();
        root.AddChipBalance();

        var card = root.Child("Card");
        var chips = card.Child("Chip fountain", at: new(0, -180, 0)).Emitter(UiParticles.Chips(verdict.IsWin ? 16 : 3));
        var confetti = card.Child("Confetti", at: new(0, 120, 0)).Emitter(UiParticles.Celebration());
        var emblem = card.Child("Emblem", at: new(0, 85, 0));
        emblem.AddSunburst(0, 0, 900, verdict.IsWin ? UiColors.Gold.WithAlpha(0.8f) : UiColors.Violet.WithAlpha(0.5f));
        emblem.AddIcon(verdict.Emblem, (0, 0, 370, 370)).Entity.Floating().Add(new KeptInView());
        card.AddRibbon(verdict.Title, verdict.Color, (Anchor.Centre, 0, 350));
        card.Part("Ribbon").Add(new KeptInView());

        var reward = card.AddTrack("Reward", (0, -180, 340, 108));
        reward.Add(new KeptInView { Overhang = RewardChipOverhang });
        reward.AddIcon(Icons.Chip, (Anchor.Left, 44, 0, 130, 130));
        reward.AddLabel($"+{verdict.Chips}", (46, 0, 220, 96), size: 70, UiColors.Gold);

        var ways = card.AddBox("Ways on", (0, -355, 1000, ButtonSize.Y));
        ways.Add(new RowLayout { Spacing = 44 });

        // Enter goes to the button made last, so it reaches this one only when it stands alone.
        var menu = AddWay(ways, "MainMenu", ("Main menu", "В меню"), UiColors.Blue, Icons.Home, Key.Escape, Key.Enter);

        // Speed 0 holds the In state at its start until the wait is over. The sounds, particles
        // and hiding of the bars are cues of that state, so they are put off together with the
        // pops.
        var animator = new Animator { Speed = 0 };
        Tween.Wait(ExtraWait(verdict), root).Then(() => animator.Speed = 1);
        var arriving = animator.State("In", verdict.IsWin ? ArriveWinning : Arrive)
            .At(DimFrom, () => canvas.HidesInWorld = true)
            .At(Entrance - 0.1f, () => Sound.Play(verdict.IsWin ? "win" : "lose"))
            .At(Entrance + 0.55f, () => Sound.Play("coins"))
            .At(Entrance + 0.55f, chips.Play);
        // The emitter is made for a defeat too, but only a win plays it.
        if (verdict.IsWin)
        {
            arriving.At(Entrance + 0.15f, confetti.Play);
        }

        arriving.To(animator.State("Out", Leave), Condition.Trigger(EndCanvasHandler.OutTrigger), fade: 0);
        return (root.Add(animator), ways, menu);
    }

    /// <summary>
    /// With Entrance at 1, the dim starts at 0.7, the ribbon at 0.9, the emblem at 1.1, the reward
    /// at 1.45 and the buttons at 1.6. The buttons finish at 2.0, inside the clip's 2.1 seconds; a
    /// later or longer pop needs a longer clip.
    /// </summary>
    private static Clip Arrival() => new Clip(Entrance + 1.1f)
        .Fade("Dim", (0, 0), (DimFrom, 0), (Entrance + 0.2f, 0.85f))
        .PopIn("Ribbon", PopSeconds, from: Entrance - 0.1f)
        .PopIn("Emblem", PopSeconds, from: Entrance + 0.1f)
        .PopIn("Reward", PopSeconds, from: Entrance + 0.45f)
        .PopIn("ChipBalance", PopSeconds, from: Entrance + 0.45f)
        .PopIn("Ways on", PopSeconds, from: Entrance + 0.6f);

    private static Button AddWay(Entity ways, string name, Phrase caption, Color color, Picture icon, params Key[] keys) =>
        ways.AddButton(name, caption, new(Anchor.Centre, default, ButtonSize), color, icon: icon).WithKeyCap(keys);

    /// <summary>A beaten boss is given time to blow up first.</summary>
    private static float ExtraWait(Verdict verdict) =>
        verdict.IsWin && Scene.Find<BossCombatHandler>() is not null ? Morvek.ThroesSeconds + 0.4f : 0;

    /// <summary>
    /// IsWin picks the clip, the sound, the sunburst's colour, the number of chips that fly, the
    /// confetti and the wait for a boss. It is true unless given, so a new defeat must set it to
    /// false.
    /// </summary>
    private sealed record Verdict(Phrase Title, Color Color, Picture Emblem, int Chips, bool IsWin = true);
}
