/*
 * Models a skull-headed creature on four legs and gives it its motion and its acid attack. Legs,
 * Arm, Trunk, Head and Crest each add shapes to the model, with small static helpers for the
 * repeated or curved pieces. Walk and Fidget then move the named parts; the jaw, for one, is
 * created in Head and driven by Chatter. Paired and BothSides mirror work done on the +x side, so
 * the helpers describe one side only.
 */
namespace Glimmerfen.Content;

/// <summary>Rattle: a ram's skull with acid in its sockets, skittering along in a ribcage on spider's legs.</summary>
internal sealed class Rattle : CreatureDesign
{
    private static readonly Paint Bone = Palette.Rope.RisingTo(Palette.Bone).Glowing(0.12f);
    private static readonly Paint Flesh = Palette.Plum.Lighter(0.1f).Glossy();

    public override Color Skin => Palette.Plum.Lighter(0.2f);

    public override Skull Skull { get; } = new(new(0, 2.2f, 0), new(0.7f, 0.6f, 0.68f)) { Squareness = 0.15f, Flare = 0.12f };

    /// <summary>
    /// The pairs read as radius and height. The ribs in Trunk are sized to lie just outside this
    /// profile, so a change here means changing them too.
    /// </summary>
    public override Vat Vat { get; } =
        new(Palette.Lily, Palette.Acid, sides: 16, (0.42f, 0.52f), (0.72f, 0.72f), (0.87f, 0.98f), (0.9f, 1.2f), (0.84f, 1.38f));

    public override Melee Melee => Melee.Scissors;

    public override float StrideSeconds => 0.36f;

    /// <summary>
    /// The head turns against the torso, -7 degrees to its 5, and a little later, so it roughly
    /// keeps facing ahead while the body twists.
    /// </summary>
    internal override Clip Walk(Clip clip) => clip
        .Trot(degrees: 20, lift: 0.16f)
        .Wave(Parts.Torso, Channel.Turn, new(0, 5, 0))
        .Wave(Parts.Head, Channel.Turn, new(0, -7, 5), lag: 0.2f);

    /// <summary>
    /// Cycles gives a count over the whole clip, and dividing by the length turns it into the rate
    /// per second that Chatter expects. The crest stretches as it narrows: 0.92 x 0.92 x 1.18 is
    /// about 1, so the flame keeps its volume.
    /// </summary>
    internal override Clip Fidget(Clip clip) => clip
        .Drive("Jaw", Channel.Turn, time => Chatter(time, clip.Cycles(2) / clip.Length))
        .Sway(Parts.Head, new(0, 0, 4), 2.6f)
        .Wave(Parts.Crest, Channel.Scale, new(-0.08f, 0.18f, -0.08f), clip.Cycles(0.35f));

    internal override BlorviAbility AddOwnAttack(CreatureFigure figure) => AcidSpit.AddTo(figure);

    /// <summary>
    /// The last argument is the sign of z: 1 puts a pair of legs in front and -1 mirrors it to the
    /// back.
    /// </summary>
    protected override void Legs(Model model) => model
        .BothSides(side => Leg(side, "Foreleg", 1))
        .BothSides(side => Leg(side, "HindLeg", -1));

    protected override void Arm(Model model)
    {
        // One bead of the spine: a ring with a thorn leaning off it. Along repeats it eight times
        // between 0.26 and 0.93 of the tentacle, shrinking toward 0.66 of full size.
        var vertebra = Shapes.Lathe(12, (0.08f, -0.07f), (0.145f, -0.05f), (0.16f, 0.03f), (0.08f, 0.07f)).Forward()
            + Shapes.Lathe(6, (0.05f, 0.1f), (0.03f, 0.19f), (0, 0.26f)).Turned(-20, 0, 0);
        // Drawn reaching along +z. It is stood upright before Around so that the three copies
        // spread about the arm's axis, then Forward lays the whole claw back along the arm.
        var talon = Shapes.Tube(new(default, new(0, 0.13f, 0.16f), new(0, 0.07f, 0.38f)), 0.055f, 0.012f, sides: 7);
        model
            .Add(Shapes.Tube(Tentacle.Rest, 0.12f, 0.06f, steps: 14), Flesh)
            .Add(Tentacle.Along(vertebra, 8, (0.26f, 0.93f), 0.66f), Bone)
            .Add(Tentacle.At(talon.Turned(-90, 0, 0).Around(3).Forward(), 0.97f), Bone);
    }

