/*
 * Hangs a pair of tools for each of three stations, all built at the same floor point. A
 * StationCue on each pair holds its station with the Raised and Swinging clips, so nothing here
 * has to be called after Add.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The giant tools of each trade, which come down on chains on either side of the creature at their station.</summary>
internal static class Hoists
{
    /// <summary>
    /// The right-hand hook; the left mirrors its X. It must stay above Loads, whose initializer
    /// reads it through Hung.
    /// </summary>
    private static readonly Vector3 Hook = new(11.4f, 11, 7);

    private static readonly (MenuMode Station, Model Load)[] Loads =
    [
        (MenuMode.LabCapsule, Hung(Plumbing.Flask(Palette.Acid), Plumbing.Beaker(Palette.Pink), scale: 6, drop: 4.4f)),
        (MenuMode.LabWeapon, Hung(WorkshopBay.Rocket, SawBlade(), scale: 2.2f, drop: 6)),
        (MenuMode.LabArmor, Hung(ForgeBay.Shield(Palette.Azure), ForgeBay.Shield(Palette.Cherry), scale: 2.7f, drop: 2.4f)),
    ];

    /// <summary>
    /// Clip.Self moves the whole hoist, chains included, 40 units up. A load hung at 11 - 6 = 5
    /// then waits at 45, above the 30 units of the hall's wall.
    /// </summary>
    private static readonly Clip Raised = new Clip(0.1f).Move(Clip.Self, (0, 0, 40, 0));

    /// <summary>
    /// The names must match the parts made in Hung.
    /// </summary>
    private static readonly Clip Swinging = Clip.Loop(5)
        .Wave("Left", Channel.Turn, new(0, 14, 2))
        .Wave("Right", Channel.Turn, new(0, 14, 2), lag: 0.35f);

    public static void Add(Entity parent, Vector3 floor)
    {
        foreach (var (station, load) in Loads)
        {
            load.Build(parent.Child("Hoist", floor), isActor: false)
                .Add(new StationCue(station, Raised, Swinging, seconds: 0.8f));
        }
    }

    private static Model Hung(Model left, Model right, float scale, float drop) => new Model()
        .With(model => Hang(model, "Left", Hook with { X = -Hook.X }, left, scale, drop))
        .With(model => Hang(model, "Right", Hook, right, scale, drop));

    /// <summary>
    /// The part's pivot is the hook, so chain, cog and load turn about it as one. The drop runs
    /// from the hook to the load's own origin and is not scaled.
    /// </summary>
    private static void Hang(Model model, string name, Vector3 hook, Model load, float scale, float drop) => model
        .Part(name, hook)
        .Add(Shapes.Block(0.2f, 16, 0.2f), Palette.Ink, at: hook + new Vector3(0, 8, 0))
        .Add(Shapes.Cog(0.6f, 0.4f, teeth: 6), Brass, at: hook + new Vector3(0, 0.3f, 0))
        .Add(load, at: hook - new Vector3(0, drop, 0), turn: new(0, 180, 0), scale);

    private static Model SawBlade() => new Model()
        .Add(Shapes.Cog(1.25f, 0.08f, teeth: 14, rake: 1), Silver, at: new(0, 1.5f, 0))
        .Add(Shapes.Dome(0.4f).Scaled(1, 0.4f, 1).Forward(), Palette.Cherry.Glossy(), at: new(0, 1.5f, 0.04f));
}
