/*
 * Makes a folder refuse writes between construction and disposal; Dispose undoes the steps in
 * reverse.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Glimmerfen.Tests;

/// <summary>
/// Takes write permission away from a folder until disposed, and for a process that is above permissions, mounts it
/// read-only.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _path;
    private bool _mounted;

    public ReadOnlyFolder(string path)
    {
        _path = path;
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (Environment.IsPrivilegedProcess)
        {
            // Binding the folder onto itself gives it a mount of its own, so the read-only remount
            // below applies to this folder and not to the whole file system it lies on.
            Run("mount", "--bind", path, path);
            _mounted = true;
            Run("mount", "-o", "remount,bind,ro", path);
        }
    }

    public void Dispose()
    {
        if (_mounted)
        {
            // Unmounting comes first, since the mode cannot be changed through a read-only mount.
            Run("umount", _path);
            _mounted = false;
        }

        File.SetUnixFileMode(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
