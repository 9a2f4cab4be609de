/*
 * Draws the card backgrounds and type tags for one card width. Backgrounds asks Face for one
 * picture per rarity and Tag for one per type; Face paints the frame, lets a pattern method fill
 * the inside, and covers the lower part with a shelf. The patterns take their extent from Width,
 * Spotlight and Shelf, so a change to these moves them all together.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The backgrounds of cards of one width. Each rarity has its own colours, pattern and count of stars.</summary>
internal sealed class CardFaces(float width)
{
    public const float Height = 324;

    private const float Spotlight = 125;
    private const float Shelf = 204;

    private static readonly Color Faint = Color.White.WithAlpha(0.13f);
    private static readonly Color[] Rainbow =
        [Palette.Pink, Palette.Ember, Palette.Gold, Palette.Acid, Palette.Plasma, Palette.Violet];

    public static Vector2 TagSize { get; } = new(116, 40);

    public float Width => width;

    /// <summary>
    /// Drawn at the first read and kept, so later reads of the same instance share one set of
    /// pictures.
    /// </summary>
    public CardBackgrounds Backgrounds => field ??= new()
    {
        CommonRarityBackgroundSprite = Face(stars: 1, Color.Hex(0x7F93A8), Palette.Silver, Dots),
        RareRarityBackgroundSprite = Face(stars: 2, Color.Hex(0x2C86F0), Palette.Plasma, Stripes),
        EpicRarityBackgroundSprite = Face(stars: 3, Color.Hex(0x9A48EC), Color.Hex(0xE3B4FF), Diamonds),
        LegendaryRarityBackgroundSprite = Face(stars: 4, Color.Hex(0xF58C1E), Palette.Firefly, Rays),
        SixSevenBackgroundSprite = Face(stars: 5, Color.Hex(0xE8308C), Color.White, Rings),
        PotionTypeBackgroundSprite = Tag(UiColors.Green),
        WeaponTypeBackgroundSprite = Tag(UiColors.Red),
        ArmorTypeBackgroundSprite = Tag(UiColors.Blue),
        OtherTypeBackgroundSprite = Tag(UiColors.Teal),
    };

    private float Middle => Width / 2;

    private static Picture Tag(Color color) => Drawing.Of(TagSize.X, TagSize.Y, pen => pen
        .Inked(Rounded(4, 4, TagSize.X - 8, TagSize.Y - 8, 12), color, color.Darker(0.25f), line: 4));

    private Picture Face(int stars, Color color, Color trim, Action<Pen> pattern) => Drawing.Of(Width, Height, pen =>
    {
        // The height shrinks by 27 and not 24, which leaves a thicker rim below: 15 under the
        // inside against 12 above it. The shelf is painted after the pattern and hides whatever
        // lies below 204.
        var inside = Rounded(12, 12, Width - 24, Height - 27, 20);
        pen.Fill(Rounded(0, 0, Width, Height, 32), UiColors.Ink)
            .Fill(Rounded(6, 6, Width - 12, Height - 15, 26), trim, color)
            .Fill(inside, color, color.Mix(UiColors.Ink, 0.55f))
            .Within(inside, pattern)
            .Within(inside, scene => scene
                .Glow(Middle, Spotlight, 125, trim.WithAlpha(0.85f))
                .Fill(Rounded(0, Shelf, Width, Height, 0), color.Mix(UiColors.Ink, 0.68f), color.Mix(UiColors.Ink, 0.8f))
                .Stroke(Line((0, Shelf), (Width, Shelf)), 4, trim.Mix(color, 0.4f)));
        // Stars run down the right edge 27 apart, after the clipped layers so that nothing covers
        // them. Five stars are centred at 32, 59, 86, 113 and 140, clear of the shelf.
        for (var star = 0; star < stars; star++)
        {
            pen.Inked(Star(Width - 31, 32 + (star * 27), 5, 11, 5.5f), UiColors.Gold, Palette.Brass, line: 3);
        }
    });

    private void Dots(Pen pen) => Tile(pen, (x, y) => Circle(x, y, 6));

    private void Diamonds(Pen pen) => Tile(pen, (x, y) => Star(x, y, 4, 19, 8));

    private void Stripes(Pen pen)
    {
        // Each stripe moves left by as much as it falls, so the starts must run on past the right
        // edge by Shelf to fill the lower right corner. At width 244 the last begins at 416 and
        // ends at 212.
        for (var x = 0f; x < Width + Shelf; x += 52)
        {
            pen.Stroke(Line((x, 0), (x - Shelf, Shelf)), 18, Faint);
        }
    }

    private void Rays(Pen pen)
    {
        // Twelve rays, each about 15 degrees wide, with gaps of about the same width.
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            pen.At(Middle, Spotlight, ray => ray.Fill("M0 0L-26 -200H26Z", Palette.Firefly.WithAlpha(0.4f)), degrees: degrees);
        }
    }

    private void Rings(Pen pen)
    {
        // Painted from the largest to the smallest, so that each star leaves a band of the one
        // beneath it showing. The outer radii go 190, 165, 140 and so on down to 65.
        for (var ring = 0; ring < Rainbow.Length; ring++)
        {
            pen.Fill(Star(Middle, Spotlight, 12, 190 - (ring * 25), 168 - (ring * 24)), Rainbow[ring]);
        }
    }

    private void Tile(Pen pen, Func<float, float, string> figure)
    {
        // Eight rows 28 apart end at 196, just above the shelf. Odd rows shift by 26, half the
        // pitch of 52, to stagger the figures, and the column limit allows for that: width 244
        // gives six columns.
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column * 52 < Width + 26; column++)
            {
                pen.Fill(figure((column * 52) + (row % 2 * 26) - 8, row * 28), Faint);
            }
        }
    }
}
