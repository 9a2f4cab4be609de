/*
 * Describes a glow that follows its model through each pose, until Build hangs it on an entity as
 * an additive sprite.
 */
namespace Glimmerfen.Content;

/// <summary>A soft glow round something bright.</summary>
internal readonly record struct Halo(Vector3 Position, float Size, Color Color)
{
    /// <summary>
    /// The length of the pose's Y row is its scale, which mirroring in x leaves alone.
    /// </summary>
    public Halo Transformed(Matrix4x4 pose) => new(Vector3.Transform(Position, pose), Size * pose.Y.Length(), Color);

    public void Build(Entity parent, float range = float.PositiveInfinity) => parent.Child("Halo", Position)
        .Add(new SpriteRenderer { Picture = Sprites.Glow, Size = Size, Color = Color, Additive = true, Range = range });
}
