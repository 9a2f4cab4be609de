namespace Glimmerfen.Engine;

/// <summary>Scrolls a layout up and down by wheel and drag. Give its box <see cref="Box.Clips"/>.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 170;
    private const float GlideFrames = 10;
    private const float CatchUp = 0.25f;

    private float _target;
    private float _lastY;
    private float _fling;

    /// <summary>A child that fills this box and lays its own children out from the top.</summary>
    public required Layout Content { get; init; }

    /// <summary>How far the content can move up.</summary>
    public float Range => MathF.Max(0, Content.ContentSize.Y - Entity.Get<Box>().ActualSize.Y);

    public float Offset => Content.Transform.LocalPosition.Y;

    internal void Wheel(float notches) => _target -= notches * UnitsPerNotch;

    protected override void OnPointerDown(Vector2 position) => (_lastY, _target, _fling) = (position.Y, Offset, 0);

    protected internal override void OnDrag(Vector2 position)
    {
        (_fling, _lastY) = (position.Y - _lastY, position.Y);
        _target += _fling;
    }

    protected override void OnPointerUp() => _target += _fling * GlideFrames;

    protected override void OnFrame()
    {
        _target = Math.Clamp(_target, 0, Range);
        _fling *= 1 - CatchUp;
        Content.Transform.LocalPosition = Vector3.UnitY * (IsPressed ? _target : float.Lerp(Offset, _target, CatchUp));
    }
}
