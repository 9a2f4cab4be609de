using System.Runtime.InteropServices;

namespace Glimmerfen.Desktop;

/// <summary>Cleared RGBA bytes that are given back at once, without waiting for a garbage collection.</summary>
internal readonly unsafe ref struct PixelBuffer(int width, int height)
{
    public const int Channels = 4;

    private readonly void* _first = NativeMemory.AllocZeroed((nuint)(width * height), Channels);

    public Span<byte> Bytes => new(_first, width * height * Channels);

    public Span<byte> Row(int y) => Bytes.Slice(y * width * Channels, width * Channels);

    public void Dispose() => NativeMemory.Free(_first);
}
