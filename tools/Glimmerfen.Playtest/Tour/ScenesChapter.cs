namespace Glimmerfen.Playtest;

/// <summary>Every scene as it stands shortly after it is loaded.</summary>
public sealed class ScenesChapter : IChapter
{
    public string Name => "scenes";

    public void Play(Tour tour)
    {
        foreach (var scene in new GameContent().Scenes)
        {
            var play = tour.Start(new() { Scene = scene.Name });
            play.Photograph(scene.Name, after: 2);
        }
    }
}
