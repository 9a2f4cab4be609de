using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>Takes the pictures of models: framed to fit, kindly lit, and drawn large so that they shrink smooth.</summary>
internal sealed class Studio
{
    private const int Oversampling = 3;

    /// <summary>The model is scaled to a radius of 1 and seen from this far: a little depth, and no distortion.</summary>
    private const float Distance = 6;

    /// <summary>The share of the picture that the model fills; the rest is for its outline.</summary>
    private const float Filling = 0.93f;

    private const float OutlineWidth = 0.014f;

    private static readonly Quaternion Facing = Rotations.Yaw(180);

    private readonly Gpu _gpu;
    private readonly SurfacePainter _painter;
    private readonly Viewpoint _viewpoint = new();
    private readonly DrawList _list;

    public Studio(Gpu gpu, SurfacePainter painter) => (_gpu, _painter, _list) = (gpu, painter, new(_viewpoint));

    /// <summary>Also lights a scene that has no atmosphere of its own.</summary>
    public static Atmosphere Lighting { get; } = new()
    {
        Zenith = Color.Hex(0x15123a),
        Sky = Color.Hex(0x2c2460),
        Horizon = Color.Hex(0x5a3f86),
        SunDirection = new(-0.5f, -0.65f, -0.6f),
        Sunlight = new(1.02f, 0.99f, 0.94f),
        Shade = new(0.62f, 0.58f, 0.8f),
        Rim = new(0.6f, 0.75f, 0.95f),
        Fog = Color.Hex(0x2c2460),
        FogRange = (200, 400),
    };

    /// <summary>Fills the pixels, with premultiplied alpha, top row first.</summary>
    public void Photograph(ModelPicture picture, PixelBuffer pixels, int width, int height)
    {
        var pieces = picture.Pieces().Where(piece => piece.Surface.Mesh.Vertices.Length > 0).ToList();
        if (pieces.Count == 0)
        {
            return;
        }

        Arrange(pieces, (float)width / height);
        using var target = new RenderTarget(_gpu, width * Oversampling, height * Oversampling);
        target.Begin();
        _gpu.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _painter.SetFrame(new(_viewpoint, Lighting, OutlineWidth * MathF.Min(1, _viewpoint.Aspect)));
        _painter.DrawOpaque(_list);
        _painter.DrawSeeThrough(_list);

        using var large = new PixelBuffer(target.Area.Width, target.Area.Height);
        target.Read(large.Bytes);
        for (var y = 0; y < height; y++)
        {
            Shrink(large, y * Oversampling, pixels.Row(height - 1 - y));
        }
    }

    /// <summary>Averages blocks of the large picture into one row. It runs too seldom to be optimised unasked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shrink(PixelBuffer large, int firstRow, Span<byte> row)
    {
        const int Channels = PixelBuffer.Channels;
        Span<int> sums = stackalloc int[row.Length];
        for (var line = 0; line < Oversampling; line++)
        {
            var source = large.Row(firstRow + line);
            for (var i = 0; i < source.Length; i++)
            {
                sums[(i / (Channels * Oversampling) * Channels) + (i % Channels)] += source[i];
            }
        }

        for (var i = 0; i < row.Length; i++)
        {
            row[i] = (byte)(sums[i] / (Oversampling * Oversampling));
        }
    }

    /// <summary>The part of the view that a mesh covers, as slopes from an eye on the +z axis.</summary>
    private static Bounds Covered(Mesh mesh, in Matrix4x4 pose)
    {
        var covered = Bounds.Empty;
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var point = Vector3.Transform(vertex.Position, pose);
            var slope = new Vector3(-point.X, point.Y, 0) / (Distance - point.Z);
            covered = covered.Including(new(slope, slope));
        }

        return covered;
    }

    private void Arrange(List<(Surface Surface, Matrix4x4 Pose)> pieces, float aspect)
    {
        var whole = pieces
            .Select(piece => Bounds.Around(piece.Surface.Mesh.Centre, piece.Surface.Mesh.Extents).Moved(piece.Pose))
            .Aggregate((all, next) => all.Including(next));
        var toStage = Matrix4x4.CreateTranslation(-whole.Centre) * Matrix4x4.CreateScale(1 / whole.Extents.Length());
        var covered = pieces
            .Select(piece => Covered(piece.Surface.Mesh, piece.Pose * toStage))
            .Aggregate((all, next) => all.Including(next));
        var reach = new Vector2(aspect, 1) * (MathF.Max(covered.Extents.X / aspect, covered.Extents.Y) / Filling);
        var window = new Area(covered.Centre.AsVector2() - reach, covered.Centre.AsVector2() + reach);
        _viewpoint.Look(Vector3.UnitZ * Distance, Facing, window, (Distance / 2, Distance * 2));

        _list.Clear();
        pieces.ForEach(piece => _list.Add(piece.Surface, [piece.Pose * toStage], isActor: true));
        _list.Sort();
    }
}
