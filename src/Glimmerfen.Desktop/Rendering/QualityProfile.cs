namespace Glimmerfen.Desktop;

/// <summary>What a quality level spends on the scene. The UI is always drawn in full.</summary>
internal readonly record struct QualityProfile(
    float Resolution, int MostLines, bool HasShadows, bool HasDecoration, bool SmoothsEdges, int Samples)
{
    private const int Unlimited = int.MaxValue;

    /// <summary>Software pays for every pixel and every sample, so there a large window does not get a larger scene.</summary>
    public static QualityProfile For(int level, bool isSoftware) => (level, isSoftware) switch
    {
        (0, true) => new(0.625f, MostLines: 450, HasShadows: false, HasDecoration: false, SmoothsEdges: true, Samples: 0),
        (1, true) => new(1, MostLines: 720, HasShadows: true, HasDecoration: true, SmoothsEdges: false, Samples: 0),
        (_, true) => new(1, MostLines: 1080, HasShadows: true, HasDecoration: true, SmoothsEdges: true, Samples: 0),
        (0, _) => new(0.75f, MostLines: 1080, HasShadows: false, HasDecoration: false, SmoothsEdges: true, Samples: 0),
        (1, _) => new(1, Unlimited, HasShadows: true, HasDecoration: true, SmoothsEdges: true, Samples: 0),
        _ => new(1, Unlimited, HasShadows: true, HasDecoration: true, SmoothsEdges: false, Samples: 4),
    };

    public PixelArea ResolutionFor(PixelArea viewport)
    {
        var size = Vector2.Round(viewport.Size * MathF.Min(Resolution, (float)MostLines / viewport.Height));
        return new(0, 0, Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
    }
}
