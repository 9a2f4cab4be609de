using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>Loads scene after scene in one run of the game, to show whatever a load leaves behind.</summary>
internal sealed class GrowthBench(GameWindow window)
{
    private const int Loads = 100;
    private const float VisitSeconds = 1;

    /// <summary>The first rounds fill the caches, so they come before the first count.</summary>
    private const int WarmUpRounds = 2;

    public IEnumerable<string> Measure()
    {
        var options = new PlaythroughOptions { Quality = Quality.High, DisplayWidth = window.Fit.CanvasWidth };
        using var play = new Playthrough(options.With(TutorialProgress.FinishedKey, 1));
        Visit(play, play.Content.Scenes.Count * WarmUpRounds);
        yield return $"before {Loads} loads: {Count(play)}";
        Visit(play, Loads);
        yield return $"after {Loads} loads:  {Count(play)}";
    }

    private void Visit(Playthrough play, int loads)
    {
        for (var load = 0; load < loads; load++)
        {
            Show(play, scene: load % play.Content.Scenes.Count);
        }
    }

    private void Show(Playthrough play, int scene)
    {
        Scene.Load(scene);
        play.Wait(VisitSeconds);
        window.Show(play.World, window.Fit);
    }

    /// <summary>Counts on the start screen, loaded twice because the meshes of the scene before outlive one load.</summary>
    private string Count(Playthrough play)
    {
        Show(play, scene: 0);
        Show(play, scene: 0);
        var (heap, held) = ((float)GC.GetTotalMemory(forceFullCollection: true), window.Renderer.Held);
        return $"heap {heap / BenchCommand.Megabyte:F1} MB, process {Environment.WorkingSet / BenchCommand.Megabyte} MB, "
            + $"{held.Meshes} meshes, {held.Textures} textures with {held.Pictures} pictures";
    }
}
