namespace Glimmerfen.Desktop;

/// <summary>The saved game and this run's log. A folder that cannot be written is reported once, and play goes on.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "game.log";

    private readonly TextWriter _errors;
    private StreamWriter? _log;
    private bool _hasWarned;

    public DataFolder(string path, TextWriter errors)
    {
        _errors = errors;
        var logFault = OpenLog(path);
        Preferences = new(new PreferenceFile(path, Warn));
        if (logFault is not null)
        {
            // Saving now tells the player at once if progress is at stake too, which is then all that is worth saying.
            Preferences.Save();
            if (!_hasWarned)
            {
                Warn($"The log in {path} cannot be written: {logFault.Message}");
            }
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glimmerfen");

    public PreferenceStore Preferences { get; }

    public void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.WriteLine(message);
        }

        try
        {
            _log?.WriteLine(message);
        }
        catch (IOException)
        {
            // The disk is full or gone. The preferences will say so when it matters.
            _log = null;
        }
    }

    public void Dispose() => _log?.Dispose();

    private Exception? OpenLog(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var file = new FileStream(
                Path.Combine(path, LogName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            _log = new(file) { AutoFlush = true };
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault;
        }
    }

    private void Warn(string message)
    {
        _hasWarned = true;
        Log(LogLevel.Error, message);
    }
}
