/*
 * Clicks through the workshop's tools in one playthrough and through the effects scene in another,
 * taking a picture after nearly each click.
 */
namespace Glimmerfen.Playtest;

/// <summary>The workshop's tools and the effects previewer with each of its effects.</summary>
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
        var previewer = Scene.Find<Updater>()!;
        var shownFirst = previewer.AnimationName;
        // Clicks before it photographs, so the effect shown at first is pictured last, when its
        // name comes round again. This relies on Next running in a circle and on names that don't
        // repeat within it.
        do
        {
            play.Click("Next");
            play.Photograph($"effects-{previewer.AnimationName}", after: 0.4f);
        }
        while (previewer.AnimationName != shownFirst);
    }
}
