namespace Glimmerfen.Tests;

public sealed class FilmFramingTests
{
    private const float SampleSeconds = 0.3f;
    private const int Samples = 16;

    /// <summary>The screen for which the shots are framed.</summary>
    private const int FramedWidth = 1920;

    // The meal is framed with the scientist at the picture's left edge: a narrower screen must show as much of him.
    [Fact]
    public void A_4_3_screen_shows_as_much_of_the_scientist_at_the_meal_as_a_wide_one()
    {
        var framed = ShareOffScreen(FramedWidth);
        var narrow = ShareOffScreen(Display.NarrowestWidth);

        Assert.All(narrow.Zip(framed), pair => Assert.InRange(pair.First, 0, pair.Second + 0.01f));
    }

    /// <summary>How much of the scientist's width stands past the screen's edges, at each sample of the meal.</summary>
    private static List<float> ShareOffScreen(int width)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialFilm, DisplayWidth = width });
        new Pupil(play).Read().Read();
        play.Click("Capsule3");
        List<float> shares = [];
        for (var sample = 0; sample < Samples; sample++)
        {
            play.Wait(SampleSeconds);
            var seen = Seen();
            shares.Add((MathF.Max(0, -seen.Min.X) + MathF.Max(0, seen.Max.X - Display.Current.Width)) / seen.Size.X);
        }

        return shares;
    }

    private static Area Seen()
    {
        var points = Scene.FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsRunning && IsScientist(renderer.Entity))
            .SelectMany(renderer => renderer.Surfaces.SelectMany(surface => surface.Mesh.Vertices)
                .Select(vertex => Camera.Main!.ToScreen(renderer.Transform.ToWorld(vertex.Position))))
            .OfType<Vector2>()
            .ToList();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static bool IsScientist(Entity entity)
    {
        for (var part = entity.Transform; part is not null; part = part.Parent)
        {
            if (part.Entity.Name == "Scientist")
            {
                return true;
            }
        }

        return false;
    }
}
