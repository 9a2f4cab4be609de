/*
 * Joins a pair of wings to an egg-shaped body for each flier, and sends it round a circle while it
 * beats them. Each Animal makes its clips by calling Circling at several paces. The wings slope
 * upward from the body, so scaling the whole flier in height beats them without separate parts.
 */
namespace Glimmerfen.Content;

/// <summary>What flies over the fen. Their wings are raised, and beat by being squashed flat and beyond.</summary>
internal static class Fliers
{
    /// <summary>
    /// The wing shapes must stay above the properties that use them, because static initialisers
    /// run in the order they are written.
    /// </summary>
    private static readonly Shape Pinion = Wing((0, 0.35f, -0.3f), (0.8f, 0.6f, -0.1f), (1.9f, -0.3f, -0.35f));

    private static readonly Shape Webbing =
        Wing((0, 0.25f, -0.35f), (0.3f, 0.4f, -0.1f), (0.55f, 0.6f, -0.4f), (0.75f, 0.5f, 0), (1.2f, -0.2f, -0.3f));

    private static readonly Shape Sail =
        Wing((0, 0.05f, -0.05f), (0.12f, 0.2f, -0.2f), (0.25f, 0.26f, -0.15f), (0.33f, 0.2f, 0.04f));

    public static Animal Gull { get; } = Bird(Palette.Bone, Palette.Stone);

    public static Animal Crow { get; } = Bird(Palette.Ink, Palette.Plum);

    public static Animal Bat { get; } = new(
        new Model().Add(Webbing + Shapes.Egg(0.16f, 0.16f, 0.35f, sides: 4), Palette.Ink.RisingTo(Palette.Plum).Unlit()),
        slowness => Circling(radius: 7, seconds: 9 * slowness, beat: 0.3f));

    public static Animal Moth(Color root, Color tip) => new(
        new Model()
            .Add(Sail, root.RisingTo(tip).Glowing())
            .Add(Shapes.Egg(0.03f, 0.03f, 0.13f, sides: 4), Palette.Ink),
        slowness => Circling(radius: 0.9f, seconds: 5 * slowness, beat: 0.28f));

    private static Animal Bird(Color body, Color tips) => new(
        new Model().Add(Pinion + Shapes.Egg(0.2f, 0.18f, 0.75f, sides: 4), body.RisingTo(tips).Unlit()),
        slowness => Circling(radius: 13, seconds: 20 * slowness, beat: 0.9f));

    /// <summary>A pair of wings, from where their edges lie at each reach from the body.</summary>
    private static Shape Wing(params (float Reach, float Front, float Back)[] ribs) => Shapes.Grid(ribs.Length - 1, 1, (u, v) =>
    {
        // Rounding absorbs float error in u: with five ribs, 0.75 picks index 3.
        var (reach, front, back) = ribs[(int)MathF.Round(u * (ribs.Length - 1))];
        return new(reach, reach * 0.6f, float.Lerp(back, front, v));
    }).TwoSided().Paired();

    private static Clip Circling(float radius, float seconds, float beat)
    {
        // Place and heading share one yaw, so the flier keeps facing the same way relative to its
        // circle. Height scale swings from -0.7 to 1.3, and below zero the wings point down. Beats
        // are fitted to whole cycles: 18.6 seconds at 0.9 gives 20.67, rounded to 21.
        var clip = Clip.Loop(seconds);
        return clip
            .Drive(Clip.Self, Channel.Move, time => new Vector3(-radius, 0, 0).Rotated(Rotations.Yaw(360 * time / seconds)))
            .Drive(Clip.Self, Channel.Turn, time => new(-15, 360 * time / seconds, -20))
            .Drive(Clip.Self, Channel.Scale, time => new(1, 0.3f + float.SinPi(2 * time * clip.Cycles(beat) / seconds), 1))
            .Bob(Clip.Self, 0.15f + (radius * 0.08f), seconds / 3);
    }
}
