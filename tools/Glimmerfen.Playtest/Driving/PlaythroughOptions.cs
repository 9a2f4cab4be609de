using System.Globalization;

namespace Glimmerfen.Playtest;

/// <summary>How a scripted run begins.</summary>
public sealed record PlaythroughOptions
{
    /// <summary>Null for the start screen.</summary>
    public string? Scene { get; init; }

    /// <summary>Scenes to add to the game's own, such as a level with just the enemy that a test needs.</summary>
    public IReadOnlyList<Scene> ExtraScenes { get; init; } = [];

    public int Seed { get; init; } = 1;

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en");

    /// <summary>Pass one run's store to the next to restart the game.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>Chosen as if in the settings before the run; null leaves the stored choice.</summary>
    public Quality? Quality { get; init; }

    /// <summary>The width of the screen in canvas units; null for the usual one.</summary>
    public int? DisplayWidth { get; init; }

    public IAudioOutput? Audio { get; init; }

    /// <summary>Takes a named picture of the world as it is now; without it, pictures are skipped.</summary>
    public Action<string>? Photographer { get; init; }

    /// <summary>For a player who has finished the tutorial and has so many chips.</summary>
    public static PlaythroughOptions Returning(int chips = 0) =>
        new PlaythroughOptions().With(TutorialProgress.FinishedKey, 1).With(MoneyController.MoneyKey, chips);

    /// <summary>Stores a key before the game starts.</summary>
    public PlaythroughOptions With(string key, int value)
    {
        Preferences.Set(key, value);
        return this;
    }

    public PlaythroughOptions With(string key, string value)
    {
        Preferences.Set(key, value);
        return this;
    }
}
