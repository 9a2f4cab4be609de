/*
 * Turns one image into quads for the batch. Paint settles the size and tint, then Lay fits the
 * picture and any mask over their areas and fetches their regions from the atlas. A partly filled
 * dial becomes a single fan, and everything else is cut into cells by PaintSlices. Each Laid knows
 * where its own frame ends and which share of the picture lies at a point, so a picture and a mask
 * with different frames can be cut together.
 */
namespace Glimmerfen.Desktop;

/// <summary>Cuts an image into quads: stretched or in nine slices, masked, and as far as it is filled.</summary>
internal sealed class ImagePainter(FlatBatch batch, PictureAtlas atlas)
{
    private static readonly PlainPicture Plain = new() { Size = new(4) };
    private static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    public void Paint(Image image, Vector2 size, float opacity, Sharpness sharpness)
    {
        var picture = image.Picture ?? Plain;
        if (image is { KeepsAspect: true, Picture: not null })
        {
            // The smaller ratio fits the whole picture in the box: 100 by 50 in 200 by 200 gives
            // 200 by 100.
            size = picture.Size * MathF.Min(size.X / picture.Size.X, size.Y / picture.Size.Y);
        }

        var tint = Tint.Of(image.Color, opacity);
        if (tint.IsInvisible || image.FillAmount <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var box = new Area(-size / 2, size / 2);
        var shown = box with { Max = Vector2.Lerp(box.Min, box.Max, FilledShare(image)) };
        // A framed bar that fills rightward is laid over the filled part alone, so its right frame
        // moves with the end. Other pictures are laid over the whole box and cut off where the
        // filling stops. The mask always keeps to the whole box.
        var isSqueezed = image.FillStyle == FillStyle.Rightward && picture.Border > 0;
        var face = Lay(picture, isSqueezed ? shown : box, size, sharpness);
        var mask = image.Mask is null ? default : Lay(image.Mask, box, size, sharpness);
        if (image is { FillStyle: FillStyle.Dial, FillAmount: < 1 })
        {
            PaintDial(box, image.FillAmount, face.Region, mask.Region, tint);
        }
        else
        {
            PaintSlices(shown, face, mask, tint);
        }
    }

    private static Vector2 FilledShare(Image image) => image.FillStyle switch
    {
        FillStyle.Rightward => new(image.FillAmount, 1),
        FillStyle.Upward => new(1, image.FillAmount),
        _ => Vector2.One,
    };

    /// <summary>Where a hand that has turned anticlockwise from twelve o'clock meets the edge of a square.</summary>
    private static Vector2 OnEdge(float turns)
    {
        var (sin, cos) = float.SinCosPi(turns * 2);
        // Dividing by the larger part pushes the point from the circle out to the square. An
        // eighth of a turn gives (0, 1), the top left corner.
        return Whole.Centre + (new Vector2(-sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2);
    }

    private Laid Lay(Picture picture, Area area, Vector2 boxSize, Sharpness sharpness)
    {
        // A frame too thick for its box shrinks evenly, so that its corners stay round.
        var border = MathF.Min(picture.Border, MathF.Min(boxSize.X, boxSize.Y) / 2);
        var stretch = boxSize / picture.Size;
        // With a frame, the frame's own scale decides how sharp the picture must be. Without one,
        // the larger stretch does.
        var magnification = border > 0 ? border / picture.Border : MathF.Max(stretch.X, stretch.Y);
        var region = atlas.Get(picture, picture == Plain ? 1 : sharpness.For(magnification));
        // The frame is capped again at half the area, which may be narrower than the box when a
        // bar is squeezed.
        return new(region, area, Vector2.Min(new(border), area.Size / 2), new Vector2(picture.Border) / picture.Size);
    }

    private void PaintDial(Area box, float amount, AtlasRegion face, AtlasRegion mask, Tint tint)
    {
        // Seven is the most needed: the centre, the top, four corners and the end.
        Span<Vector2> fan = stackalloc Vector2[7];
        (fan[0], fan[1]) = (Whole.Centre, OnEdge(0));
        var count = 2;
        // Corners lie at 0.125, 0.375, 0.625 and 0.875 of a turn. An amount of 0.5 passes two of
        // them, which makes five points in all.
        for (var corner = 0.125f; corner < amount; corner += 0.25f)
        {
            fan[count++] = OnEdge(corner);
        }

        fan[count++] = OnEdge(amount);
        batch.Add(Quad.Of(box), fan[..count], face, tint, mask);
    }

    /// <summary>Cuts wherever the picture or the mask changes from frame to middle.</summary>
    private void PaintSlices(Area shown, in Laid face, in Laid mask, Tint tint)
    {
        for (var y = shown.Min.Y; y < shown.Max.Y;)
        {
            var top = y;
            for (var x = shown.Min.X; x < shown.Max.X;)
            {
                var from = new Vector2(x, y);
                // A cell ends at the nearest cut of either picture, or where the shown part ends.
                var cell = new Area(from, Vector2.Min(shown.Max, Vector2.Min(face.NextCut(from), mask.NextCut(from))));
                batch.Add(Quad.Of(cell), face.Over(cell), tint, mask.Over(cell));
                (x, top) = (cell.Max.X, cell.Max.Y);
            }

            // If the row held no cells, top has not moved, and the loop must be ended here.
            y = top > y ? top : shown.Max.Y;
        }
    }

    /// <summary>A picture laid over an area, with a frame so wide there and such a share of the picture.</summary>
    private readonly record struct Laid(AtlasRegion Region, Area Area, Vector2 Border, Vector2 BorderShare)
    {
        public Vector2 NextCut(Vector2 from) => new(NextCut(from.X, 0), NextCut(from.Y, 1));

        public AtlasRegion Over(Area cell) =>
            Region.Texture == 0 ? default : Region.Part(new(ShareAt(cell.Min), ShareAt(cell.Max)));

        private float NextCut(float from, int axis)
        {
            var (first, second) = (Area.Min[axis] + Border[axis], Area.Max[axis] - Border[axis]);
            // Past the second cut, or without a frame, nothing is left to cut, and the caller's
            // minimum falls to another limit.
            return Border[axis] <= 0 || from >= second ? float.MaxValue : from < first ? first : second;
        }

        private Vector2 ShareAt(Vector2 point)
        {
            // Keeps the divisions below from dividing by zero where there is no frame or no
            // middle.
            var tiny = new Vector2(1e-4f);
            var near = Vector2.Clamp((point - Area.Min) / Vector2.Max(Border, tiny), Vector2.Zero, Vector2.One);
            var far = Vector2.Clamp((Area.Max - point) / Vector2.Max(Border, tiny), Vector2.Zero, Vector2.One);
            var middle = (point - Area.Min - Border) / Vector2.Max(Area.Size - (Border * 2), tiny);
            // Adds the shares of both frames and the middle that lie before the point. With an
            // area 100 wide, a frame of 10 and a border share of 0.25, point 10 gives 0.25, point
            // 50 gives 0.5 and point 95 gives 0.875.
            return ((near + Vector2.One - far) * BorderShare)
                + (Vector2.Clamp(middle, Vector2.Zero, Vector2.One) * (Vector2.One - (BorderShare * 2)));
        }
    }
}
