namespace Glimmerfen.Content;

/// <summary>The lens warden: a verdigris boiler on stubby legs, glaring through one great furnace eye.</summary>
public static class LensWardenDesign
{
    private static readonly Vector3 Eye = new(0, 1.95f, 0.92f);
    private static readonly Vector3 Hip = new(0.45f, 1.05f, 0);
    private static readonly Vector3 Knee = new(0.6f, 0.58f, 0.14f);
    private static readonly Vector3 Ankle = new(0.58f, 0.2f, 0);
    private static readonly Vector3 Shoulder = new(1.17f, 2.35f, 0);
    private static readonly Vector3 Elbow = new(1.55f, 1.7f, 0.05f);
    private static readonly Vector3 Fist = new(1.42f, 1.4f, 0.68f);

    private static readonly Stance Cocked = Stance.Rest
        .Move(Gaits.Whole, 0.4f, 0, 0).Turn("Body", -4, 3, 4).Move("Brow", 0, -0.1f, 0).Turn("LegR", 0, 0, 12)
        .Turn("ArmR", 0, 0, 72)
        .Turn("ForearmR", 10, 62, 0)
        .Scale("ForearmR", 1.4f)
        .Turn("ArmL", 18, 0, 4)
        .Turn("ForearmL", 25, 0, 0);

    private static readonly Stance Hook = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 0.15f)
        .Turn("Body", 4, -26, -2)
        .Move("Brow", 0, -0.14f, 0)
        .Turn("LegR", -18, 0, 0)
        .Turn("LegL", 16, 0, 0)
        .Turn("ArmR", 0, -62, 52).Turn("ForearmR", 34, 0, 0).Turn("ArmL", 25, 0, -12);

    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 1.05f, 0)).With(Boiler).With(Lens).BothSides(Arm).BothSides(Leg),
        Height = 3.4f,
        Scrap = Palette.Verdigris,
        Idle = Gaits.Guard(1.9f, heave: 0.045f),
        Walk = Gaits.March(0.7f, swing: 28, roll: 6, bounce: 0.07f),
        Ticking = Clip.Loop(3.6f).Blink("Pupil", at: 2.2f).Wave("Pupil", Channel.Move, new(0.06f, 0, 0)),
        Strike = new(Cocked, 0.6f, Hook, Hook.Turn("Body", 8, -22, -8).Turn("ArmR", -78, -22, 0).Turn("ForearmR", 55, 0, 0)),
        Chimneys = [new(0.66f, 3.45f, -0.4f), new(-0.66f, 3.45f, -0.4f)],
    };

    private static void Boiler(Model model) => model
        .Add(
            Shapes.Lathe(20, (0, 0.98f), (0.8f, 1.05f), (0.97f, 1.45f), (1.02f, 1.95f), (0.96f, 2.4f), (0.8f, 2.72f), (0, 2.9f)),
            Palette.Verdigris.Darker(0.25f).RisingTo(Palette.Verdigris.Lighter(0.1f)).Glossy())
        .Add(Shapes.Ring(0.88f, 0.11f, sides: 20), Fittings.Brass, at: new(0, 1.15f, 0))
        .Add(Shapes.Ring(0.83f, 0.09f, sides: 20), Fittings.Brass, at: new(0, 2.68f, 0))
        .Add(Fittings.Rivets(12, 0.96f), Palette.Silver, at: new(0, 1.38f, 0))
        .Add(
            Shapes.Tube(new(new(0.35f, 2.7f, -0.3f), new(0.42f, 3.15f, -0.35f), new(0.62f, 3.4f, -0.4f)), 0.14f).Paired(),
            Palette.Iron)
        .Add(Shapes.Ring(0.16f, 0.05f, sides: 10, around: 4).Moved(0.41f, 3.05f, -0.34f).Paired(), Fittings.Brass)
        .Add(Shapes.Cog(0.42f, 0.12f, teeth: 8), Palette.Copper, at: new(0, 2, -1.03f));

    private static void Lens(Model model) => model
        .Add(Fittings.Lens(Palette.Cherry, Palette.Ember), at: Eye, scale: 0.56f)
        .Halo(Palette.Ember, size: 2.2f, at: Eye + new Vector3(0, 0, 0.6f), strength: 0.35f)
        .Part("Pupil", pivot: Eye, parent: "Body")
        .Add(Shapes.Egg(0.08f, 0.23f, 0.05f, sides: 8), Palette.Maw, at: Eye + new Vector3(0, 0, 0.3f))
        .Part("Brow", pivot: Eye, parent: "Body")
        .Add(Fittings.Scowl(0.6f).Moved(0, 0.45f, 0.22f), Palette.Iron, at: Eye);

    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.38f), Fittings.Brass, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.16f), Palette.Iron)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.22f, sides: 8), Fittings.Steel, at: Elbow)
        .Add(Shapes.Rod(Elbow, Fist, 0.18f, endRadius: 0.28f), Palette.Verdigris.Glossy())
        .Add(Shapes.Ball(0.42f, sides: 16), Fittings.Brass, at: Fist)
        .Add(Shapes.Ball(0.15f, sides: 8).Moved(0, 0, 0.38f).Fanned(3, 76), Palette.Silver.Glossy(), at: Fist)
        .Part("Hand", pivot: Fist, parent: "Forearm");

    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Tube(new(Hip, Knee, Ankle), 0.14f), Palette.Iron)
        .Add(Shapes.Ball(0.21f, sides: 8), Fittings.Brass, at: Knee)
        .Add(
            Shapes.Box(0.52f, 0.26f, 0.8f, bevel: 0.09f),
            Palette.Verdigris.Glossy(),
            at: Ankle + new Vector3(0, -0.07f, 0.15f));
}
