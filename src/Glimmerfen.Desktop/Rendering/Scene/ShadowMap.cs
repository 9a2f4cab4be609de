using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>The actors as the sun sees them.</summary>
internal sealed class ShadowMap
{
    /// <summary>The map covers the actors in a few fixed sizes, moved by whole texels, so that edges do not crawl.</summary>
    private const float NarrowestSpan = 12;
    private const float SpanStep = 1.5f;

    /// <summary>Keeps the map's edge clear, because all that lies outside it takes the edge's light.</summary>
    private const float Margin = 1.05f;

    /// <summary>The map narrows only once the actors have drawn well together, or it would flicker between two sizes.</summary>
    private const float Reluctance = 1.2f;

    private readonly Gpu _gpu;
    private readonly int _size;
    private readonly uint _framebuffer;
    private Matrix4x4 _worldToSun;
    private Bounds _casters;
    private float _span = NarrowestSpan;

    public ShadowMap(Gpu gpu)
    {
        (_gpu, _size, _framebuffer) = (gpu, gpu.IsSoftware ? 1024 : 4096, gpu.Gl.GenFramebuffer());
        var texture = gpu.CreateTexture(TextureSlot.ShadowMap, _size, _size);
        gpu.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gpu.Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Fit(List<Piece> casters, ref FrameUniforms frame)
    {
        _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-frame.ToSun)));
        _casters = Bounds.Empty;
        foreach (var caster in casters)
        {
            _casters = _casters.Including(caster.Bounds.Moved(_worldToSun));
        }

        var size = _casters.Extents * 2 * Margin;
        var needed = MathF.Max(size.X, size.Y);
        while (_span < needed)
        {
            _span *= SpanStep;
        }

        while (_span > NarrowestSpan && _span > needed * SpanStep * Reluctance)
        {
            _span /= SpanStep;
        }

        frame.ShadowTexel = _span / _size;
        frame.WorldToShadow = _worldToSun
            * Matrix4x4.CreateTranslation(-Vector3.Round(_casters.Centre / frame.ShadowTexel) * frame.ShadowTexel)
            * Matrix4x4.CreateScale(1 / _span, 1 / _span, 1 / size.Z)
            * Matrix4x4.CreateTranslation(new(0.5f));
    }

    public void Begin()
    {
        _gpu.DrawInto(_framebuffer, new(0, 0, _size, _size));
        _gpu.Clear(ClearBufferMask.DepthBufferBit);
    }

    public bool MayFallOn(Bounds bounds)
    {
        var (min, max) = bounds.Moved(_worldToSun);
        return Vector3.GreaterThanAll(max, _casters.Min) && min.X < _casters.Max.X && min.Y < _casters.Max.Y;
    }
}
