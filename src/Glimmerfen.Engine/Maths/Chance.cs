namespace Glimmerfen.Engine;

/// <summary>A seeded source of randomness.</summary>
public sealed class Chance(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The source for everything that decides how the game goes.</summary>
    public static Chance Rules => World.Current.RulesChance;

    /// <summary>The source for mere decoration, so that the graphics quality never changes the game.</summary>
    public static Chance Decor => World.Current.DecorChance;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min if there is none.
    /// </summary>
    public int Int(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Float(float min, float max) => min + ((max - min) * _random.NextSingle());

    public float Float(Interval range) => Float(range.Min, range.Max);

    public bool OneIn(int odds) => Int(0, odds) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    /// <summary>A point in the cube from -1 to 1.</summary>
    public Vector3 InCube() => new(Float(-1, 1), Float(-1, 1), Float(-1, 1));

    /// <summary>A unit vector at most <paramref name="spread"/> degrees away from +z.</summary>
    public Vector3 Direction(float spread = 180)
    {
        var z = Float(MathF.Cos(float.DegreesToRadians(spread)), 1);
        var (sin, cos) = MathF.SinCos(Float(0, MathF.Tau));
        var radius = MathF.Sqrt(MathF.Max(0, 1 - (z * z)));
        return new(radius * cos, radius * sin, z);
    }
}
