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

        var sign = Scene.FindAll<Label>().Single(label => label.Text == "FIGHT!" && label.Entity.IsActive).Entity.Get<Box>();
        var hands = Scene.FindAll<Image>().Where(image => image.Entity.Name == "Glove" && image.Entity.IsActive).ToList();
        Assert.NotEmpty(hands);
        Assert.DoesNotContain(hands, hand => hand.Entity.Get<Box>().ScreenArea.Overlaps(sign.ScreenArea));
    }
}
