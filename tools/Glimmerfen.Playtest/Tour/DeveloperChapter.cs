namespace Glimmerfen.Playtest;

/// <summary>The workshop's tools and the effects previewer.</summary>
public sealed class DeveloperChapter : IChapter
{
    public string Name => "developer";

    public void Play(Tour tour)
    {
        var play = tour.Start(new() { Scene = nameof(WorkshopScene) });
        play.ClickAndPhotograph("AddChips", "workshop");
        play.ClickAndPhotograph("CreateEnemy", "equipped-enemy", after: 1.2f);
        play.ClickAndPhotograph("Bolt", "bolt", after: 0.3f);
        play.Click("CreateEnemy");
        play.ClickAndPhotograph("Starfall", "starfall", after: 0.55f);
        play.ClickAndPhotograph("RatingPreview", "rating-preview");

        play = tour.Start(new() { Scene = nameof(EffectsScene) });
        play.ClickAndPhotograph("Previous", "effects", after: 0.25f);
    }
}
