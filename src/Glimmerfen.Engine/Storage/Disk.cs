using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerfen.Engine;

/// <summary>What the save asks of the disk beyond plain files: opening without waiting, and syncing a folder.</summary>
internal static class Disk
{
    // Ways to open: to read; and to read without waiting, closed for a program that the game starts (Linux, macOS).
    private const int ReadOnly = 0;
    private const int LinuxWithoutWaiting = 0x800 | 0x80000;
    private const int MacWithoutWaiting = 0x4 | 0x1000000;

    // Error numbers, alike on Linux and macOS.
    private const int NotAllowed = 1;
    private const int NoSuchFile = 2;
    private const int BadHandle = 9;
    private const int Denied = 13;
    private const int Invalid = 22;

    /// <summary>Opens a file to read it; on Linux and macOS at once, even where a named pipe would wait for a writer.</summary>
    /// <returns>A stream that cannot seek, unless the path names a file.</returns>
    public static FileStream OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        var flags = OperatingSystem.IsLinux() ? LinuxWithoutWaiting : MacWithoutWaiting;
        return new(Open(path, flags), FileAccess.Read, bufferSize: 0);
    }

    /// <summary>Waits until the folder's entries are on the disk, and with them a file renamed in it.</summary>
    /// <remarks>Windows keeps no handle on a folder to flush; its file system journals a rename.</remarks>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var handle = Open(folder, ReadOnly);
        if (fsync(handle) == 0)
        {
            return;
        }

        // Some file systems keep their folders in step by themselves, and refuse to be asked.
        var error = Marshal.GetLastPInvokeError();
        if (error is not (Invalid or BadHandle))
        {
            throw Fault(folder, error);
        }
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        var handle = open(path, flags);
        return handle.IsInvalid ? throw Fault(path, Marshal.GetLastPInvokeError()) : handle;
    }

    /// <summary>The fault that .NET's own file calls would raise, with the words of the system.</summary>
    private static Exception Fault(string path, int error) => error switch
    {
        NotAllowed or Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    [DllImport("libc", SetLastError = true)]
    private static extern SafeFileHandle open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);
}
