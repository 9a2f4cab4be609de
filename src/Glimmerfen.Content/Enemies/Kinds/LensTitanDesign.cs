/*
 * Builds the lens titan's EnemyDesign, from its model and stances to a grabbing strike and a
 * lightning ability. Create opens Body, then Tower, Lens, Coil, Arm and Leg add to the model in
 * that order; Tower needs Body to be current, while Lens selects it again for itself. The ability
 * draws its lightning between named parts, two of them empty markers that exist to give it end
 * points. Those names, like the ones in stances and clips, are plain strings that must match the
 * builders.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The lens titan: a walking observatory with a storm behind its lens, a coil on each shoulder and two grabs.</summary>
internal static class LensTitanDesign
{
    /// <summary>
    /// Places only the outer cog. The lens, scowl, halo and iris write out their own positions, so
    /// moving the eye means changing those as well.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 4.1f, 1.55f);
    private static readonly Vector3 Hip = new(0.85f, 2.4f, 0);
    private static readonly Vector3 Knee = new(1.25f, 1.4f, 0.35f);
    private static readonly Vector3 Ankle = new(1.2f, 0.45f, 0);
    private static readonly Vector3 Shoulder = new(2.2f, 4.8f, 0);
    private static readonly Vector3 Elbow = new(2.95f, 3.45f, 0);
    private static readonly Vector3 Grab = new(2.85f, 2.6f, 1.2f);
    private static readonly Paint Plate = Palette.Slate.RisingTo(Palette.Silver).Glossy();

    /// <summary>
    /// The wind-up raises and enlarges the right forearm alone. Snatch starts again from Rest, so
    /// the arm returns to its normal size as the blow lands.
    /// </summary>
    private static readonly Stance Looming = Stance.Rest
        .Move(Gaits.Whole, 0.4f, 0, 0).Turn("Body", 0, 2, -3)
        .Turn("ArmR", 0, 0, 52)
        .Turn("ForearmR", -28, 92, 0)
        .Scale("ForearmR", 1.25f)
        .Turn("ArmL", 15, 0, 10)
        .Turn("ForearmL", 35, 0, 0);

    private static readonly Stance Snatch = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 0.7f).Move("Body", 0, -0.4f, 0).Turn("Body", 10, -24, -5).Turn("LegR", -20, 0, 0)
        .Turn("ArmR", -42, -20, 0).Turn("ForearmR", 22, 0, 0).Turn("ArmL", 25, 0, -15);

    /// <summary>
    /// Closes the iris to 0.6 before Discharging opens it to 1.4. The coils are at 1.2 in both
    /// stances, so they hold their size through the release.
    /// </summary>
    private static readonly Stance Charging = Stance.Rest
        .Turn("Body", -5, 0, 0)
        .Turn("ArmR", 0, -6, 55)
        .Turn("ForearmR", -25, 90, 0)
        .Scale("Iris", 0.6f)
        .Scale("CoilR", 1.2f)
        .OnBothSides();

    /// <summary>
    /// OnBothSides comes last so that it covers the arm and coil settings above it, which name the
    /// right side only.
    /// </summary>
    private static readonly Stance Discharging = Stance.Rest
        .Move("Body", 0, -0.35f, 0)
        .Turn("Body", 14, 0, 0)
        .Turn("ArmR", -30, -18, 15)
        .Scale("Iris", 1.4f)
        .Scale("CoilR", 1.2f)
        .OnBothSides();

    /// <summary>
    /// Iris spins about z, one turn to the loop, and the dome's swing is a wave, so neither jumps
    /// when the clip restarts. The lightning is made inside the lambda because it needs the enemy
    /// whose parts it joins: the iris, both hands and both sparks.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model()
            .Part("Body", pivot: new(0, 2.4f, 0))
            .With(Tower)
            .With(Lens)
            .BothSides(Coil)
            .BothSides(Arm)
            .BothSides(Leg),
        Height = 6.6f,
        Face = "Iris",
        Scrap = Palette.Silver,
        Idle = Gaits.Guard(3.4f, heave: 0.08f),
        Walk = Gaits.March(1.5f, swing: 20, roll: 4, bounce: 0.14f),
        Ticking = Clip.Loop(6).Spin("Iris", new(0, 0, 1)).Wave("Dome", Channel.Turn, new(0, 50, 0)),
        Strike = new(Looming, 0.68f, Snatch, Snatch.Turn("ArmR", 0, -55, 35).Turn("ForearmR", 28, 0, 0)),
        Ability = new(
            new(Charging, 0.6f, Discharging) { ReleaseTime = 0.25f, HeldUntil = 1 },
            "zap",
            enemy => new LensTitanAbility
            {
                Electricity = AbilityEffects.Lightning(enemy, "Iris", "HandR", "HandL", "SparkR", "SparkL"),
            }),
    };

    /// <summary>
    /// Trim is set to the wall's radius at its own height: at 2.88 the lathe is about 1.49 wide, so
    /// windows at 1.47 sit half sunk. They are fanned over the front only, while the rivets go all
    /// round. The dome starts at 5.28, 0.02 below the tower's top, which hides the joint. Its pivot
    /// is on the tower's axis, so it turns in place and takes the telescope along.
    /// </summary>
    private static void Tower(Model model) => model
        .Add(Shapes.Lathe(24, (0, 2.05f), (1.1f, 2.2f), (1.5f, 2.9f), (1.78f, 4), (1.8f, 5), (1.6f, 5.3f), (0, 5.3f)), Plate)
        .Add(Shapes.Band(1.3f, 0.2f, sides: 24), Brass, at: new(0, 2.5f, 0))
        .Add(Shapes.Band(1.72f, 0.18f, sides: 24), Brass, at: new(0, 5.2f, 0))
        .Add(Fittings.Rivets(13, 1.79f, size: 0.09f), Palette.Iron, at: new(0, 4.85f, 0))
        .Add(
            Shapes.Pill(0.1f, 0.42f, sides: 6).Moved(0, 0, 1.47f).Fanned(7, 100),
            Palette.Plasma.Glowing(),
            at: new(0, 2.88f, 0))
        .Part("Dome", pivot: new(0, 5.3f, 0), parent: "Body")
        .Add(
            Shapes.Dome(1.5f, sides: 20).Scaled(1, 0.75f, 1),
            Palette.Verdigris.RisingTo(Palette.Teal).Glossy(),
            at: new(0, 5.28f, 0))
        .Add(Shapes.Taper(0.24f, 0.36f, 1.3f, sides: 10), Brass, at: new(0, 6.15f, 1), turn: new(58, 0, 0))
        .Add(Shapes.Ball(0.28f, sides: 8), Palette.Plasma.Glowing(), at: new(0, 6.45f, 1.48f));

    /// <summary>
    /// Tower leaves Dome as the current part, hence On("Body"); without it the lens would swing
    /// with the dome. The layers step forward in z, from the cog at 1.55 and the lens at 1.8 to the
    /// iris at 2.38, so none hides the next. The iris pivots on the lens's centre line and
    /// therefore spins without wobbling.
    /// </summary>
    private static void Lens(Model model) => model
        .On("Body")
        .Add(Shapes.Cog(1.32f, 0.5f, teeth: 16, depth: 0.12f), Palette.Iron, at: Eye)
        .Add(Fittings.Lens(Palette.Azure, Palette.Plasma, sides: 24), at: new(0, 4.1f, 1.8f), scale: 1.1f)
        .Add(Fittings.Scowl(1.35f), Palette.Iron, at: new(0, 5, 2.15f))
        .Halo(Palette.Plasma, size: 4, at: new(0, 4.1f, 2.6f), strength: 0.3f)
        .Part("Iris", pivot: new(0, 4.1f, 2.38f), parent: "Body")
        .Add(Shapes.Cog(0.42f, 0.05f, teeth: 6, depth: 0.45f, rake: 1), Palette.Ink, at: new(0, 4.1f, 2.38f))
        .Add(Shapes.Ball(0.12f, sides: 8), Palette.Eyeball.Glowing(), at: new(0, 4.1f, 2.4f));

    /// <summary>
    /// Spark is an empty marker at the centre of the glowing ball. As a child of Coil it follows
    /// the stances' scaling: it is 1.3 above the coil's pivot, so at 1.2 times the size it rises
    /// from 6.5 to 6.76 with the ball.
    /// </summary>
    private static void Coil(Model model) => model
        .Part("Coil", pivot: new(1.5f, 5.2f, -0.3f), parent: "Body")
        .Add(Shapes.Rod(new(1.5f, 5.2f, -0.3f), new(2, 6.4f, -0.3f), 0.13f, sides: 6), Palette.Iron)
        .Add(Fittings.Coil(new(1.55f, 5.3f, -0.3f), new(2, 6.4f, -0.3f), 0.27f, turns: 4), Copper)
        .Add(Shapes.Ball(0.3f, sides: 10), Palette.Plasma.Glowing(), at: new(2.05f, 6.5f, -0.3f))
        .Halo(Palette.Plasma, size: 2, at: new(2.05f, 6.5f, -0.3f))
        .Part("Spark", pivot: new(2.05f, 6.5f, -0.3f), parent: "Coil");

    /// <summary>
    /// Talons are modelled pointing up, copied round the y axis, then turned by Forward to point
    /// along z. The 28 degree turn tips the claw down, and the glowing ball shares it to stay in
    /// the middle. Hand lies 0.3 below and 0.55 ahead of Grab, about 28 degrees down, so the marker
    /// is on the claw's axis; change the two together.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.7f, sides: 14), Brass, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.3f), Palette.Iron)
        .Add(Fittings.Coil(Shoulder, Elbow, 0.36f, turns: 4), Steel)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.44f, sides: 10), Brass, at: Elbow)
        .Add(Shapes.Rod(Elbow, Grab, 0.36f, endRadius: 0.6f, sides: 12), Plate)
        .Add(Talon().Around(3).Forward(), Brass, at: Grab, turn: new(28, 0, 0))
        .Add(Shapes.Ball(0.28f).Moved(0, 0, 0.5f), Palette.Plasma.Glowing(), at: Grab, turn: new(28, 0, 0))
        .Part("Hand", pivot: new(2.85f, 2.3f, 1.75f), parent: "Forearm");

    /// <summary>
    /// One claw, bowed out to 0.8 from the y axis and back in to 0.42 at the tip, so that three
    /// copies round that axis close like a grab.
    /// </summary>
    private static Shape Talon() =>
        Shapes.Tube(new(new(0, 0.1f, -0.45f), new(0, 0.6f, -0.8f), new(0, 1.2f, -0.42f)), 0.22f, 0.05f, sides: 9, steps: 6);

    /// <summary>
    /// The foot is 0.45 high and centred at 0.22, so its sole is level with the ground and its top
    /// meets the ankle at 0.45. The leg hangs from no named parent, which lets Body dip in a stance
    /// while the feet stay.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Rod(Hip, Knee, 0.34f), Palette.Iron)
        .Add(Shapes.Ball(0.46f, sides: 10), Brass, at: Knee)
        .Add(Shapes.Rod(Knee, Ankle, 0.36f, endRadius: 0.48f, sides: 10), Plate)
        .Add(Shapes.Box(1.2f, 0.45f, 1.6f, bevel: 0.16f), Palette.Verdigris.Glossy(), at: new(1.2f, 0.22f, 0.25f))
        .Add(Shapes.Cone(0.17f, 0.4f, sides: 6).Forward().Row(3, new(0.36f, 0, 0)), Brass, at: new(1.2f, 0.2f, 1));
}
