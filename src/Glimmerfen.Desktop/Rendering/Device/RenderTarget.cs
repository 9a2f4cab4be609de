using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>A picture off the screen that can be drawn into, with depth, and then used as a texture or read back.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Gpu _gpu;
    private readonly List<uint> _buffers = [];

    /// <summary>Holds the texture. With several samples to a pixel it is not the one that is drawn into.</summary>
    private readonly uint _resolved;

    public RenderTarget(Gpu gpu, int width, int height, int samples = 0)
    {
        (_gpu, Area, Samples) = (gpu, new(0, 0, width, height), samples);
        Texture = gpu.CreateTexture(TextureSlot.Picture, width, height);
        Framebuffer = _resolved = Gl.GenFramebuffer();
        Begin();
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        if (samples > 0)
        {
            Framebuffer = Gl.GenFramebuffer();
            Begin();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public PixelArea Area { get; }

    public int Samples { get; }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    private GL Gl => _gpu.Gl;

    public void Begin() => _gpu.DrawInto(Framebuffer, Area);

    /// <summary>Brings what was drawn into the texture.</summary>
    public void Resolve()
    {
        if (Samples > 0)
        {
            var (_, _, width, height) = Area;
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            Gl.BlitFramebuffer(
                0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    /// <summary>Reads RGBA bytes, bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _resolved);
        Gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffers([Framebuffer, _resolved]);
        Gl.DeleteTexture(Texture);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        _buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(Target, _buffers[^1]);
        Gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Area.Width, (uint)Area.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, _buffers[^1]);
    }
}
