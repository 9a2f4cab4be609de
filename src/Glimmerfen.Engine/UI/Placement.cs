namespace Glimmerfen.Engine;

/// <summary>Where a piece of UI is drawn: centred on a transform, in a box of some size, inside a clipping area of the screen.</summary>
public readonly record struct Placement(Transform Transform, Vector2 Size, float Opacity, Area Clip);
