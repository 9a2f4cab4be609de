using System.CommandLine;
using System.Globalization;

namespace Glimmerfen.Desktop;

/// <summary>Reads the command line, gives the game what the machine offers, and runs it.</summary>
internal static class Program
{
    /// <summary>The exit code of a game that quit with progress that it could not save; the command line has 1 and 2.</summary>
    private const int ProgressLost = 3;

    private static int Main(string[] arguments)
    {
        // The system's language chooses the texts, but never how a number is written.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var scene = new Option<string>("--scene") { Description = "Starts in this scene instead of the start screen." };
        var folder = new Option<string>("--data-dir") { Description = "The folder for the saved game and the log." };
        var seed = new Option<int>("--seed") { Description = "A whole number that makes chance fall the same way." };
        var command = new RootCommand("Glimmerfen: grow a creature, arm it, and take back the marsh.") { scene, folder, seed };
        command.SetAction(given => Play(
            given.GetValue(scene),
            given.GetValue(folder) ?? DataFolder.UsualPath,
            given.GetResult(seed) is null ? Random.Shared.Next() : given.GetValue(seed)));
        return CommandLine.Run(command, arguments);
    }

    /// <returns>The exit code.</returns>
    private static int Play(string? scene, string dataPath, int seed)
    {
        var content = new GameContent();
        var sceneNames = content.Scenes.Select(known => known.Name);
        if (scene is not null && !sceneNames.Contains(scene))
        {
            throw new StartupException($"There is no scene \"{scene}\". Choose one of: {string.Join(", ", sceneNames)}.");
        }

        if (string.IsNullOrWhiteSpace(dataPath))
        {
            throw new StartupException("Name a folder after --data-dir, or leave the option out.");
        }

        // A second copy on the same folder stops here, before it shows a window or writes a thing.
        using var data = new DataFolder(dataPath, Console.Error, GameContent.FirstStartKeys);
        Run(content, scene, data, seed);
        return data.TellWhatWasLost() ? ProgressLost : 0;
    }

    /// <summary>Plays until the window is closed, and stores what is left to store.</summary>
    private static void Run(GameContent content, string? scene, DataFolder data, int seed)
    {
        // Opening the window takes as long as building a scene, so the two go side by side.
        var rehearsal = WarmUp.Rehearse(scene);
        using var window = new GameWindow();
        using var sound = SoundDevice.Open();
        sound?.UnknownClipRequested += name => data.Log(LogLevel.Error, $"There is no sound named \"{name}\".");
        data.Log(LogLevel.Info, $"Seed {seed}; drawing with {window.Renderer.DeviceName}; sound: {sound is not null}");

        rehearsal.Wait();
        using var world = new World(content.Setup with
        {
            Preferences = data.Preferences,
            Seed = seed,
            Culture = CultureInfo.CurrentUICulture,
            Log = data.Log,
            Audio = sound,
            OpenAddress = Browser.Open,
        });
        world.Display.Width = window.Fit.CanvasWidth;
        content.Start(world, scene);
        new GameLoop(window, world, sound).Run();
    }
}
