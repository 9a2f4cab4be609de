namespace Glimmerfen.Desktop;

/// <summary>How much was handed to OpenGL for one picture, outlines and shadows included.</summary>
public readonly record struct DrawCount(int Triangles, int Calls);
