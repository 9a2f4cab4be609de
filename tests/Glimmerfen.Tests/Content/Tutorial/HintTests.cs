/*
 * Checks the texts of the tutorial's hints: that they fit their boxes at full size, and that the
 * lessons in defence name their move and say to hold on. Reflection gathers the templates from the
 * public static properties of Hints, so a new hint is measured with no change here. Each test
 * spawns its hints inside a Playthrough of its own.
 */
using System.Globalization;
using System.Reflection;
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class HintTests
{
    private static readonly IEnumerable<Template<TutorialStep>> Every = typeof(Hints)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => (Template<TutorialStep>)property.GetValue(null)!);

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_hint_with_its_continue_line_fits_its_box_at_full_size(string language)
    {
        using var play = new Playthrough(new() { Culture = CultureInfo.GetCultureInfo(language) });
        foreach (var hint in Every)
        {
            var step = hint.Spawn();
            var typed = false;
            // The text is measured only after this event, when all of it stands in the box.
            step.TutorialDialogueBox.TextTyped += () => typed = true;
            play.Until(() => typed);

            var (text, layout) = (step.TutorialDialogueBox.Text, new TextLayout());
            layout.Arrange(text, text.Entity.Get<Box>().ActualSize);
            Assert.True(layout.FontSize == text.Size, $"{hint.Name} shrinks to {layout.FontSize}");
            step.Entity.Destroy();
        }
    }

    [Theory]
    [InlineData(nameof(Hints.Dodge), Languages.English, "Dodge", "until the blow has landed")]
    [InlineData(nameof(Hints.Block), Languages.English, "Block", "till the blow lands")]
    [InlineData(nameof(Hints.Dodge), Languages.Russian, "Уклон", "пока удар не пройдёт")]
    [InlineData(nameof(Hints.Block), Languages.Russian, "Блок", "до конца удара")]
    public void A_lesson_in_defence_names_its_move_and_says_to_hold_on_until_the_blow_has_landed(
        string name, Languages language, string move, string holdOn)
    {
        using var play = new Playthrough();
        // Texts are broken into lines by hand, so a phrase may run over a line end; spaces in
        // place of the breaks let it be found.
        var text = Every.Single(hint => hint.Name == name).Spawn().GetText(language).ReplaceLineEndings(" ");

        Assert.StartsWith(move, text, StringComparison.Ordinal);
        Assert.Contains(holdOn, text, StringComparison.Ordinal);
    }
}
