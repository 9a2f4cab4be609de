namespace Glimmerfen.Desktop;

/// <summary>
/// The saved game and this run's log, held by one running game at a time. A folder that cannot be written is reported
/// once, and play goes on.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "game.log";
    public const string LockName = FolderLock.FileName;

    private readonly TextWriter _errors;
    private readonly FolderLock _lock;
    private StreamWriter? _log;
    private bool _hasWarned;

    /// <param name="path">The folder.</param>
    /// <param name="errors">Where errors are shown.</param>
    /// <param name="firstStartKeys">Keys that every game saves at its first start.</param>
    /// <exception cref="StartupException">
    /// Another running game holds the folder, its lock cannot be used, or this user may not read the save.
    /// </exception>
    public DataFolder(string path, TextWriter errors, IReadOnlyCollection<string>? firstStartKeys = null)
    {
        _errors = errors;
        _lock = new(path);
        var logFault = Hold(path) ?? OpenLog(path);
        try
        {
            Preferences = new(new PreferenceFile(path, Warn, _lock, firstStartKeys));
        }
        catch (UnreadableSaveException fault)
        {
            throw new StartupException(fault.Message);
        }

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

    /// <summary>At quit, after the last write: says in one line what progress was lost, if any.</summary>
    /// <returns>Whether any was.</returns>
    public bool TellWhatWasLost()
    {
        if (Preferences.Lost is not { } lost)
        {
            return false;
        }

        Warn(lost);
        return true;
    }

    public void Dispose()
    {
        _log?.Dispose();
        _lock.Dispose();
    }

    /// <returns>Why the lock cannot be taken yet, when only a folder that cannot be written stands in the way.</returns>
    /// <exception cref="StartupException">Another running game holds the folder, or its lock cannot be used.</exception>
    private Exception? Hold(string path)
    {
        try
        {
            _lock.Take();
            return null;
        }
        catch (FolderHeldException)
        {
            throw new StartupException(
                $"Glimmerfen is already running with the data folder {path}. To play another game alongside it, " +
                "start that one with --data-dir and a folder of its own.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException && Path.Exists(_lock.Path))
        {
            // Without its lock, a second copy could write over this one's progress, so neither may start.
            var trouble = Directory.Exists(_lock.Path) ? "is a folder" : $"cannot be opened ({fault.Message})";
            throw new StartupException(
                $"The lock {_lock.Path} {trouble}, so the game cannot hold its data folder: remove it, " +
                "or start the game with --data-dir and a folder of its own.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written yet is held by the save before its first write, whenever that can be.
            return fault;
        }
    }

    private Exception? OpenLog(string path)
    {
        try
        {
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
