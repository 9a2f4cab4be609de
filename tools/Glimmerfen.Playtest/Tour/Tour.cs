using System.Globalization;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>Plays the chapters through the real input, and saves the pictures that they take with the real renderer.</summary>
public sealed class Tour(Renderer renderer, DirectoryInfo folder, ScreenFit fit, CultureInfo culture, Quality quality)
{
    private Playthrough? _play;
    private string _chapter = "";

    public static IReadOnlyList<IChapter> Chapters { get; } =
    [
        .. typeof(Tour).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IChapter)))
            .Select(type => (IChapter)Activator.CreateInstance(type)!)
            .OrderBy(chapter => chapter.Name, StringComparer.Ordinal),
    ];

    /// <summary>Starts the game afresh in the tour's language, quality and size, ending the run before it.</summary>
    public Playthrough Start(PlaythroughOptions? options = null)
    {
        End();
        _play = new((options ?? new()) with
        {
            Culture = culture,
            Quality = quality,
            DisplayWidth = fit.CanvasWidth,
            Photographer = Photograph,
        });
        return _play;
    }

    /// <summary>Returns whether the chapter played to its end. One that does not leaves a picture of where it stopped.</summary>
    public bool Play(IChapter chapter)
    {
        _chapter = chapter.Name;
        folder.Create();
        try
        {
            chapter.Play(this);
            return true;
        }
        catch (PlaytestException fault)
        {
            Console.Error.WriteLine($"{chapter.Name}: {fault.Message}");
            if (_play is { World.Stage.IsDestroyed: false })
            {
                Photograph("failure");
            }

            return false;
        }
        finally
        {
            End();
        }
    }

    private void End()
    {
        _play?.Dispose();
        _play = null;
    }

    private void Photograph(string name)
    {
        var path = Path.Combine(folder.FullName, $"{_chapter}-{name}.png");
        renderer.Photograph(World.Current, fit, path);
        Console.WriteLine($"{path}  {renderer.Drawn.Triangles} triangles, {renderer.Drawn.Calls} draw calls");
    }
}
