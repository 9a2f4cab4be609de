/*
 * Draws the title letter by letter and lays the pictures out as one logo. Letters holds, per
 * character, a stroke path, the distance to the next letter and the x of its drip; Draw turns them
 * into Pictures once, and Add places one picture per character of Title, advancing by the same
 * table. A letter's colours and drip depend on its index, not its character, so the two e's
 * differ.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The game's name in fat, hand-drawn letters that bob in a wave. A firefly dots the i, and "fen" drips.</summary>
internal static class TitleLogo
{
    /// <summary>
    /// SlidingPanels fades the logo through this name when the shop opens.
    /// </summary>
    public const string Name = "Logo";

    private const string Title = "Glimmerfen";
    private const int FirstOfFen = 7;
    private const float Weight = 30;
    private const float Line = 10;

    /// <summary>Each letter is drawn in a square of this size, with its baseline starting at <see cref="Origin"/>.</summary>
    private const float Square = 260;

    private static readonly Vector2 Origin = new(50, 185);

    private static readonly Dictionary<char, (string Figure, float Advance, float Drip)> Letters = new()
    {
        ['G'] = ("M108 -126C56 -172 -6 -132 0 -64C6 18 116 18 118 -62H72", 166, 0),
        ['l'] = ("M0 -140V-20Q0 0 16 0", 62, 0),
        ['i'] = ("M0 -80V0", 50, 0),
        ['m'] = ("M0 0V-80M0 -50C5 -92 50 -92 50 -50V0M50 -50C55 -92 100 -92 100 -50V0", 148, 0),
        ['e'] = ("M4 -40L78 -46C74 -104 0 -100 0 -42C0 6 50 10 74 -6", 124, 38),
        ['r'] = ("M0 0V-80M0 -42Q10 -86 48 -80", 96, 0),
        ['f'] = ("M20 0V-108Q20 -148 62 -138M-2 -76H50", 92, 20),
        ['n'] = ("M0 0V-80M0 -46C6 -94 62 -94 62 -48V0", 62, 62),
    };

    /// <summary>
    /// Must stay below Letters and Origin, which drawing reads: static fields are initialised in
    /// textual order.
    /// </summary>
    private static readonly Picture[] Pictures = [.. Title.Select((letter, i) => Draw(letter, isSlime: i >= FirstOfFen))];

    private static readonly ParticleStyle Glints = UiParticles.Sparkles(Palette.Firefly, count: 0) with
    {
        Rate = 4,
        Speed = 0,
        Extents = new(540, 70, 0),
        Fade = (0.4f, 0.5f),
    };

    public static Entity Add(Entity parent, Anchor anchor, float y)
    {
        var logo = parent.AddBox(Name, (anchor, 0, y, 1150, Square)).Add(new UiGroup()).Entity;
        logo.Add(new KeptInView());
        // The advances add up to 1072, so the first letter's origin starts at -536 and the word is
        // centred.
        var x = -Title.Sum(letter => Letters[letter].Advance) / 2;
        foreach (var (i, letter) in Title.Index())
        {
            // The word stands on an arch.
            var place = (i / (Title.Length - 1f)) - 0.5f;
            // x is the letter's origin, while an image is placed by its centre: 130 - 50 puts that
            // centre 80 to the right. The arch lowers both end letters by 22.5.
            var image = logo.AddImage(
                "Letter", Pictures[i], (x + (Square / 2) - Origin.X, -90 * place * place, Square, Square)).Entity;
            image.Transform.LocalEulerAngles = new(0, 0, -9 * place);
            image.Floating(height: 6, lag: i * 0.1f);
            if (letter == 'i')
            {
                // -80 from the picture's centre is the stem of the i. As a child of the letter,
                // the firefly also bobs with it.
                var dot = image.AddBox("Firefly", (Origin.X - (Square / 2), 82, 0, 0)).Floating(height: 7, seconds: 1.3f);
                dot.AddImage("Glow", Sprites.Glow, (0, 0, 240, 240), Palette.Firefly).Entity.Pulsing(0.2f);
                dot.AddIcon(Firefly, (0, 0, 84, 84));
            }

            x += Letters[letter].Advance;
        }

        logo.Child("Glints").Emit(Glints);
        return logo;
    }

    private static Picture Firefly { get; } = Icons.Draw(pen => pen
        .Inked("M50 44Q14 48 10 18Q40 10 50 44Q60 10 90 18Q86 48 50 44Z", Color.White, Palette.Plasma)
        .Inked(Circle(50, 62, 22), Color.White, Palette.Acid, line: 7));

    private static Picture Draw(char letter, bool isSlime) =>
        Drawing.Of(Square, Square, page => page.At(Origin.X, Origin.Y, pen => Letter(pen, letter, isSlime)));

    private static void Letter(Pen pen, char letter, bool isSlime)
    {
        var (figure, _, dripAt) = Letters[letter];
        var (top, bottom) = isSlime ? (Color.Hex(0xD6FF7A), Color.Hex(0x35C060)) : (Color.Hex(0xFFF6B0), Color.Hex(0xFF9F2E));
        // A plain letter gets a path that only moves the pen, so both kinds share the chain below.
        var drip = isSlime ? Rounded(dripAt - 7, 0, 14, 40, 7) + Circle(dripAt, 40, 10) : "M0 0";
        // Painted back to front: the shadow, an ink stroke of 50 that leaves a rim of 10 around
        // the face's 30, the drip, a darker edge, the face and a shine.
        pen.At(0, 12, shadow => shadow.Stroke(figure, Weight + (2 * Line), UiColors.Ink))
            .Stroke(figure, Weight + (2 * Line), UiColors.Ink)
            .Inked(drip, bottom, line: 8)
            .At(0, 7, edge => edge.Stroke(figure, Weight, bottom.Mix(Palette.Plum, 0.45f)))
            .Stroke(figure, Weight, top, bottom)
            .At(-5, -6, shine => shine.Stroke(figure, 6, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0)));
    }
}