    /// <summary>
    /// Nine spikes stand 40 degrees apart, and the turn of 20 is half that gap, so the front falls
    /// between two of them. The rib radii and heights follow the vat: 0.93 at 1.2 against its 0.9,
    /// and 0.73 at 0.73 against its 0.72 at 0.72.
    /// </summary>
    protected override void Trunk(Model model) => model
        .Add(Shapes.Ring(0.84f, 0.1f, sides: 16, around: 5), Palette.Iron.Glossy(), at: new(0, 1.4f, 0))
        .Add(Shapes.Cone(0.08f, 0.26f, sides: 5).Turned(40, 0, 0).Moved(0, 1.44f, 0.87f).Around(9), Bone, turn: new(0, 20, 0))
        .Add((Rib(0.93f, 1.2f) + Rib(0.88f, 0.96f) + Rib(0.73f, 0.73f)).Paired(), Bone)
        .Add(Shapes.Egg(0.15f, 0.1f, 0.14f, sides: 6).Row(4, new(0, 0.22f, -0.08f)), Bone, at: new(0, 0.98f, -0.88f))
        .Add(Shapes.Egg(0.6f, 0.2f, 0.6f, sides: 10), Palette.Iron, at: new(0, 0.54f, 0));

    /// <summary>
    /// This head uses neither Eye.AddTo nor Grin, so it declares the lids, mouth and pupils parts
    /// itself, the first two without shapes. Parts.Pupils comes before the two pupils because they
    /// name it as parent. Each pupil pivots 0.15 inside the skull while its glow sits 0.06 outside,
    /// so turning it slides the glow across the socket. The jaw is opened last: the bone, lower
    /// teeth and acid after it all swing with it, so anything fixed to the skull belongs above it.
    /// </summary>
    protected override void Head(Model model) => model
        .Add(Shapes.Taper(0.5f, 0.34f, 0.6f), Flesh, at: new(0, 1.6f, -0.1f))
        .Add(Skull.Shape, Bone)
        .Add(Shapes.Egg(0.43f, 0.2f, 0.36f), Bone, at: new(0, 1.87f, 0.36f))
        .Add(Shapes.Egg(0.17f, 0.12f, 0.17f, sides: 8).Moved(0.47f, 1.97f, 0.42f).Paired(), Bone)
        .Add(Skull.Set(Shapes.Egg(0.245f, 0.21f, 0.07f).Turned(0, 0, 24), 25, 3).Paired(), Palette.Ink.Matt())
        .Add(Shapes.Tube(Skull.Line(0.03f, (6, 12), (22, 23), (46, 24)), 0.06f, sides: 6).Paired(), Bone)
        .Add(
            Shapes.Slab(0.08f, (0, 0.1f), (0.08f, -0.06f), (0, -0.03f), (-0.08f, -0.06f)),
            Palette.Ink,
            at: new(0, 1.99f, 0.67f))
        .Add(Shapes.Tube(Skull.Line(0, (-14, 66), (-6, 54), (-17, 46), (-9, 34)), 0.018f, sides: 4, steps: 3), Palette.Timber)
        .Add(Shapes.Box(0.115f, 0.19f, 0.08f).Moved(0, 0, 0.37f).Fanned(7, 122), Palette.Eyeball, at: new(0, 1.73f, 0.32f))
        .Add(Horn().Paired(), Palette.Violet.Darker(0.3f).RisingTo(Palette.Violet.Lighter(0.25f)).Glossy())
        .Part(Parts.Lids, parent: Parts.Head)
        .Part(Parts.Mouth, parent: Parts.Head)
        .Part(Parts.Pupils, Skull.At(0, 2), Parts.Head)
        .BothSides(side => side
            .Part("Pupil", Skull.At(23, 2, -0.15f), Parts.Pupils)
            .Add(Shapes.Egg(0.09f, 0.11f, 0.05f, sides: 8), Palette.Acid.Glowing(), at: Skull.At(23, 2, 0.06f))
            .Halo(Palette.Acid, 0.7f, Skull.At(22, 2, 0.2f)))
        .Part("Jaw", new(0, 1.75f, 0), Parts.Head)
        .Add(
            Shapes.Tube(new(new(0.48f, 1.8f, 0.05f), new(0.4f, 1.54f, 0.42f), new(0, 1.49f, 0.7f)), 0.08f, 0.1f, sides: 6)
                .Paired(),
            Bone)
        .Add(Shapes.Cone(0.06f, 0.15f, sides: 5).Moved(0, 0, 0.38f).Fanned(6, 110), Palette.Eyeball, at: new(0, 1.55f, 0.32f))
        .Add(Shapes.Egg(0.33f, 0.13f, 0.3f, sides: 8), Palette.Acid.Glowing(), at: new(0, 1.6f, 0.3f));

