namespace Glimmerfen.Engine;

/// <summary>Unchanging triangles, shared by all that shows them. Seen from outside, their corners run clockwise.</summary>
public sealed class Mesh
{
    public const int MaxJoints = 8;
    public const int JointSteps = 32;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        (Centre, Extents) = vertices.Length > 0 ? ((min + max) / 2, (max - min) / 2) : default;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>The middle of the box that holds the mesh.</summary>
    public Vector3 Centre { get; }

    /// <summary>Half the size of that box.</summary>
    public Vector3 Extents { get; }
}
