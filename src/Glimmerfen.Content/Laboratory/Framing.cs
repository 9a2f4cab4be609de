namespace Glimmerfen.Content;

/// <summary>How a station shows the creature.</summary>
/// <param name="Height">The height of the picture where the creature stands, for a creature of the ordinary size.</param>
/// <param name="Place">Where the creature's middle is, in canvas units from the middle of the screen.</param>
/// <param name="StepBack">How many times farther along the ground than the rig the picture is taken from.</param>
internal readonly record struct Framing(float Height, Vector2 Place, float StepBack = 1)
{
    /// <summary>In the room that the upgrade panel leaves on the right; a narrow screen shows the creature smaller.</summary>
    public static Framing BesidePanel
    {
        get
        {
            const float unitsAcross = 12.6f;
            var width = Display.Current.Width;

            // The rig stands so near here that a creature off the middle of the picture would seem to topple.
            return new(MathF.Max(6.4f, unitsAcross * Display.Height / width), new(width * 0.17f, -20), StepBack: 2.1f);
        }
    }

    /// <summary>The degrees between the line of sight and a point so many canvas units from the screen's middle.</summary>
    public float AngleOf(float units, float distance) =>
        float.RadiansToDegrees(MathF.Atan(units / Display.Height * Height / distance));
}
