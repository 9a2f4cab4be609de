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
            new("MenuScene", stage => MenuScene.Build(stage, this)),
            .. LevelTable.Scenes,
            new(LabScene.Name, stage => LabScene.Build(stage)),
            new(BigLabScene.Name, BigLabScene.Build),
            FilmScene.Scene,
            TutorialLabScene.Scene,
            TutorialLevel.Scene,
            new("WorkshopScene", stage => WorkshopScene.Build(stage, this)),
            new("EffectsScene", EffectsScene.Build),
        ];
    }

    /// <summary>The first is the start screen.</summary>
    public IReadOnlyList<Scene> Scenes { get; }

    public Catalogue Catalogue { get; } = new();

    public Creatures Creatures { get; }

    public Assets Assets { get; } = new Assets().Add(GameRatingPrompt.WindowAsset, RatingWindow.Template).AddFlipbooks();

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
