/*
 * Puts together a tall four-legged enemy with a lit lantern for a head, and the stances and clips
 * that animate it. Create builds upwards from Body: Tower opens no part, so the first shapes of
 * Lantern still land on Body before it opens Flame, Roof, Vane and Beams. Flame is at once the
 * face, the part that the ability stances scale and the one to which the ability's light is tied.
 * Arms and legs are built for one side and doubled, and are then addressed by names that end in R
 * or L.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The lamp titan: a lighthouse that tore itself from its rock, walks on four piles and swings two anchors.</summary>
internal static class LampTitanDesign
{
    /// <summary>
    /// Centre of the flame and pivot of both Flame and Beams, so the flame swells evenly and the
    /// beams sweep round its middle.
    /// </summary>
    private static readonly Vector3 Lamp = new(0, 5.05f, 0);
    private static readonly Vector3 Shoulder = new(1.55f, 3.85f, 0);
    private static readonly Vector3 Elbow = new(2.6f, 3.15f, 0.1f);
    /// <summary>
    /// Origin of the anchor's arms and tips, end of its shank and pivot of Hand.
    /// </summary>
    private static readonly Vector3 Anchor = new(2.75f, 1.75f, 0.8f);
    private static readonly Paint Red = Palette.Cherry.Glossy();

    /// <summary>
    /// Poses each arm by its own numbers and is not mirrored: the right forearm is raised and
    /// enlarged to 1.5 while the left arm only balances it.
    /// </summary>
    private static readonly Stance Weighed = Stance.Rest
        .Move(Gaits.Whole, 0.8f, 0, 0).Turn("Body", 0, -2, -7)
        .Turn("ArmR", 0, -10, 50)
        .Turn("ForearmR", 20, 0, 62)
        .Scale("ForearmR", 1.5f)
        .Turn("ArmL", 15, -25, 25)
        .Turn("ForearmL", 10, 0, -20);

    /// <summary>
    /// Carries the whole figure 1.5 forward with the swing. Strike derives its last stance from
    /// this one, changing ArmR and ForearmR and keeping the advance.
    /// </summary>
    private static readonly Stance Cast = Stance.Rest
        .Move(Gaits.Whole, 0, 0, 1.5f).Turn("Body", 8, -24, -4).Turn("ArmR", -20, -50, 18).Turn("ForearmR", 12, 60, -12);

    /// <summary>
    /// Draws the flame down to 0.55 before Glaring lets it grow to 1.3. The roof starts to rise
    /// already here; Vane is a child of Roof and goes up with it.
    /// </summary>
    private static readonly Stance Kindling = Stance.Rest
        .Turn("Body", -4, 0, 0)
        .Scale("Flame", 0.55f)
        .Move("Roof", 0, 0.4f, 0)
        .Turn("ArmR", 0, -14, 56)
        .Turn("ForearmR", 20, 0, 75)
        .Scale("ForearmR", 1.2f)
        .OnBothSides();

    /// <summary>
    /// The roof has to lift or the flame would push through it: at scale 1.3 its top is at 5.05 +
    /// 0.72 * 1.3 = 5.99, above the roof's resting underside at 5.78, while the lift of 0.55 takes
    /// that underside to 6.33. Raising the flame's scale calls for a check of this gap.
    /// </summary>
    private static readonly Stance Glaring = Stance.Rest
        .Move("Body", 0, -0.3f, 0)
        .Turn("Body", 17, 0, 0)
        .Scale("Flame", 1.3f)
        .Move("Roof", 0, 0.55f, 0)
        .Turn("ArmR", 10, 20, 20)
        .OnBothSides();

    /// <summary>
    /// The hind legs wave by -14 and 14, so one goes forward as the other goes back. The glare is
    /// created for the Flame part of the given enemy, which ties each light to its own lamp.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 1.6f, 0)).With(Tower).With(Lantern).BothSides(Arm).BothSides(Legs),
        Height = 7,
        Face = "Flame",
        Scrap = Palette.Cherry,
        Idle = Gaits.Guard(3.8f, heave: 0.09f),
        Walk = Gaits.March(1.1f, swing: 12, roll: 3, bounce: 0.14f)
            .Wave("HindLegR", Channel.Turn, new(-14, 0, 0))
            .Wave("HindLegL", Channel.Turn, new(14, 0, 0)),
        Ticking = Clip.Loop(5)
            .Spin("Beams", new(0, 1, 0))
            .Wave("Flame", Channel.Turn, new(0, 10, 3), cycles: 2)
            .Wave("Vane", Channel.Turn, new(0, 50, 0), cycles: 2),
        Strike = new(Weighed, 0.66f, Cast, Cast.Turn("ArmR", 0, -55, 8).Turn("ForearmR", 10, 0, 40)),
        Ability = new(
            new(Kindling, 0.65f, Glaring) { ReleaseTime = 0.25f, HeldUntil = 1.5f },
            "lamp_flash",
            enemy => new LampTitanAbility { Light = AbilityEffects.Glare(enemy.Part("Flame"), Palette.Firefly, size: 1.9f) }),
    };

    /// <summary>
    /// The striped wall is four rings, grouped by paint and not by height. Each starts at the
    /// radius and height where the one below ends, 1.33 at 2.45, 1.24 at 3.1 and 1.15 at 3.75, so
    /// an edit to one edge must be made in both rings or a gap opens. Door frame, lit pane and bars
    /// share a lean of -8 degrees and step forward in z from 1.3 to 1.38 to 1.48, so that each
    /// shows in front of the last.
    /// </summary>
    private static void Tower(Model model) => model
        .Add(
            Shapes.Egg(1.7f, 0.65f, 1.55f, sides: 14).Lumpy(0.14f),
            Palette.Mud.RisingTo(Palette.Stone).Matt(),
            at: new(0, 1.55f, 0))
        .Add(Shapes.Egg(0.1f, 0.45f, 0.06f, sides: 6).Moved(0, 1.15f, 1.45f).Fanned(6, 150), Palette.Reed.Matt())
        .Add(Shapes.Lathe(20, (1.42f, 1.8f), (1.33f, 2.45f)) + Shapes.Lathe(20, (1.24f, 3.1f), (1.15f, 3.75f)), Red)
        .Add(
            Shapes.Lathe(20, (1.33f, 2.45f), (1.24f, 3.1f)) + Shapes.Lathe(20, (1.15f, 3.75f), (1.1f, 4.2f)),
            Palette.Bone.Glossy())
        .Add(Shapes.Pill(0.42f, 1.2f).Scaled(1, 1, 0.3f), Brass, at: new(0, 2.4f, 1.3f), turn: new(-8, 0, 0))
        .Add(
            Shapes.Pill(0.3f, 0.95f).Scaled(1, 1, 0.3f),
            Lamplight,
            at: new(0, 2.4f, 1.38f),
            turn: new(-8, 0, 0))
        .Add(
            Shapes.Block(0.06f, 0.85f, 0.06f).Row(3, new(0.17f, 0, 0)),
            Palette.Iron,
            at: new(0, 2.4f, 1.48f),
            turn: new(-8, 0, 0))
        .Add(Shapes.Ring(0.27f, 0.1f, sides: 12, around: 5).Forward(), Palette.Eyeball, at: new(0, 3.45f, 1.25f))
        .Add(Shapes.Taper(1.15f, 1.5f, 0.3f, sides: 20), Palette.Iron, at: new(0, 4.2f, 0))
        .Add(Fittings.Rivets(11, 1.46f, size: 0.08f), Palette.Firefly.Glowing(), at: new(0, 4.28f, 0));

    /// <summary>
    /// Beams is a part apart from Flame, both on the same pivot, so the light can spin without
    /// turning the face. Each beam starts 1 from the centre and widens from 0.3 to 0.9 by a
    /// distance of 5; the shape is laid sideways before it is paired, which gives two beams in
    /// opposite directions.
    /// </summary>
    private static void Lantern(Model model) => model
        .Add(Shapes.Rod(new(1.15f, 4.3f, 0), new(1.25f, 5.8f, 0), 0.08f, sides: 5).Around(6), Brass)
        .Add(Shapes.Lathe(12, (1.12f, 4.35f), (1.22f, 5.8f)), Palette.Ice.Glass(0.14f))
        .Part("Flame", pivot: Lamp, parent: "Body")
        .Add(Shapes.Egg(0.9f, 0.72f, 0.9f, sides: 16), Palette.Gold.RisingTo(Palette.Firefly).Glowing(), at: Lamp)
        .Add(Shapes.Egg(0.3f, 0.14f, 0.1f, sides: 8).Turned(0, 24, 26).Moved(0.38f, 0.1f, 0.77f).Paired(), Palette.Maw, at: Lamp)
        .Add(Shapes.Cone(0.11f, 0.24f, sides: 4).Moved(0, -0.4f, 0.77f).Fanned(5, 56), Palette.Maw, at: Lamp)
        .Halo(Palette.Gold, size: 5.5f, at: Lamp, strength: 0.4f)
        .Part("Roof", pivot: new(0, 5.8f, 0), parent: "Body")
        .Add(Shapes.Lathe(18, (0, 5.8f), (1.55f, 5.78f), (1.5f, 5.92f), (0.9f, 6.3f), (0.2f, 6.6f), (0, 6.62f)), Red)
        .Add(Shapes.Band(1.52f, 0.08f, sides: 18), Brass, at: new(0, 5.82f, 0))
        .Part("Vane", pivot: new(0, 6.6f, 0), parent: "Roof")
        .Add(Shapes.Rod(new(0, 6.6f, 0), new(0, 7.1f, 0), 0.05f, sides: 5), Brass)
        .Add(
            Shapes.Slab(
                0.06f, (0.55f, 0), (0.1f, 0.2f), (-0.3f, 0.04f), (-0.55f, 0.2f), (-0.55f, -0.2f),
                (-0.3f, -0.04f), (0.1f, -0.2f)),
            Brass,
            at: new(0, 7.1f, 0))
        .Part("Beams", pivot: Lamp, parent: "Body")
        .Add(Shapes.Lathe(8, (0.3f, 1), (0.9f, 5)).Sideways().Paired(), Palette.Firefly.Light(0.1f), at: Lamp);

    /// <summary>
    /// The wooden crossbar sits 0.35 of the way from Elbow to Anchor, at about (2.65, 2.66, 0.35),
    /// and so follows either point if it is moved. Flukes and tips are paired round the anchor's
    /// own centre first and then share one turn, which must stay equal for the tips to remain on
    /// the ends.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.5f), Brass, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.24f), Palette.Timber)
        .Add(Fittings.Coil(Shoulder, Elbow, 0.27f, turns: 4), Palette.Rope)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ring(0.3f, 0.12f, sides: 10, around: 5).Forward(), Brass, at: Elbow)
        .Add(Shapes.Rod(Elbow, Anchor, 0.16f, endRadius: 0.2f), Steel)
        .Add(Shapes.Pill(0.11f, 1, sides: 6).Sideways(), Palette.Plank, at: Vector3.Lerp(Elbow, Anchor, 0.35f))
        .Add(
            Shapes.Tube(new(new(0, -0.1f, 0), new(0.55f, 0.05f, 0), new(0.85f, 0.55f, 0)), 0.22f, 0.12f, sides: 10).Paired(),
            Steel,
            at: Anchor,
            turn: new(-25, 0, 5))
        .Add(
            Shapes.Cone(0.26f, 0.5f, sides: 10).Turned(0, 0, -18).Moved(0.83f, 0.45f, 0).Paired(),
            Silver,
            at: Anchor,
            turn: new(-25, 0, 5))
        .Part("Hand", pivot: Anchor, parent: "Forearm");

    /// <summary>
    /// Pile is drawn along +x and turned about the model's centre, so each pivot has to match where
    /// its inner end arrives. For the front leg a distance of 1.1 turned by 42 degrees gives about
    /// 0.82 in x and 0.74 in z, close to the pivot at 0.9 and 0.7.
    /// </summary>
    private static void Legs(Model model) => model
        .Part("Leg", pivot: new(0.9f, 1.5f, 0.7f))
        .Add(Pile(), turn: new(0, -42, 0))
        .Part("HindLeg", pivot: new(0.9f, 1.5f, -0.7f))
        .Add(Pile(), turn: new(0, 35, 0));

    /// <summary>
    /// Returns a Model and not a Shape because its pieces carry different paints. The post ends at
    /// y = 0.2 with radius 0.2, so its foot reaches the ground, and turning it about the vertical
    /// keeps it there.
    /// </summary>
    private static Model Pile() => new Model()
        .Add(Shapes.Rod(new(1.1f, 1.45f, 0), new(2, 1.4f, 0), 0.22f), Palette.Iron)
        .Add(Shapes.Ball(0.36f, sides: 10), Brass, at: new(2, 1.4f, 0))
        .Add(
            Shapes.Rod(new(2, 1.3f, 0), new(2.2f, 0.2f, 0), 0.34f, endRadius: 0.2f),
            Palette.Moss.RisingTo(Palette.Plank).Matt())
        .Add(Fittings.Coil(new(2, 1.3f, 0), new(2.12f, 0.6f, 0), 0.3f, turns: 2), Palette.Rope);
}
