/*
 * Describes one enemy as data: Create assembles the model from the four builder methods and pairs
 * it with the poses, clips and ability that drive it. The two sides are joined only by part names,
 * so a renamed part must be renamed in the stances and clips too. Builders place shapes and pivots
 * in the model's coordinates, not relative to a parent part.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The big horn warden: a one-machine brass band on tracks, wound in its own tuba, with a cymbal on each arm.</summary>
internal static class BigHornWardenDesign
{
    /// <summary>
    /// The horn's pivot, close to where its mesh is placed, so the horn swells out from its base
    /// when the ability scales it.
    /// </summary>
    private static readonly Vector3 Throat = new(0, 2.1f, 1);
    /// <summary>
    /// Shoulder, Elbow and Cymbal serve as pivots and as the ends of the rods, so moving one keeps
    /// joint and limb together.
    /// </summary>
    private static readonly Vector3 Shoulder = new(1.42f, 2.85f, 0);
    private static readonly Vector3 Elbow = new(1.95f, 2.05f, 0);
    private static readonly Vector3 Cymbal = new(1.95f, 1.9f, 0.9f);
    private static readonly Paint Enamel = Palette.Plum.RisingTo(Palette.Pink.Darker(0.15f)).Glossy();

    private static readonly Stance Swung = Stance.Rest
        .Move(Gaits.Whole, 0.3f, 0, 0).Turn("Body", -2, 3, -5).Move("Body", 0.2f, 0.1f, 0)
        .Turn("ArmR", 0, 0, 85)
        .Turn("ForearmR", 15, 22, 0)
        .Scale("ForearmR", 1.3f)
        .Turn("ArmL", 20, 0, 8)
        .Turn("ForearmL", 45, 0, 0);

    /// <summary>
    /// Poses only the right arm; the left one, raised in Swung, goes back to rest during the blow.
    /// </summary>
    private static readonly Stance Clash = Stance.Rest
        .Turn("Body", 6, -30, -4).Turn("ArmR", 0, -58, 36).Turn("ForearmR", 22, 30, 0);

    /// <summary>
    /// Only the right arm is posed here, and OnBothSides carries that to the left. The horn hangs
    /// on the body, so their scales multiply: its width goes from 0.75 × 1.16 = 0.87 here to 1.45 ×
    /// 0.92 = 1.33 in Blaring.
    /// </summary>
    private static readonly Stance Inhaling = Stance.Rest
        .Turn("Body", -12, 0, 0).Scale("Body", 1.16f, 1.1f, 1.16f).Scale("Horn", 0.75f)
        .Turn("ArmR", 0, -10, 95).Turn("ForearmR", 10, 25, 0).OnBothSides();

    private static readonly Stance Blaring = Stance.Rest
        .Turn("Body", 5, 0, 0).Scale("Body", 0.92f, 0.95f, 1).Scale("Horn", 1.45f).Turn("ArmR", 25, 15, 25).OnBothSides();

    /// <summary>
    /// Body is opened just before Belly, which adds its shapes to the current part. In Idle, the
    /// body and horn waves share a cycle count but have opposite signs, so the horn narrows as the
    /// belly widens. The ability looks up Horn on the enemy it is given, so the sound wave starts
    /// from that enemy's own horn.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().With(Carriage).Part("Body", pivot: new(0, 1.1f, 0)).With(Belly).With(Tuba).BothSides(Arm),
        Height = 4.5f,
        Face = "Horn",
        Scrap = Palette.Pink,
        Idle = Gaits.Guard(2.4f, heave: 0.04f)
            .Wave("Body", Channel.Scale, new(0.025f, -0.015f, 0.025f), cycles: 2)
            .Wave("Horn", Channel.Scale, new(-0.04f), cycles: 2),
        Walk = Gaits.Trundle(1.1f, lean: -5),
        Ticking = Clip.Loop(0.8f).Wave("ValveR", Channel.Move, new(0, 0.1f, 0)).Wave("ValveL", Channel.Move, new(0, -0.1f, 0)),
        Strike = new(
            Swung, 0.68f, Clash, Clash.Turn("Body", 12, -26, -10).Turn("ArmR", -45, -20, 10).Turn("ForearmR", 35, 35, 0)),
        Ability = new(
            new(Inhaling, 0.6f, Blaring) { ReleaseTime = 0.25f, HeldUntil = 0.95f },
            "horn_blast",
            enemy => new BigHornAbilities
            {
                Particles = AbilityEffects.SoundWave(Palette.Pink, radius: 0.36f),
                ParticlesSpawnPosition = enemy.Part("Horn").Transform,
            }),
        Treads = false,
    };

    /// <summary>
    /// A part beside Body rather than under it, so the tracks stay level while the body leans.
    /// </summary>
    private static void Carriage(Model model) => model
        .Part("Carriage")
        .Add(Shapes.Box(1.5f, 0.55f, 1.7f), Palette.Slate, at: new(0, 0.65f, 0))
        .Add(Shapes.Stud(0.14f, sides: 12).Row(3, new(0.36f, 0, 0)), Palette.Firefly.Glowing(), at: new(0, 0.65f, 0.85f))
        .BothSides(side => side.Add(Fittings.Track(2.3f), at: new(1.05f, 0, 0)));

    /// <summary>
    /// The valve stems are parts of their own so that Ticking can slide them. A stem's lower end
    /// rests at 3.7 and rises to 3.8, still inside the casing, which ends at 3.88.
    /// </summary>
    private static void Belly(Model model) => model
        .Add(Shapes.Egg(1.4f, 1.35f, 1.25f, sides: 20), Enamel, at: new(0, 2.25f, 0))
        .Add(Shapes.Band(0.94f, 0.13f), Brass, at: new(0, 1.22f, 0))
        .BothSides(side => side
            .Add(Fittings.GaugeEye, at: new(0.46f, 3.05f, 1), turn: new(-8, 14, 0), scale: 0.3f)
            .Add(Shapes.Cylinder(0.14f, 0.4f, sides: 8), Brass, at: new(0.3f, 3.68f, 0))
            .Part("Valve", pivot: new(0.3f, 3.8f, 0), parent: "Body")
            .Add(
                Shapes.Cylinder(0.05f, 0.4f, sides: 5) + Shapes.Cylinder(0.16f, 0.08f, sides: 8).Moved(0, 0.2f, 0),
                Palette.Eyeball.Glossy(),
                at: new(0.3f, 3.9f, 0)));

    /// <summary>
    /// Returns to Body by name, as Belly has opened the valves since. The small side horns stay on
    /// Body and do not swell with Horn.
    /// </summary>
    private static void Tuba(Model model) => model
        .On("Body")
        .Add(
            Shapes.Ring(1.42f, 0.15f, sides: 20, around: 5).Scaled(1, 1, 0.8f),
            Brass,
            at: new(0, 2.15f, 0),
            turn: new(0, 0, 24))
        .BothSides(side => side
            .Add(
                Shapes.Tube(new(new(0.6f, 2.8f, -0.9f), new(0.95f, 3.6f, -0.8f), new(1.05f, 3.95f, -0.45f)), 0.15f),
                Brass)
            .Add(Fittings.Horn(Palette.Pink, sides: 12), at: new(1.05f, 3.92f, -0.5f), turn: new(-15, 20, 0), scale: 0.48f))
        .Part("Horn", pivot: Throat, parent: "Body")
        .Add(Fittings.Horn(Palette.Pink, sides: 26), at: new(0, 2, 1), scale: 0.66f);

    /// <summary>
    /// The cymbal belongs to Forearm, so the 1.3 scale in Swung enlarges it too. Hand comes last
    /// and holds no shape: it only marks the cymbal's place.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.36f, sides: 10), Steel, at: Shoulder)
        .Add(Fittings.Coil(Shoulder, Elbow, 0.22f, turns: 5), Palette.Leather)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.16f, sides: 6), Palette.Iron)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.25f, sides: 10), Steel, at: Elbow)
        .Add(Shapes.Rod(Elbow, Cymbal, 0.15f, endRadius: 0.2f, sides: 10), Enamel)
        .Add(
            Shapes.Lathe(28, (0, -0.04f), (0.7f, -0.06f), (0.72f, 0), (0.24f, 0.1f), (0.18f, 0.22f), (0, 0.26f)).Forward(),
            Palette.Gold.Glowing(0.35f).Glossy(),
            at: Cymbal + new Vector3(0, 0, 0.15f),
            turn: new(0, -20, 0))
        .Add(
            Shapes.Ring(0.48f, 0.025f, sides: 28, around: 4).Forward().Moved(0, 0, 0.05f),
            Palette.Copper,
            at: Cymbal + new Vector3(0, 0, 0.15f),
            turn: new(0, -20, 0))
        .Part("Hand", pivot: Cymbal, parent: "Forearm");
}
