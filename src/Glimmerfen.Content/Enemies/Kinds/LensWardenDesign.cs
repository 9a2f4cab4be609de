/*
 * Builds the lens warden's EnemyDesign: a boiler body with flues, an eye, fists and legs, plus its
 * clips and a punch. Create opens Body and runs Boiler, Flues, Lens, Arm and Leg over it; the
 * order counts, since Boiler and Flues add to whichever part is current. Pauldron and Gauntlet are
 * small models of several paints, built round their own origin and placed whole by Arm. Stances
 * and clips reach the parts by name, and Chimneys repeats in numbers where the flues end.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The lens warden: a verdigris boiler on stubby legs, glaring through one great furnace eye.</summary>
internal static class LensWardenDesign
{
    private static readonly Vector3 Eye = new(0, 2.1f, 0.92f);
    private static readonly Vector3 Hip = new(0.45f, 1.05f, 0);
    private static readonly Vector3 Knee = new(0.6f, 0.58f, 0.14f);
    private static readonly Vector3 Ankle = new(0.58f, 0.2f, 0);
    private static readonly Vector3 Shoulder = new(1.17f, 2.35f, 0);
    private static readonly Vector3 Elbow = new(1.55f, 1.7f, 0.05f);
    private static readonly Vector3 Fist = new(1.42f, 1.4f, 0.68f);
    /// <summary>
    /// Foot of the right flue. Together with FlueLean it fixes the flue's mouth, which Create also
    /// writes out under Chimneys.
    /// </summary>
    private static readonly Vector3 FlueFoot = new(0.5f, 2.85f, -0.1f);
    private static readonly Vector3 FlueLean = new(0, 0, -16);
    private static readonly Vector3 Valve = new(0, 3.12f, 0.15f);
    private static readonly Paint Enamel = Palette.Verdigris.Darker(0.25f).RisingTo(Palette.Verdigris.Lighter(0.15f)).Glossy();

    /// <summary>
    /// The punch's wind-up: the right arm is drawn out and its forearm enlarged, while the brow
    /// drops 0.1 towards the eye. Hook lowers the brow further, to 0.14.
    /// </summary>
    private static readonly Stance Cocked = Stance.Rest
        .Move(Gaits.Whole, 0.25f, 0, 0).Turn("Body", -4, 5, 5).Move("Brow", 0, -0.1f, 0).Turn("LegR", 0, 0, 12)
        .Turn("ArmR", 0, 0, 70)
        .Turn("ForearmR", -14, 88, 0)
        .Scale("ForearmR", 1.25f)
        .Turn("ArmL", 18, 0, 4)
        .Turn("ForearmL", 25, 0, 0);

    /// <summary>
    /// Starts from Rest, so the forearm goes back to its normal size, and the legs turn opposite
    /// ways to make a stride.
    /// </summary>
    private static readonly Stance Hook = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 0.1f)
        .Turn("Body", 4, -26, -2)
        .Move("Brow", 0, -0.14f, 0)
        .Turn("LegR", -18, 0, 0)
        .Turn("LegL", 16, 0, 0)
        .Turn("ArmR", 0, -76, 66).Turn("ForearmR", 30, 0, 0).Turn("ArmL", 25, 0, -12);

    /// <summary>
    /// Chimneys must agree with Flues. A flue rises 0.72 from (0.5, 2.85) and leans 16 degrees, so
    /// its mouth is at about 0.5 + 0.20 = 0.70 across and 2.85 + 0.69 = 3.54 up, close to the
    /// (0.72, 3.55) given here. In the loop of 3.6 the valve bobs 9 times, once every 0.4, while
    /// the pupil drifts across and back once.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model()
            .Part("Body", pivot: new(0, 1.05f, 0)).With(Boiler).With(Flues).With(Lens).BothSides(Arm).BothSides(Leg),
        Height = 3.4f,
        Face = "Pupil",
        Scrap = Palette.Verdigris,
        Idle = Gaits.Guard(1.9f, heave: 0.045f),
        Walk = Gaits.March(0.7f, swing: 28, roll: 6, bounce: 0.07f),
        Ticking = Clip.Loop(3.6f)
            .Blink("Pupil", at: 2.2f)
            .Wave("Pupil", Channel.Move, new(0.06f, 0, 0))
            .Wave("Valve", Channel.Move, new(0, 0.04f, 0), cycles: 9),
        Strike = new(Cocked, 0.6f, Hook, Hook.Turn("Body", 8, -22, -8).Turn("ArmR", -78, -22, 0).Turn("ForearmR", 55, 0, 0)),
        Chimneys = [new(0.72f, 3.55f, -0.1f), new(-0.72f, 3.55f, -0.1f)],
    };

    /// <summary>
    /// The lathe stops at a radius of 0.8 without closing on the axis; the dome in Flues has the
    /// same radius and covers the opening. The fire door is layered in z: the frame's front is at
    /// 1, the glow is centred there, and the bars stand at 1.02 so that they show against it.
    /// </summary>
    private static void Boiler(Model model) => model
        .Add(Shapes.Lathe(24, (0, 0.9f), (0.8f, 1), (0.97f, 1.45f), (1.02f, 1.95f), (0.96f, 2.4f), (0.8f, 2.72f)), Enamel)
        .Add(Shapes.Band(0.8f, 0.1f, sides: 24), Brass, at: new(0, 1.03f, 0))
        .Add(Shapes.Band(0.81f, 0.09f, sides: 24), Brass, at: new(0, 2.68f, 0))
        .Add(Shapes.Stud(0.05f).Moved(0, 0, 0.99f).Row(4, new(0, 0.22f, 0)).Fanned(2, 92), Palette.Silver, at: new(0, 1.95f, 0))
        .Add(Shapes.Box(0.92f, 0.34f, 0.3f, bevel: 0.08f), Palette.Iron, at: new(0, 1.32f, 0.85f))
        .Add(Shapes.Block(0.76f, 0.2f, 0.04f), Palette.Firefly.RisingTo(Palette.Ember).Glowing(), at: new(0, 1.32f, 1))
        .Add(Shapes.Block(0.06f, 0.24f, 0.05f).Row(4, new(0.16f, 0, 0)), Palette.Iron, at: new(0, 1.32f, 1.02f))
        .Add(Shapes.Cog(0.42f, 0.12f, teeth: 8), Palette.Copper, at: new(0, 2, -1.03f));

    /// <summary>
    /// The flues open no part, so they stay on Body, and BothSides mirrors both place and lean. The
    /// valve is a separate part so that it can bob. Its foot is at 3.02, about 0.11 inside the
    /// dome, so a rise of 0.04 does not lift it clear.
    /// </summary>
    private static void Flues(Model model) => model
        .Add(Shapes.Dome(0.8f, sides: 16).Scaled(1, 0.55f, 1), Copper, at: new(0, 2.7f, 0))
        .BothSides(side => side
            .Add(Shapes.Lathe(10, (0.13f, 0), (0.13f, 0.5f), (0.22f, 0.72f), (0, 0.66f)), Palette.Slate, FlueFoot, FlueLean)
            .Add(Shapes.Band(0.19f, 0.05f, sides: 10).Moved(0, 0.7f, 0), Brass, FlueFoot, FlueLean))
        .Part("Valve", pivot: Valve, parent: "Body")
        .Add(Shapes.Lathe(10, (0.06f, -0.1f), (0.06f, 0.1f), (0.17f, 0.13f), (0.13f, 0.26f), (0, 0.32f)), Brass, Valve);

    /// <summary>
    /// Flues ends on Valve, so Body has to be selected again or the lens would bob with the valve.
    /// Pupil and Brow are both children of Body, which keeps the brow still while the pupil drifts.
    /// The dark slit is 0.05 ahead of the gold disc and so shows on top of it.
    /// </summary>
    private static void Lens(Model model) => model
        .On("Body")
        .Add(Fittings.Lens(Palette.Cherry, Palette.Ember), at: Eye, scale: 0.56f)
        .Halo(Palette.Ember, size: 2, at: Eye + new Vector3(0, 0, 0.6f), strength: 0.25f)
        .Part("Pupil", pivot: Eye, parent: "Body")
        .Add(Shapes.Stud(0.23f, sides: 18).Scaled(1, 1, 0.35f), Palette.Gold.Glowing(), at: Eye + new Vector3(0, 0, 0.28f))
        .Add(Shapes.Stud(0.2f, sides: 12).Scaled(0.36f, 1, 0.3f), Palette.Maw, at: Eye + new Vector3(0, 0, 0.33f))
        .Part("Brow", pivot: Eye, parent: "Body")
        .Add(Fittings.Scowl(0.6f).Moved(0, 0.47f, 0.22f), Palette.Iron.Glossy(), at: Eye);

    /// <summary>
    /// Gauntlet is modelled along +z, and Look turns that axis to run from elbow to fist. The
    /// distance is about 0.71 and the cuff reaches back 0.62, so the elbow ball fills the gap.
    /// Moving either joint therefore keeps the fist in line, but a longer forearm needs a longer
    /// cuff. The coil starts a quarter of the way down, clear of the shoulder.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.3f, sides: 8), Palette.Iron, at: Shoulder)
        .Add(Pauldron(), at: Shoulder, turn: new(0, 0, -28))
        .Add(Shapes.Rod(Shoulder, Elbow, 0.11f, sides: 6), Palette.Iron)
        .Add(Fittings.Coil(Vector3.Lerp(Shoulder, Elbow, 0.25f), Elbow, 0.15f, turns: 2), Copper)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.2f, sides: 10), Steel, at: Elbow)
        .Add(Gauntlet(), at: Fist, turn: Rotations.Look(Fist - Elbow).ToEuler())
        .Part("Hand", pivot: Fist, parent: "Forearm");

    /// <summary>
    /// Returns a Model, not a Shape, because it mixes three paints; that is why Arm adds it without
    /// naming one.
    /// </summary>
    private static Model Pauldron() => new Model()
        .Add(Shapes.Dome(0.42f, sides: 16), Brass)
        .Add(Shapes.Lathe(16, (0, -0.04f), (0.43f, -0.07f), (0.47f, 0), (0.4f, 0.07f)), Enamel)
        .Add(Shapes.Cone(0.11f, 0.26f), Silver, at: new(0, 0.38f, 0));

    /// <summary>A cuff and a clenched right fist, which punches along +z.</summary>
    private static Model Gauntlet() => new Model()
        .Add(Shapes.Lathe(14, (0.15f, -0.62f), (0.3f, -0.28f), (0, -0.26f)).Forward(), Enamel)
        .Add(Shapes.Band(0.28f, 0.06f, sides: 14).Forward(), Copper, at: new(0, 0, -0.27f))
        .Add(Shapes.Box(0.62f, 0.5f, 0.5f, bevel: 0.12f), Brass)
        .Add(Shapes.Pill(0.11f, 0.56f, sides: 10).Row(3, new(0.2f, 0, 0)), Steel, at: new(0, 0, 0.25f))
        .Add(Shapes.Pill(0.1f, 0.44f, sides: 10), Steel, at: new(-0.33f, -0.1f, 0.08f), turn: new(110, 0, 0));

    /// <summary>
    /// Boot and trim are placed from Ankle and both stretched along z, by 1.45 and 1.42, so the
    /// trim keeps to the boot's oval outline.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Tube(new(Hip, Knee, Ankle), 0.14f, sides: 6, steps: 2), Palette.Iron)
        .Add(Shapes.Ball(0.21f, sides: 10), Brass, at: Knee)
        .Add(Shapes.Dome(0.32f).Scaled(1, 1, 1.45f), Enamel, at: Ankle + new Vector3(0, -0.12f, 0.14f))
        .Add(Shapes.Band(0.3f, 0.06f, sides: 12).Scaled(1, 1, 1.42f), Brass, at: Ankle + new Vector3(0, -0.14f, 0.14f));
}
