/*
 * Walks the canvases and turns their images, labels and particles into quads in the batch, without
 * drawing it. PaintCanvases sets the matrix to clip space and the mode for world or screen, and
 * each canvas then calls back into the Paint overloads. Those call Enter first, because it sets
 * the batch's Space and Scissor, and the tests of visibility and sharpness read Space from there.
 */
namespace Glimmerfen.Desktop;

/// <summary>Puts all canvases into one batch: those in the scene, and over them those on the screen.</summary>
internal sealed class UiPainter(FlatBatch batch, PictureAtlas atlas) : IUiPainter
{
    /// <summary>Presses and pops scale things by less than this, and are not worth painting anything again.</summary>
    private const float NoticeableZoom = 1.3f;

    private readonly ImagePainter _images = new(batch, atlas);
    private readonly LabelPainter _labels = new(batch, atlas);
    private readonly List<(Canvas Canvas, float Distance)> _inWorld = [];
    private ScreenFit _fit;
    private Matrix4x4 _toClip;
    private bool _isInWorld;

    public void PaintCanvases(IReadOnlyList<Canvas> canvases, ScreenFit fit, Viewpoint? viewpoint)
    {
        _fit = fit;
        if (viewpoint is not null)
        {
            PaintInWorld(canvases, viewpoint);
        }

        _isInWorld = false;
        // Maps canvas units from the bottom left to the range -1 to 1, and flattens depth to zero.
        _toClip = Matrix4x4.CreateScale(2f / fit.CanvasWidth, 2f / Display.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        for (var i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].InWorld)
            {
                canvases[i].Paint(this);
            }
        }
    }

    public void Paint(Image image, in Placement placement)
    {
        // Enter must come first, since IsOnScreen reads the Space that it sets.
        if (Enter(placement) && IsOnScreen(placement, placement.Size / 2))
        {
            _images.Paint(image, placement.Size, placement.Opacity, SharpnessAt(placement));
        }
    }

    public void Paint(Label label, in Placement placement)
    {
        // A label without a box is as wide as its text.
        var reach = placement.Size.X > 0 ? placement.Size / 2 : new(label.Size * label.Text.Length);
        if (Enter(placement) && IsOnScreen(placement, reach + new Vector2(label.Size / 2)))
        {
            _labels.Paint(label, placement.Size, placement.Opacity, SharpnessAt(placement));
        }
    }

    public void Paint(ParticleEmitter emitter, in Placement placement)
    {
        if (emitter.Particles.IsEmpty || !Enter(placement))
        {
            return;
        }

        var style = emitter.Style;
        // The largest scale that the style's size range and growth call for, so that one region
        // serves all of the emitter's particles.
        var largest = style.Size.Max * MathF.Max(style.Growth, 1) / style.Picture.Size.Y;
        var region = atlas.Get(style.Picture, SharpnessAt(placement).For(largest));
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Particles are placed in the emitter's own units here, and the batch's Space carries
            // them on to the canvas and the screen.
            var quad = Quad.Of(particle, style, Matrix4x4.Identity, Vector3.UnitX, Vector3.UnitY);
            var tint = Tint.Of(particle.Color, placement.Opacity, style.Additive);
            // Depth is dropped to keep each particle in the plane of its canvas.
            batch.Add(quad with { Centre = quad.Centre with { Z = 0 } }, region, tint);
        }
    }

    private void PaintInWorld(IReadOnlyList<Canvas> canvases, Viewpoint viewpoint)
    {
        _inWorld.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            // This is depth along the view and not plain distance, so zero or less means level
            // with the eye or behind it.
            var depth = Vector3.Dot(canvases[i].Transform.Position - viewpoint.Eye, viewpoint.Forward);
            if (canvases[i].InWorld && depth > 0)
            {
                _inWorld.Add((canvases[i], depth));
            }
        }

        // Lower orders come first, and within one order the farthest. The distances are swapped
        // between the two sides to reverse their direction.
        _inWorld.Sort(static (a, b) => (a.Canvas.Order, b.Distance).CompareTo((b.Canvas.Order, a.Distance)));
        (_isInWorld, _toClip) = (true, viewpoint.ViewProjection);
        foreach (var (canvas, _) in _inWorld)
        {
            canvas.Paint(this);
        }
    }

    /// <summary>Readies the batch for a piece of UI. False if it is clipped away or scaled to nothing.</summary>
    private bool Enter(in Placement placement)
    {
        batch.Space = placement.Transform.Matrix * _toClip;
        // Canvases in the world are never clipped, since their clip areas are not in screen units.
        batch.Scissor = _isInWorld || placement.Clip == Area.Everywhere ? null : _fit.ToPixels(placement.Clip);
        // No scissor at all also passes this test.
        return batch.Scissor is not ({ Width: <= 0 } or { Height: <= 0 }) && placement.Transform.Scale is { X: > 0, Y: > 0 };
    }

    private bool IsOnScreen(in Placement placement, Vector2 reach)
    {
        var space = batch.Space;
        // Summing the absolute axes gives half the size of an upright box around the piece, even
        // when it is turned.
        var spread = (Vector4.Abs(space.X) * reach.X) + (Vector4.Abs(space.Y) * reach.Y);
        // Everything is divided by the depth of the centre, so for a tilted piece in the world the
        // box is approximate.
        var (centre, extents) = (space.W.AsVector2() / space.M44, spread.AsVector2() / space.M44);
        var half = _fit.CanvasSize / 2;
        var covered = new Area((centre - extents + Vector2.One) * half, (centre + extents + Vector2.One) * half);
        var screen = new Area(Vector2.Zero, half * 2);
        return covered.Overlaps(_isInWorld ? screen : screen.Intersect(placement.Clip));
    }

    private Sharpness SharpnessAt(in Placement placement)
    {
        // In the world this is how many canvas units one unit of the piece covers in height. On
        // the screen it is at least 1, so shrinking a piece does not fetch a smaller picture.
        var zoom = _isInWorld
            ? batch.Space.Y.AsVector2().Length() / batch.Space.M44 * Display.Height / 2
            : MathF.Max(placement.Transform.Scale.Y, 1);
        // Whole doublings keep the sizes few. A zoom of 1.2 gives 0 and one of 1.5 gives 1. The
        // limits run from a quarter of the normal density to twice it.
        var doublings = Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / NoticeableZoom)), -2, 1);
        return new(_fit.PictureDensity * float.Exp2(doublings));
    }
}
