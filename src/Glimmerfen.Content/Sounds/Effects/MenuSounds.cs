/*
 * Joins Foley noises with short phrases on the Marimba or Bell, using At to set each layer's start
 * against the moment of the action.
 */
using static Glimmerfen.Content.Foley;
using static Glimmerfen.Content.Instruments;
using static Glimmerfen.Content.Notation;
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>Buttons, panels, transitions and chips.</summary>
internal static class MenuSounds
{
    public static Patch Click() => Tick(2600) * 0.6 + Sine(520).To(780, 0.03).Ringing(2, 0.8).Struck(0.08);

    public static Patch Pop() => Bubble(380) + Bubble(760).At(0.045) * 0.5 + Tick(1800) * 0.3;

    /// <summary>
    /// The leading "." takes up a step, so D5 enters at 0.07 seconds, after the whoosh has begun.
    /// </summary>
    public static Patch PanelOpen() => Whoosh(500, 2200, 0.3) * 0.7 + Phrase(Marimba, 0.07, ". D5 A5 D6") * 0.5;

    public static Patch PanelClose() =>
        Whoosh(2000, 450, 0.28) * 0.7 + Phrase(Marimba, 0.07, "A5 F5 D5") * 0.45 + Thump(120, 0.12).At(0.22) * 0.4;

    public static Patch TransitionIn() =>
        Whoosh(250, 1900, 0.7) + Bubbles(10, 0.5, 420).At(0.1) * 0.4 + Thump(75, 0.3).At(0.45) * 0.45;

    public static Patch TransitionOut() =>
        Whoosh(2200, 400, 0.6) + Bubbles(6, 0.35, 800) * 0.3 + Sparkle(0.35).At(0.15) * 0.12;

    public static Patch Purchase() =>
        Ratchet(3, 0.03, 1900) * 0.6 + Phrase(Bell, 0.09, ". A5 E6") * 0.6 + Coins().At(0.15) * 0.5;

    /// <summary>
    /// Clink and tick share the scattered pitch, so each pair sounds like one coin. Purchase starts
    /// this 0.15 seconds in, between its two bell notes at 0.09 and 0.18.
    /// </summary>
    public static Patch Coins() => Scatter(12, 0.55, 2100, 3900, pitch => Clink(pitch) + Tick(pitch) * 0.25);
}
