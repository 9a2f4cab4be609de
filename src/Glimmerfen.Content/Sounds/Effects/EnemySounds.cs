/*
 * Composes the machines' sounds by layering struck, blown and whirring ones, each with its own
 * loudness and delay. Tones that belong together are summed in parentheses first, so that one
 * filter or envelope shapes them as a single voice. Laser also borrows the blaster from
 * WeaponSounds, so a change there is heard here.
 */
using static Glimmerfen.Content.Foley;
using static Glimmerfen.Content.Instruments;
using static Glimmerfen.Content.Notation;
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>Morvek's machines: clockwork, brass and steam.</summary>
internal static class EnemySounds
{
    /// <summary>Two rattling stabs on a note that is foreign to the battle music, so that they never melt into it.</summary>
    public static Patch Alert() =>
        Series(2, 0.09, _ => Tick(3000) * 0.5
            + (Square(Pitch("B5")).LowPass(5000) + Sine(Pitch("B4")).Ringing(3, 1.5) * 0.6)
                .Tremolo(70, 0.5).Held(0.003, 0.045, 0.06));

    /// <summary>A low, harsh klaxon, which nobody could take for the one-sided alert.</summary>
    public static Patch AlertBoth() =>
        Thump(110, 0.15) * 0.6
        + Series(3, 0.125, _ => (Saw(311) + Saw(440) + Square(622) * 0.5).LowPass(3200).Held(0.005, 0.07, 0.05)) * 0.6;

    /// <summary>
    /// The noise swells for 0.4, and so peaks close to the end of the nine clicks, which take 9 ×
    /// 0.048 = 0.432.
    /// </summary>
    public static Patch WindUp() =>
        Ratchet(9, 0.048, 1400) + Motor(90, 260, 0.5) * 0.22 + Noise(1500, 3).To(3600).Swell(0.4, 0.12) * 0.2;

    /// <summary>A brass fist against a vat of liquid.</summary>
    public static Patch Punch(double pitch) =>
        Thump(72 * pitch, 0.26) * 1.2 + Noise(1100 * pitch).Driven(2).Struck(0.1) + Squelch(620 * pitch, 0.2) * 0.7
        + Clink(980 * pitch) * 0.35;

    public static Patch WardenDeath() =>
        Blast(0.45) * 0.6 + Clang(220, 0.5) + Motor(340, 45, 0.8) * 0.3 + Spring(260).At(0.16) * 0.4
        + Scrap(10, 0.9, 800).At(0.15) * 0.7 + Steam(0.8).At(0.2) * 0.2;

    /// <summary>
    /// A smaller version of the warden's end: the spring is twice as high, and the scrap is
    /// lighter, shorter and has fewer pieces.
    /// </summary>
    public static Patch CrabDeath() =>
        Thump(150, 0.12) * 0.7 + Crackle(0.14) + Spring(520).At(0.04) * 0.45 + Scrap(7, 0.5, 1500).At(0.05) * 0.7;

    /// <summary>
    /// Three blasts start 0.3 apart, each with a lower clang, and the largest follows at 1. The
    /// motor runs down over 1.8 and so bridges the gap between them.
    /// </summary>
    public static Patch TitanDeath() =>
        Series(3, 0.3, burst => Blast(0.5) * 0.5 + Clang(180 - 30 * burst, 0.6) * 0.6) + Motor(260, 30, 1.8) * 0.35
        + (Blast(1.7) + Clang(78, 1.5) * 0.7 + Scrap(16, 1.5, 520).At(0.15) * 0.55 + Steam(1.4).At(0.4) * 0.2).At(1);

    /// <summary>
    /// Eb4 lies a semitone above D4, and the whole chord is driven together, which makes the clash
    /// harsher.
    /// </summary>
    public static Patch HornBlast() =>
        Chord(Brass, 0.8, "D2 D3 A3 D4 Eb4").Driven(3) * 0.6 + Thump(58, 0.35) * 0.7 + Jet(700, 350, 1) * 0.4;

    /// <summary>
    /// The group is delayed by 0.11 to strike just as the rising tone peaks at 0.12.
    /// </summary>
    public static Patch LampFlash() =>
        Sine(1200).To(4800).Swell(0.12, 0.04) * 0.3
        + (Thump(130, 0.15) * 0.8 + Noise(5000, 0.7).To(1800).Struck(0.45) + Chord(Bell, 0, "A6 E7") * 0.3
            + Saw(100).BandPass(1800, 900, 2).Tremolo(25, 0.6).Struck(0.6)).At(0.11);

    /// <summary>
    /// Phrase passes a pitch and a second value to its instrument; the lambda drops the second,
    /// since Clink is given a pitch alone.
    /// </summary>
    public static Patch LensBurst() =>
        Sine(2600).To(330, 0.3).Ringing(1.5, 3).Struck(0.55) * 0.7 + Thump(80, 0.3) * 0.8 + Whoosh(4200, 700, 0.35) * 0.6
        + Phrase((pitch, _) => Clink(pitch), 0.04, "D7 A6 F7 D7 A7") * 0.45;

    /// <summary>
    /// The two saws start 80 apart and cross as the lower one climbs past the other, which gives
    /// the cry its roughness.
    /// </summary>
    public static Patch MothScreech() =>
        (Saw(1250).To(1900, 0.2) + Saw(1330).To(1500)).Vibrato(37, 0.07).BandPass(3400, 2200, 2).Held(0.05, 0.35, 0.4)
        + Noise(4200, 5).To(2800).Swell(0.1, 0.6) * 0.3 + Noise(320, 1.5).Tremolo(21, 1).Held(0.1, 0.4, 0.4) * 0.6;

    /// <summary>
    /// The saw's envelope and the sine's both last 1.35, so these layers swell and stop together.
    /// </summary>
    public static Patch LaserCharge() =>
        Saw(70).To(560).LowPass(400, 4500, resonance: 4).Tremolo(16, 0.5).Held(0.6, 0.6, 0.15) * 0.5
        + Sine(420).To(3000).Ringing(0.5, 1).Swell(1.2, 0.15) * 0.4 + Noise(700, 4).To(5200).Swell(1.2, 0.12) * 0.35;

    /// <summary>
    /// The low tones are slightly out of tune: three times 73 is 219 and twice 110.6 is 221.2, so
    /// their overtones beat against each other. One envelope, outside the inner filter, fades all
    /// the sustained layers at once.
    /// </summary>
    public static Patch Laser() =>
        Thump(62, 0.35) + WeaponSounds.Blaster() * 0.6 + Crackle(1.6) * 0.45
        + ((Saw(73) + Saw(110.6) + Square(221) * 0.6).Driven(3).LowPass(3400, 1300, resonance: 3) * 0.5
            + Sine(1320).Ringing(0.75, 2).Vibrato(27, 0.03) * 0.22 + Noise(3600, 2) * 0.25).Held(0.03, 1.2, 0.7);

    /// <summary>
    /// Pitch and filter of the noise sink together, and the ticks of debris begin only after the
    /// blow, at 0.12.
    /// </summary>
    public static Patch Slam() =>
        Thump(42, 0.75) * 1.3 + Noise(650).To(140).Driven(3).LowPass(3000, 400).Struck(0.55) * 1.2 + Clang(112, 0.6) * 0.6
        + Scatter(9, 0.6, 500, 1500, Tick).At(0.12) * 0.5;
}
