/*
 * Supplies two kinds of sound to the scores and phrases. Drums are finished patches, built once
 * when the class is initialised and given to Score.Rhythm. Pitched instruments are methods with
 * the shape of the Instrument delegate, passed by name to Melody, Figure or Phrase and called with
 * a pitch in hertz and a length in seconds. Keep that shape, or those calls will not compile.
 */
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>The band that plays the music and the fanfares.</summary>
internal static class Instruments
{
    /// <summary>Two strings this far apart beat against each other and sound like many.</summary>
    private const double Detune = 1.004;

    public static Patch Kick { get; } = Sine(160).To(48, 0.06).Driven(2).Struck(0.26) * 1.4 + Noise(2500).Struck(0.015) * 0.3;
    public static Patch Snare { get; } = Noise(3200, 0.6).Struck(0.2) + Triangle(230).To(170, 0.04).Struck(0.12) * 0.8;
    public static Patch Hat { get; } = Noise(9500, 1.5).Struck(0.06);
    public static Patch Shaker { get; } = Noise(7000, 2).Swell(0.015, 0.08);
    public static Patch Cymbal { get; } = Noise(7500, 0.8).Struck(1.6) + Sine(3130).Ringing(1.41, 3).Struck(0.9) * 0.15;
    public static Patch Tom { get; } = Sine(190).To(98, 0.14).Struck(0.36) + Noise(900).Struck(0.05) * 0.35;
    /// <summary>
    /// Two very short bursts run into a longer third, 0.011 seconds apart, so the ear hears several
    /// hands as one clap.
    /// </summary>
    public static Patch Clap { get; } = Series(3, 0.011, index => Noise(1500, 1.5).Struck(index < 2 ? 0.02 : 0.16));
    public static Patch Woodblock { get; } = Sine(1050).Ringing(1.6, 1).Struck(0.06);

    /// <summary>The saw is turned upside down, or its fundamental would cancel the sine.</summary>
    public static Patch Bass(double pitch, double seconds) =>
        (Saw(pitch).LowPass(1500, 240, resonance: 1.6) * -0.8 + Sine(pitch) * 0.45).Held(0.005, seconds * 0.7, 0.1);

    /// <summary>
    /// The added 0.45 lets the note ring past its written length, so even a very short step is
    /// heard as a plucked string.
    /// </summary>
    public static Patch PluckedBass(double pitch, double seconds) => Sine(pitch).Ringing(1, 2).Swell(0.006, seconds + 0.45);

    /// <summary>
    /// Half a second is taken off the hold to allow for the slow start, and Math.Max stops it going
    /// negative for shorter notes. A 3.33-second bar holds for 2.83.
    /// </summary>
    public static Patch Drone(double pitch, double seconds) =>
        (Sine(pitch) + Triangle(pitch * 2) * 0.45).Held(0.4, Math.Max(0, seconds - 0.5), 1.2);

    /// <summary>
    /// At 440 hertz the saws sound at about 441.8 and 438.2, one to each side.
    /// </summary>
    public static Patch Strings(double pitch, double seconds) =>
        (Saw(pitch * Detune).Panned(-0.6) + Saw(pitch / Detune).Panned(0.6))
            .LowPass(1400, 800).Held(seconds * 0.3, seconds * 0.7, 1) * 0.6;

    /// <summary>
    /// One saw slides up from 3% flat while the other starts in tune. The filter follows the pitch,
    /// so high and low notes stay about equally bright: 440 hertz gives 3100 falling to 1380.
    /// </summary>
    public static Patch Brass(double pitch, double seconds) =>
        (Saw(pitch * 0.97).To(pitch, 0.04).Vibrato(5.5, 0.004) + Saw(pitch * Detune) * 0.5)
            .LowPass(pitch * 5 + 900, pitch * 2 + 500, resonance: 1.1).Held(0.025, seconds * 0.8, 0.16);

    public static Patch Reed(double pitch, double seconds) =>
        (Square(pitch).Vibrato(6, 0.006) + Saw(pitch * Detune) * 0.35).LowPass(3600, 2000).Held(0.012, seconds * 0.75, 0.14);

    public static Patch Flute(double pitch, double seconds) =>
        (Sine(pitch).Ringing(1, 0.6).Vibrato(5, 0.005) + Noise(pitch * 2, 9) * 0.1).Held(0.07, seconds * 0.75, 0.35);

    /// <summary>
    /// The filter closes from nine times the pitch to just below it, so the overtones fade first,
    /// as on a real string.
    /// </summary>
    public static Patch Pluck(double pitch, double seconds) =>
        Saw(pitch).LowPass(pitch * 9, pitch * 0.8, resonance: 1.3).Swell(0.003, seconds + 0.22);

    public static Patch Marimba(double pitch, double seconds) =>
        Sine(pitch).Struck(seconds + 0.4) + Sine(pitch * 4).Struck(0.1) * 0.35;

    public static Patch Bell(double pitch, double seconds) =>
        Sine(pitch).Struck(seconds + 0.9) + Sine(pitch * 2).Ringing(1.5, 0.8).Struck(0.5) * 0.3;

    public static Patch Kazoo(double pitch, double seconds) =>
        Saw(pitch * 0.84).To(pitch, 0.07).Vibrato(7, 0.012).BandPass(2100, 900, 2.5).Held(0.02, seconds * 0.75, 0.1) * 2;
}
