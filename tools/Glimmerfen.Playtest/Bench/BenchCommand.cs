/*
 * Builds the bench command and prints its measurements to the console. Create sets up the options
 * and hands the parsed values to Run, which opens one window and measures the chosen rows in a
 * fixed order: start, scenes, growth, headless speed, then peak memory. That order matters,
 * because the start is timed before anything is compiled ahead, and the peak covers whatever ran
 * before it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>The command line of the bench.</summary>
internal static class BenchCommand
{
    public const int Megabyte = 1024 * 1024;

    private const string Start = "Start";
    private const string Growth = "Growth";
    private const string Headless = "Headless";

    public static Command Create()
    {
        // These names are both the values that --only accepts and the keys by which Run picks its
        // work, so a new busy state becomes selectable by itself.
        string[] rows = [Start, .. BusyStates.All.Select(state => state.Name), Growth, Headless];
        var only = new Option<string[]>("--only") { Description = "Measures only this; may be repeated." }
            .AcceptOnlyFromAmong(rows);
        var frames = new Option<int>("--frames") { Description = "Frames timed per row.", DefaultValueFactory = _ => 300 };
        var size = new SizeOption();
        var command = new Command("bench", "Measures the start, every scene at both qualities, memory and headless speed.")
        {
            only, frames, size,
        };
        // Without --only all rows run. A frame count of 0 or less is raised to 1, so each scene
        // has something to time.
        command.SetAction(given => Run(
            given.GetValue(only) is [_, ..] chosen ? chosen : rows,
            Math.Max(given.GetValue(frames), 1),
            size.In(given).Window));
        return command;
    }

    private static void Run(string[] rows, int frames, PixelArea size)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var window = new GameWindow(size);
        // Waiting for the display would cap the frame times at its refresh rate.
        GameWindow.SetWaitsForDisplay(false);
        Console.WriteLine($"{window.Renderer.DeviceName}, {size.Width}x{size.Height}, {Environment.ProcessorCount} cores");
        if (rows.Contains(Start))
        {
            Console.WriteLine($"start: {StartBench.Measure().TotalMilliseconds:F0} ms to the first picture");
        }

        // The game does this while the player looks at the start screen. The sound is there for the memory that it takes.
        using var sound = SoundDevice.Open();
        // Blocks until compiling is done, so that it does not compete with the rows timed next.
        WarmUp.CompileAhead().Wait();
        PrintTable(new(window, frames), [.. BusyStates.All.Where(state => rows.Contains(state.Name))]);
        if (rows.Contains(Growth))
        {
            Console.WriteLine(string.Join(Environment.NewLine, new GrowthBench(window).Measure()));
        }

        if (rows.Contains(Headless))
        {
            Console.WriteLine($"without a window: {HeadlessBench.Measure():F0} times real time");
        }

        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"peak memory: {process.PeakWorkingSet64 / Megabyte} MB");
    }

    private static void PrintTable(SceneBench bench, BusyState[] states)
    {
        if (states.Length > 0)
        {
            Console.WriteLine("A load lasts until its first picture. The low row has the first load, the high the second.");
            Console.WriteLine(SceneBench.Heading);
        }

        foreach (var state in states)
        {
            Console.WriteLine(bench.Measure(state, Quality.Low));
            Console.WriteLine(bench.Measure(state, Quality.High));
        }
    }
}
