using System.Diagnostics;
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

    /// <summary>Every file but the lock, which holds nothing and cannot be read while it is held.</summary>
    private Dictionary<string, string> FolderContents() =>
        _scratch.GetFiles()
            .Where(file => file.Name != DataFolder.LockName)
            .ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));
}
