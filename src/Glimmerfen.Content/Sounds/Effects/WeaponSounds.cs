/*
 * Stacks Foley noises and raw waves into attack sounds, with At delaying the layers that should
 * follow the first impact. Runs of blows or shots use the index that Series passes in to vary each
 * repeat.
 */
using static Glimmerfen.Content.Foley;
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>The weapons and the creatures' own attacks.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// The metal layers wait 0.07 seconds, so the blade is heard moving before it bites.
    /// </summary>
    public static Patch Slash() =>
        Whoosh(1100, 4200, 0.16) + (Noise(6500, 4).To(3500).Struck(0.16) * 0.7 + Clink(2900) * 0.5).At(0.07);

    public static Patch CircularSaw() =>
        Saw(170).To(470, 0.25).Vibrato(9, 0.03).Driven(3).BandPass(1400, 2600, 1.2).Held(0.08, 0.55, 0.35) * 1.6
        + Noise(4200, 5).To(3200).Tremolo(62, 0.8).Held(0.1, 0.35, 0.3).At(0.15) * 0.6
        + Motor(85, 120, 0.9) * 0.25 + Crackle(0.55).At(0.2) * 0.5;

    /// <summary>
    /// Each shot's noise is 90 hertz lower than the last, from 1700 down to 1430. The clinks, like
    /// falling cases, start at 0.25 seconds, about when the fourth shot sounds.
    /// </summary>
    public static Patch Gunfire() =>
        Series(4, 0.085, shot => Noise(1700 - 90 * shot, 0.6).Driven(3).Struck(0.1) * 1.4 + Thump(95, 0.1) * 0.8)
        + Scatter(3, 0.25, 3000, 4500, Clink).At(0.25) * 0.15;

    public static Patch Blaster() =>
        Saw(2100).To(190, 0.2).LowPass(6000, 700, resonance: 3).Struck(0.32) * 0.7
        + Sine(1400).To(120, 0.16).Ringing(0.5, 2).Struck(0.26) * 0.7 + Tick(3500) * 0.6;

    /// <summary>
    /// The saws start one hertz apart and beat slowly, then glide to 220 and 332, close to a fifth,
    /// so the beam seems to open out.
    /// </summary>
    public static Patch Beam() =>
        (Saw(147).To(220, 0.1) + Saw(148).To(332, 0.1) * 0.7).LowPass(3800, 1100, resonance: 4).Held(0.03, 0.55, 0.35) * 0.5
        + Sine(1760).Ringing(0.5, 1.5).Vibrato(19, 0.02).Held(0.06, 0.45, 0.4) * 0.25 + Whoosh(900, 5000, 0.16) * 0.5;

    public static Patch Rocket() =>
        Thump(105, 0.16) + Jet(450, 1500, 0.8) * 1.2 + Sine(900).To(2100).Swell(0.2, 0.6) * 0.12 + Crackle(0.5) * 0.3;

    public static Patch Explosion() => Blast(1.3) + Crackle(0.8).At(0.08) * 0.35 + Scrap(4, 0.6, 900).At(0.3) * 0.15;

    /// <summary>Short, because missiles come in volleys.</summary>
    public static Patch MissileBurst() => Blast(0.6) + Clang(240, 0.2) * 0.4 + Crackle(0.3).At(0.05) * 0.35;

    public static Patch Zap() =>
        Saw(115).Vibrato(47, 0.5).Driven(5).BandPass(3200, 1300, 1.2).Tremolo(33, 0.7).Held(0.004, 0.18, 0.25) * 2
        + Square(3200).To(500, 0.06).Struck(0.09) * 0.4 + Crackle(0.4) * 0.5 + Saw(230).Vibrato(31, 0.2).Struck(0.4) * 0.4;

    public static Patch Acid() =>
        Squelch(1000, 0.18) + Noise(6000, 1.5).Tremolo(37, 0.5).Swell(0.12, 0.8).At(0.05) * 0.45
        + Bubbles(16, 0.7, 1100).At(0.08) * 0.4;

    /// <summary>
    /// The three bursts are crushed by 12, 21 and 30, so no two sound alike, and the falling saw
    /// enters at 0.5 to close the effect.
    /// </summary>
    public static Patch Glitch() =>
        Scatter(15, 0.6, 180, 2600, pitch => Square(pitch).Crushed(7).Held(0.002, 0.03, 0.012)) * 0.7
        + Series(3, 0.19, burst => Noise(1400).Crushed(12 + 9 * burst).Held(0.002, 0.05, 0.02)) * 0.6
        + Saw(700).To(55).Crushed(16).Struck(0.3).At(0.5) * 0.6;

    /// <summary>
    /// Odd lashes start their whoosh 350 hertz higher, which gives a left-right swing, while the
    /// other pitches climb with the index. The inner brackets delay just the squelch and thump,
    /// which land 0.07 seconds into a lash, before the next begins at 0.115.
    /// </summary>
    public static Patch Flurry() =>
        Series(7, 0.115, lash => Whoosh(600 + 350 * (lash % 2), 2200 + 120 * lash, 0.13)
            + (Squelch(850 + 60 * lash, 0.07) * 0.7 + Thump(110 + 7 * lash, 0.08) * 0.6).At(0.07));
}
