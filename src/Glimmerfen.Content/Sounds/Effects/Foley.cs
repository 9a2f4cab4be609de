/*
 * Layers noise and simple waves into short patches, and builds the larger noises from the smaller:
 * Squelch and Splash contain bubbles, Ratchet is a run of ticks, Scrap a scatter of clangs,
 * Shatter a scatter of clinks, and Blast opens with a thump. No state is kept, so a patch depends
 * on nothing but its arguments. A change to a small noise is therefore heard in the effects built
 * on it, and in the music too, where scores use several of these as drums.
 */
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>The noises of the fen's materials, from which the effects are put together.</summary>
internal static class Foley
{
    /// <summary>Something heavy landing. The overtones keep it audible on small speakers.</summary>
    public static Patch Thump(double pitch, double seconds) =>
        Sine(pitch * 2.8).To(pitch, seconds * 0.3).Driven(2.5).Struck(seconds) * 1.3
        + Noise(pitch * 5).LowPass(1600).Struck(seconds * 0.4) * 0.5;

    /// <summary>
    /// Both layers scale with the pitch, so Ratchet can climb just by raising it: Tick(2600) puts
    /// the sine at 1170.
    /// </summary>
    public static Patch Tick(double pitch) => Noise(pitch, 3).Struck(0.025) + Sine(pitch * 0.45).Struck(0.035) * 0.5;

    /// <summary>Struck brass: partials that belong to no scale, the high ones dying first.</summary>
    public static Patch Clang(double pitch, double seconds) =>
        Sine(pitch).Ringing(1.41, 1.6).Struck(seconds) * 0.6
        + Sine(pitch * 2.76).Struck(seconds * 0.7) * 0.35
        + Sine(pitch * 5.4).Struck(seconds * 0.4) * 0.2
        + Noise(4000).Struck(0.02) * 0.5;

    /// <summary>
    /// The partials stand at uneven ratios, and the higher ones are shorter and quieter:
    /// Clink(1000) gives 1000, 1510 and 2320. Shatter passes this method by name as a function of
    /// pitch, so a second parameter, even an optional one, would stop that call compiling.
    /// </summary>
    public static Patch Clink(double pitch) =>
        Sine(pitch).Struck(0.24) * 0.6 + Sine(pitch * 1.51).Struck(0.15) * 0.3 + Sine(pitch * 2.32).Struck(0.07) * 0.25;

    /// <summary>
    /// The upper band keeps 2.3 times the pitch of the lower at both ends, so the two glide
    /// together. The swell's two parts add up to the length asked for: 0.3 seconds gives 0.12 and
    /// 0.18.
    /// </summary>
    public static Patch Whoosh(double from, double to, double seconds) =>
        (Noise(from, 2.5).To(to) + Noise(from * 2.3, 5).To(to * 2.3) * 0.35).LowPass(7000).Swell(seconds * 0.4, seconds * 0.6);

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    public static Patch Bubble(double pitch) => Sine(pitch).To(pitch * 2.3).Swell(0.005, 0.09);

    /// <summary>
    /// The pitch is a middle value for the range handed to Scatter: 600 gives 360 to 1020, and each
    /// bubble then rises to 2.3 times its own start.
    /// </summary>
    public static Patch Bubbles(int count, double seconds, double pitch) =>
        Scatter(count, seconds, pitch * 0.6, pitch * 1.7, Bubble);

    public static Patch Squelch(double pitch, double seconds) =>
        Noise(pitch * 2.5, 5).To(pitch * 0.7).Tremolo(45, 0.7).Swell(0.008, seconds)
        + Bubble(pitch * 0.5).At(seconds * 0.3) * 0.4;

    public static Patch Splash(double seconds) =>
        Noise(3200).To(900).Tremolo(19, 0.4).Swell(0.015, seconds) * 0.8 + Bubbles(9, seconds, 600) * 0.45;

    public static Patch Steam(double seconds) => Noise(6500, 1.5).To(3800).Swell(0.03, seconds);

    public static Patch Rumble(double seconds) =>
        Noise(110, 1.5).LowPass(420).Tremolo(11, 0.4).Held(seconds * 0.2, seconds * 0.4, seconds * 0.4);

    /// <summary>
    /// The square sits just off the octave, so it beats against the saw's second harmonic: at 110
    /// hertz, 222.2 against 220. The parts given to Held add up to the whole length.
    /// </summary>
    public static Patch Motor(double from, double to, double seconds) =>
        (Saw(from).To(to) + Square(from * 2.02).To(to * 2.02) * 0.4)
            .LowPass(1500, resonance: 2).Tremolo(31, 0.35).Held(seconds * 0.15, seconds * 0.6, seconds * 0.25);

    /// <summary>A pawl over a gear, climbing as the spring tightens.</summary>
    public static Patch Ratchet(int teeth, double interval, double pitch) =>
        Series(teeth, interval, tooth => Tick(pitch * (1 + 0.05 * tooth)));

    public static Patch Spring(double pitch) => Triangle(pitch).To(pitch * 1.7).Vibrato(22, 0.16).Struck(0.5);

    /// <summary>Nuts, cogs and plates coming down.</summary>
    public static Patch Scrap(int pieces, double seconds, double pitch) =>
        Scatter(pieces, seconds, pitch * 0.55, pitch * 1.8, piece => Clang(piece, 0.16));

    public static Patch Shatter(double seconds) =>
        Noise(6000).Struck(0.14) * 0.8 + Scatter(14, seconds, 2200, 5200, Clink) * 0.6;

    public static Patch Sparkle(double seconds) => Scatter(9, seconds, 2600, 5600, pitch => Sine(pitch).Swell(0.008, 0.25));

    /// <summary>
    /// The count follows the length, which keeps the density even. The cast drops the fraction, so
    /// 0.3 seconds gives 13 crackles, and less than a forty-fifth of a second gives none.
    /// </summary>
    public static Patch Crackle(double seconds) =>
        Scatter((int)(seconds * 45), seconds, 1500, 7000, pitch => Noise(pitch).Struck(0.014));

    /// <summary>
    /// The thump and the body stretch with the length, but the opening burst stays at 0.08, so a
    /// short blast cracks as sharply as a long one.
    /// </summary>
    public static Patch Blast(double seconds) =>
        Thump(46, seconds * 0.6)
        + Noise(900, 0.6).To(110).Driven(3).LowPass(5500, 300).Swell(0.004, seconds) * 1.5
        + Noise(3000, 0.5).Struck(0.08) * 0.7;

    /// <summary>The roar of a flame, rising or falling.</summary>
    public static Patch Jet(double from, double to, double seconds) =>
        (Noise(from, 1.2).To(to).Driven(2).Tremolo(27, 0.35) + Noise(from * 6).To(to * 4) * 0.2)
            .Held(seconds * 0.1, seconds * 0.3, seconds * 0.6);

    public static Patch Croak() => Saw(105).To(135).BandPass(520, 820, 4).Tremolo(26, 1).Held(0.03, 0.14, 0.1) * 3;

    public static Patch Chirp() => Series(3, 0.055, _ => Sine(4400).Swell(0.012, 0.035));
}
