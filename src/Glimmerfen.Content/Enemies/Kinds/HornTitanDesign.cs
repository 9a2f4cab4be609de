/*
 * Describes one large enemy as data: a model of named parts, four stances, looping clips and the
 * ability it releases. Create opens Body first, then runs the builders in turn; Case relies on
 * Body being open, while Pipes, Horns and the limbs open parts of their own. Strike uses the
 * one-sided stances Hoisted and Toll, and Ability uses the mirrored pair Inhaling and Roaring. The
 * position fields are points in model space that serve both as pivots and as places for shapes,
 * which keeps the joints and the geometry together.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The horn titan: a pipe organ that has got to its feet, with a keyboard for teeth and a bell on each arm.</summary>
internal static class HornTitanDesign
{
    /// <summary>
    /// Takes its height from the ability's WaveHeight, so the pivot about which the horn swells
    /// keeps step with the wave. The horn shapes themselves are placed by literals in Horns and do
    /// not follow a change of WaveHeight.
    /// </summary>
    private static readonly Vector3 Throat = new(0, HornTitanAbilities.WaveHeight - 0.3f, 0.9f);
    private static readonly Vector3 Hip = new(0.95f, 2, 0);
    private static readonly Vector3 Shoulder = new(2.1f, 4.6f, 0);
    private static readonly Vector3 Elbow = new(2.85f, 3.4f, 0.1f);
    /// <summary>
    /// Far end of the forearm rod, origin of the bell and its clapper, and pivot of Hand.
    /// </summary>
    private static readonly Vector3 Bell = new(2.9f, 2.35f, 0.75f);
    private static readonly Paint Mahogany = Palette.Maw.Lighter(0.08f).RisingTo(Palette.Cherry.Darker(0.2f)).Glossy();

    private static readonly Stance Hoisted = Stance.Rest
        .Move(Gaits.Whole, 0.4f, 0, 0).Turn("Body", 0, 2, -2)
        .Turn("ArmR", 0, 0, 48).Turn("ForearmR", 10, 0, 62).Scale("ForearmR", 1.3f).Turn("ArmL", 15, 0, 8);

    /// <summary>
    /// Moves the whole figure 0.8 forward while LegR turns, so the blow lands with a step. The last
    /// stance of Strike builds on this one and changes only ArmR and ForearmR.
    /// </summary>
    private static readonly Stance Toll = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 0.8f).Move("Body", 0, -0.2f, 0).Turn("Body", 8, -24, -6).Turn("LegR", -20, 0, 0)
        .Turn("ArmR", -45, -22, 0).Turn("ForearmR", -8, 0, 0).Turn("ArmL", 20, 0, -15);

    /// <summary>
    /// The horn shrinks to 0.75 here and grows to 1.4 in Roaring, so the roar reads as a release.
    /// Lowering Keys by 0.25 opens the mouth, because the upper teeth belong to Body and stay where
    /// they are.
    /// </summary>
    private static readonly Stance Inhaling = Stance.Rest
        .Turn("Body", -7, 0, 0).Scale("Body", 1.1f, 1.02f, 1.1f).Scale("Horn", 0.75f).Move("Keys", 0, -0.25f, 0.1f)
        .Turn("ArmR", 0, -4, 56).Turn("ForearmR", 10, 0, 70).OnBothSides();

    private static readonly Stance Roaring = Stance.Rest
        .Turn("Body", 9, 0, 0).Scale("Horn", 1.4f).Scale("Pipes", 1.1f, 1.15f, 1).Turn("ArmR", 20, 0, 22).OnBothSides();

    /// <summary>
    /// In Ticking the keys wave three times in a loop of 1.2, once every 0.4, while the pipes bob
    /// once. The ability needs nothing from its enemy, so the factory discards that argument, but
    /// it still makes a new object on each call.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 2, 0)).With(Case).With(Pipes).With(Horns).BothSides(Arm).BothSides(Leg),
        Height = 6.9f,
        Face = "Horn",
        Scrap = Palette.Gold,
        Idle = Gaits.Guard(3, heave: 0.1f).Wave("Horn", Channel.Scale, new(0.04f), cycles: 2),
        Walk = Gaits.March(1.35f, swing: 18, roll: 6, bounce: 0.14f),
        Ticking = Clip.Loop(1.2f)
            .Wave("Pipes", Channel.Move, new(0, 0.05f, 0))
            .Wave("Keys", Channel.Turn, new(5, 0, 0), cycles: 3),
        Strike = new(Hoisted, 0.7f, Toll, Toll.Turn("ArmR", 0, -62, 38).Turn("ForearmR", 10, 0, 10)),
        Ability = new(
            new(Inhaling, 0.7f, Roaring) { ReleaseTime = 0.66f, HeldUntil = 1.55f },
            "horn_blast",
            _ => new HornTitanAbilities { Particles = AbilityEffects.SoundWave(Palette.Plasma, radius: 2.8f, ahead: 1.8f) }),
        Chimneys = [new(0, 6.9f, -0.7f)],
    };

    /// <summary>
    /// Upper teeth go on Body and the lower keyboard on Keys, whose pivot lies behind it at z =
    /// 0.9, so a turn about x works like a jaw. Rows are centred on their place: the white keys run
    /// from -1.12 to 1.12 in steps of 0.28, and the offset of 0.14 puts the black ones at -0.7,
    /// -0.14, 0.42 and 0.98, each over a gap between two white keys.
    /// </summary>
    private static void Case(Model model) => model
        .Add(Shapes.Box(3.3f, 3.2f, 2.1f, bevel: 0.45f), Mahogany, at: new(0, 3.85f, 0))
        .Add(Shapes.Box(3.6f, 0.3f, 2.3f), Brass, at: new(0, 5.45f, 0))
        .Add(
            Shapes.Band(1.1f, 0.16f, sides: 14).Scaled(1.25f, 1, 0.8f).Row(3, new(0, 0.24f, 0)),
            Palette.Leather,
            at: new(0, 2.05f, 0))
        .Add(Shapes.Pill(0.14f, 2.7f, sides: 8).Moved(1.48f, 3.9f, 1).Paired(), Brass)
        .Add(Shapes.Box(2.7f, 0.75f, 0.3f), Palette.Ink, at: new(0, 2.8f, 0.98f))
        .Add(Shapes.Box(0.24f, 0.3f, 0.2f).Row(9, new(0.28f, 0, 0)), Palette.Bone.Glossy(), at: new(0, 3.04f, 1.14f))
        .BothSides(side => side.Add(Fittings.GaugeEye, at: new(0.9f, 5.02f, 1.12f), turn: new(14, 6, 0), scale: 0.42f))
        .Part("Keys", pivot: new(0, 2.5f, 0.9f), parent: "Body")
        .Add(Shapes.Box(2.9f, 0.26f, 0.8f), Brass, at: new(0, 2.36f, 1.25f))
        .Add(Shapes.Box(0.24f, 0.32f, 0.4f).Row(9, new(0.28f, 0, 0)), Palette.Bone.Glossy(), at: new(0, 2.6f, 1.4f))
        .Add(Shapes.Block(0.1f, 0.22f, 0.3f).Row(4, new(0.56f, 0, 0)), Palette.Ink, at: new(0.14f, 2.7f, 1.48f));

    private static void Pipes(Model model)
    {
        // Opened once, before the loop, so that all the pipes share one part and one pivot and
        // move as a block.
        model.Part("Pipes", pivot: new(0, 5, -0.6f), parent: "Body");
        for (var i = -4; i <= 4; i++)
        {
            // The middle pipe is 2.3 high and each step outwards takes off 0.17, down to 1.62 at
            // either end. Even places are gold, and as a negative odd number leaves -1 rather than
            // 0, the colours alternate correctly on the left too.
            var pipe = Fittings.Pipe(
                0.21f, 2.3f - (0.17f * Math.Abs(i)), i % 2 == 0 ? Gold : Silver);
            // Pipe stands on its origin, so this places the foot. The feet run from -1.48 to 1.48
            // and the tilt reaches 24 degrees at the ends, which spreads the row like a fan.
            model.Add(pipe, at: new(i * 0.37f, 4.9f, 0.2f), turn: new(0, 0, i * -6));
        }
    }

    /// <summary>
    /// The small side horns open no part of their own, so they swell together with the large one
    /// whenever a stance or clip scales Horn.
    /// </summary>
    private static void Horns(Model model) => model
        .Part("Horn", pivot: Throat, parent: "Body")
        .Add(Fittings.Horn(Palette.Ember, sides: 20), at: new(0, 4.15f, 0.85f), turn: new(10, 0, 0), scale: 0.82f)
        .BothSides(
            side => side.Add(
                Fittings.Horn(Palette.Ember, sides: 12), at: new(1, 3.75f, 0.95f), turn: new(10, 24, 0), scale: 0.42f))
        .Halo(Palette.Ember, size: 2.4f, at: new(0, 4.05f, 1.7f), strength: 0.3f);

    /// <summary>
    /// The leather rings have radius 0.34 against 0.26 for the rod, so they sit round it like a
    /// bellows. Bell, band and clapper share the turn of -30 degrees about Bell and must keep the
    /// same value to stay aligned; the clapper hangs at -0.72, level with the rim.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Cylinder(0.66f, 0.8f, sides: 14).Sideways(), Copper, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.26f), Palette.Iron)
        .Add(Fittings.Coil(Shoulder, Elbow, 0.34f, turns: 5), Palette.Leather)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.4f, sides: 10), Steel, at: Elbow)
        .Add(Shapes.Rod(Elbow, Bell, 0.2f), Palette.Iron)
        .Add(
            Shapes.Lathe(
                24, (0, -0.3f), (0.72f, -0.7f), (0.9f, -0.72f), (0.66f, -0.35f), (0.55f, 0.3f), (0.36f, 0.6f), (0, 0.68f)),
            Palette.Brass.RisingTo(Palette.Gold).Glowing(0.3f).Glossy(),
            at: Bell,
            turn: new(-30, 0, 0))
        .Add(Shapes.Band(0.64f, 0.06f, sides: 24).Moved(0, -0.25f, 0), Palette.Verdigris, at: Bell, turn: new(-30, 0, 0))
        .Add(Shapes.Ball(0.26f).Moved(0, -0.72f, 0), Palette.Iron, at: Bell, turn: new(-30, 0, 0))
        .Part("Hand", pivot: Bell, parent: "Forearm");

    /// <summary>
    /// The toes are moved 0.75 forward before they are fanned, since the fan turns about the origin
    /// and that offset becomes its radius. In the other order they would spread about their own
    /// centres.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(
            Shapes.Lathe(12, (0.3f, 0.4f), (0.36f, 0.75f), (0.28f, 0.9f), (0.62f, 1.45f), (0.5f, 1.9f), (0, 2.1f)),
            Mahogany,
            at: new(1.1f, 0, 0))
        .Add(Shapes.Band(0.34f, 0.1f, sides: 12), Brass, at: new(1.1f, 0.85f, 0))
        .Add(Shapes.Dome(0.66f).Scaled(1, 0.8f, 1.25f), Brass, at: new(1.1f, 0, 0.15f))
        .Add(
            Shapes.Egg(0.2f, 0.2f, 0.3f, sides: 8).Moved(0, 0.18f, 0.75f).Fanned(3, 64),
            Brass,
            at: new(1.1f, 0, 0.15f));
}
