namespace Glimmerfen.Engine;

/// <summary>
/// Replaces a file whole: a new file is written beside it and flushed, then renamed over it, and the rename is synced.
/// A power cut at any moment leaves either the old file or the new one, each of them whole.
/// </summary>
internal static class AtomicFile
{
    public static string FreshPath(string path) => path + ".new";

    /// <summary>
    /// The file that a symbolic link names in the end, which is the one to replace; or else the path itself, as for a
    /// link that leads round in a circle.
    /// </summary>
    public static string Target(string path)
    {
        var file = new FileInfo(path);
        try
        {
            return file.LinkTarget is null ? path : file.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }
        catch (IOException)
        {
            return path;
        }
    }

    /// <param name="path">The file to replace.</param>
    /// <param name="write">Writes the whole new content.</param>
    public static void Replace(string path, Action<Stream> write)
    {
        var target = Target(path);
        var fresh = FreshPath(target);
        try
        {
            using (var stream = File.Create(fresh))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, target, overwrite: true);
            Disk.SyncFolder(Path.GetDirectoryName(target)!);
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            RemoveLeftover(fresh);
            throw;
        }
    }

    /// <summary>A write that failed leaves no part of its file behind, if the disk lets it go.</summary>
    private static void RemoveLeftover(string fresh)
    {
        try
        {
            File.Delete(fresh);
        }
        catch (Exception fault) when (DiskFault.Is(fault))
        {
            // The next write replaces it anyway; what matters now is why this one failed.
        }
    }
}
