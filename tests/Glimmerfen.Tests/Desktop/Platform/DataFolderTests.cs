/*
 * Tries the data folder's log, lock and saves on a real scratch folder, which xUnit's new instance
 * for each test makes afresh and Dispose deletes. Most tests open DataFolder in this process, with
 * a StringWriter as the terminal, and compare the log, the stored preferences and the error lines.
 * Where a start must fail because of permissions or an odd lock, RunGame starts the built game as
 * a process of its own and returns its exit code and errors. Many tests take a snapshot of the
 * folder first, to show that a refused game changed nothing.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory();
    private readonly StringWriter _errors = new();

    /// <summary>
    /// Split anew at each use, so it holds what has been reported up to that moment.
    /// </summary>
    private string[] ErrorLines => _errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => _scratch.Delete(recursive: true);

    [Fact]
    public void The_log_is_written_as_it_happens_and_only_errors_reach_the_terminal()
    {
        using var data = new DataFolder(_scratch.FullName, _errors);

        data.Log(LogLevel.Info, "news");
        data.Log(LogLevel.Error, "trouble");

        var path = Path.Combine(_scratch.FullName, DataFolder.LogName);
        // The data folder still has the log open for writing, so this reader must allow others to
        // write; reading before the folder is disposed shows that lines are not held back until
        // the end.
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Equal("news trouble ", log.ReadToEnd().ReplaceLineEndings(" "));
        Assert.Equal(["trouble"], ErrorLines);
    }

    /// <summary>
    /// The terminal here throws at each character, so the first call must get past that failure and
    /// still write its line to the log.
    /// </summary>
    [Fact]
    public void An_error_that_the_terminal_cannot_take_goes_to_the_log_and_play_goes_on()
    {
        using var data = new DataFolder(_scratch.FullName, new FullTerminal());

        data.Log(LogLevel.Error, "trouble");
        data.Log(LogLevel.Info, "news");

        Assert.Equal(["trouble", "news"], LogLines());
    }

    /// <summary>A disk can be filled only by a process above permissions.</summary>
    public static TheoryData<string> LogObstacles =>
        Environment.IsPrivilegedProcess ? ["a folder in its place", "a full disk"] : ["a folder in its place"];

    [Theory]
    [MemberData(nameof(LogObstacles))]
    [UnsupportedOSPlatform("windows")]
    public void Lines_that_the_log_cannot_take_yet_are_written_as_soon_as_it_can(string obstacle)
    {
        var logPath = Path.Combine(_scratch.FullName, DataFolder.LogName);
        // Null stands for the other obstacle, a folder at the log's path, which cannot be opened
        // as a file.
        using var disk = obstacle == "a full disk" ? new FullDisk(_scratch.FullName) : null;
        if (disk is null)
        {
            Directory.CreateDirectory(logPath);
        }

        using var data = new DataFolder(_scratch.FullName, _errors);
        data.Log(LogLevel.Info, "news");
        data.Log(LogLevel.Error, "trouble");
        // For a folder in the log's place File.Exists is false; on the full disk a file may be
        // there, but it must be empty.
        Assert.False(File.Exists(logPath) && new FileInfo(logPath).Length > 0);

        if (disk is null)
        {
            Directory.Delete(logPath);
        }
        else
        {
            disk.MakeRoom();
        }

        // This call comes after the obstacle is gone, and the two lines kept back must land ahead
        // of its own. Only "trouble" was logged as an error, so it is the last error line, and
        // SkipLast leaves what the game said about the log itself.
        data.Log(LogLevel.Info, "more news");

        // Whatever the game itself said before, then the lines in order.
        Assert.Equal([.. ErrorLines.SkipLast(1), "news", "trouble", "more news"], LogLines());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        // A plain file stands where the parent folder should be, so the data folder cannot be made
        // even by a process above permissions.
        var obstacle = Path.Combine(_scratch.FullName, "a file");
        File.WriteAllText(obstacle, "");
        using var data = new DataFolder(Path.Combine(obstacle, "data"), _errors);

        data.Log(LogLevel.Info, "news");
        data.Preferences.Set("Money", 5);
        data.Preferences.Commit();

        // The log and the save both fail, yet one line tells of it, and the value set is still
        // served from memory.
        Assert.Contains("progress will not be saved", Assert.Single(ErrorLines));
        Assert.Equal(5, data.Preferences.GetInt("Money"));
    }

    [Fact]
    public void One_game_at_a_time_holds_the_folder_until_it_ends_however_it_ends()
    {
        // A refused game that started a new log or wrote a save would change these contents.
        File.WriteAllText(Path.Combine(_scratch.FullName, DataFolder.LogName), "the running game's log");
        File.WriteAllText(Path.Combine(_scratch.FullName, "preferences.json"), """{"Money": 5}""");
        // With --no-fork, flock becomes the command it runs instead of starting a child, and exec
        // does the same for sleep. The process killed below is therefore the very one that holds
        // the lock, and the system frees it at once.
        var locker = new ProcessStartInfo("flock", ["--no-fork", Path.Combine(_scratch.FullName, DataFolder.LockName)])
        {
            ArgumentList = { "sh", "-c", "echo held && exec sleep 600" },
            RedirectStandardOutput = true,
        };
        var holder = Process.Start(locker)!;
        try
        {
            // The word is printed only after the lock is taken, so reading it waits for the right
            // moment.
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

        // The killed holder left its lock file behind, but no lock on it. A second game in this
        // same process must be refused as well, without disturbing the first.
        using var first = new DataFolder(_scratch.FullName, _errors);
        Assert.Throws<StartupException>(() => new DataFolder(_scratch.FullName, _errors));
        first.Log(LogLevel.Error, "still here");
        Assert.Equal(["still here"], ErrorLines);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_deleted_under_a_running_game_is_taken_again_unless_a_second_one_takes_it_first(
        bool replaced, bool secondStartsAtOnce)
    {
        var lockPath = Path.Combine(_scratch.FullName, DataFolder.LockName);
        using var first = new DataFolder(_scratch.FullName, _errors);
        first.Preferences.Set("Money", 5);
        first.Preferences.Commit();
        first.Log(LogLevel.Info, "the first game's news");

        // On Unix a deleted file stays open and locked for whoever holds it, but a game that
        // starts now finds no file at the path, or a new one that nobody has locked.
        File.Delete(lockPath);
        if (replaced)
        {
            File.WriteAllText(lockPath, "");
        }

        if (!secondStartsAtOnce)
        {
            // The first game's commits notice the loss and lock the file at the path again, so a
            // game that starts afterwards is refused and saving goes on as before.
            RunForASecond(first);
            Assert.Throws<StartupException>(() => new DataFolder(_scratch.FullName, _errors));
            first.Preferences.Set("Money", 6);
            first.Preferences.CommitNow();
            Assert.Equal((6, null), (StoredMoney(), first.Preferences.SavingFails));
            Assert.Equal(["the first game's news"], LogLines());
            Assert.Empty(ErrorLines);
            return;
        }

        // Here the second game opens the folder before the first commits again, so it gets the
        // lock.
        using (var second = new DataFolder(_scratch.FullName, _errors))
        {
            RunForASecond(first);
            Assert.Equal(SavingFault.HeldByAnotherGame, first.Preferences.SavingFails);
            first.Preferences.Set("Money", 6);
            first.Preferences.CommitNow();
            first.Log(LogLevel.Info, "the first game's late news");
            second.Log(LogLevel.Info, "the second game's news");
            Assert.Equal(5, StoredMoney());
            // The first game's earlier news is gone too, as the second began a log of its own.
            Assert.Equal(["the second game's news"], LogLines());
        }

        // The second game may have saved, so even once it has quit the first never writes over the folder again.
        first.Preferences.CommitNow();
        Assert.Equal(5, StoredMoney());
        Assert.True(first.TellWhatWasLost());
        Assert.StartsWith("Another copy of the game has taken the data folder", ErrorLines[0]);
        Assert.Matches("was not saved \\(\"Money\"\\): another copy of the game has taken", ErrorLines[^1]);

        static void RunForASecond(DataFolder game)
        {
            // Sixty calls stand for a second of frames. Commit, called once a frame, is where the
            // first game finds out about its lock.
            for (var frame = 0; frame < 60; frame++)
            {
                game.Preferences.Commit();
            }
        }
    }

    [Theory]
    [InlineData("a folder", "is a folder")]
    [InlineData("a file that this user may not read", "cannot be opened")]
    [InlineData("a named pipe", "is not a regular file")]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_that_cannot_be_used_stops_the_game_in_one_line_before_it_writes(string obstacle, string said)
    {
        var lockPath = Path.Combine(_scratch.FullName, DataFolder.LockName);
        File.WriteAllText(Path.Combine(_scratch.FullName, "preferences.json"), """{"Money": 5}""");
        if (obstacle == "a folder")
        {
            Directory.CreateDirectory(lockPath);
        }
        else if (obstacle == "a named pipe")
        {
            // Opened as a file, it would wait for a writer for ever.
            using var mkfifo = Process.Start("mkfifo", [lockPath]);
            mkfifo.WaitForExit();
        }
        else
        {
            File.WriteAllText(lockPath, "");
            // No permission bits at all. They do not stop a process above permissions, which is
            // why RunGame then switches to another user.
            File.SetUnixFileMode(lockPath, UnixFileMode.None);
        }

        var before = FolderContents();

        var (exitCode, errors) = RunGame(asAnotherUser: Environment.IsPrivilegedProcess);

        var line = Assert.Single(errors);
        Assert.Contains($"{lockPath} {said}", line);
        Assert.Equal(1, exitCode);
        Assert.Equal(before, FolderContents());
    }

    /// <summary>
    /// In the first case the last good save can still be read, yet the game must stop instead of
    /// falling back on it and going on from older progress.
    /// </summary>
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

        // Compares the saves alone, so that a lock or a log left by the start does not count as a
        // change.
        Dictionary<string, string> Saves() =>
            FolderContents().Where(entry => entry.Key.StartsWith("preferences")).ToDictionary();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_cannot_be_searched_stops_the_game_in_one_line_before_it_starts_anew()
    {
        // A folder inside the scratch one, because RunGame may open the scratch folder to
        // everybody and would undo the mode set here.
        var folder = Path.Combine(_scratch.FullName, "data");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), """{"Money": 5}""");
        // Without the right to execute, the names in the folder can be listed but no file in it
        // can be reached. A save must not be taken for missing then, or the game would start anew
        // over it.
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        try
        {
            var (exitCode, errors) = RunGame(asAnotherUser: Environment.IsPrivilegedProcess, folder);

            Assert.StartsWith($"The data folder {folder} cannot be searched", Assert.Single(errors));
            Assert.Equal(1, exitCode);
        }
        finally
        {
            // An ordinary user could not delete the file inside without this right, so Dispose
            // would fail.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_becomes_writable_is_written_only_by_the_game_that_takes_its_lock_first()
    {
        File.WriteAllText(Path.Combine(_scratch.FullName, "preferences.json"), """{"Money": 5}""");
        using var readOnly = new ReadOnlyFolder(_scratch.FullName);
        // Both games open, since neither can write the folder and so neither holds it against the
        // other.
        using var first = new DataFolder(_scratch.FullName, _errors);
        using var second = new DataFolder(_scratch.FullName, _errors);
        first.Preferences.Set("Money", 6);
        first.Preferences.CommitNow();
        Assert.Equal(SavingFault.ReadOnly, first.Preferences.SavingFails);

        // The using declaration disposes this again at the end, as it does the second game, so
        // both must bear being disposed twice.
        readOnly.Dispose();
        second.Preferences.Set("Money", 7);
        // The order decides the outcome: the second game commits first and takes the lock, and the
        // first then finds it held.
        second.Preferences.CommitNow();
        first.Preferences.CommitNow();

        Assert.Equal((SavingFault.HeldByAnotherGame, null), (first.Preferences.SavingFails, second.Preferences.SavingFails));
        Assert.False(second.TellWhatWasLost());
        second.Dispose();

        // Once the other game has quit, the first still holds only progress made on the save as it was before.
        first.Preferences.CommitNow();
        // A new store reads the disk, where the second game's 7 must have outlived the first
        // game's attempt to write 6.
        Assert.Equal(7, new PreferenceStore(new(_scratch.FullName, _ => { })).GetInt("Money"));
        Assert.True(first.TellWhatWasLost());
        Assert.Contains("another game saved in the data folder", ErrorLines[^1]);
    }

    /// <summary>
    /// Each case gives whether the tutorial was finished before, the controls to press, and the
    /// keys that the last error line must list, or null if nothing is lost. The keys come in
    /// alphabetical order, not in that of the presses: sound is switched before music but listed
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(false, "", null)]
    [InlineData(true, "", null)]
    [InlineData(true, "Settings SoundSwitch", "\"SoundOn\"")]
    [InlineData(true, "Settings SoundSwitch MusicSwitch", "\"MusicOn\", \"SoundOn\"")]
    [UnsupportedOSPlatform("windows")]
    public void In_a_folder_that_cannot_be_written_a_quit_loses_only_what_the_player_changed(
        bool returning, string presses, string? lost)
    {
        if (returning)
        {
            // This save must be made before the folder is closed to writing.
            var save = new PreferenceStore(new(_scratch.FullName, _ => { }));
            save.Set(TutorialProgress.FinishedKey, 1);
            save.CommitNow();
        }

        using var readOnly = new ReadOnlyFolder(_scratch.FullName);
        using var data = new DataFolder(_scratch.FullName, _errors);
        using (var play = new Playthrough(new PlaythroughOptions { Preferences = data.Preferences }))
        {
            play.Wait(seconds: 1);
            foreach (var control in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                play.Click(control);
            }
        }

        // The playthrough has ended by now, so anything it sets while closing counts too.
        Assert.Equal(lost is not null, data.TellWhatWasLost());
        Assert.Contains("progress will not be saved", ErrorLines[0]);
        // With nothing lost, no line matches and the group is the empty string, which is what a
        // null stands for here.
        Assert.Equal(lost ?? "", Regex.Match(ErrorLines[^1], @"was not saved \((.*?)\):").Groups[1].Value);
    }

    /// <summary>
    /// Reads through a new store, so it tells what is on the disk and not what a running game has
    /// in memory.
    /// </summary>
    private int StoredMoney() => new PreferenceStore(new(_scratch.FullName, _ => { })).GetInt("Money");

    private string[] LogLines()
    {
        var path = Path.Combine(_scratch.FullName, DataFolder.LogName);
        // Allows others to write, because a game may still hold the log open.
        using var log = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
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
    private (int ExitCode, string[] Errors) RunGame(bool asAnotherUser, string? folder = null)
    {
        // The game's own executable is expected beside the test assembly.
        var game = Path.Combine(AppContext.BaseDirectory, "Glimmerfen");
        // A process above permissions could read and write whatever the modes forbid, so the
        // obstacles would not hold; setpriv drops the user, the group and the extra groups before
        // it runs the game.
        var start = asAnotherUser
            ? new ProcessStartInfo("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", game])
            : new(game);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(folder ?? _scratch.FullName);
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
        // Reading begins before the wait: a game that filled the pipe with nobody reading would
        // block and look hung, and a plain read to the end would never reach the time limit.
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            Assert.Fail("The game hung before its window.");
        }

        // The process has ended, so the read finishes once the pipe is closed.
        return (process.ExitCode, errors.Result.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Where the game was started from, a file on a disk with no room left.</summary>
    private sealed class FullTerminal : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other Write and WriteLine methods of TextWriter come down to this one by default, so
        /// text in whatever form fails at its first character.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
