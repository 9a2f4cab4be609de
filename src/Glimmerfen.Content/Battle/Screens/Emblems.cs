/*
 * Draws the three large pictures that EndScreens hands to its verdicts: one for a win, one for a
 * beaten boss and one for a defeat. Each is a chain of pen calls on shapes and path strings laid
 * out in a space of about 100 by 100 units. The order of a chain is the order of stacking, so what
 * lies behind is drawn first and highlights or stars go on last.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The large pictures on the screens that end a level.</summary>
internal static class Emblems
{
    private const float Line = 2.6f;
    /// <summary>
    /// The arm in Puddle starts at (24, 74), inside this outline, and is drawn before it, so the
    /// body hides the joint.
    /// </summary>
    private const string Slump = "M6 82Q4 73 20 72Q20 26 50 26Q80 26 80 72Q97 73 94 83Q90 90 72 88Q60 95 44 90Q12 93 6 82Z";

    /// <summary>
    /// Static initializers run from top to bottom, so this stays above the pictures that read it.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.7f);

    /// <summary>
    /// The handles come first because their lower ends, such as (34, 48), lie within the bowl,
    /// which then covers them.
    /// </summary>
    public static Picture Cup { get; } = Icons.Draw(pen => pen
        .InkedStroke("M28 20H11Q9 44 34 48M72 20H89Q91 44 66 48", 5, Palette.Gold, Palette.Copper, Line)
        .Inked("M45 56H55Q54 72 64 78H36Q46 72 45 56Z", Palette.Copper, Palette.Brass, Line)
        .Inked("M25 12H75Q78 54 50 62Q22 54 25 12Z", Palette.Firefly, Palette.Brass, Line)
        .Inked(Rounded(21, 7, 58, 8, 4), Palette.Firefly, Palette.Gold, Line)
        .Inked(Rounded(27, 78, 46, 15, 4), Palette.Violet, Palette.Plum, Line)
        .Fill(Rounded(39, 82, 22, 7, 2), Palette.Gold)
        .Inked(Star(50, 35, 5, 14, 7), Color.White, Palette.Ice, line: 1.6f)
        .Stroke("M31 21Q31 36 35 44", 2.6f, Shine));

    /// <summary>
    /// The balls are centred 3 or 4 units above the tips at y 32 and 19, so with radii of 5 and 6
    /// they cap them.
    /// </summary>
    public static Picture Crown { get; } = Icons.Draw(pen => pen
        .Inked("M24 62Q22 34 50 34Q78 34 76 62Z", Palette.Cherry, Palette.Maw, Line)
        .Inked("M18 76L9 32L33 53L50 19L67 53L91 32L82 76Z", Palette.Firefly, Palette.Brass, Line)
        .Inked(Circle(9, 29, 5) + Circle(50, 15, 6) + Circle(91, 29, 5), Color.White, Palette.Plasma, Line)
        .Inked(Rounded(14, 73, 72, 14, 6), Palette.Gold, Palette.Copper, Line)
        .Inked("M50 44L59 56L50 68L41 56Z", Palette.Tongue, Palette.Cherry, line: 1.8f)
        .Inked(Circle(30, 80, 3) + Circle(50, 80, 3) + Circle(70, 80, 3), Palette.Plasma, Palette.Teal, line: 1.2f)
        .Stroke("M18 48L22 66", 2.6f, Shine));

    /// <summary>A creature that has run out of its vat.</summary>
    public static Picture Puddle { get; } = Icons.Draw(pen => pen
        .InkedStroke("M24 74Q6 66 11 50Q14 43 19 47", 6, Palette.Slime, Palette.Reed, Line)
        .Inked(Slump, Palette.Acid, Palette.Reed, Line)
        .Inked(Circle(38, 51, 10) + Circle(63, 53, 8.5f), Palette.Eyeball, Palette.Silver, line: 1.8f)
        .Stroke("M34 47L42 55M42 47L34 55M60 50L66 56M66 50L60 56", 2.6f, Palette.Ink)
        .Inked("M52 72H62Q64 84 57 84Q50 84 52 72Z", Palette.Tongue, line: 1.6f)
        .Stroke("M35 74Q42 67 50 71T66 71", 2.8f, Palette.Ink)
        .Stroke("M33 37Q38 31 46 31", 2.6f, Shine)
        .Inked(Star(27, 20, 5, 7, 3.4f) + Star(52, 12, 5, 6, 3) + Star(76, 22, 5, 7, 3.4f), Palette.Gold, line: 1.6f));
}
