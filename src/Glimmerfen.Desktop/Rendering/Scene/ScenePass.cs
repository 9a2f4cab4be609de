/*
 * Runs the scene's whole picture in a fixed order. Draw gathers and sorts the visible pieces, then
 * completes the frame's uniforms, since shadows and lights both write into them before they are
 * uploaded. Casters go into the shadow map first, then opaque pieces, sky, see-through pieces and
 * billboards go into an off-screen target, which Finish lays on the given framebuffer. The shadow
 * map and the target are kept between pictures.
 */
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>Draws the world in three dimensions into a picture of its own, and lays that on the screen.</summary>
internal sealed class ScenePass
{
    private const float OutlineWidth = 4.4f / Display.Height;

    /// <summary>The shaders' clock starts over before it grows too large for smooth motion.</summary>
    private const float ClockPeriod = 3600;

    private readonly Gpu _gpu;
    private readonly SurfacePainter _surfaces;
    private readonly Viewpoint _viewpoint;
    private readonly DrawList _list;
    private readonly NearestLights _lights = new();
    private readonly FlatBatch _billboards;
    private readonly BillboardPainter _billboardPainter;
    private ShadowMap? _shadows;
    private RenderTarget? _target;

    public ScenePass(Gpu gpu, SurfacePainter surfaces, PictureAtlas atlas, Viewpoint viewpoint)
    {
        (_gpu, _surfaces, _viewpoint) = (gpu, surfaces, viewpoint);
        _list = new(viewpoint);
        _billboards = new(gpu);
        _billboardPainter = new(_billboards, atlas, viewpoint);
        NoiseMap.Create(gpu);
    }

    public void Draw(QualityProfile quality, uint framebuffer, PixelArea viewport)
    {
        var atmosphere = Running<Atmosphere>.Latest ?? Studio.Lighting;
        _billboardPainter.PaintRunning(atmosphere.FogRange);
        _list.Clear();
        _list.AddRunning(quality.HasDecoration);
        _list.Sort();

        var frame = new FrameUniforms(_viewpoint, atmosphere, OutlineWidth) { Seconds = Time.Now % ClockPeriod };
        // The map is made when first needed and then reused. Without casters it is null, which
        // also keeps the painter from choosing shadowed shaders.
        var shadows = quality.HasShadows && _list.Casters.Count > 0 ? _shadows ??= new(_gpu) : null;
        shadows?.Fit(_list.Casters, ref frame);
        _lights.Choose(_viewpoint, ref frame);
        // Uploads a copy, so changes to the frame after this would not reach the shaders.
        _surfaces.SetFrame(frame);
        if (shadows is not null)
        {
            shadows.Begin();
            _surfaces.DrawCasters(_list);
        }

        var target = TargetFor(quality, viewport);
        target.Begin();
        // Only depth is cleared; colour where no surface lands is left to the sky.
        _gpu.Clear(ClearBufferMask.DepthBufferBit);
        _surfaces.DrawOpaque(_list, shadows, _lights, withRoughness: quality.HasDecoration);
        DrawSky();
        // See-through pieces come after the sky, so that they blend over it.
        _surfaces.DrawSeeThrough(_list);
        _billboards.Draw(DrawMode.Billboard);
        target.Resolve();

        _gpu.DrawInto(framebuffer, viewport);
        Finish(target, quality);
    }

    private void DrawSky()
    {
        _gpu.Use(DrawMode.Backdrop);
        _gpu.Shaders.Use(ShaderKind.Sky).Set("screenToRay", _viewpoint.ScreenToRay);
        _gpu.Cover();
    }

    private void Finish(RenderTarget target, QualityProfile quality)
    {
        _gpu.Use(DrawMode.Overlay);
        // Must follow Use, so that the mode's own setting cannot undo it.
        _gpu.Switch(EnableCap.Blend, false);
        _gpu.Bind(TextureSlot.Picture, target.Texture);
        _gpu.Shaders.Use(ShaderKind.Finish, quality.SmoothsEdges ? ShaderFeatures.Smoothed : ShaderFeatures.None)
            .Set("texel", Vector2.One / target.Area.Size);
        _gpu.Cover();
    }

    private RenderTarget TargetFor(QualityProfile quality, PixelArea viewport)
    {
        var size = quality.ResolutionFor(viewport);
        // A target fits one size and sample count, so a change in either replaces it.
        if (_target is null || _target.Area != size || _target.Samples != quality.Samples)
        {
            _target?.Dispose();
            _target = new(_gpu, size.Width, size.Height, quality.Samples);
        }

        return _target;
    }
}
