/*
 * Mixes each creature sound from simpler ones: plus layers them, a factor sets the loudness and At
 * delays the start. A factor or delay binds only to the layer it follows, unless parentheses group
 * several.
 */
using static Glimmerfen.Content.Foley;
using static Glimmerfen.Content.Instruments;
using static Glimmerfen.Content.Notation;
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>A Blorvi on the move and in a fight: rubber, glass and a great deal of liquid.</summary>
internal static class CreatureSounds
{
    /// <summary>
    /// Pitch 1 gives the plain step. The bubble is divided by the pitch while the rest is
    /// multiplied, so at 1.25 the thump rises to 106.25 and the bubble drops to 416. Pitch must
    /// therefore not be zero.
    /// </summary>
    public static Patch Step(double pitch) =>
        Thump(85 * pitch, 0.11) * 0.7 + Squelch(640 * pitch, 0.15).At(0.015) * 0.8 + Bubble(520 / pitch).At(0.11) * 0.2;

    public static Patch HeavyStep(double pitch) =>
        Thump(52 * pitch, 0.35) + Clang(150 * pitch, 0.25) * 0.5 + Squelch(360 * pitch, 0.2) * 0.4 + Steam(0.2).At(0.14) * 0.08;

    public static Patch Swing() => Whoosh(450, 1700, 0.24) + Triangle(150).To(330).Swell(0.08, 0.14) * 0.25;

    /// <summary>
    /// The tone rises while the rush of air falls, the reverse of the rising air in Swing.
    /// </summary>
    public static Patch Dodge() =>
        Whoosh(1900, 600, 0.22) + Sine(300).To(620).Vibrato(24, 0.06).Swell(0.03, 0.15) * 0.4 + Bubble(700).At(0.13) * 0.3;

    /// <summary>The only bright, rising chime in a duel, so that a strike avoided is known without looking.</summary>
    public static Patch Block() =>
        Clang(1175, 0.3) + Thump(160, 0.08) * 0.5 + Phrase(Bell, 0.06, "D6 A6") * 0.7 + Sparkle(0.2).At(0.05) * 0.2;

    public static Patch Hurt() => Squelch(800, 0.2) + Thump(90, 0.16) * 0.7 + Voices.Squeal(560, 330, 0.24).At(0.03);

    /// <summary>
    /// The closing bubbles start 0.16 apart, each 40 lower than the last, and set in at 0.95, just
    /// before the squeal ends at 1.1.
    /// </summary>
    public static Patch Death() =>
        Thump(65, 0.4) + Shatter(0.6) * 0.7 + Splash(0.9).At(0.08) * 0.8 + Voices.Squeal(620, 150, 1).At(0.1) * 0.8
        + Series(4, 0.16, glug => Bubble(300 - 40 * glug)).At(0.95) * 0.5;

    /// <summary>A wet slap that rings a warden's barrel.</summary>
    public static Patch BlowOnBrass(double pitch) =>
        Thump(88 * pitch, 0.24) * 0.8 + Noise(1800 * pitch).Driven(3).Struck(0.11) + Squelch(900, 0.14).At(0.02) * 0.5
        + Clang(310 * pitch, 0.45).At(0.012) + Clang(740 * pitch, 0.3).At(0.02) * 0.5;

    /// <summary>
    /// Two clicks 0.05 apart fill the first 0.1; the delay on the whole group then fires the
    /// engine.
    /// </summary>
    public static Patch Jetpack() =>
        Ratchet(2, 0.05, 2400) * 0.6 + (Thump(60, 0.3) * 0.8 + Jet(220, 520, 1.6) * 1.3 + Crackle(1) * 0.3).At(0.1);

    public static Patch TakeOff() =>
        Thump(70, 0.25) * 0.7 + Steam(0.4) * 0.3 + Jet(260, 1300, 1.1) + Motor(120, 620, 0.9) * 0.25;

    /// <summary>
    /// The steam stands outside the delayed group, so its 0.35 counts from the start and falls 0.25
    /// after the impact.
    /// </summary>
    public static Patch Landing() =>
        Whoosh(1400, 300, 0.2) * 0.6
        + (Thump(46, 0.6) * 1.2 + Clang(130, 0.5) * 0.7 + Splash(0.5) * 0.5 + Motor(380, 70, 0.6) * 0.2).At(0.1)
        + Steam(0.6).At(0.35) * 0.2;
}
