/*
 * Draws six short effects as sequences of pictures and files them where the Updater looks for
 * them. Book calls a drawing method once for each frame, giving it a pen at the middle of the page
 * and the share of the run that has passed. The drawing methods work from that share alone and
 * keep nothing between frames, with Out, Swell and Ring supplying their common curves and layout.
 * AddFlipbooks then writes the list of names and the numbered frames.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>
/// Effects drawn frame by frame. Each is drawn about the middle of its frame, at a share of its run from 0 to 1.
/// </summary>
internal static class Flipbooks
{
    private const int FrameCount = 14;
    private const float FrameSize = 400;

    /// <summary>
    /// A new effect needs only an entry here; its name becomes both its line in the list and its
    /// folder.
    /// </summary>
    private static readonly (string Name, Picture[] Frames)[] Books =
    [
        Book("SlimeSplash", SlimeSplash),
        Book("ClawSwipe", ClawSwipe),
        Book("Thunderclap", Thunderclap),
        Book("FireflySwirl", FireflySwirl),
        Book("BoilerBurst", BoilerBurst),
        Book("BubblePop", BubblePop),
    ];

    /// <summary>Files the list of effects, and each effect's frames in a folder of its name.</summary>
    public static Assets AddFlipbooks(this Assets assets)
    {
        // Each name ends in a carriage return and line feed, the last one too, so the list closes
        // with a line break.
        assets.Add(Updater.ListAsset, string.Concat(Books.Select(book => book.Name + "\r\n")));
        foreach (var (name, frames) in Books)
        {
            foreach (var (i, frame) in frames.Index())
            {
                // Two digits, 00 to 13, keep the frames in order when sorted by name.
                assets.Add($"{Updater.Folder}{name}/{i:00}", frame);
            }
        }

        return assets;
    }

    /// <summary>
    /// The share runs from 0 to 13/14, about 0.93, and does not reach 1, so shapes that shrink by 1
    /// - t are still just visible in the last frame. The cast matters: whole-number division would
    /// give 0 throughout.
    /// </summary>
    private static (string, Picture[]) Book(string name, Action<Pen, float> draw) => (name, [..
        from frame in Enumerable.Range(0, FrameCount)
        let share = (float)frame / FrameCount
        select Drawing.Of(FrameSize, FrameSize, page => page.At(FrameSize / 2, FrameSize / 2, pen => draw(pen, share)))]);

    private static void SlimeSplash(Pen pen, float t)
    {
        var puddle = Oval(0, 120, 45 + (110 * Out(t)), 42 * (1 - (0.8f * t)));
        var column = Oval(0, 120 - (90 * Swell(t)), 34 * (1 - t), 20 + (90 * Swell(t)));
        // Seven drops fan out from the middle, the inner ones rising higher. At t = 0.5 the middle
        // drop has climbed 280, to y = -170, and the outermost 175, to y = -65, which stays inside
        // the frame's half-height of 200.
        var drops = string.Concat(Enumerable.Range(-3, 7).Select(i =>
            Circle(i * 52 * t, 110 - ((280 - (35 * Math.Abs(i))) * Swell(t)), 6 + (16 * (1 - t)))));
        pen.Inked(puddle + column + drops, Palette.Acid, UiColors.Green);
    }

    private static void ClawSwipe(Pen pen, float t)
    {
        pen.Glow(0, 0, 60 + (130 * Swell(t)), Palette.Cherry);
        for (var claw = -1; claw <= 1; claw++)
        {
            // The head races ahead while the tail starts slowly: the gash is 30 long at first,
            // about 227 at t = 0.5, and closes up again towards the end.
            var (tail, head) = (-160 + (300 * t * t), -130 + (290 * Out(Out(t))));
            var gash = Polygon(
                (0, tail), (20 * (1.1f - t), float.Lerp(tail, head, 0.6f)), (0, head), (-10, float.Lerp(tail, head, 0.5f)));
            pen.At(claw * 55, claw * 20, stroke => stroke.Inked(gash, Color.White, Palette.Tongue), degrees: 32);
        }
    }

    private static void Thunderclap(Pen pen, float t)
    {
        // Seeded from the share, so a frame comes out the same each time it is drawn, and a
        // pattern of forks holds for about two frames before it jumps.
        var chance = new Chance(seed: (int)(t * FrameCount) / 2);
        var reach = 40 + (130 * Out(t));
        pen.Glow(0, 0, reach + 25, Palette.Azure);
        for (var fork = 0; fork < 6; fork++)
        {
            // The sideways throw is multiplied by i, so a bolt starts on its axis and strays up to
            // 24 at its tip. Its near end moves out with t * t, which detaches the bolt from the
            // centre.
            var bolt = Line(
                [.. Enumerable.Range(0, 5).Select(i => (chance.Float(-6, 6) * i, reach * float.Lerp(t * t, 1, i / 4f)))]);
            pen.At(
                0,
                0,
                arm => arm.InkedStroke(bolt, 3 + (11 * (1 - t)), Color.White, Palette.Plasma, line: 4),
                degrees: (fork * 60) + chance.Float(-20, 20));
        }

        pen.Inked(Star(0, 0, 8, 55 * (1 - t), 28 * (1 - t)), Color.White, Palette.Plasma);
    }

    private static void FireflySwirl(Pen pen, float t)
    {
        // The ring opens from 25 to 150 and closes again, turning by almost half a circle over the
        // run.
        foreach (var (x, y) in Ring(count: 9, radius: 25 + (125 * Swell(t)), turned: t))
        {
            pen.Glow(x, y, 48, Palette.Acid)
                .Inked(Star(x, y, 4, 14 + (16 * Swell(t)), 8), Color.White, Palette.Firefly, line: 3);
        }
    }

    private static void BoilerBurst(Pen pen, float t)
    {
        var smoke = string.Concat(
            Ring(count: 8, radius: 125 * Out(t), turned: 0.05f).Select(at => Circle(at.X, at.Y, 12 + (46 * Swell(t)))));
        pen.Inked(smoke, Palette.Ember.Mix(Palette.Silver, t), Palette.Cherry.Mix(Palette.Smoke, t));
        // The blaze runs through its swell one and a half times as fast as the smoke: it peaks at
        // 150 when t is a third and is back near 40 when the star is dropped at 0.66, leaving
        // smoke alone.
        var blaze = 40 + (110 * Swell(MathF.Min(1, t * 1.5f)));
        if (t < 0.66f)
        {
            pen.Inked(Star(0, 0, 9, blaze, blaze * 0.55f), Palette.Firefly, Palette.Ember)
                .Fill(Circle(0, 0, blaze * 0.35f), Color.White);
        }
    }

    private static void BubblePop(Pen pen, float t)
    {
        // Frames 0 to 8 show the bubble and 9 to 13 the droplets, since 8/14 is 0.57 and 9/14 is
        // 0.64.
        if (t < 0.6f)
        {
            // The wobble is added to one radius and taken from the other, so the bubble squashes
            // and stretches about its growing size.
            var (radius, wobble) = (50 + (130 * t), 12 * MathF.Sin(t * 20));
            var skin = Oval(0, 0, radius + wobble, radius - wobble);
            pen.Fill(skin, Palette.Plasma.WithAlpha(0.25f), Palette.Pink.WithAlpha(0.5f))
                .InkedStroke(skin, 6, Palette.Plasma, Palette.Pink, line: 3)
                .Fill(Oval(-radius * 0.4f, -radius * 0.45f, radius * 0.2f, radius * 0.13f), Color.White);
            return;
        }

        foreach (var (x, y) in Ring(count: 14, radius: 60 + (125 * t), turned: 0))
        {
            pen.Inked(Circle(x, y, 34 * (1 - t)), Palette.Plasma, Palette.Pink, line: 3);
        }
    }

    /// <summary>
    /// Angles are counted in half turns, as CosPi and SinPi expect. With a count of 8 and no turn,
    /// the third point has 2 * 2 / 8 = 0.5 and lies at (0, radius).
    /// </summary>
    private static IEnumerable<(float X, float Y)> Ring(int count, float radius, float turned) =>
        from i in Enumerable.Range(0, count)
        let halfTurns = (2f * i / count) + turned
        select (radius * float.CosPi(halfTurns), radius * float.SinPi(halfTurns));

    private static float Out(float t) => Ease.OutQuad.Apply(t);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    private static float Swell(float t) => 4 * t * (1 - t);
}
