/*
 * Plays one whole session of the campaign with an attentive simulated player and then checks the
 * record it leaves. Campaign drives the Playthrough and gathers an entry per level with its scene,
 * pay and chips. The assertions compare that record with the stored preferences and the log.
 */
namespace Glimmerfen.Tests;

public sealed class SessionTests
{
    [Fact]
    public void A_first_session_meets_every_level_pays_for_each_and_paces_its_advertisements()
    {
        using var play = new Playthrough();
        var campaign = new Campaign(play, Temperament.Attentive);

        campaign.Play(sessions: 1);

        var levels = campaign.Levels;
        Assert.All(levels, level => Assert.True(level.Won));
        Assert.Equal(
            "Boardwalk Grove Morvek Village PumpWorks TitanArena FrozenMere Boardwalk TitanArena "
                + "Village PumpWorks Glasshouse TitanArena",
            string.Join(' ', levels.Select(level => level.Scene.Replace("Level", ""))));
        Assert.Equal(
            LevelTable.Scenes.Select(scene => scene.Name).Order(), levels.Select(level => level.Scene).Distinct().Order());
        Assert.Equal([300, 300, 500, 300, 300, 500, 300, 300, 500, 300, 300, 300, 500], levels.Select(level => level.Paid));
        // The difference between two neighbours is the later level's pay, so this is the list
        // above without its first 300: nothing else adds or takes chips between levels.
        Assert.Equal(
            [300, 500, 300, 300, 500, 300, 300, 500, 300, 300, 300, 500],
            levels.Zip(levels.Skip(1), (before, after) => after.Chips - before.Chips));
        Assert.Equal(levels[^1].Chips, Preferences.GetInt(MoneyController.MoneyKey));
        Assert.Equal((1, SceneNames.Menu), (Preferences.GetInt(ProgressKeys.SessionLevel), play.SceneName));

        // The tutorial's route end, twelve more and the last way out make 14 paced requests: the 4th, 7th, 10th and 13th show.
        Assert.Equal(4, play.LogLines.Count(line => line == "ShowInterstitial after 3 lvl"));
    }
}
