namespace Glimmerfen.Engine;

/// <summary>One particle, ready to be drawn.</summary>
public struct Particle
{
    /// <summary>In the emitter's space if its style is <see cref="ParticleStyle.Attached"/>, else in the world.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Degrees;
    public Color Color;

    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal float Spin;
    internal Color StartColor;
}
