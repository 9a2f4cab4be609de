namespace Glimmerfen.Content;

/// <summary>How a station shows the creature.</summary>
/// <param name="Height">The height of the picture where the creature stands, for a creature of the ordinary size.</param>
/// <param name="Place">Where the creature's middle is, in canvas units from the middle of the screen.</param>
internal readonly record struct Framing(float Height, Vector2 Place)
{
    /// <summary>In the room that the upgrade panel leaves on the right; a narrow screen shows the creature smaller.</summary>
    public static Framing BesidePanel
    {
        get
        {
            const float UnitsAcross = 12.6f;
            var width = Display.Current.Width;
            return new(MathF.Max(6.4f, UnitsAcross * Display.Height / width), new(width * 0.17f, -20));
        }
    }

    /// <summary>What a camera sees of a creature in the middle of its picture.</summary>
    public static Framing Through(float fieldOfView, float distance) =>
        new(2 * distance * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2), Vector2.Zero);

    public Framing Toward(Framing other, float share) =>
        new(float.Lerp(Height, other.Height, share), Vector2.Lerp(Place, other.Place, share));

    /// <summary>The degrees between the line of sight and a point so many canvas units from the screen's middle.</summary>
    public float AngleOf(float units, float distance) =>
        float.RadiansToDegrees(MathF.Atan(units / Display.Height * Height / distance));
}
