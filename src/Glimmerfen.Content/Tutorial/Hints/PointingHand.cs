namespace Glimmerfen.Content;

/// <summary>The scientist's glove, which taps again and again at what should be pressed.</summary>
internal static class PointingHand
{
    private const string Glove =
        "M38 12Q38 4 46 4Q54 4 54 12V38Q62 32 68 41Q77 36 82 46Q93 44 93 57"
        + "V70Q93 84 82 94H48Q36 84 19 62Q14 53 22 50Q29 48 38 60Z";

    private static readonly Picture Picture = Drawing.Of(110, 124, pen => pen.At(2, 3, hand => hand
        .Inked(Glove, Color.White, Palette.Silver)
        .Stroke("M54 38V54M68 42V56M82 47V58", 3, Palette.Steel)
        .Inked(Figures.Rounded(42, 94, 46, 19, 7), UiColors.Gold, Palette.Brass, line: 4)));

    private static readonly Clip Tapping = Clip.Loop(0.9f)
        .Move("Glove", (0, 0, -42, 0), (0.35f, 0, 0, 0, Ease.InQuad), (0.5f, 0), (0.9f, 0, -42, 0))
        .Scale("Glove", (0.3f, 1), (0.4f, 1.06f, 0.9f, 1), (0.55f, 1))
        .Scale("Ripple", (0, 0), (0.35f, 0), (0.9f, 1, Ease.OutQuad))
        .Fade("Ripple", (0.5f, 1), (0.9f, 0));

    /// <summary>Adds a hand whose fingertip is at the returned entity. Unturned, it points up.</summary>
    public static Entity AddPointingHand(this Entity parent, float degrees = 0)
    {
        var hand = parent.Child("Hand", turn: new(0, 0, degrees));
        hand.AddImage("Ripple", Sprites.Ring, (0, 0, 190, 190), UiColors.Gold).Entity.Add(new UiGroup());
        hand.AddImage("Glove", Picture, (10, -80, 143, 161));
        return hand.Looping(Tapping);
    }
}
