namespace Glimmerfen.Content;

/// <summary>What stands on the horizon of a level, in flat layers that rise out of the fog.</summary>
internal static class Skyline
{
    /// <summary>In degrees. No camera looks straight back along the lane.</summary>
    private const float Sweep = 250;

    private const float Foot = -2;

    /// <summary>Two ranges of hills, the farther one tinged by the sky.</summary>
    public static Model Hills(Color fog, Color tinge, float height) => new Model()
        .Add(Ridge(distance: 140, height), fog.RisingTo(fog.Mix(tinge, 0.45f)).Unlit())
        .Add(Ridge(distance: 125, height * 0.6f), fog.RisingTo(fog.Mix(Palette.Plum, 0.3f)).Unlit());

    /// <summary>Dark outlines, one after another, in front of the hills.</summary>
    public static Model Fringe(Color fog, int count, Interval scale, params Shape[] outlines)
    {
        var paint = fog.RisingTo(fog.Mix(Palette.Ink, 0.24f)).Unlit();
        return Of([.. outlines.Select(outline => new Model().Add(outline, paint))], count, scale, distance: 98);
    }

    /// <summary>Jagged mountains with one flank in the light, and a cap on each.</summary>
    public static Model Peaks(Color fog, Color rock, Color cap, Interval scale)
    {
        var peak = new Model()
            .Add(Flank(reach: 30), fog.RisingTo(rock).Unlit())
            .Add(Flank(reach: -26), fog.RisingTo(rock.Mix(Palette.Ink, 0.4f)).Unlit())
            .Add(Cap(reach: 30), cap.Mix(rock, 0.4f).RisingTo(cap).Unlit())
            .Add(Cap(reach: -26), cap.Mix(rock, 0.75f).RisingTo(cap.Mix(rock, 0.5f)).Unlit());
        return Of([peak], count: 19, scale, distance: 120);
    }

    /// <summary>One far thing after another, each facing the lane.</summary>
    public static Model Of(IReadOnlyList<Model> things, int count, Interval scale, float distance) => new Model().With(model =>
    {
        var chance = new Chance(seed: count);
        for (var i = 0; i < count; i++)
        {
            var bearing = Sweep * (((i + chance.Float(0, 1)) / count) - 0.5f);
            var at = Toward(bearing, distance + chance.Float(0, 16), Foot);
            model.Add(chance.Pick(things), at, turn: new(0, bearing, 0), scale: chance.Float(scale));
        }
    });

    /// <summary>The place that lies so many degrees to the right of the lane.</summary>
    public static Vector3 Toward(float bearing, float distance, float y) =>
        new Vector3(0, y, -distance).Rotated(Rotations.Yaw(bearing));

    private static Shape Ridge(float distance, float height) => Shapes.Grid(90, 1, (u, v) =>
    {
        var crest = (1.3f * Noise.At(u * 13, distance + 0.5f)) + (0.22f * Noise.Signed(u * 41, distance + 0.3f));
        return Toward(Sweep * (0.5f - u), distance, float.Lerp(Foot, height * crest, v));
    });

    /// <summary>Half a mountain, from its crooked spine out to its edge.</summary>
    private static Vector3 OnFlank(float reach, float outward, float up) =>
        new((1.6f * MathF.Sin(up * 11) * (1 - up)) + (outward * reach * MathF.Pow(1 - up, 1.2f)), up * 30, 0);

    private static Shape Flank(float reach) => Shapes.Grid(1, 6, (u, v) => OnFlank(reach, reach > 0 ? u : 1 - u, v));

    private static Shape Cap(float reach) => Shapes.Grid(4, 2, (u, v) =>
    {
        var snowline = 0.6f + (0.06f * float.CosPi(u * 4));
        return OnFlank(reach, reach > 0 ? u : 1 - u, float.Lerp(snowline, 1, v)) + new Vector3(0, 0, 0.3f);
    });
}
