/*
 * Builds two overlays as templates: a glass crack that bursts over the view and fades, and a tint
 * that fills it. The crack pictures are drawn in code from seeds 1 to 4 when the class
 * initialises, then shared by each crack spawned; the image starts with the first and ScreenCrack
 * receives all four. DrawCrack moves the origin to the middle of the sheet, so DrawWeb and
 * Splinter reckon from (0, 0).
 */
namespace Glimmerfen.Content;

/// <summary>What is laid over the whole view: the cracks of a landed strike, and a capsule's tint.</summary>
internal static class ScreenOverlays
{
    private const float CrackSize = 760;
    private const int Splinters = 9;
    private const int JointsPerSplinter = 5;

    private static readonly Picture[] Cracks = [.. Enumerable.Range(1, 4).Select(DrawCrack)];

    private static readonly Clip Shatter = new Clip(ScreenCrack.Seconds)
        .Scale("Glass", (0, 0.55f), (0.07f, 1, Ease.OutQuad))
        .Fade(Clip.Self, (0.6f, 1), (ScreenCrack.Seconds, 0));

    /// <summary>Clear in the middle and white toward the edges.</summary>
    public static Picture Vignette { get; } =
        new Stencil(point => MathF.Pow(Scalar.Clamp01((point.Length() - 0.55f) / 0.85f), 1.6f)) { Size = new(128) };

    public static Template<ScreenCrack> Crack { get; } = new("Screen crack", root =>
    {
        root.Transform.SiblingIndex = 0;
        root.Add(new UiGroup());
        var glass = root.AddImage("Glass", Cracks[0], (400, 130, CrackSize, CrackSize));
        return root.Playing(Shatter).Add(new ScreenCrack { Image = glass, CrackSprites = Cracks });
    });

    public static Template<ScreenCapsuleEffect> CapsuleTint { get; } = new("Capsule tint", root =>
    {
        root.Transform.SiblingIndex = 0;
        return root.Add(new ScreenCapsuleEffect { Image = root.AddImage("Tint", Vignette, Spot.Fill), Alpha = 90 });
    });

    private static Picture DrawCrack(int seed) =>
        Drawing.Of(CrackSize, CrackSize, sheet => sheet.At(CrackSize / 2, CrackSize / 2, pen => DrawWeb(pen, new(seed))));

    /// <summary>Splinters that zigzag out from a point, with a web of shards between them.</summary>
    private static void DrawWeb(Pen pen, Chance chance)
    {
        // The list fixes the random joints: a lazy sequence would roll new ones each time it is
        // read below. Splinters start 2/9 of a half turn, or 40 degrees, apart.
        var splinters = Enumerable.Range(0, Splinters).Select(i => Splinter(2f * i / Splinters, chance)).ToList();
        // Each splinter is paired with the next and the last with the first, which closes the
        // ring.
        foreach (var (splinter, neighbour) in splinters.Zip([.. splinters.Skip(1), splinters[0]]))
        {
            for (var joint = 1; joint < JointsPerSplinter; joint++)
            {
                var width = 8 - (1.6f * joint);
                var piece = Figures.Line(splinter[joint - 1], splinter[joint]);
                // The limit is rolled anew at each joint and is at least 1, so the innermost shard
                // is always drawn and outer ones may be missing.
                if (joint <= chance.Int(1, 4))
                {
                    var shard = Figures.Polygon(splinter[joint - 1], splinter[joint], neighbour[joint], neighbour[joint - 1]);
                    pen.Fill(shard, Palette.Ice.WithAlpha(chance.Float(0.15f, 0.6f) / joint));
                    pen.Stroke(Figures.Line(splinter[joint], neighbour[joint]), width / 2, Color.White.WithAlpha(0.8f));
                }

                pen.Stroke(piece, width + 4, UiColors.Ink.WithAlpha(0.35f)).Stroke(piece, width, Color.White);
            }
        }
    }

    private static (float X, float Y)[] Splinter(float halfTurns, Chance chance)
    {
        var reach = chance.Float(0.28f, 0.48f) * CrackSize;
        return [.. Enumerable.Range(0, JointsPerSplinter).Select(joint =>
        {
            // Each joint strays up to 9 degrees by itself, which makes the zigzag; neighbours 40
            // degrees apart still cannot cross.
            var (sin, cos) = float.SinCosPi(halfTurns + chance.Float(-0.05f, 0.05f));
            // The power crowds joints toward the middle: joint 0 lies at 0, joint 2 at about 0.41
            // of the reach and joint 4 at all of it.
            var distance = reach * MathF.Pow(joint / (JointsPerSplinter - 1f), 1.3f);
            return (distance * cos, distance * sin);
        })];
    }
}
