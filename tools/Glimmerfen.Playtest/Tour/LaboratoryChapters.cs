/*
 * Holds the laboratory script together with the two chapters that run it, one for each laboratory.
 * Play starts with the tutorial finished and 4250 in money, then leads a Technician from the
 * upgrades through capsules, weapons and armour to the exit. Film takes all the pictures, and the
 * subclasses pass in the creature and the timings.
 */
namespace Glimmerfen.Playtest;

/// <summary>Every station, dialog and animation of a laboratory, from its intro to its exit.</summary>
public abstract class LaboratoryChapter(string creature, float[] introMoments, float pourMoment) : IChapter
{
    public abstract string Name { get; }

    public void Play(Tour tour)
    {
        var play = tour.Start(new PlaythroughOptions().With(TutorialProgress.FinishedKey, 1).With(MoneyController.MoneyKey, 4250));
        var (capsules, weapons, armours) =
            (play.Content.Catalogue.Capsules, play.Content.Catalogue.Weapons, play.Content.Catalogue.Armours);
        // Lists each item that is opened, upgraded or fitted below; the weapon at index 0 is left
        // out.
        var technician =
            Technician.Visit(play, creature, [.. capsules, .. weapons.Skip(1), armours[1], armours[2], armours[5], armours[12]]);
        Film(play, "01-intro", introMoments);

        // Lets the intro finish before the upgrades are pictured, since the intro stills may stop
        // partway through it.
        technician.Settle();
        Film(play, "02-upgrades", 0.5f);
        technician.RaiseLevels(damage: 1, health: 1);
        Film(play, "03-upgraded", 0.15f);

        technician.Open(capsules[1]);
        Film(play, "04-capsule-dialog", 0.5f);
        // A direct click leaves the pour running for the next picture, whose moment depends on the
        // laboratory.
        play.Click("Use");
        Film(play, "05-pour", pourMoment);
        technician.Fit(capsules[0]);
        Film(play, "06-capsules", 0.8f);

        technician.Upgrade(weapons[8], times: 2);
        technician.Open(weapons[7]);
        Film(play, "07-weapon-dialog", 0.5f);
        play.Click("Equip");
        Film(play, "08-fitting", 0.9f, 1.2f);
        technician.Fit(weapons[8]);
        Film(play, "09-weapons", 0.2f);

        technician.Open(armours[2]);
        Film(play, "10-armour-dialog", 0.5f);
        play.Click("Equip");
        technician.Settle();
        Film(play, "11-head", 0.2f);
        // Moves on to the body before its armour is fitted, so that the shelf is still pictured
        // empty.
        technician.GoTo(Station.Body);
        Film(play, "12-empty-shelf", 0.2f);
        technician.Fit(armours[12]);
        play.Drag(new(Display.Current.Width / 2f, 560), new((Display.Current.Width / 2f) + 130, 560));
        Film(play, "13-turned", 0.2f);

        play.Click("NextStation");
        Film(play, "14-exit", 0.3f, 0.3f, 0.85f);
    }

    /// <summary>Takes a picture after each of some waits.</summary>
    private static void Film(Playthrough play, string name, params float[] waits)
    {
        // Each wait starts after the picture before it, so 0.9, 0.95 and 1.2 fall at about 0.9,
        // 1.85 and 3.05 seconds.
        foreach (var (index, seconds) in waits.Index())
        {
            play.Wait(seconds);
            play.Photograph(waits.Length > 1 ? $"{name}-{index + 1}" : name);
        }
    }
}

/// <summary>
/// One intro moment means one picture, named without a number.
/// </summary>
public sealed class LabChapter() : LaboratoryChapter("Sprout", introMoments: [0.6f], pourMoment: 0.6f)
{
    public override string Name => "lab";
}

/// <summary>
/// Three intro moments give numbered pictures, and the pour is pictured only after 2.7 seconds.
/// </summary>
public sealed class BigLabChapter() : LaboratoryChapter("Gazer", introMoments: [0.9f, 0.95f, 1.2f], pourMoment: 2.7f)
{
    public override string Name => "big-lab";
}
