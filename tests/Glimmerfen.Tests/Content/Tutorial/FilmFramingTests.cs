namespace Glimmerfen.Tests;

public sealed class FilmFramingTests
{
    private const float SampleSeconds = 0.3f;
    private const int Samples = 16;

    /// <summary>The screen for which the shots are framed.</summary>
    private const int FramedWidth = 1920;

    /// <summary>From the choice of a capsule until it has poured, while the camera moves over to the meal.</summary>
    private const float PourSeconds = 2.6f;

    /// <summary>From the choice of a capsule until the last frame of the meal, just before the laboratory is loaded.</summary>
    private const float MealSeconds = 5.1f;

    private const string Scientist = "Scientist";

    /// <summary>A 4:3, a 16:9 and the widest screen.</summary>
    public static TheoryData<int> Widths => [Display.NarrowestWidth, FramedWidth, Display.WidestWidth];

    // The meal is framed with the scientist at the picture's left edge: a narrower screen must show as much of him.
    [Fact]
    public void A_4_3_screen_shows_as_much_of_the_scientist_at_the_meal_as_a_wide_one()
    {
        var framed = SharesOffScreen(FramedWidth);
        var narrow = SharesOffScreen(Display.NarrowestWidth);

        Assert.All(narrow.Zip(framed), pair => Assert.InRange(pair.First, 0, pair.Second + 0.01f));
    }

    // He stands just beside the shot of the capsules; a wider screen must not show a slice of him at its edge.
    [Theory]
    [MemberData(nameof(Widths))]
    public void While_the_capsules_are_offered_the_scientist_is_wholly_beside_the_picture_and_they_are_in_it(int width)
    {
        using var play = Offer(width);
        for (var sample = 0; sample < Samples; sample++)
        {
            var scientist = Seen(Scientist);
            Assert.True(scientist.Max.X <= 0 || scientist.Min.X >= Display.Current.Width, $"The scientist spans {scientist}.");
            Assert.All(["Capsule", "Hatchling"], AssertWhole);
            play.Wait(SampleSeconds);
        }
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void From_the_pour_to_the_meal_s_end_the_scientist_and_the_hatchling_are_whole_in_the_picture(int width)
    {
        using var play = Offer(width);
        play.Click("Capsule3");
        play.Wait(PourSeconds);
        for (var seconds = PourSeconds; seconds < MealSeconds; seconds += SampleSeconds)
        {
            Assert.All([Scientist, "Hatchling"], AssertWhole);
            play.Wait(SampleSeconds);
        }
    }

    private static Playthrough Offer(int width)
    {
        var play = new Playthrough(new() { Scene = SceneNames.TutorialFilm, DisplayWidth = width });
        new Pupil(play).Read().Read();
        return play;
    }

    /// <summary>How much of the scientist's width stands past the screen's edges, at each sample of the meal.</summary>
    private static List<float> SharesOffScreen(int width)
    {
        using var play = Offer(width);
        play.Click("Capsule3");
        List<float> shares = [];
        for (var sample = 0; sample < Samples; sample++)
        {
            play.Wait(SampleSeconds);
            var seen = Seen(Scientist);
            shares.Add((MathF.Max(0, -seen.Min.X) + MathF.Max(0, seen.Max.X - Display.Current.Width)) / seen.Size.X);
        }

        return shares;
    }

    private static void AssertWhole(string name)
    {
        var seen = Seen(name);
        Assert.True(seen.Min.X >= 0 && seen.Max.X <= Display.Current.Width, $"The {name} spans {seen}.");
    }

    /// <summary>Where the models of every entity with this name, and of all their parts, stand on the screen.</summary>
    private static Area Seen(string name)
    {
        var points = Scene.FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsRunning && IsPartOf(renderer.Entity, name))
            .SelectMany(renderer => renderer.Surfaces.SelectMany(surface => surface.Mesh.Vertices)
                .Select(vertex => Camera.Main!.ToScreen(renderer.Transform.ToWorld(vertex.Position))))
            .OfType<Vector2>()
            .ToList();
        return new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    private static bool IsPartOf(Entity entity, string name)
    {
        for (var part = entity.Transform; part is not null; part = part.Parent)
        {
            if (part.Entity.Name == name)
            {
                return true;
            }
        }

        return false;
    }
}
