namespace Glimmerfen.Game;

/// <summary>An item whose liquid is poured into the creature's vat.</summary>
public sealed class Capsule : Item
{
    /// <summary>Below 1, dodges and blocks are that much quicker.</summary>
    public float SpeedScale { get; init; } = 1;

    public required Color ParticlesColor { get; init; }

    /// <summary>The shape of the liquid within <see cref="Item.Sprite"/>, by which a tinted image is masked.</summary>
    public required Picture CapsuleTexture { get; init; }
}
