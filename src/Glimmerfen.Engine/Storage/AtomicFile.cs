namespace Glimmerfen.Engine;

/// <summary>Replaces a file whole: a new file is written beside it and then renamed over it.</summary>
internal static class AtomicFile
{
    public static string FreshPath(string path) => path + ".new";

    /// <param name="path">The file to replace.</param>
    /// <param name="write">Writes the whole new content.</param>
    /// <param name="waitsForDisk">Whether the new content reaches the disk before it takes the file's place.</param>
    public static void Replace(string path, Action<Stream> write, bool waitsForDisk)
    {
        var fresh = FreshPath(path);
        try
        {
            using (var stream = File.Create(fresh))
            {
                write(stream);
                stream.Flush(flushToDisk: waitsForDisk);
            }

            File.Move(fresh, path, overwrite: true);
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
