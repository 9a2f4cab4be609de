using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glimmerfen.Desktop;

/// <summary>Draws what a world holds. All that it makes belongs to the OpenGL context, and goes with it.</summary>
public sealed class Renderer
{
    /// <summary>Idle meshes are freed at each change of scene, and after so many pictures of one scene.</summary>
    private const int SweepInterval = 3600;

    private readonly Gpu _gpu;
    private readonly MeshBuffers _meshes;
    private readonly PictureAtlas _atlas;
    private readonly Viewpoint _viewpoint = new();
    private readonly ScenePass _scene;
    private readonly FlatBatch _ui;
    private readonly UiPainter _uiPainter;
    private Entity? _stage;
    private int _picturesSinceSweep;

    internal Renderer(GL gl)
    {
        _gpu = new(gl);
        _meshes = new(_gpu);
        var surfaces = new SurfacePainter(_gpu, _meshes);
        _atlas = new(_gpu, new Studio(_gpu, surfaces));
        _scene = new(_gpu, surfaces, _atlas, _viewpoint);
        _ui = new(_gpu);
        _uiPainter = new(_ui, _atlas);
    }

    public string DeviceName => _gpu.Name;

    /// <summary>What the last picture took.</summary>
    public DrawCount Drawn => _gpu.Drawn;

    public HeldCount Held => new(_meshes.Count, _atlas.PageCount, _atlas.PictureCount);

    /// <summary>Draws into the window.</summary>
    public void Draw(World world, ScreenFit fit) => Draw(world, fit, framebuffer: 0);

    /// <summary>Draws off the screen, at any size, and saves the picture as a PNG file.</summary>
    public void Photograph(World world, ScreenFit fit, string path)
    {
        var (_, _, width, height) = fit.Window;
        using var target = new RenderTarget(_gpu, width, height);
        Draw(world, fit, target.Framebuffer);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        using var upsideDown = new PixelBuffer(width, height);
        target.Read(upsideDown.Bytes);
        for (var row = 0; row < height; row++)
        {
            upsideDown.Row(row).CopyTo(pixels[((height - 1 - row) * bitmap.RowBytes)..]);
        }

        using var file = File.Create(path);
        using var pixmap = bitmap.PeekPixels();
        pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    private void Draw(World world, ScreenFit fit, uint framebuffer)
    {
        _gpu.Drawn = default;
        _atlas.BeginFrame();
        var camera = world.Ui.HidesWorld ? null : Camera.Main;
        if (camera is not null)
        {
            _viewpoint.Look(camera, (float)fit.CanvasWidth / Display.Height);
        }

        // The UI is gathered first, because a model's picture may have to be taken for it.
        _uiPainter.PaintCanvases(world.Ui.Canvases, fit, camera is null ? null : _viewpoint);
        _gpu.DrawInto(framebuffer, fit.Viewport);
        if (camera is null || fit.Viewport != fit.Window)
        {
            _gpu.Clear(ClearBufferMask.ColorBufferBit, Color.Black);
        }

        if (camera is not null)
        {
            _scene.Draw(QualityProfile.For(world.Display.QualityLevel, _gpu.IsSoftware), framebuffer, fit.Viewport);
        }

        _ui.Draw(DrawMode.Overlay);
        if (_stage != world.Stage || ++_picturesSinceSweep > SweepInterval)
        {
            (_stage, _picturesSinceSweep) = (world.Stage, 0);
            _meshes.Sweep();
        }
    }
}
