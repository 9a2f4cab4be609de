using System.Diagnostics;
using System.Runtime.Versioning;

namespace Glimmerfen.Tests;

/// <summary>Mounts a small disk on a folder and fills it until room is made. Only a process above permissions can.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class FullDisk : IDisposable
{
    private readonly string _path;
    private readonly string _filler;

    public FullDisk(string path)
    {
        _path = path;
        _filler = Path.Combine(path, "filler");
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", path);
        using var filler = File.Create(_filler);
        try
        {
            while (true)
            {
                filler.Write(new byte[4096]);
                filler.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void MakeRoom() => File.Delete(_filler);

    public void Dispose() => Run("umount", _path);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
