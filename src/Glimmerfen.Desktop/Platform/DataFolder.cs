namespace Glimmerfen.Desktop;

/// <summary>
/// The saved game and this run's log, held by one running game at a time. A folder that cannot be written is reported
/// once, and play goes on.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "game.log";
    public const string LockName = "game.lock";

    private readonly TextWriter _errors;
    private readonly FileStream? _hold;
    private StreamWriter? _log;
    private bool _hasWarned;

    /// <exception cref="StartupException">Another running game holds the folder.</exception>
    public DataFolder(string path, TextWriter errors)
    {
        _errors = errors;
        _hold = Hold(path);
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

    public void Dispose()
    {
        _log?.Dispose();
        _hold?.Dispose();
    }

    /// <summary>Takes the folder's lock, which the system frees when this process ends, however it ends.</summary>
    private static FileStream? Hold(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);

            // Reading is enough to hold the lock, so a folder that has since become read-only is held all the same.
            return new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException(
                $"Glimmerfen is already running with the data folder {path}. To play another game alongside it, " +
                "start that one with --data-dir and a folder of its own.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Where not even the lock can be made, no copy can write anything; the saved game says so if it matters.
            return null;
        }
    }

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
