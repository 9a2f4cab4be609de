using System.Diagnostics;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>Loads a scene from the start screen, drives it into its busy state, and times its frames in a real window.</summary>
internal sealed class SceneBench(GameWindow window, int frames)
{
    /// <summary>Frames drawn before the timing begins, while shaders compile and pictures are painted.</summary>
    private const int WarmUpFrames = 30;

    private const string Columns = "{0,-22} {1,-7} {2,8:F0} {3,10:F1} {4,8:F1} {5,8:F1} {6,10} {7,6} {8,8}";

    private readonly List<FrameSample> _samples = new(frames + WarmUpFrames);

    public static string Heading => string.Format(
        null, Columns, "scene", "quality", "load ms", "median ms", "p99 ms", "cpu ms", "triangles", "calls", "bytes");

    /// <summary>A row of the table. Triangles, calls and bytes are medians; cpu is all cores' time per frame.</summary>
    public string Measure(string scene, Quality quality)
    {
        using var play = BusyStates.Begin(scene, new() { Quality = quality, DisplayWidth = window.Fit.CanvasWidth });
        var events = new WindowEvents(window, new InputQueue());
        window.Show(play.World, window.Fit);

        var loading = Stopwatch.StartNew();
        Scene.Load(scene);
        play.Step();
        window.Show(play.World, window.Fit);
        loading.Stop();

        var playUntil = BusyStates.Reach(play);
        play.Stepper = world => Sample(world, events);
        Run(playUntil, WarmUpFrames);
        var cpuBefore = Environment.CpuUsage.TotalTime;
        Run(playUntil, frames);
        var cpu = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / _samples.Count;

        return string.Format(
            null, Columns, scene, quality.ToString().ToLowerInvariant(), loading.Elapsed.TotalMilliseconds,
            Percentile(50, sample => sample.Milliseconds), Percentile(99, sample => sample.Milliseconds), cpu,
            Percentile(50, sample => sample.Drawn.Triangles), Percentile(50, sample => sample.Drawn.Calls),
            Percentile(50, sample => sample.AllocatedBytes));
    }

    private void Run(Action<Func<bool>> playUntil, int count)
    {
        _samples.Clear();
        playUntil(() => _samples.Count >= count);
    }

    private void Sample(World world, WindowEvents events)
    {
        var (bytes, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        events.Read();
        world.Step();
        window.Show(world, window.Fit);
        var taken = Stopwatch.GetElapsedTime(began);
        _samples.Add(new(taken.TotalMilliseconds, window.Renderer.Drawn, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }

    private T Percentile<T>(int rank, Func<FrameSample, T> measure) =>
        _samples.Select(measure).Order().ElementAt((_samples.Count - 1) * rank / 100);
}
