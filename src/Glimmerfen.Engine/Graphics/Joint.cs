namespace Glimmerfen.Engine;

/// <summary>A transform that bends a mesh, and where it stands in the mesh when nothing is bent.</summary>
public readonly record struct Joint(Transform Transform, Vector3 RestPosition)
{
    /// <summary>Carries a vertex that follows this joint from the mesh into the world.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateTranslation(-RestPosition) * Transform.Matrix;
}
