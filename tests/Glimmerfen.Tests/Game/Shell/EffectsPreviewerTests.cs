/*
 * Checks the effects preview at two levels. One test clicks through the real scene and watches the
 * pictures change; the other puts a bare Updater into a small World with a list of its own, to see
 * how it reads blank lines and an empty list.
 */
namespace Glimmerfen.Tests;

public sealed class EffectsPreviewerTests
{
    [Fact]
    public void The_buttons_go_round_all_effects_and_each_plays_frame_by_frame()
    {
        using var play = new Playthrough(new() { Scene = nameof(EffectsScene) });
        var updater = Scene.Find<Updater>()!;
        List<string?> names = [];
        // Ends at the first name that comes up twice, so names holds one full round and the
        // updater stands at its start again. That is why Previous must then lead to the last name.
        while (!names.Contains(updater.AnimationName))
        {
            names.Add(updater.AnimationName);
            var frames = new HashSet<Picture?>();
            // Add gives false for a picture already seen, so this is met at the eleventh different
            // picture and must be met within the patience of 1.
            play.Until(() => frames.Add(updater.Drawer.Picture) && frames.Count > 10, patience: 1);
            play.Click("Next");
        }

        play.Click("Previous");
        Assert.True(names.Count >= 5);
        Assert.Equal(names[^1], updater.AnimationName);
    }

    /// <summary>
    /// With two entries the preview begins at B, and Next leads to A; the blank lines between them
    /// count as no entry. An empty list gives a null name, and Next must bear that without logging
    /// anything.
    /// </summary>
    [Theory]
    [InlineData("A\r\n\r\n\nB\r\n", "B", "A")]
    [InlineData("", null, null)]
    public void A_short_or_gappy_list_is_previewed_as_far_as_it_goes(string list, string? first, string? next)
    {
        List<LogLevel> logged = [];
        var assets = new Assets().Add(Updater.ListAsset, list);
        using var world = new World(new() { Scenes = [], Assets = assets, Log = (level, _) => logged.Add(level) });
        var updater = world.Stage.Add(new Updater { Drawer = new() });
        world.Step();
        Assert.Equal(first, updater.AnimationName);

        updater.Next();
        world.Step();
        Assert.Equal(next, updater.AnimationName);
        Assert.Empty(logged);
    }
}
