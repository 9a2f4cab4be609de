/*
 * Builds the monkey subcommand, whose action plays one Monkey inside Verdict.Of and then prints
 * its counts and scenes. An exception out of the run skips both summary lines, so they appear only
 * once the full time has been played.
 */
using System.CommandLine;

namespace Glimmerfen.Playtest;

/// <summary>The command line of a monkey run.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "In the game's time.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Plays at random, without a window, and fails on anything that must never happen.")
        {
            seed, minutes,
        };
        command.SetAction(given => Verdict.Of(given.GetValue(seed), () =>
        {
            var monkey = new Monkey(given.GetValue(seed));
            // The whole minutes widen to the float that Run multiplies by 60, so the default of 10
            // gives 600 seconds.
            monkey.Run(given.GetValue(minutes));
            Console.WriteLine($"Clean. Runs of the game: {monkey.Runs}. Sessions finished: {monkey.SessionsFinished}.");
            Console.WriteLine($"Scenes: {string.Join(", ", monkey.ScenesSeen)}.");
        }));
        return command;
    }
}
