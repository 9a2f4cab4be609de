using System.Diagnostics;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>Loads a scene from the start screen, drives it into its busy state, and times its frames in a real window.</summary>
internal sealed class SceneBench(GameWindow window, int frames)
{
    /// <summary>Frames drawn before the timing begins, while shaders compile and pictures are painted.</summary>
    private const int WarmUpFrames = 30;

    private const string Columns = "{0,-22} {1,-7} {2,8:F0} {3,10:F1} {4,8:F1} {5,8:F1} {6,11:F3} {7,10} {8,6} {9,8}";

    private readonly List<FrameSample> _samples = new(frames + WarmUpFrames);

    public static string Heading => string.Format(
        null, Columns, "scene", "quality", "load ms", "median ms", "p99 ms", "cpu ms", "placing ms", "triangles", "calls", "bytes");

    /// <summary>
    /// A row of the table. Triangles, calls and bytes are medians; cpu is all cores' mean time per frame, and placing the
    /// mean time per frame that what the duel shows took to find its place.
    /// </summary>
    public string Measure(BusyState state, Quality quality)
    {
        using var play = state.Begin(new() { Quality = quality, DisplayWidth = window.Fit.CanvasWidth });
        var load = TimeLoad(play, state.Scene);
        var playUntil = state.Reach(play);

        // The window is kept answering, but a stray key or click must not reach the game.
        var events = new WindowEvents(window, new InputQueue());
        play.Stepper = world => Sample(world, events, state);
        _samples.Clear();
        playUntil(() => _samples.Count >= WarmUpFrames + frames);
        _samples.RemoveRange(0, WarmUpFrames);

        return string.Format(
            null, Columns, state.Name, quality.ToString().ToLowerInvariant(), load.TotalMilliseconds,
            Percentile(50, sample => sample.Taken.TotalMilliseconds), Percentile(99, sample => sample.Taken.TotalMilliseconds),
            _samples.Average(sample => sample.Cpu.TotalMilliseconds), _samples.Average(sample => sample.Placing.TotalMilliseconds),
            Percentile(50, sample => sample.Drawn.Triangles), Percentile(50, sample => sample.Drawn.Calls),
            Percentile(50, sample => sample.AllocatedBytes));
    }

    private TimeSpan TimeLoad(Playthrough play, string scene)
    {
        window.Show(play.World, window.Fit);
        var loading = Stopwatch.StartNew();
        Scene.Load(scene);
        play.Step();
        window.Show(play.World, window.Fit);
        return loading.Elapsed;
    }

    private void Sample(World world, WindowEvents events, BusyState state)
    {
        if (!state.IsBusy())
        {
            world.Step();
            return;
        }

        var cpu = Environment.CpuUsage.TotalTime;
        var (bytes, began, placing) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), DuelPicture.Placing);
        events.Read();
        world.Step();
        window.Show(world, window.Fit);
        var (taken, allocated) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - bytes);
        _samples.Add(new(taken, Environment.CpuUsage.TotalTime - cpu, DuelPicture.Placing - placing, window.Renderer.Drawn, allocated));
    }

    private T Percentile<T>(int rank, Func<FrameSample, T> measure) =>
        _samples.Select(measure).Order().ElementAt((_samples.Count - 1) * rank / 100);
}
