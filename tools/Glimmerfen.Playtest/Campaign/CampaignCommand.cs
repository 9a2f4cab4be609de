/*
 * Declares the campaign's options and runs one playthrough from them inside Verdict.Of. The
 * heading is printed first, then a row as each level ends, then the totals.
 */
using System.CommandLine;

namespace Glimmerfen.Playtest;

/// <summary>The command line of a campaign.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var player = new Option<Temperament>("--player") { DefaultValueFactory = _ => Temperament.Attentive };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var sessions = new Option<int>("--sessions") { DefaultValueFactory = _ => 1 };
        // Has no default: left out, it gives null, and the campaign then has no gift creature.
        var creature = new Option<string>("--creature") { Description = "Owned from the start and always played." }
            .AcceptOnlyFromAmong([.. Creatures.Breeds.Select(breed => breed.Name.English)]);
        var command = new Command("campaign", "Plays from a first run through whole sessions, without a window.")
        {
            player, seed, sessions, creature,
        };
        command.SetAction(given => Verdict.Of(given.GetValue(seed), () =>
        {
            using var play = new Playthrough(new() { Seed = given.GetValue(seed) });
            var campaign = new Campaign(play, given.GetValue(player))
            {
                Creature = given.GetValue(creature),
                Report = Console.WriteLine,
            };
            Console.WriteLine(LevelRecord.Heading);
            // The number is a target, not a promise: eight deaths within one session end the
            // campaign sooner, and 0 plays only the tutorial.
            campaign.Play(given.GetValue(sessions));
            var deaths = campaign.Levels.Count(level => !level.Won);
            // Read while the playthrough is still open, because the finished sessions come from
            // the game's preferences.
            Console.WriteLine($"Sessions finished: {Campaign.SessionsFinished}. Deaths: {deaths}.");
        }));
        return command;
    }
}
