namespace Glimmerfen.Game;

/// <summary>Works through its stats alone: health.</summary>
public sealed class AngelCapsule : CapsuleObject;

/// <summary>Works through its stats alone: health and damage.</summary>
public sealed class DemonCapsule : CapsuleObject;

/// <summary>Works through its stats alone: damage and speed.</summary>
public sealed class RageCapsule : CapsuleObject;

/// <summary>Works through its stats alone: some of everything.</summary>
public sealed class UnknownCapsule : CapsuleObject;
