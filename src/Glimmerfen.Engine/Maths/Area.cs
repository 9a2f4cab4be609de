/*
 * Keeps a rectangle as two corners. Contains counts the edges but Overlaps doesn't, and
 * intersecting areas that lie apart gives Min beyond Max, which contains no point.
 */
namespace Glimmerfen.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Everywhere = new(new(-1e6f), new(1e6f));

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
