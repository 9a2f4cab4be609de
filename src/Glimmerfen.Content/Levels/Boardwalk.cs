/*
 * Lays out a level's setting from one repeated length of walk over a single sheet of water. Build
 * adds the atmosphere, gathers the pieces in a Scenery and builds that last. The walk runs toward
 * negative z.
 */
namespace Glimmerfen.Content;

/// <summary>A plank walk over open water at dusk.</summary>
public static class Boardwalk
{
    private const float SpanLength = 6;
    private const float HalfWidth = 3.4f;

    /// <summary>
    /// The two rows of planks interleave, one plank to each unit, with gaps of 0.08. Each rope runs
    /// from this span's post to z = SpanLength, where the next span's post takes its other end.
    /// </summary>
    private static readonly Model Span = new Model()
        .Add(Shapes.Block(2 * HalfWidth, 0.2f, 0.92f).Row(3, new(0, 0, 2)), Palette.Plank, at: new(0, -0.1f, 0.5f))
        .Add(Shapes.Block(2 * HalfWidth, 0.2f, 0.92f).Row(3, new(0, 0, 2)), Palette.Plank.Darker(0.1f), at: new(0.1f, -0.1f, -0.5f))
        .BothSides(side => side
            .Add(Shapes.Pill(0.2f, 2.6f, sides: 6), Palette.Timber, at: new(HalfWidth, 0.1f, 0))
            .Add(Shapes.Tube(Curve.Hanging(new(HalfWidth, 1.1f, 0), new(HalfWidth, 1.1f, SpanLength), 0.4f), 0.04f, sides: 4), Palette.Rope));

    private static readonly Model Water = new Model().Add(Shapes.Sheet(600, 600, cells: 8), new Paint(Palette.Marsh) { Shading = Shading.Water });

    public static void Build(Entity stage, Route route)
    {
        stage.Add(new Atmosphere
        {
            Zenith = Color.Hex(0x1B1B4F),
            Sky = Color.Hex(0x6A4A94),
            Horizon = Color.Hex(0xF29A78),
            Stars = 0.5f,
            SunDirection = new(-0.5f, -0.7f, -0.5f),
            Sunlight = Color.Hex(0xFFF0DC),
            Shade = Color.Hex(0x7468A8),
            Rim = Color.Hex(0xFFB48C),
            Fog = Color.Hex(0x7A5C94),
            FogRange = (14, 70),
        });

        var scenery = new Scenery().Place(Water, at: (route.End / 2) - (Vector3.UnitY * 0.7f));
        // Starts 12 units behind the origin and runs on past the end: with the end at z = -60, the
        // last span stands at -96.
        for (var z = 2 * SpanLength; z > route.End.Z - 40; z -= SpanLength)
        {
            scenery.Place(Span, at: new(0, 0, z));
        }

        scenery.Build(stage);
    }
}
