using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>The command line of the bench.</summary>
internal static class BenchCommand
{
    private const int Megabyte = 1024 * 1024;

    public static Command Create()
    {
        string[] scenes = [.. new GameContent().Scenes.Select(scene => scene.Name)];
        var only = new Option<string[]>("--only") { Description = "Times only this scene; may be repeated." }
            .AcceptOnlyFromAmong(scenes);
        var frames = new Option<int>("--frames") { Description = "Frames timed per row.", DefaultValueFactory = _ => 300 };
        var size = new SizeOption();
        var command = new Command("bench", "Times the start, and the load and frames of every scene at both qualities.")
        {
            only, frames, size,
        };
        command.SetAction(given => Run(
            given.GetValue(only) is [_, ..] chosen ? chosen : scenes,
            Math.Max(given.GetValue(frames), 1),
            size.In(given).Window));
        return command;
    }

    private static void Run(string[] scenes, int frames, PixelArea size)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var window = new GameWindow(size.Width, size.Height);
        GameWindow.SetWaitsForDisplay(false);
        Console.WriteLine($"{window.Renderer.DeviceName}, {size.Width}x{size.Height}, {Environment.ProcessorCount} cores");
        Console.WriteLine($"start: {StartBench.Measure().TotalMilliseconds:F0} ms to the first picture");
        Console.WriteLine("A load lasts until its first picture. The low row has a scene's first load, the high row its second.");
        Console.WriteLine(SceneBench.Heading);

        // The game does this while the player looks at the start screen. The sound is there for the memory that it takes.
        using var sound = SoundDevice.Open();
        WarmUp.CompileAhead().Wait();
        var bench = new SceneBench(window, frames);
        foreach (var scene in scenes)
        {
            Console.WriteLine(bench.Measure(scene, Quality.Low));
            Console.WriteLine(bench.Measure(scene, Quality.High));
        }

        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"peak memory: {process.PeakWorkingSet64 / Megabyte} MB");
    }
}
