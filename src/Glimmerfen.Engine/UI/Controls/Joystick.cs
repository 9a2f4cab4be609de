namespace Glimmerfen.Engine;

/// <summary>A stick moved by a pointer, or by W, A, S, D and the arrows.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.12f;

    private Vector2 _pulled;

    public required Transform Knob { get; init; }

    /// <summary>How far the knob travels, in canvas units.</summary>
    public required float Reach { get; init; }

    /// <summary>Up to 1 long; y is up.</summary>
    public Vector2 Direction { get; private set; }

    protected override void OnPointerDown(Vector2 position) => OnDrag(position);

    protected internal override void OnDrag(Vector2 position) =>
        _pulled = Transform.ToLocal(new(position, 0)).AsVector2() / Reach;

    protected override void OnPointerUp() => _pulled = Vector2.Zero;

    protected override void OnFrame()
    {
        var keyed = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        var wanted = keyed != Vector2.Zero && IsReachable ? keyed : _pulled;
        Direction = wanted.Length() < DeadZone ? Vector2.Zero : wanted / MathF.Max(1, wanted.Length());
        Knob.LocalPosition = new(Direction * Reach, 0);
    }

    private static int Held(Key key, Key other) => Input.IsHeld(key) || Input.IsHeld(other) ? 1 : 0;
}
