namespace Glimmerfen.Content;

/// <summary>The pictures that particles and glows are made of. They are white, to be tinted.</summary>
public static class Sprites
{
    // The middle and the radius of each.
    private static readonly Vector3[] Billows =
        [new(0, 0.25f, 0.7f), new(-0.45f, -0.15f, 0.53f), new(0.54f, 0.02f, 0.44f), new(0.14f, -0.4f, 0.55f)];

    public static readonly Picture Glow = Draw(p => Falloff(p.Length()));

    /// <summary>A bright point in a glow: fireflies, embers and, stretched, sparks.</summary>
    public static readonly Picture Mote = Draw(p => (0.55f * Falloff(p.Length())) + Inside(0.24f - p.Length(), 0.14f));

    public static readonly Picture Dot = Draw(p => Inside(0.9f - p.Length()));

    public static readonly Picture Square = Draw(_ => 1, size: 4);

    public static readonly Picture Twinkle = Draw(p =>
        Inside(0.97f - MathF.Sqrt(MathF.Abs(p.X)) - MathF.Sqrt(MathF.Abs(p.Y)), 0.12f) + (0.4f * Falloff(p.Length() * 1.4f)));

    /// <summary>The jagged star of a blow, clear in the middle so that what is hit shows through.</summary>
    public static readonly Picture Impact = Draw(
        p =>
        {
            var reach = 0.4f + (0.56f * MathF.Pow(1 - MathF.Abs(MathF.Sin(Angle(p) * 4.5f)), 1.6f));
            return Inside(reach - p.Length(), 0.04f) * (0.15f + (0.85f * Inside((p.Length() / reach) - 0.45f, 0.3f)));
        },
        size: 128);

    public static readonly Picture Ring = Draw(p =>
        Inside(0.95f - p.Length()) * MathF.Pow(Inside(p.Length() - 0.6f, 0.32f), 3), size: 128);

    public static readonly Picture Bubble = Draw(p =>
        (Inside(0.9f - p.Length()) * (0.15f + MathF.Pow(p.Length() / 0.9f, 6)))
        + Inside(0.2f - Vector2.Distance(p, new(-0.3f, 0.35f))));

    /// <summary>A cloud of billows of unequal sizes.</summary>
    public static readonly Picture Puff = Draw(p =>
        Inside(Billows.Max(billow => billow.Z - Vector2.Distance(p, billow.AsVector2())), 0.14f));

    public static readonly Picture Shard = Draw(p => Inside(0.9f - MathF.Abs((p.X * 1.9f) - (p.Y * 0.3f)) - MathF.Abs(p.Y)));

    /// <summary>The crescent that a blade leaves in the air.</summary>
    public static readonly Picture Slash = Draw(p =>
        Inside(0.95f - p.Length()) * Inside(Vector2.Distance(p, new(0, -0.3f)) - 0.98f, 0.18f), size: 128);

    public static readonly Picture Bolt = Draw(p =>
        Inside((0.16f * (1 - MathF.Abs(p.Y))) - MathF.Abs(p.X - (0.16f * MathF.Asin(MathF.Sin(p.Y * 8)))), 0.04f), size: 128);

    private static Stencil Draw(Func<Vector2, float> opacity, int size = 64) => new(opacity) { Size = new(size) };

    /// <summary>Opaque where <paramref name="depth"/> is positive, with a soft edge.</summary>
    private static float Inside(float depth, float softness = 0.06f) => Scalar.Clamp01(depth / softness);

    private static float Falloff(float distance) => MathF.Pow(Scalar.Clamp01(1 - distance), 2.2f);

    private static float Angle(Vector2 point) => MathF.Atan2(point.Y, point.X);
}
