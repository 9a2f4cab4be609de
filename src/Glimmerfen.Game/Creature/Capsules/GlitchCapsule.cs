namespace Glimmerfen.Game;

/// <summary>Leaves a trail behind the creature.</summary>
public sealed class GlitchCapsule : CapsuleObject
{
    public required Template Trail { get; init; }

    public override void Activate() => Trail.Spawn(Transform);
}
