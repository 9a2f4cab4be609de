namespace Glimmerfen.Desktop;

/// <summary>Chooses the sizes of pictures: near enough to stay sharp, few enough that motion repaints little.</summary>
/// <param name="Density">Pixels to a canvas unit.</param>
internal readonly record struct Sharpness(float Density)
{
    private const float StepsPerDoubling = 2;

    /// <summary>A picture is stretched by this share of a step before a larger one is made.</summary>
    private const float Tolerance = 0.25f;

    /// <summary>The density for a picture that is shown at a multiple of its natural size.</summary>
    public float For(float magnification)
    {
        var steps = MathF.Ceiling((MathF.Log2(Math.Clamp(magnification, 0.1f, 4)) * StepsPerDoubling) - Tolerance);
        return Density * float.Exp2(steps / StepsPerDoubling);
    }
}
