namespace Glimmerfen.Content;

/// <summary>How a station shows the creature. Lengths are for a creature of the ordinary size, and grow with it.</summary>
/// <param name="Height">The height of the picture where the creature stands.</param>
/// <param name="Distance">How far from the creature the eye is, on the ground.</param>
/// <param name="Lift">How far the eye is above the creature's feet.</param>
/// <param name="Place">Where the creature's middle is, in canvas units from the middle of the screen.</param>
internal readonly record struct Framing(float Height, float Distance, float Lift, Vector2 Place)
{
    /// <summary>In the room that the upgrade panel leaves on the right; a narrow screen shows the creature smaller.</summary>
    public static Framing BesidePanel(float distance, float lift)
    {
        const float unitsAcross = 12.6f;
        var width = Display.Current.Width;
        return new(MathF.Max(6.4f, unitsAcross * Display.Height / width), distance, lift, new(width * 0.17f, -20));
    }

    /// <summary>The degrees between the line of sight and a point so many canvas units from the screen's middle.</summary>
    public float AngleOf(float units) => float.RadiansToDegrees(MathF.Atan(units / Display.Height * Height / Distance));
}
