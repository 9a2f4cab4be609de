using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimmerfen.Engine;

/// <summary>
/// A file as Linux knows it, whatever name it goes by: two names or handles that give the same node are the same file.
/// It also tells a regular file from one that merely looks like a file, such as a named pipe, which can block whoever
/// opens it.
/// </summary>
internal readonly record struct FileNode(uint DeviceMajor, uint DeviceMinor, ulong Number, bool IsRegular)
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint TypeAndNumber = 0x1 | 0x100;
    private const ushort KindBits = 0xF000;
    private const ushort RegularKind = 0x8000;

    /// <summary>Elsewhere the game's own files cannot lose their names while they are open, nor be pipes.</summary>
    private static bool IsKnown => OperatingSystem.IsLinux();

    /// <returns>What the path names, or null when nothing is there or the system cannot tell.</returns>
    public static FileNode? Find(string path) =>
        IsKnown && Describe(CurrentFolder, path, 0, TypeAndNumber, out var status) == 0 ? From(status) : null;

    /// <returns>The file that the handle has open, or null when the system cannot tell.</returns>
    public static FileNode? Of(SafeFileHandle handle)
    {
        if (!IsKnown)
        {
            return null;
        }

        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return Describe((int)handle.DangerousGetHandle(), "", EmptyPath, TypeAndNumber, out var status) == 0 ? From(status) : null;
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    private static FileNode From(Status status) =>
        new(status.DeviceMajor, status.DeviceMinor, status.Number, (status.Mode & KindBits) == RegularKind);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Describe(int folder, string path, int flags, uint wanted, out Status status);

    /// <summary>The parts of the kernel's extended file status that the game reads; its layout is the same on every machine.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}
