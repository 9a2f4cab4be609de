using System.CommandLine;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>Plays the real game through its input, to picture it and to measure it.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(
        new RootCommand("Plays Glimmerfen by script.")
        {
            TourCommand.Create(),
            BenchCommand.Create(),
            CampaignCommand.Create(),
            MonkeyCommand.Create(),
        },
        arguments);
}
