namespace Glimmerfen.Engine;

/// <summary>Where a piece of UI is drawn: in a box centred on a transform, clipped to an area of the screen.</summary>
public readonly record struct Placement(Transform Transform, Vector2 Size, float Opacity, Area Clip);
