namespace Glimmerfen.Engine;

/// <summary>
/// The hold of one running game on its data folder: a lock on <see cref="FileName"/> that the system frees when the
/// process ends, however it ends. Nothing is written to the folder without it.
/// </summary>
public sealed class FolderLock(string folder) : IDisposable
{
    public const string FileName = "game.lock";

    private FileStream? _hold;

    /// <summary>
    /// Another game took the lock after its file was deleted or replaced under this one. That game may have saved since,
    /// so this one never holds the folder again.
    /// </summary>
    private bool _lost;

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    public bool IsHeld => _hold is not null;

    /// <summary>
    /// Takes the lock, or makes sure that this game still holds it: a lock file that was deleted or replaced is taken
    /// again. While a new one cannot be made, the file that this game has open keeps every other game out all the same.
    /// </summary>
    /// <exception cref="FolderHeldException">Another running game holds it.</exception>
    /// <exception cref="UnusableLockException">Something other than a file has the lock's name.</exception>
    /// <exception cref="IOException">The lock cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be made or opened.</exception>
    public void Take()
    {
        if (_lost)
        {
            throw new FolderHeldException(folder);
        }

        if (_hold is null)
        {
            _hold = Open();
        }
        else if (FileNode.Of(_hold.SafeFileHandle) is { } held && FileNode.Find(Path) != held)
        {
            TakeAgain();
        }
    }

    public void Dispose() => _hold?.Dispose();

    private void TakeAgain()
    {
        try
        {
            var fresh = Open();
            _hold?.Dispose();
            _hold = fresh;
        }
        catch (FolderHeldException)
        {
            _lost = true;
            _hold?.Dispose();
            _hold = null;
            throw;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Tried again at the next write, and once a second.
        }
    }

    private FileStream Open()
    {
        if (Directory.Exists(Path))
        {
            throw new UnusableLockException(Path, "is a folder");
        }

        // Opening a named pipe waits for a writer that never comes.
        if (FileNode.Find(Path) is { IsRegular: false })
        {
            throw new UnusableLockException(Path, "is not a regular file");
        }

        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, so a folder that has since become read-only is held all the same.
            return new(Path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(Path))
        {
            throw new FolderHeldException(folder, fault);
        }
    }
}
