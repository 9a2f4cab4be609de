using System.CommandLine;

namespace Glimmerfen.Playtest;

/// <summary>The command line of a monkey run.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "How long to play, in the game's time.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Plays at random, without a window, and fails on anything that must never happen.")
        {
            seed, minutes,
        };
        command.SetAction(given => Verdict.Of(given.GetValue(seed), () =>
        {
            var monkey = new Monkey(given.GetValue(seed));
            monkey.Run(given.GetValue(minutes));
            Console.WriteLine($"Clean after {monkey.Restarts} runs of the game, through {string.Join(", ", monkey.ScenesSeen)}.");
        }));
        return command;
    }
}
