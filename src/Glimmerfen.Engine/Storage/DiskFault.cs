namespace Glimmerfen.Engine;

/// <summary>What a file operation that failed means for the save, in the error codes of Linux, macOS and Windows.</summary>
internal static class DiskFault
{
    public static bool Is(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public static SavingFault Classify(Exception fault) =>
        IsReadOnly(fault) ? SavingFault.ReadOnly : IsDiskFull(fault) ? SavingFault.DiskFull : SavingFault.DiskFails;

    /// <summary>A folder that cannot be written at all says more than the file that is in the way.</summary>
    public static SavingFault InTheWay(Exception fault) =>
        IsReadOnly(fault) ? SavingFault.ReadOnly : SavingFault.DamagedSaveInTheWay;

    /// <summary>No room left, in the words of Linux and macOS (no space, over quota) or of Windows.</summary>
    private static bool IsDiskFull(Exception fault) =>
        fault is IOException { HResult: 28 or 69 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    /// <summary>Not allowed, or a read-only file system (Linux and macOS).</summary>
    private static bool IsReadOnly(Exception fault) => fault is UnauthorizedAccessException or IOException { HResult: 30 };
}
