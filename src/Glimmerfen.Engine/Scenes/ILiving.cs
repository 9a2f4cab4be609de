namespace Glimmerfen.Engine;

/// <summary>Something in a world that can be destroyed while others still refer to it.</summary>
public interface ILiving
{
    bool IsDestroyed { get; }
}
