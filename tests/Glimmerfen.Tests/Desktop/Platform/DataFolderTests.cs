using System.Diagnostics;
using System.Runtime.Versioning;
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();
    private readonly StringWriter _errors = new();

    private string[] ErrorLines => _errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void The_log_is_written_as_it_happens_and_only_errors_reach_the_terminal()
    {
        using var data = new DataFolder(_scratch.FullName, _errors);

        data.Log(LogLevel.Info, "news");
        data.Log(LogLevel.Error, "trouble");

        var path = Path.Combine(_scratch.FullName, DataFolder.LogName);
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal("news trouble ", log.ReadToEnd().ReplaceLineEndings(" "));
        Assert.Equal(["trouble"], ErrorLines);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        var obstacle = Path.Combine(_scratch.FullName, "a file");
        File.WriteAllText(obstacle, "");
        using var data = new DataFolder(Path.Combine(obstacle, "data"), _errors);

        data.Log(LogLevel.Info, "news");
        data.Preferences.Set("Money", 5);
        data.Preferences.Commit();

        Assert.Contains("progress will not be saved", Assert.Single(ErrorLines));
        Assert.Equal(5, data.Preferences.GetInt("Money"));
    }

    [Fact]
    public void One_game_at_a_time_holds_the_folder_until_it_ends_however_it_ends()
    {
        File.WriteAllText(Path.Combine(_scratch.FullName, DataFolder.LogName), "the running game's log");
        File.WriteAllText(Path.Combine(_scratch.FullName, "preferences.json"), """{"Money": 5}""");
        var locker = new ProcessStartInfo("flock", ["--no-fork", Path.Combine(_scratch.FullName, DataFolder.LockName)])
        {
            ArgumentList = { "sh", "-c", "echo held && exec sleep 600" },
            RedirectStandardOutput = true,
        };
        var holder = Process.Start(locker)!;
        try
        {
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            var before = FolderContents();

            var refusal = Assert.Throws<StartupException>(() => new DataFolder(_scratch.FullName, _errors));

            Assert.Contains("--data-dir", refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
            Assert.Equal(before, FolderContents());
        }
        finally
        {
            holder.Kill();
            holder.WaitForExit();
        }

        using var first = new DataFolder(_scratch.FullName, _errors);
        Assert.Throws<StartupException>(() => new DataFolder(_scratch.FullName, _errors));
        first.Log(LogLevel.Error, "still here");
        Assert.Equal(["still here"], ErrorLines);
    }

    [Theory]
    [InlineData("a folder", "is a folder")]
    [InlineData("a file that this user may not read", "cannot be opened")]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_that_cannot_be_used_stops_the_game_in_one_line_before_it_writes(string obstacle, string said)
    {
        var lockPath = Path.Combine(_scratch.FullName, DataFolder.LockName);
        File.WriteAllText(Path.Combine(_scratch.FullName, "preferences.json"), """{"Money": 5}""");
        if (obstacle == "a folder")
        {
            Directory.CreateDirectory(lockPath);
        }
        else
        {
            File.WriteAllText(lockPath, "");
            File.SetUnixFileMode(lockPath, UnixFileMode.None);
        }

        var before = FolderContents();

        var (exitCode, errors) = RunGame(asAnotherUser: Environment.IsPrivilegedProcess);

        var line = Assert.Single(errors);
        Assert.Contains($"{lockPath} {said}", line);
        Assert.Equal(1, exitCode);
        Assert.Equal(before, FolderContents());
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json preferences.last-good.json")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_this_user_may_not_read_stops_the_game_in_one_line_and_is_kept_as_it_is(string unreadable)
    {
        foreach (var name in (string[])["preferences.json", "preferences.last-good.json"])
        {
            File.WriteAllText(Path.Combine(_scratch.FullName, name), """{"Money": 5, "PlayerWallet": 0}""");
        }

        foreach (var name in unreadable.Split(' '))
        {
            File.SetUnixFileMode(Path.Combine(_scratch.FullName, name), UnixFileMode.None);
        }

        var before = Saves();

        var (exitCode, errors) = RunGame(asAnotherUser: Environment.IsPrivilegedProcess);

        var line = Assert.Single(errors);
        Assert.StartsWith($"The save {Path.Combine(_scratch.FullName, "preferences.json")} cannot be read", line);
        Assert.Equal(1, exitCode);
        Assert.Equal(before, Saves());

        Dictionary<string, string> Saves() =>
            FolderContents().Where(entry => entry.Key.StartsWith("preferences")).ToDictionary();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_becomes_writable_is_written_only_by_the_game_that_takes_its_lock_first()
    {
        File.WriteAllText(Path.Combine(_scratch.FullName, "preferences.json"), """{"Money": 5}""");
        using var readOnly = new ReadOnlyFolder(_scratch.FullName);
        using var first = new DataFolder(_scratch.FullName, _errors);
        using var second = new DataFolder(_scratch.FullName, _errors);
        first.Preferences.Set("Money", 6);
        first.Preferences.CommitNow();
        Assert.Equal(SavingFault.ReadOnly, first.Preferences.SavingFails);

        readOnly.Dispose();
        second.Preferences.Set("Money", 7);
        second.Preferences.CommitNow();
        first.Preferences.CommitNow();

        Assert.Equal((SavingFault.HeldByAnotherGame, null), (first.Preferences.SavingFails, second.Preferences.SavingFails));
        Assert.False(second.TellWhatWasLost());
        second.Dispose();

        // Once the other game has quit, the first still holds only progress made on the save as it was before.
        first.Preferences.CommitNow();
        Assert.Equal(7, new PreferenceStore(new(_scratch.FullName, _ => { })).GetInt("Money"));
        Assert.True(first.TellWhatWasLost());
        Assert.Contains("another game saved in the data folder", ErrorLines[^1]);
    }

    /// <summary>Every file but the lock, which holds nothing and cannot be read while it is held, and every folder.</summary>
    private Dictionary<string, string> FolderContents() =>
        _scratch.GetFileSystemInfos()
            .Where(entry => entry.Name != DataFolder.LockName || entry is DirectoryInfo)
            .ToDictionary(entry => entry.Name, entry => entry is FileInfo ? File.ReadAllText(entry.FullName) : "a folder");

    /// <summary>
    /// Runs the game on the folder with no display, so that it stops before it opens a window if not before. A process
    /// that is above permissions runs it as the user that owns nothing.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private (int ExitCode, string[] Errors) RunGame(bool asAnotherUser)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Glimmerfen");
        var start = asAnotherUser
            ? new ProcessStartInfo("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", game])
            : new(game);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(_scratch.FullName);
        start.RedirectStandardError = true;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "none";
        if (asAnotherUser)
        {
            // Lets that user in, and would let a game that ignored its lock write there.
            File.SetUnixFileMode(_scratch.FullName, (UnixFileMode)Convert.ToInt32("777", 8));
        }

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
