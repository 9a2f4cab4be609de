using static Glimmerfen.Content.Foley;
using static Glimmerfen.Content.Instruments;
using static Glimmerfen.Content.Notation;
using static Glimmerfen.Content.Patch;

namespace Glimmerfen.Content;

/// <summary>The laboratory's glassware and machinery.</summary>
internal static class LaboratorySounds
{
    public static Patch CapsuleStep() => Whoosh(900, 1800, 0.12) * 0.4 + Clink(1760).At(0.05) + Bubble(620).At(0.07) * 0.4;

    public static Patch RackStep() => Ratchet(3, 0.028, 1700) + (Clang(520, 0.12) * 0.6 + Thump(140, 0.08) * 0.4).At(0.1);

    public static Patch ItemsAppear() =>
        Series(3, 0.08, item => Bubble(400 + 130 * item)) * 0.7 + Phrase(Bell, 0.08, "G5 C6 Eb6") * 0.35;

    public static Patch RackAppears() =>
        Motor(110, 230, 0.32) * 0.4 + Steam(0.3) * 0.2
        + Series(3, 0.085, rack => Clang(390 + 110 * rack, 0.2) + Thump(110, 0.1) * 0.4).At(0.2);

    /// <summary>The vat rolls along its rail for a second and a half, slopping as it goes.</summary>
    public static Patch Slide() =>
        Motor(70, 105, 1.3) * 0.3 + Whoosh(350, 900, 1.3) * 0.6 + Series(7, 0.17, _ => Tick(900)) * 0.4
        + Bubbles(8, 1.1, 380).At(0.2) * 0.4 + Squelch(520, 0.2).At(1.25) * 0.5;

    /// <summary>A cork, then glugs that rise as the vat fills.</summary>
    public static Patch Pour() =>
        Bubble(300) + Tick(1400) * 0.6
        + Noise(900, 3).To(2100).Tremolo(13, 0.6).Held(0.15, 0.7, 0.5).At(0.1) * 0.3
        + Series(9, 0.115, glug => Bubble(190 + 28 * glug)).At(0.15) * 0.8
        + Bubbles(22, 1.1, 950).At(0.25) * 0.35;

    public static Patch Equip() =>
        Motor(160, 320, 0.3) * 0.3 + Ratchet(5, 0.04, 2000).At(0.2) * 0.7
        + (Clang(440, 0.4) + Thump(95, 0.2) * 0.7).At(0.45) + Steam(0.3).At(0.52) * 0.2;

    /// <summary>Hammers, a drill and a spanner, all at once.</summary>
    public static Patch Engineers() =>
        Series(4, 0.19, blow => Clang(blow % 2 == 0 ? 880 : 1040, 0.22) + Thump(150, 0.07) * 0.4)
        + Motor(330, 560, 0.45).At(0.5) * 0.3 + Crackle(0.4).At(0.7) * 0.4
        + Ratchet(6, 0.04, 2300).At(0.95) * 0.7 + Clang(660, 0.45).At(1.25);

    public static Patch Gate() =>
        Clang(170, 0.3) * 0.7 + Steam(0.4) * 0.25 + Rumble(1) * 0.6 + Motor(58, 84, 0.95) * 0.35
        + (Thump(62, 0.4) * 0.8 + Clang(140, 0.5) * 0.7).At(0.92);

    /// <summary>The same gate, hauled up by a chain on hinges that nobody has oiled.</summary>
    public static Patch HatcheryDoor() =>
        Gate() + Ratchet(11, 0.08, 1200).At(0.08) * 0.5
        + Saw(410).To(590).Vibrato(17, 0.03).BandPass(1300, 1900, 5).Held(0.2, 0.3, 0.3).At(0.15) * 0.5;

    public static Patch Reveal() => Whoosh(300, 1300, 1.2) + Phrase(Bell, 0.09, ". . . F5 A5 C6 F6") * 0.2;

    /// <summary>The chosen capsule drains, and what is inside it wakes.</summary>
    public static Patch Hatch() =>
        Clink(1400) + Steam(0.6) * 0.35 + Splash(0.7).At(0.1) * 0.8
        + Phrase(Bell, 0.1, ". . F5 A5 C6 F6 - -") * 0.45 + Voices.Squeal(420, 760, 0.3).At(0.7) * 0.6;
}
