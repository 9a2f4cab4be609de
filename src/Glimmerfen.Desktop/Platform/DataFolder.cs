namespace Glimmerfen.Desktop;

/// <summary>
/// The saved game and this run's log, held by one running game at a time. A folder that cannot be written is reported
/// once, and play goes on.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "game.log";
    public const string LockName = FolderLock.FileName;

    /// <summary>As many lines as wait in memory for a log that cannot be written yet, the latest kept.</summary>
    private const int LinesKept = 200;

    private readonly TextWriter _errors;
    private readonly FolderLock _lock;
    private readonly string _logPath;
    private StreamWriter? _log;

    /// <summary>Lines that are not in the log yet, the oldest first, written as soon as it takes them.</summary>
    private readonly Queue<string> _unwritten = [];

    /// <summary>Lines that waited for the log longer than it could keep them.</summary>
    private int _linesDropped;

    /// <param name="path">The folder.</param>
    /// <param name="errors">Where errors are shown.</param>
    /// <param name="firstStartKeys">Keys that every game saves at its first start.</param>
    /// <exception cref="StartupException">
    /// The folder cannot be searched, another running game holds it, its lock cannot be used, or this user may not read
    /// the save.
    /// </exception>
    public DataFolder(string path, TextWriter errors, IReadOnlyCollection<string>? firstStartKeys = null)
    {
        LookInto(path);
        _errors = errors;
        _lock = new(path);
        _logPath = Path.Combine(path, LogName);
        Exception? logFault = null;
        var held = Hold(path);
        if (held)
        {
            _log = OpenLog(out logFault);
        }

        try
        {
            Preferences = new(new PreferenceFile(path, Warn, _lock, firstStartKeys));
        }
        catch (UnreadableSaveException fault)
        {
            Dispose();
            throw new StartupException(fault.Message);
        }

        if (!held || logFault is not null)
        {
            // Saving now tells the player at once if progress is at stake, which is then all that is worth saying.
            Preferences.Save();
        }

        if (logFault is not null && Preferences.SavingFails is null)
        {
            Warn($"The log {_logPath} cannot be written: {logFault.Message}");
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

        if (_unwritten.Count == LinesKept)
        {
            _unwritten.Dequeue();
            _linesDropped++;
        }

        _unwritten.Enqueue(message);
        WriteUnwritten();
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

    /// <summary>A folder that this user may not search hides whether it holds a save, which a new game would then replace.</summary>
    /// <exception cref="StartupException">It cannot be searched.</exception>
    private static void LookInto(string path)
    {
        try
        {
            File.GetAttributes(Path.Combine(path, LockName));
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new StartupException(
                $"The data folder {path} cannot be searched ({fault.Message}), so the game stops before it starts anew " +
                "without the progress that may be there: let this user in, or start the game with --data-dir and a folder of its own.");
        }
        catch (IOException)
        {
            // No lock yet, or no folder yet: either way, nothing is hidden.
        }
    }

    /// <returns>Whether the lock is held; if not, only a folder that cannot be written stands in the way for now.</returns>
    /// <exception cref="StartupException">Another running game holds the folder, or its lock cannot be used.</exception>
    private bool Hold(string path)
    {
        try
        {
            _lock.Take();
            return true;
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
            var trouble = fault is UnusableLockException unusable ? unusable.Trouble : $"cannot be opened ({fault.Message})";
            throw new StartupException(
                $"The lock {_lock.Path} {trouble}, so the game cannot hold its data folder: remove it, " +
                "or start the game with --data-dir and a folder of its own.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written yet is held by the save before its first write, whenever that can be.
            return false;
        }
    }

    /// <param name="fault">Why the log cannot be written, when it cannot.</param>
    private StreamWriter? OpenLog(out Exception? fault)
    {
        fault = null;
        try
        {
            // Opened only by the holder of the lock, so that a second copy never empties the first one's log.
            var file = new FileStream(_logPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            return new(file) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fault = exception;
            return null;
        }
    }

    private void WriteUnwritten()
    {
        // The log belongs to the game that holds the folder: until this one takes the lock, or once another has, a line
        // written there would land in the other's log.
        if (!_lock.IsHeld)
        {
            _log?.Dispose();
            _log = null;
            return;
        }

        if ((_log ??= OpenLog(out _)) is not { } log)
        {
            return;
        }

        try
        {
            if (_linesDropped > 0)
            {
                log.WriteLine($"({_linesDropped} lines before these could not be written.)");
                _linesDropped = 0;
            }

            while (_unwritten.TryPeek(out var line))
            {
                log.WriteLine(line);
                _unwritten.Dequeue();
            }
        }
        catch (IOException)
        {
            // The disk is full or gone, for now: the lines wait for the next one. The preferences will say so when it matters.
        }
    }

    private void Warn(string message) => Log(LogLevel.Error, message);
}
