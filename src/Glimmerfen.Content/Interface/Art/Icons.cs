/*
 * Describes each icon as SVG path data and pen calls in a square of 100 units. Simple shapes go
 * through Plain or Lines, which supply the white blend and the ink line; the others give Draw
 * their own sequence of pen calls. Draw only wraps that sequence in a Drawing, which runs it when
 * the picture is painted and scales it to the pixel size asked for. Later calls cover earlier
 * ones, so the order within an icon decides what lies in front.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The drawn icons, each in a square of 100. The white ones can be tinted.</summary>
internal static class Icons
{
    private const string ShieldFigure = "M50 8Q66 20 86 20Q90 72 50 93Q10 72 14 20Q34 20 50 8Z";

    private static readonly Color White = Color.White;
    /// <summary>
    /// The lower end of the white blend. A blend spans the bounds of its own figure, so a small
    /// figure reaches this colour at its own bottom edge, not at that of the icon.
    /// </summary>
    private static readonly Color Shaded = Color.Hex(0xDAD7F2);
    private static readonly Color Shine = Color.White.WithAlpha(0.65f);
    private static readonly Color Amber = Color.Hex(0xF5A020);

    public static Picture Left { get; } = Plain("M8 50L48 12V34H88V66H48V88Z");
    public static Picture Right { get; } = Plain("M92 50L52 12V34H12V66H52V88Z");
    public static Picture Up { get; } = Plain("M50 8L88 48H66V88H34V48H12Z");
    public static Picture Play { get; } = Plain("M24 18Q24 8 33 13L86 44Q94 50 86 56L33 87Q24 92 24 82Z");
    public static Picture Skip { get; } = Plain("M10 20L48 47V20L92 50L48 80V53L10 80Z");
    /// <summary>
    /// Figures.Star has to be written out in this class, because the property Star hides the
    /// imported method. The centre lies at 54 since a five-pointed star reaches less far down than
    /// up: with radius 46 it spans about 8 to 91.
    /// </summary>
    public static Picture Star { get; } = Plain(Figures.Star(50, 54, 5, 46, 22));
    public static Picture Home { get; } = Plain("M50 10L92 50H80V88H60V62H40V88H20V50H8Z");
    public static Picture Claw { get; } =
        Plain("M9 70Q16 32 47 11Q36 46 9 70ZM26 88Q38 40 78 12Q62 58 26 88ZM56 89Q64 56 92 38Q83 70 56 89Z");
    public static Picture Cross { get; } = Lines("M24 24L76 76M76 24L24 76", 19);
    public static Picture Tick { get; } = Lines("M17 54L40 76L83 26", 19);

    /// <summary>
    /// The last stroke has no ink. It runs over the end of the arc again and hides the ink line
    /// that the arrowhead has just drawn across it, so that shaft and head join.
    /// </summary>
    public static Picture Restart { get; } = Draw(pen => pen
        .InkedStroke("M77 66A31 31 0 1 1 68 29", 15, White, Shaded)
        .Inked("M88 12V48H52Z", White)
        .Stroke("M50 23A31 31 0 0 1 68 29", 15, White));

    /// <summary>
    /// Four radii for each of 8 teeth give 32 corners, 11.25 degrees apart: two outside, then two
    /// inside, which makes flat teeth. The first tooth spans 0 to 11.25 degrees, so turning back by
    /// 5.6 centres it at the top.
    /// </summary>
    public static Picture Gear { get; } = Draw(pen => pen
        .At(50, 50, gear => gear.Inked(Figures.Star(0, 0, 8, 43, 43, 31, 31), White, Shaded), degrees: -5.6f)
        .Fill(Circle(50, 50, 14), UiColors.Ink));

    public static Picture Cart { get; } = Draw(pen => pen
        .InkedStroke("M10 17H22L35 68H80", 7, White)
        .Inked("M26 27H91L82 57H33Z", White, Shaded)
        .Stroke("M47 35L49 49M60 35V49M73 35L71 49", 4, UiColors.Ink)
        .Inked(Circle(41, 85, 7) + Circle(74, 85, 7), White));

    /// <summary>
    /// The upright ribbon comes last because it crosses both lid and box, from the lid's top at 33
    /// to the box's bottom at 91.
    /// </summary>
    public static Picture Gift { get; } = Draw(pen => pen
        .InkedStroke("M50 30C20 30 26 0 50 30C74 0 80 30 50 30", 7, UiColors.Gold)
        .Inked(Rounded(18, 46, 64, 45, 6), White, Shaded)
        .Inked(Rounded(11, 33, 78, 17, 5), White)
        .Inked(Rounded(43, 33, 14, 58, 0), UiColors.Gold, Amber, line: 3));

    /// <summary>
    /// A star with a single radius is a plain polygon, here a hexagon. The amber one is smaller and
    /// sits 2 lower, so the copper behind it shows 7 units at the top but only 3 at the bottom,
    /// like the shadow of a hollow.
    /// </summary>
    public static Picture Chip { get; } = Draw(pen => pen
        .Inked(Circle(50, 50, 43), UiColors.Gold, Amber)
        .Fill(Figures.Star(50, 50, 6, 31), Palette.Copper)
        .Fill(Figures.Star(50, 52, 6, 26), Amber, UiColors.Gold)
        .Fill(Figures.Star(50, 51, 4, 19, 7), White)
        .Stroke("M17 38A35 35 0 0 1 35 18", 5, Shine));

    public static Picture Heart { get; } = Draw(pen => pen
        .Inked("M50 89C-14 48 16 -8 50 28C84 -8 114 48 50 89Z", Palette.Tongue, Palette.Cherry)
        .Stroke("M20 40Q20 26 32 26", 6, Shine));

    /// <summary>
    /// The offset follows from the scale: 50 * 0.72 + 14 = 50, so the inner shield keeps the outer
    /// one's centre. Change one and the other must change too.
    /// </summary>
    public static Picture Shield { get; } = Draw(pen => pen
        .Inked(ShieldFigure, White, Shaded)
        .At(14, 14, inner => inner.Fill(ShieldFigure, Palette.Plasma, Palette.Azure), scale: 0.72f));

    public static Picture Sword { get; } = Draw(pen => pen
        .InkedStroke("M34 66L15 85", 10, Palette.Leather)
        .Inked("M90 10L86 33L46 70L30 54L67 14Z", White, Palette.Steel)
        .Stroke("M78 22L42 58", 3, Palette.Steel)
        .InkedStroke("M21 51L49 79", 10, UiColors.Gold, Amber));

    public static Picture Bolt { get; } = Draw(pen => pen.Inked("M62 7L20 57H45L37 93L80 40H55Z", White, Palette.Plasma));

    public static Picture Clock { get; } = Draw(pen => pen
        .Inked(Circle(50, 50, 41), Palette.Plasma, Palette.Azure)
        .Inked(Circle(50, 50, 30), White, Shaded, line: 2)
        .Stroke("M50 30V51L64 60", 7, UiColors.Ink));

    /// <summary>
    /// The lens goes first, so that the body, which ends at 68, covers its blunt end at 66.
    /// </summary>
    public static Picture Video { get; } = Draw(pen => pen
        .Inked("M66 44L92 28V72L66 56Z", White, Shaded)
        .Inked(Rounded(8, 24, 60, 52, 12), White, Shaded)
        .Fill("M29 36L53 50L29 64Z", UiColors.Ink));

    /// <summary>
    /// Drawn upright round the origin and then turned 45 degrees clockwise, which takes the nose
    /// from (0, -51) to about (88, 12). Flame and fins come before the hull, which covers where
    /// they meet it.
    /// </summary>
    public static Picture Missile { get; } = Draw(pen => pen.At(52, 48, degrees: 45, draw: missile => missile
        .Inked("M-9 28Q-11 42 0 54Q11 42 9 28Z", Palette.Firefly, Palette.Ember, line: 4)
        .Inked("M0 -6L27 20V34L0 24L-27 34V20Z", Palette.Cherry)
        .Inked("M0 -51Q24 -26 13 28H-13Q-24 -26 0 -51Z", White, Shaded)
        .Fill("M0 -51Q10 -40 14 -25H-14Q-10 -40 0 -51Z", Palette.Cherry)
        .Inked(Circle(0, -6, 6), Palette.Plasma, line: 3)));

    public static Picture Flask { get; } = Draw(pen => pen
        .Inked("M40 14H60V40L85 78Q91 91 76 91H24Q9 91 15 78L40 40Z", White, Shaded)
        .Fill("M34 56H66L81 80Q84 87 75 87H25Q16 87 19 80Z", Palette.Acid, UiColors.Green)
        .Fill(Circle(43, 75, 5) + Circle(58, 67, 3.5f), White)
        .InkedStroke("M37 13H63", 7, White));

    /// <summary>
    /// Cranium and jaw are one figure, so their ink is laid down before their common fill, which
    /// then hides the lines where they overlap. Inked separately, the jaw would show a seam.
    /// </summary>
    public static Picture Skull { get; } = Draw(pen => pen
        .Inked(Oval(50, 43, 38, 34) + Rounded(30, 60, 40, 30, 8), White, Shaded)
        .Fill(Circle(34, 48, 11) + Circle(66, 48, 11) + "M50 57L56 68H44Z", UiColors.Ink)
        .Stroke("M43 80V90M57 80V90", 4, UiColors.Ink));

    public static Picture Warning { get; } = Draw(pen => pen
        .Inked("M45 13Q50 5 55 13L92 79Q96 88 86 88H14Q4 88 8 79Z", UiColors.Gold, Amber)
        .InkedStroke("M50 35V57", 7, Palette.Cherry, line: 3)
        .Inked(Circle(50, 74, 4.5f), Palette.Cherry, line: 3));

    public static Picture Speaker { get; } = Draw(pen => pen
        .Inked("M10 37H27L50 16V84L27 63H10Z", White, Shaded)
        .InkedStroke("M64 37Q72 50 64 63M77 24Q96 50 77 76", 6, White, line: 4));

    /// <summary>
    /// Stem and heads overlap within one figure and all run clockwise. A part drawn the other way
    /// round would cancel out in the overlap and leave a hole.
    /// </summary>
    public static Picture Note { get; } =
        Plain("M33 20L86 9V68H77V30L42 37V78H33Z" + Oval(27, 78, 15, 12) + Oval(71, 68, 15, 12));

    public static Picture Screen { get; } = Draw(pen => pen
        .InkedStroke("M32 87H68M50 70V87", 8, Shaded)
        .Inked(Rounded(9, 14, 82, 57, 9), White, Shaded)
        .Fill("M17 63L38 33L53 53L63 43L83 63Z" + Circle(72, 29, 7), UiColors.Violet));

    /// <summary>Draws an icon of your own in the same square.</summary>
    public static Picture Draw(Action<Pen> draw) => Drawing.Of(100, 100, draw);

    /// <summary>
    /// The ink reaches 5 units beyond the figure, so one that spans 8 to 92 fills 3 to 97. Keep at
    /// least that margin, or the line is cut off at the edge of the square.
    /// </summary>
    private static Picture Plain(string figure) => Draw(pen => pen.Inked(figure, White, Shaded));

    /// <summary>
    /// Here the width spreads too: half of 19 plus 5 of ink is 14.5 on each side of the path.
    /// </summary>
    private static Picture Lines(string figure, float width) => Draw(pen => pen.InkedStroke(figure, width, White, Shaded));
}
