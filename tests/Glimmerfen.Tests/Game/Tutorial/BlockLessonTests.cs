namespace Glimmerfen.Tests;

public sealed class BlockLessonTests
{
    /// <summary>Past the warning's own life, and past the time that the view would take to rise over the creature.</summary>
    private const float HeldSeconds = 0.5f;

    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(1920)]
    [InlineData(Display.WidestWidth)]
    public void The_block_lesson_is_watched_from_behind_with_both_signs_the_enemy_and_the_two_keys_uncovered(int width)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLab, DisplayWidth = width });
        Preferences.Set(TutorialProgress.StepKey, 1);
        new Pupil(play).FitOut().FightUntil(() => Scene.Find<Coach>()?.Targets.Count() == 2);
        var hud = BlorviBuild.Instance.PlayerBehaviour.GetInputHandler();
        play.Hold([Key.A, Key.D]);
        play.Wait(HeldSeconds);

        var signs = Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == "Sign" && image.Entity.IsActive && IsOpaque(image.Entity))
            .Select(image => image.Entity.Get<Box>().ScreenArea)
            .ToList();
        var keys = new Control[] { hud.LeftDodgeButton, hud.RightDodgeButton }.Select(key => key.Entity.Get<Box>().ScreenArea);
        var hands = Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == "Glove" && image.Entity.IsActive)
            .Select(image => image.Entity.Get<Box>().ScreenArea)
            .ToList();
        var frame = new Area(Vector2.Zero, Display.Current.Size);
        var foe = StagedLevel.Enemy.Entity;
        var arms = new[] { "ForearmR", "ForearmL" }.Select(arm => OnScreen.Seen(foe.Part(arm)));
        var foeParts = Parts(foe, _ => true);
        var creature = Parts(BlorviBuild.Instance.Entity, part => part.Entity.FindAbove<WeaponObject>() is null);

        var camera = BlorviBuild.Instance.Transform.ToLocal(Camera.Main!.Transform.Position);
        Assert.True(camera.Z < 0 && camera.Y > -camera.Z, "The block is watched from behind and above.");
        Assert.NotEmpty(creature);
        Assert.Equal(2, signs.Select(sign => sign.Centre.X < Display.Current.Width / 2f).Distinct().Count());
        Assert.All(arms.Append(OnScreen.Seen(foe)), seen => Assert.True(seen is { } area && area.Intersect(frame) == area));
        Assert.DoesNotContain(creature, part => foeParts.Any(part.Overlaps) || signs.Any(part.Overlaps));
        Assert.Equal(2, hands.Count);
        Assert.DoesNotContain(hands, hand => keys.Concat(signs).Any(hand.Overlaps));
    }

    /// <summary>Whether nothing above the entity has faded it.</summary>
    private static bool IsOpaque(Entity entity)
    {
        for (var part = entity.Transform; part is not null; part = part.Parent)
        {
            if (part.Entity.Find<UiGroup>() is { Opacity: < 0.99f })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The rectangles that the running meshes of a model cover, one for each part.</summary>
    private static List<Area> Parts(Entity model, Func<MeshRenderer, bool> counts) =>
    [
        .. model.AllBelow<MeshRenderer>().Where(part => part.IsRunning && counts(part)).Select(part => OnScreen.Seen(part.Entity)).OfType<Area>(),
    ];
}
