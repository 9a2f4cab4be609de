namespace Glimmerfen.Engine;

/// <summary>
/// The hold of one running game on its data folder: a lock on <see cref="FileName"/> that the system frees when the
/// process ends, however it ends. Nothing is written to the folder without it.
/// </summary>
public sealed class FolderLock(string folder) : IDisposable
{
    public const string FileName = "game.lock";

    private FileStream? _hold;

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    public bool IsHeld => _hold is not null;

    /// <summary>Takes the lock, unless this game holds it already.</summary>
    /// <exception cref="FolderHeldException">Another running game holds it.</exception>
    /// <exception cref="IOException">The lock cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be made or opened.</exception>
    public void Take()
    {
        if (_hold is not null)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, so a folder that has since become read-only is held all the same.
            _hold = new(Path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(Path))
        {
            throw new FolderHeldException(folder, fault);
        }
    }

    public void Dispose() => _hold?.Dispose();
}
