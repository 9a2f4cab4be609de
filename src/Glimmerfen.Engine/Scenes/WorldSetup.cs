using System.Globalization;

namespace Glimmerfen.Engine;

/// <summary>What a world needs from the game and from the machine that it runs on.</summary>
public sealed record WorldSetup
{
    public required IReadOnlyList<Scene> Scenes { get; init; }

    public Assets Assets { get; init; } = new();

    public PreferenceStore Preferences { get; init; } = new();

    public int Seed { get; init; }

    /// <summary>The system's language.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public string ApplicationId { get; init; } = "";

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    public IAudioOutput? Audio { get; init; }

    /// <summary>Hands a web address to the system.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };
}
