namespace Glimmerfen.Content;

/// <summary>Everything the game is made of. Each world has its own, because items carry their levels.</summary>
public sealed class GameContent
{
    public const string ApplicationId = "com.KESTRAVO.Glimmerfen";

    public GameContent()
    {
        Creatures = new(Catalogue);
        Scenes =
        [
            new(SceneNames.Menu, stage => MenuScene.Build(stage, this)),
            .. LevelTable.Scenes,
            new(SceneNames.Lab, stage => LabScene.Build(stage)),
            new(SceneNames.BigLab, BigLabScene.Build),
            new(SceneNames.TutorialFilm, FilmScene.Build),
            new(SceneNames.TutorialLab, TutorialLabScene.Build),
            new(SceneNames.TutorialLevel, TutorialLevel.Build),
            new(nameof(WorkshopScene), stage => WorkshopScene.Build(stage, this)),
            new(nameof(EffectsScene), EffectsScene.Build),
        ];
    }

    /// <summary>The first is the start screen.</summary>
    public IReadOnlyList<Scene> Scenes { get; }

    public Catalogue Catalogue { get; } = new();

    public Creatures Creatures { get; }

    public Assets Assets { get; } = new Assets().Add(GameRatingPrompt.WindowAsset, RatingWindow.Template).AddFlipbooks();

    /// <inheritdoc cref="Services.FirstStartKeys"/>
    public static IReadOnlyCollection<string> FirstStartKeys => Services.FirstStartKeys;

    /// <summary>What the game asks of a world; the host adds what the machine offers.</summary>
    public WorldSetup Setup => new() { Scenes = Scenes, Assets = Assets, ApplicationId = ApplicationId };

    /// <summary>Runs the world up to its first scene: the start screen, or the named one with the services started.</summary>
    public void Start(World world, string? scene = null)
    {
        if (scene is not null && scene != Scenes[0].Name)
        {
            Services.Add(world.Stage, this);
        }

        Scene.Load(scene ?? Scenes[0].Name);
        world.Step();
    }
}
