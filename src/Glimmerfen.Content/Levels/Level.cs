namespace Glimmerfen.Content;

/// <summary>A level: a route, and the setting that is built around it.</summary>
public sealed record Level(string Name, Action<Entity, Route> Setting, Route Route)
{
    public Scene Scene => new(Name, stage =>
    {
        LevelStage.Add(stage, Route);
        Setting(stage, Route);
    });

    public LevelData Entry => new(Name);
}
