/*
 * Checks at several screen widths that the coach's pointing hand does not cover what the player
 * has to read. A Pupil plays the tutorial up to the wanted moment, and then the screen areas of
 * the hand and the text are compared. The glide must be waited for after the target is set,
 * because the hand is still on its way until then.
 */
namespace Glimmerfen.Tests;

public sealed class CoachTests
{
    /// <summary>Time for the hand to glide onto the arrow.</summary>
    private const float GlideSeconds = 1;

    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(1920)]
    [InlineData(Display.WidestWidth)]
    public void The_hand_on_the_arrow_to_battle_leaves_its_sign_whole(int width)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLab, DisplayWidth = width });
        var lesson = Scene.Find<TutorialSkipUpgrade>()!;
        new Pupil(play).FitOutUntil(() => lesson is { Stage: LessonStage.OtherArmor, IsStageDone: true });
        play.Until(() => Scene.Find<Coach>()?.Target?.Entity.Name == "NextStation");
        play.Wait(GlideSeconds);

        // Inactive labels are left out, and exactly one active sign must remain.
        var sign = Scene.FindAll<Label>().Single(label => label.Text == "FIGHT!" && label.Entity.IsActive).Entity.Get<Box>();
        var hands = Scene.FindAll<Image>().Where(image => image.Entity.Name == "Glove" && image.Entity.IsActive).ToList();
        // With no hand on the screen the overlap check would pass without testing anything.
        Assert.NotEmpty(hands);
        Assert.DoesNotContain(hands, hand => hand.Entity.Get<Box>().ScreenArea.Overlaps(sign.ScreenArea));
    }

    // With seed 1 the first strike comes from the left, and with seed 3 from the right, where the dodge hint of a narrow
    // screen stands beside D.
    [Theory]
    [InlineData(1, Display.NarrowestWidth, "DodgeLeft")]
    [InlineData(3, Display.NarrowestWidth, "DodgeRight")]
    [InlineData(3, 1920, "DodgeRight")]
    [InlineData(3, Display.WidestWidth, "DodgeRight")]
    public void The_hand_on_the_key_to_dodge_with_stands_clear_of_the_hint_or_in_front_of_it(int seed, int width, string key)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLevel, Seed = seed, DisplayWidth = width });
        new Pupil(play).Read();
        play.Until(() => Pupil.WaitingHint?.Entity.Name == nameof(Hints.Dodge));
        play.Wait(GlideSeconds);

        // The key must be the only target, which also confirms that the seed brought the strike
        // from the expected side.
        Assert.Equal([key], Scene.Find<Coach>()!.Targets.Select(target => target.Entity.Name));
        var panel = Pupil.WaitingHint!.Entity.Part("Panel");
        var glove = Scene.FindAll<Image>().Single(image => image.Entity.Name == "Glove" && image.Entity.IsActive).Entity;
        // An overlap is accepted only if the glove's canvas has the higher order, so that the hand
        // is drawn over the hint instead of vanishing beneath it.
        Assert.True(
            !glove.Get<Box>().ScreenArea.Overlaps(panel.Get<Box>().ScreenArea)
                || glove.FindAbove<Canvas>()!.Order > panel.FindAbove<Canvas>()!.Order,
            $"the hand on {key} lies under the hint");
    }
}
