namespace Glimmerfen.Engine;

/// <summary>A component that appears in <see cref="Running{T}"/> while it runs.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    protected override void OnEnabled() => Running<T>.Add((T)this);

    protected override void OnDisabled() => Running<T>.Remove((T)this);
}
