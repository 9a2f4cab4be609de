namespace Glimmerfen.Engine;

/// <summary>A corner of a mesh, laid out as the renderer reads it (32 bytes).</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>A packed <see cref="Engine.Color"/>.</summary>
    public uint Color;

    /// <summary>0 is lit and shaded; 255 shines with its own colour.</summary>
    public byte Glow;

    /// <summary>0 is matt; 255 has a hard, wet highlight.</summary>
    public byte Gloss;

    /// <summary>How far the wind moves it: 255 is about a third of a unit.</summary>
    public byte Sway;

    /// <summary>Its place along the renderer's joints, in steps of 1/<see cref="Mesh.JointSteps"/> of a joint.</summary>
    public byte Joint;
}
