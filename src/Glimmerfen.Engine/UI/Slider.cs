namespace Glimmerfen.Engine;

/// <summary>Shows a value as the filled share of an image.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(MaxValue, 0));
            Show();
        }
    }

    protected override void OnCreated() => Show();

    // An initialiser may set the value before the image.
    private void Show() => Fill?.FillAmount = MaxValue > 0 ? Value / MaxValue : 0;
}
