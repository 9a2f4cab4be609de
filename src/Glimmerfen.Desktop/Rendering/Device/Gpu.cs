/*
 * Wraps the OpenGL calls that the renderer's other classes share, so that state changes and draw
 * counts go through one place. The constructor sets what holds for all draw modes, and Use sets
 * the rest for one mode. Texture and vertex input methods act on whatever is bound at the time, so
 * binding comes first. Cover and MeshBuffers both report to Count, which adds to Drawn.
 */
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>An OpenGL context, with the state that every pass shares and a count of what is drawn.</summary>
internal sealed unsafe class Gpu
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly uint _noVertices;

    /// <summary>
    /// The context must already be current on this thread, since OpenGL is called at once.
    /// </summary>
    public Gpu(GL gl)
    {
        Gl = gl;
        Shaders = new(gl);
        Name = gl.GetStringS(StringName.Renderer);
        // A part of the name is enough, in any case, because drivers add versions and processor
        // details around it.
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        _noVertices = gl.GenVertexArray();
        // Colours must arrive already multiplied by their alpha: 0.25 at alpha 0.5 over a white 1
        // gives 0.25 + 1 × 0.5 = 0.75.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Equal depth passes too, so a backdrop drawn exactly at the far plane still shows where
        // the depth is the cleared 1.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public ShaderLibrary Shaders { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    /// <summary>
    /// Grows with every count until a caller sets it anew.
    /// </summary>
    public DrawCount Drawn { get; set; }

    public void Use(DrawMode mode)
    {
        Switch(EnableCap.DepthTest, mode != DrawMode.Overlay);
        Switch(EnableCap.CullFace, mode is DrawMode.Opaque or DrawMode.Inside or DrawMode.SeeThrough);
        Switch(EnableCap.Blend, mode is DrawMode.SeeThrough or DrawMode.Billboard or DrawMode.Overlay);
        // See-through modes test depth but do not write it, or a near pane would hide another that
        // is drawn after it from farther back. Backdrop and Overlay leave no depth either.
        Gl.DepthMask(mode is DrawMode.Opaque or DrawMode.Inside);
        Gl.CullFace(mode == DrawMode.Inside ? TriangleFace.Front : TriangleFace.Back);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>
    /// Leaves the slot's texture unit active, so Upload and SetTextureOption then reach this
    /// texture. The slot's number is added to Texture0, so slot 2 is unit 2.
    /// </summary>
    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a smoothly filtered texture without contents, and leaves it bound.</summary>
    public uint CreateTexture(TextureSlot slot, int width, int height)
    {
        var texture = Gl.GenTexture();
        var (stored, format, type) = slot == TextureSlot.ShadowMap
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        var wrap = slot == TextureSlot.NoiseMap ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Bind(slot, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        // The default filter expects smaller mip levels, and with only level 0 the texture would
        // count as incomplete.
        SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTextureOption(TextureParameterName.TextureWrapS, wrap);
        SetTextureOption(TextureParameterName.TextureWrapT, wrap);
        return texture;
    }

    public void SetTextureOption(TextureParameterName option, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    /// <summary>Writes RGBA bytes into a part of the texture that was bound last.</summary>
    public void Upload(PixelArea area, ReadOnlySpan<byte> pixels) => Gl.TexSubImage2D(
        TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
        PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>Describes one input of the vertex shader in the bound buffer. Bytes are read as 0 to 1.</summary>
    public void DescribeInput(uint location, int size, VertexAttribPointerType type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        // With a buffer bound, the pointer is a distance in bytes from its start. The bound vertex
        // array remembers both buffer and layout.
        Gl.VertexAttribPointer(location, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }

    /// <summary>
    /// The viewport does not belong to a framebuffer, so it has to be set with each change of
    /// target.
    /// </summary>
    public void DrawInto(uint framebuffer, PixelArea area)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    public void Clear(ClearBufferMask buffers, Color color = default)
    {
        // Clearing obeys the depth mask, which Use turns off for four of the modes; the old depth
        // would otherwise stay. The mask remains on until the next Use.
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(buffers);
    }

    /// <summary>Runs the current shader over the whole viewport.</summary>
    public void Cover()
    {
        Gl.BindVertexArray(_noVertices);
        // Four corners in a strip make two triangles. No buffer feeds them, so the vertex shader
        // must place them by their number, but the core profile still wants a vertex array bound.
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        Count(triangles: 2);
    }

    public void Count(int triangles) => Drawn = new(Drawn.Triangles + triangles, Drawn.Calls + 1);
}