    /// <summary>A will-o'-the-wisp burns on its crown.</summary>
    protected override void Crest(Model model) => model
        .Add(
            Shapes.Tube(new(new(0, 2.88f, 0), new(0.06f, 3.1f, 0), new(-0.04f, 3.36f, 0)), 0.19f, 0.01f),
            Palette.Lily.RisingTo(Palette.Firefly).Glowing())
        .Add(
            Shapes.Rod(new(0.14f, 2.82f, 0), new(0.3f, 3.1f, 0), 0.11f, 0.01f, sides: 6).Paired(),
            Palette.Lily.RisingTo(Palette.Acid).Glowing())
        .Halo(Palette.Acid, 1.5f, new(0, 3.02f, 0), strength: 0.4f);

    /// <summary>
    /// Traces the curl of the +x horn, out, back, down and forward again, while the tube thins from
    /// 0.21 to 0.03. Head mirrors it with Paired.
    /// </summary>
    private static Shape Horn() => Shapes.Tube(
        new(
            new(0.48f, 2.52f, 0),
            new(0.86f, 2.74f, -0.15f),
            new(1.16f, 2.46f, -0.2f),
            new(1.02f, 2.1f, 0.02f),
            new(1.12f, 2.22f, 0.42f)),
        radius: 0.21f,
        endRadius: 0.03f);

    /// <summary>
    /// Bends one half-hoop around the body from five points at yaws 12, 53, 94, 135 and 176
    /// degrees, where 0 is the front. Starting at 12 leaves a gap of 24 degrees between the
    /// mirrored halves at the breast, and stopping at 176 brings them nearly together at the spine.
    /// Each step climbs 0.02, so the back end is 0.08 higher, and the tube thickens toward it.
    /// </summary>
    private static Shape Rib(float radius, float height)
    {
        var points =
            from step in Enumerable.Range(0, 5)
            select new Vector3(0, height + (step * 0.02f), radius).Rotated(Rotations.Yaw(12 + (step * 41)));
        return Shapes.Tube(new([.. points]), 0.045f, 0.075f, sides: 5, steps: 8);
    }

    /// <summary>The jaw chatters in fits.</summary>
    private static Vector3 Chatter(float time, float fitsPerSecond) =>
        new(9 * MathF.Max(0, float.SinPi(2 * time * fitsPerSecond)) * (1 + float.SinPi(time * 14)), 0, 0);

    /// <summary>
    /// Builds a leg for the +x side. The knee at 0.78 stands above the hip at 0.5, which gives the
    /// spider's arch, and the toe at 0.02 with an end radius of 0.02 just reaches the ground. The
    /// hip doubles as the pivot, so the leg swings from where it joins the body.
    /// </summary>
    private static void Leg(Model model, string name, float end)
    {
        var (hip, knee, toe) =
            (new Vector3(0.35f, 0.5f, 0.3f * end), new Vector3(1, 0.78f, 0.75f * end), new Vector3(1.18f, 0.02f, 0.95f * end));
        model
            .Part(name, hip, Parts.Legs)
            .Add(Shapes.Rod(hip, knee, 0.07f, sides: 5) + Shapes.Rod(knee, toe, 0.11f, 0.02f, sides: 6), Bone)
            .Add(Shapes.Ball(0.13f, sides: 7), Flesh, at: knee);
    }
}
