namespace Glimmerfen.Content;

/// <summary>A toothy mouth that lies on a skull. Its measures are the skull's angles.</summary>
internal sealed record Grin(Skull Skull, Paint Lips)
{
    private const float Lift = 0.02f;
    private const int LipPoints = 7;

    /// <summary>Where the middle of the upper lip is.</summary>
    public float Pitch { get; init; } = -16;

    public float HalfWidth { get; init; } = 46;

    public float Gape { get; init; } = 24;

    /// <summary>How far the corners rise; below 0 it is a scowl.</summary>
    public float Curl { get; init; } = 7;

    public int UpperTeeth { get; init; } = 6;

    public int LowerTeeth { get; init; } = 3;

    public float ToothSize { get; init; } = 0.15f;

    public Paint Throat { get; init; } = Palette.Maw.Matt();

    public void AddTo(Model model) => model
        .Part(Parts.Mouth, Point(0, 1, 0), Parts.Head)
        .Add(Shapes.Grid(10, 3, (u, v) => Point((2 * u) - 1, v, Lift)), Throat)
        .Add(
            Skull.Set(Shapes.Egg(HalfWidth * 0.0045f, Gape * 0.003f, 0.04f, sides: 8), 0, Pitch - (Gape * 0.78f), Lift),
            Palette.Tongue.Glossy())
        .Add(Lip(0) + Lip(1), Lips)
        .Add(
            Teeth(UpperTeeth, 1, 0.76f, ToothSize) + Teeth(LowerTeeth, 0, 0.56f, ToothSize * 0.8f),
            Palette.Eyeball.Glowing(0.35f));

    /// <summary>From -1 to 1 across the mouth, and from 0 at the lower lip to 1 at the upper.</summary>
    private (float Yaw, float Pitch) Angles(float across, float up) =>
        (across * HalfWidth, Pitch + (Curl * across * across) - ((1 - up) * Gape * MathF.Pow(1.01f - (across * across), 0.6f)));

    private Vector3 Point(float across, float up, float lift)
    {
        var (yaw, pitch) = Angles(across, up);
        return Skull.At(yaw, pitch, lift);
    }

    private Shape Lip(float up)
    {
        var line = Enumerable.Range(0, LipPoints).Select(i => Point(-float.CosPi(i / (LipPoints - 1f)), up, Lift));
        return Shapes.Tube(new([.. line]), 0.04f, sides: 5, steps: 12);
    }

    private Shape Teeth(int count, float up, float spread, float length)
    {
        var tooth = Shapes.Cone(length * 0.48f, length, sides: 6).Scaled(1, 1, 0.45f).Turned(0, 0, 180 * up);
        return Shape.Join(
            from index in Enumerable.Range(0, count)
            let place = Angles(spread * ((2f * index / (count - 1)) - 1), up)
            select Skull.Set(tooth, place.Yaw, place.Pitch, Lift * 1.6f));
    }
}
