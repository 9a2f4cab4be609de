namespace Glimmerfen.Content;

/// <summary>
/// A shape of the hint's box: its size, where the scientist leans out of it, where his name stands, and the room for the
/// text. All of them hold every hint's text at full size, in either language.
/// </summary>
internal sealed record HintForm(Vector2 Size, Spot Portrait, Spot NamePlate, Spot Text)
{
    /// <summary>Long and low, to stand between the buttons at the foot of a wide screen.</summary>
    public static readonly HintForm Long =
        new(new(1160, 280), (Anchor.BottomLeft, 165, 218, 340, 400), (Anchor.TopLeft, 505, 8, 380, 72), (158, -12, 794, 204));

    /// <summary>
    /// Upright, with the text under the scientist, to stand beside what fills the middle of a narrow screen. Its text keeps
    /// clear of the rim, as the box is drawn small, and flows in its own lines, as the texts are written in lines for the
    /// long box.
    /// </summary>
    public static readonly HintForm Upright =
        new(new(580, 660), (Anchor.TopLeft, 165, -62, 340, 400), (Anchor.TopLeft, 447, 8, 260, 72), (0, -125, 460, 360))
        {
            Reflows = true,
        };

    /// <summary>Whether the text's own line breaks give way to those that its room makes.</summary>
    public bool Reflows { get; init; }

    /// <summary>What the box takes round the middle of its lower edge: the panel, and the scientist and his name over its rim.</summary>
    public IReadOnlyList<Area> Reach { get; } =
    [
        new(new(-Size.X / 2, 0), new(Size.X / 2, Size.Y)),
        OnPanel(Size, Portrait, TalkingPortrait.Drawn(Portrait.Size)),
        OnPanel(Size, NamePlate, new(-NamePlate.Size / 2, NamePlate.Size / 2)),
    ];

    /// <summary>Lays the panel's parts out in this shape.</summary>
    public void Apply(Entity panel)
    {
        Lay(panel, new(Anchor.Centre, new(0, Size.Y / 2), Size));
        Lay(panel.Part("Window"), Portrait);
        Lay(panel.Part("NamePlate"), NamePlate);
        Lay(panel.Part("NamePlate").Part("Name"), Name);
        Lay(panel.Part("Text"), Text);
        panel.Part("Text").Get<Label>().Reflows = Reflows;
    }

    /// <summary>Where the scientist's name is written on its plate, which a long name fills by growing smaller.</summary>
    public Spot Name => (0, 3, NamePlate.Size.X - 40, 56);

    private static void Lay(Entity part, Spot spot)
    {
        part.Transform.LocalPosition = new(spot.Middle, 0);
        var box = part.Get<Box>();
        (box.Anchor, box.Size) = (spot.Anchor, spot.Size);
    }

    /// <summary>The area of what is drawn within a part of the panel, counted from the middle of the panel's lower edge.</summary>
    private static Area OnPanel(Vector2 size, Spot spot, Area drawn)
    {
        var middle = (spot.Anchor.Min * size) - new Vector2(size.X / 2, 0) + spot.Middle;
        return new(middle + drawn.Min, middle + drawn.Max);
    }
}
