namespace Glimmerfen.Engine;

/// <summary>Text in its entity's box. Text that would not fit is drawn smaller.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    /// <summary>The font size in canvas units.</summary>
    public float Size { get; set; } = 40;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of the thick line round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Where the text sits in the box, as shares from the bottom left; its x also aligns the lines.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Breaks lines at spaces to fit the box's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// Where it wraps, a single line break is a space, so that the lines are broken only to fit the box: text written in
    /// lines for a wider box then reads evenly in a narrower one. A blank line still parts its paragraphs.
    /// </summary>
    public bool Reflows { get; set; }
}
