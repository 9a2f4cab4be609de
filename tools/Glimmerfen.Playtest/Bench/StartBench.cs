/*
 * Launches the game's executable from the bench's own folder with an empty temporary data folder,
 * then polls the log there until the line for the first picture appears. The elapsed time includes
 * creating the process. However the wait ends, the game is killed and the folder deleted.
 */
using System.Diagnostics;
using Glimmerfen.Desktop;

namespace Glimmerfen.Playtest;

/// <summary>Starts the built game as a player would, and times it until its first picture is shown.</summary>
internal static class StartBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);

    public static TimeSpan Measure()
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfen-");
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Glimmerfen.exe" : "Glimmerfen");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(program, ["--data-dir", folder.FullName]);
        try
        {
            while (!HasShownPicture(Path.Combine(folder.FullName, DataFolder.LogName)))
            {
                // The wait doubles as the polling pause, so a result can be some 5 ms late, and an
                // early exit is noticed at once.
                if (game.WaitForExit(Glance) || clock.Elapsed > Patience)
                {
                    throw new StartupException("The game showed no picture: run it by itself to see why.");
                }
            }

            return clock.Elapsed;
        }
        finally
        {
            game.Kill();
            // Waits for the process to be gone, since a log it still holds open can block the
            // deletion.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasShownPicture(string logPath)
    {
        if (!File.Exists(logPath))
        {
            return false;
        }

        // Sharing for writing lets the log be read while the game still has it open.
        using var log = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(GameLoop.FirstPictureLine, StringComparison.Ordinal);
    }
}
