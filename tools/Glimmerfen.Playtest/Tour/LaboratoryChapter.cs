/*
 * Walks a Technician through a laboratory and photographs upgrades, capsules, weapons, armour and
 * the exit in that order. Subclasses supply the name, the creature and the timings that differ.
 * The steps build on one another in a single playthrough, so moving one changes what the later
 * pictures show.
 */
namespace Glimmerfen.Playtest;

/// <summary>Every station, dialog and animation of a laboratory, from its intro to its exit.</summary>
public abstract class LaboratoryChapter(string creature, float[] introMoments, float pourMoment) : IChapter
{
    public abstract string Name { get; }

    public void Play(Tour tour)
    {
        var play = tour.Start(PlaythroughOptions.Returning(4250));
        var (capsules, weapons, armours) =
            (play.Content.Catalogue.Capsules, play.Content.Catalogue.Weapons, play.Content.Catalogue.Armours);
        // Each item that the steps below open, upgrade or fit is in this list, so a new step may
        // need its item added here.
        var technician =
            Technician.Visit(play, creature, [.. capsules, .. weapons.Skip(1), armours[1], armours[2], armours[5], armours[12]]);
        // Taken before Settle, while the intro is still running.
        Film(play, "01-intro", introMoments);

        technician.Settle();
        play.Photograph("02-upgrades", after: 0.5f);
        technician.RaiseLevels(damage: 1, health: 1);
        play.Photograph("03-upgraded", after: 0.15f);

        technician.Open(capsules[1]);
        play.Photograph("04-capsule-dialog", after: 0.5f);
        // Clicked directly rather than through Fit, so that the pour can be pictured midway; the
        // Equip clicks below serve the same end.
        play.Click("Use");
        play.Photograph("05-pour", after: pourMoment);
        technician.Fit(capsules[0]);
        play.Photograph("06-capsules", after: 0.8f);

        technician.Upgrade(weapons[8], times: 2);
        technician.Open(weapons[7]);
        play.Photograph("07-weapon-dialog", after: 0.5f);
        play.Click("Equip");
        Film(play, "08-fitting", 0.9f, 1.2f);
        technician.Fit(weapons[8]);
        play.Photograph("09-weapons", after: 0.2f);

        technician.Open(armours[2]);
        play.Photograph("10-armour-dialog", after: 0.5f);
        play.Click("Equip");
        technician.Settle();
        play.Photograph("11-head", after: 0.2f);
        technician.GoTo(Station.Body);
        play.Photograph("12-empty-shelf", after: 0.2f);
        technician.Fit(armours[12]);
        // Drags 130 to the right from the middle of the screen, whatever its width, to turn the
        // creature.
        play.Drag(new(Display.Current.Width / 2f, 560), new((Display.Current.Width / 2f) + 130, 560));
        play.Photograph("13-turned", after: 0.2f);

        play.Click("NextStation");
        Film(play, "14-exit", 0.3f, 0.3f, 0.85f);
    }

    /// <summary>Takes a picture after each of some waits.</summary>
    private static void Film(Playthrough play, string name, params float[] waits)
    {
        foreach (var (index, seconds) in waits.Index())
        {
            // A single wait keeps the plain name, while three give "01-intro-1" to "01-intro-3".
            play.Photograph(waits.Length > 1 ? $"{name}-{index + 1}" : name, after: seconds);
        }
    }
}
