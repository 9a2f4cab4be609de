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
}
