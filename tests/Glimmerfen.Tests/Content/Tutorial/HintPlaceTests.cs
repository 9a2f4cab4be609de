using System.Globalization;
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class HintPlaceTests
{
    /// <summary>The hints that stand over something that the player must see, or press, while reading them.</summary>
    private static readonly string[] Placed =
        [nameof(Hints.Welcome), nameof(Hints.Warden), nameof(Hints.Dodge), nameof(Hints.Block), nameof(Hints.Victory)];

    // From 4:3 to 21:9, a hint leaves in view every button with its caption and key, the player's own bars, the warning
    // signs, the enemy's raised arms, top and health bar, and the banners of the start and win screens; in whatever shape
    // and size it then takes, its text fits at full size.
    [Theory]
    [InlineData(Display.NarrowestWidth, "en")]
    [InlineData(Display.NarrowestWidth, "ru")]
    [InlineData(1920, "en")]
    [InlineData(1920, "ru")]
    [InlineData(Display.WidestWidth, "en")]
    [InlineData(Display.WidestWidth, "ru")]
    public void A_hint_covers_no_button_key_sign_wind_up_or_banner_and_its_text_fits(int width, string language)
    {
        using var play = new Playthrough(new() { DisplayWidth = width, Culture = CultureInfo.GetCultureInfo(language) });
        List<string> covered = [];
        List<string> seen = [];
        new Pupil(play)
        {
            Sees = name =>
            {
                if (Placed.Contains(name))
                {
                    seen.Add(name);
                    covered.AddRange(Covered().Select(what => $"{name} covers {what}"));
                    var text = Pupil.WaitingHint!.TutorialDialogueBox.Text;
                    var layout = new TextLayout();
                    layout.Arrange(text, text.Entity.Get<Box>().ActualSize);
                    covered.AddRange(layout.FontSize < text.Size ? [$"{name} shrinks its text to {layout.FontSize}"] : []);
                }
            },
        }.PlayTutorial();

        Assert.Equal(Placed, seen);
        Assert.Empty(covered);
    }

    // The texts are written in lines for the long box; in the upright one of a narrow screen they flow in lines of its
    // own, so that no line ends where a written one did, short of a word that would have fitted after it.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void An_upright_hint_breaks_a_line_only_where_its_next_word_would_not_fit(string language)
    {
        using var play = new Playthrough(new() { DisplayWidth = Display.NarrowestWidth, Culture = CultureInfo.GetCultureInfo(language) });
        HashSet<string> upright = [];
        HashSet<string> ragged = [];
        new Pupil(play)
        {
            Sees = name =>
            {
                if (Pupil.WaitingHint?.TutorialDialogueBox is not { } hint
                    || hint.Entity.Part("Panel").Get<Box>().Size is var panel && panel.Y < panel.X)
                {
                    return;
                }

                upright.Add(name);
                var (text, layout) = (hint.Text, new TextLayout());
                var room = text.Entity.Get<Box>().ActualSize;
                layout.Arrange(text, room);
                var lines = layout.Letters.GroupBy(letter => letter.Pen.Y).OrderByDescending(line => line.Key)
                    .Select(line => line.ToList()).ToList();
                var space = Typeface.GlyphOf(' ').Advance * layout.FontSize;
                for (var i = 0; i < lines.Count - 1; i++)
                {
                    // A blank line parts two paragraphs: their lines stand two spacings apart in place of one.
                    var (line, next) = (lines[i], lines[i + 1]);
                    var endsParagraph = line[0].Pen.Y - next[0].Pen.Y > 1.8f * layout.FontSize;
                    var word = next.TakeWhile((letter, at) => at == 0 || letter.Pen.X - Right(next[at - 1]) < space / 2).ToList();
                    if (!endsParagraph && Right(line[^1]) + space + Right(word[^1]) - word[0].Pen.X <= room.X / 2)
                    {
                        ragged.Add($"{name}: line {i + 1} ends short of the next word");
                    }
                }

                float Right((Glyph Glyph, Vector2 Pen) letter) => letter.Pen.X + (letter.Glyph.Advance * layout.FontSize);
            },
        }.PlayTutorial();

        Assert.NotEmpty(upright);
        Assert.Empty(ragged);
    }

    // The welcome hint, clicked away, waits below the screen for Play: it stays there when the shop and its purchase dialog
    // open over the start screen with all their buttons, and the dialog's NO can be pressed.
    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(1920)]
    [InlineData(Display.WidestWidth)]
    public void A_dismissed_hint_stays_out_of_sight_under_the_shop(int width)
    {
        using var play = new Playthrough(new() { DisplayWidth = width });
        play.Until(() => Scene.Find<TutorialStep>() is { IsTyped: true }, what: "the welcome hint");
        var hint = Scene.Find<TutorialStep>()!.Entity.Part("Panel").Get<Box>();
        play.Click(hint.Transform.Position.AsVector2());
        play.Wait(0.5f);

        new Shopper(play).Open().Click(Shopper.ForSale.First(item => item is Weapon));

        Assert.NotNull(Playthrough.Reachable("CancelPurchase"));
        Assert.True(hint.ScreenArea.Max.Y <= 0, $"the hint reaches {hint.ScreenArea.Max.Y} up the screen");
    }

    private static IEnumerable<string> Covered()
    {
        var hint = Pupil.WaitingHint!.Entity;
        var box = hint.Part("Panel");
        Area[] takes =
        [
            box.Get<Box>().ScreenArea,
            box.Part("Portrait").Get<Box>().ScreenArea.Intersect(box.Part("Window").Get<Box>().ScreenArea),
            box.Part("NamePlate").Get<Box>().ScreenArea,
        ];

        return KeptInView().Where(kept => takes.Any(kept.Area.Overlaps)).Select(kept => kept.Name).Distinct();
    }

    private static IEnumerable<(string Name, Area Area)> KeptInView()
    {
        var controls = Running<Control>.All
            .Where(control => control.Entity.FindAbove<TutorialStep>() is null && IsShown(control.Entity))
            .SelectMany(control => control.Entity.Tree())
            .Where(part => part.IsActive && part.Find<Box>() is not null && (part.Find<Image>() ?? (object?)part.Find<Label>()) is not null)
            .Select(part => (part.FindAbove<Control>()!.Entity.Name, part.Get<Box>().ScreenArea));
        var named = Scene.FindAll<Box>()
            .Where(box => box.Entity.IsActive && box.Entity.Name is "Sign" or "Ribbon" or "Reward" or "TitleLogo")
            .Select(box => (box.Entity.Name, box.ScreenArea));
        var bars = Scene.FindAll<Box>()
            .Where(box => box.Entity.Name is "Health bar" or "Stamina bar" && IsShown(box.Entity))
            .SelectMany(box => box.Entity.Tree().Select(part => part.Find<Box>()).OfType<Box>())
            .Select(box => ("the player's bars", box.ScreenArea));
        var emblem = Scene.FindAll<Box>()
            .Where(box => box.Entity.IsActive && box.Entity.Transform.Parent?.Entity.Name == "Emblem" && box.Entity.Name != "Sunburst")
            .Select(box => ("trophy", box.ScreenArea));
        return controls.Concat(named).Concat(bars).Concat(emblem).Concat(WindUp()).Concat(Weapons());
    }

    /// <summary>Each weapon that the creature holds in the duel, as it is drawn, without the tentacle that holds it.</summary>
    private static IEnumerable<(string, Area)> Weapons() =>
        Scene.Find<TutorialBattle>() is null || !BlorviBuild.Instance.Exists()
            ? []
            : BlorviBuild.Instance.Entity.AllBelow<WeaponObject>()
                .Where(weapon => weapon.Entity.IsActive)
                .Select(weapon => (Weapon: weapon, Seen: Camera.Main!.Drawn(weapon.Entity, without: weapon.Entity.Part("Weapon arm").Transform)))
                .Where(weapon => weapon.Seen is not null)
                .Select(weapon => ($"the held {weapon.Weapon.Entity.Name}", weapon.Seen!.Value));

    /// <summary>The enemy's top and the arms that it raises, as the camera shows them, and the middle of its health bar.</summary>
    private static IEnumerable<(string, Area)> WindUp()
    {
        if (Scene.Find<TutorialBattle>() is null
            || BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().GetCurrentEnemy() is not { Entity.IsActive: true } enemy)
        {
            yield break;
        }

        var body = OnScreen.Seen(enemy.Entity.Part("Body"))!.Value;
        if (OnScreen.Seen(enemy.Entity.Part("Roof")) is { } roof)
        {
            yield return ("the enemy's top", roof);
        }

        foreach (var side in new[] { "L", "R" })
        {
            if (OnScreen.Seen(enemy.Entity.Part("Hand" + side)) is { } hand && hand.Centre.Y > body.Centre.Y
                && OnScreen.Seen(enemy.Entity.Part("Arm" + side)) is { } arm)
            {
                yield return ($"the enemy's raised Arm{side}", arm);
            }
        }

        var bar = enemy.Entity.Tree().First(part => part.Name == "Plate").Transform.Position;
        if (Camera.Main!.ToScreen(bar) is { } middle)
        {
            yield return ("the enemy's health bar", new(middle, middle));
        }
    }

    /// <summary>Whether it is more there than not: a battle's buttons fade away behind its win screen.</summary>
    private static bool IsShown(Entity entity)
    {
        var opacity = 1f;
        for (var part = entity.Transform; part is not null; part = part.Parent)
        {
            opacity *= part.Entity.Find<UiGroup>()?.Opacity ?? 1;
        }

        return opacity > 0.5f;
    }
}
