/*
 * Models a one-eyed creature riding a tracked hull, with a gun mounted on each side and a volley
 * fired from them. The build methods add shapes and open named parts for the wheels, guns and
 * moustache; Walk and Fidget animate those parts by the same names. The Gun point ties the pieces
 * together, since the mounts, the pivots, the barrels and the volley's offset are all measured
 * from it. Star and Cleats make shapes for others to place, while Axle adds a whole wheel part.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Sarge: all jaw and moustache, rumbling to war in a tank with a gun at each ear.</summary>
internal sealed class Sarge : CreatureDesign
{
    /// <summary>
    /// Lies on the +x side; the mirrored gun comes from BothSides, so moving this point moves both
    /// guns and their struts.
    /// </summary>
    private static readonly Vector3 Gun = new(1.02f, 2.12f, 0);
    private static readonly Color Olive = Color.Hex(0x6E8B3D);
    /// <summary>
    /// Reads Olive, so it must stay below it: static fields are filled in textual order.
    /// </summary>
    private static readonly Paint Armour = Olive.Darker(0.2f).RisingTo(Olive.Lighter(0.1f));
    private static readonly Paint Whiskers = Palette.Bone.Matt();

    public override Color Skin => Color.Hex(0xF2913D);

    public override Skull Skull { get; } = new(new(0, 2.08f, 0), new(0.68f, 0.72f, 0.62f)) { Squareness = 0.5f, Flare = -0.14f };

    public override Vat Vat { get; } =
        new(Palette.Azure, Palette.Plasma, sides: 16, (0.88f, 0.68f), (0.9f, 1.02f), (0.88f, 1.38f));

    public override Melee Melee => Melee.Jab;

    public override float StrideSeconds => 0.5f;

    public override IReadOnlyList<string> Footfalls => ["heavy_step1", "step2"];

    /// <summary>
    /// A property and not a static field like the paints above, because it is worked out from the
    /// instance's Skin.
    /// </summary>
    private Paint Hide => Skin.Darker(0.12f).RisingTo(Skin.Lighter(0.1f)).Glossy();

    /// <summary>
    /// The three axles take the same spin, so the wheels stay in step with each other. The torso
    /// jolts four times per clip, a rumble laid over its single slow pitch.
    /// </summary>
    internal override Clip Walk(Clip clip) => clip
        .Spin("ForeWheels", Vector3.UnitX).Spin("MidWheels", Vector3.UnitX).Spin("HindWheels", Vector3.UnitX)
        .Turn(Parts.Figure, (0, -4, 0, 0))
        .Wave(Parts.Torso, Channel.Move, new(0, 0.03f, 0), cycles: 4)
        .Wave(Parts.Torso, Channel.Turn, new(2.5f, 0, 0));

    /// <summary>
    /// Both guns turn the same way and are not mirrored, with the left one trailing by 0.3, so they
    /// seem to scan the same ground one after the other.
    /// </summary>
    internal override Clip Fidget(Clip clip) => clip
        .Bob(Parts.Trunk, 0.008f, 0.12f)
        .Sway("Moustache", new(0, 0, 6), 1.3f)
        .Sway("GunR", new(4, 5, 0), 4).Sway("GunL", new(4, 5, 0), 4, lag: 0.3f);

    /// <summary>
    /// The barrels are 0.75 long and centred 0.62 ahead of Gun, so they end at 0.995. The offset of
    /// 1.05 starts the shots just past the muzzles; lengthen the barrels and this must grow too.
    /// </summary>
    internal override BlorviAbility AddOwnAttack(CreatureFigure figure) => Volley.AddTo(figure, Gun + new Vector3(0, 0, 1.05f));

    /// <summary>
    /// The tracks and their cleats share the offset (0.82, 0.3), so they have to move together. The
    /// axles come last, as each opens a part of its own and the hull must not spin with it.
    /// </summary>
    protected override void Legs(Model model) => model
        .Add(Shapes.Box(1.3f, 0.4f, 1.6f), Armour, at: new(0, 0.45f, 0))
        .Add(Shapes.Box(0.4f, 0.56f, 2.05f, bevel: 0.19f).Moved(0.82f, 0.3f, 0).Paired(), Palette.Iron)
        .Add(Cleats().Moved(0.82f, 0.3f, 0).Paired(), Palette.Slate)
        .Add(Shapes.Box(0.52f, 0.08f, 1.6f).Moved(0.84f, 0.66f, 0).Paired(), Armour)
        .Add(Shapes.Egg(0.11f, 0.11f, 0.07f, sides: 8).Moved(0.36f, 0.44f, 0.82f).Paired(), Palette.Firefly.Glowing())
        .With(wheels => Axle(wheels, "ForeWheels", 0.62f))
        .With(wheels => Axle(wheels, "MidWheels", 0))
        .With(wheels => Axle(wheels, "HindWheels", -0.62f));

    /// <summary>
    /// The cuff bands sit at 0.89 of the tentacle and the glove at its end; the small egg set off
    /// to one side makes the thumb.
    /// </summary>
    protected override void Arm(Model model) => model
        .Add(Tentacle.Flesh(0.2f, 0.1f), Hide)
        .Add(Tentacle.At(Shapes.Band(0.115f, 0.045f, sides: 14).Forward().Row(2, new(0, 0, 0.07f)), 0.89f), Palette.Bone)
        .Add(Tentacle.At(Shapes.Egg(0.2f, 0.19f, 0.23f, sides: 16), 1), Palette.Cherry.Glossy())
        .Add(Tentacle.At(Shapes.Egg(0.08f, 0.08f, 0.13f, sides: 10).Moved(0, 0.17f, -0.03f), 1), Palette.Cherry.Glossy());

    /// <summary>
    /// Six plates stand 60 degrees apart, and the turn of 30 leaves the front clear for the star.
    /// The struts are added before the gun part is opened, so they stay still while the guns swing
    /// about the point where the struts end. The four barrels are ringed about an upright axis and
    /// then turned forward as a bundle.
    /// </summary>
    protected override void Trunk(Model model) => model
        .Add(Shapes.Lathe(16, (0.86f, 1.26f), (0.99f, 1.28f), (0.99f, 1.45f), (0.82f, 1.48f), (0.8f, 1.38f)), Armour)
        .Add(Shapes.Taper(1, 0.95f, 0.2f, sides: 16), Armour, at: new(0, 0.72f, 0))
        .Add(Shapes.Box(0.2f, 0.6f, 0.1f).Moved(0, 1.04f, 0.9f).Around(6), Armour, turn: new(0, 30, 0))
        .Add(Shapes.Stud(0.045f).Moved(0, 1.37f, 0.99f).Around(12), Palette.Silver)
        .Add(Star(0.22f), Gold, at: new(0, 1.05f, 0.93f))
        .Add(Shapes.Tube(new(new(0.75f, 1.4f, -0.45f), new(1.02f, 1.7f, -0.35f), Gun), 0.08f, sides: 6).Paired(), Palette.Slate)
        .BothSides(side => side
            .Part("Gun", Gun, Parts.Trunk)
            .Add(Shapes.Box(0.4f, 0.4f, 0.62f), Armour, at: Gun)
            .Add(
                Shapes.Cylinder(0.2f, 0.16f, sides: 10).Sideways(),
                Brass,
                at: Gun + new Vector3(0.24f, 0, -0.05f))
            .Add(
                Shapes.Cylinder(0.055f, 0.75f, sides: 5).Moved(0.1f, 0, 0).Around(4).Forward(),
                Steel,
                at: Gun + new Vector3(0, 0, 0.62f))
            .Add(Shapes.Cylinder(0.19f, 0.09f, sides: 10).Forward(), Palette.Iron, at: Gun + new Vector3(0, 0, 0.84f)));

    protected override void Head(Model model)
    {
        // The dark oval at yaw -25 is a patch, and the thin tube running around the skull is its
        // strap. The moustache part is opened at the end of the chain because whatever follows it
        // here would sway along with the whiskers.
        model
            .Add(Skull.Shape, Hide)
            .Add(Shapes.Egg(0.15f, 0.12f, 0.13f, sides: 8), Palette.Cherry.Mix(Skin, 0.5f).Glossy(), at: Skull.At(0, 1, 0.06f))
            .Add(Skull.Set(Shapes.Egg(0.21f, 0.19f, 0.07f, sides: 10), -25, 20), Palette.Ink.Glossy())
            .Add(
                Shapes.Tube(Skull.Line(0, (30, 52), (-5, 35), (-30, 18), (-75, 4), (-130, 4), (-180, 25)), 0.025f, sides: 4),
                Palette.Ink)
            .Add(Skull.Set(Shapes.Box(0.44f, 0.13f, 0.2f).Turned(0, 0, 17), 24, 36, 0.05f), Whiskers)
            .Add(Skull.Set(Shapes.Cone(0.075f, 0.3f, sides: 6), 33, -31, 0.07f).Paired(), Palette.Eyeball.Glossy())
            .Part("Moustache", Skull.At(0, -8), Parts.Head)
            .Add(
                Shapes.Tube(
                    new(new(0.1f, 1.98f, 0.68f), new(0.4f, 1.94f, 0.69f), new(0.66f, 2.02f, 0.6f), new(0.7f, 2.21f, 0.58f)),
                    0.115f,
                    0.02f,
                    sides: 7).Paired(),
                Whiskers);
        // Not paired, unlike the eyes of the other designs: the far side of the face is taken by
        // the patch.
        Eye.AddTo(model, Hide, new Eye(new(0.26f, 2.32f, 0.49f), 0.22f, Palette.Azure) { Scowl = 20 });
        new Grin(Skull, Skin.Darker(0.25f))
        {
            Pitch = -21,
            HalfWidth = 38,
            Gape = 16,
            Curl = -6,
            ToothSize = 0.1f,
            LowerTeeth = 4,
        }.AddTo(model);
    }

    /// <summary>A beret with a badge.</summary>
    protected override void Crest(Model model) => model
        .Add(Shapes.Ring(0.5f, 0.06f, sides: 14, around: 4), Palette.Ink, at: new(0, 2.74f, 0))
        .Add(
            Shapes.Egg(0.72f, 0.2f, 0.62f, sides: 14),
            Palette.Cherry.Darker(0.2f).Matt(),
            at: new(-0.1f, 2.88f, 0),
            turn: new(-6, 0, 13))
        .Add(Star(0.15f), Gold, at: new(0.22f, 2.97f, 0.57f), turn: new(-15, 15, 0));

    /// <summary>
    /// Walks ten corners 36 degrees apart, even ones at full radius and odd ones at 0.45 of it,
    /// which gives five points. Sine goes to x and cosine to y, so corner 0 points straight up. For
    /// a radius of 0.22, corner 0 is (0, 0.22) and corner 1 is about (0.058, 0.080).
    /// </summary>
    private static Shape Star(float radius) => Shapes.Slab(0.05f, [..
        from corner in Enumerable.Range(0, 10)
        let reach = radius * (int.IsEvenInteger(corner) ? 1 : 0.45f)
        select (reach * float.SinPi(corner / 5f), reach * float.CosPi(corner / 5f))]);

    /// <summary>
    /// Lays out the cleats of one track with the axle direction upright, then tips the lot sideways
    /// so each cleat's 0.44 length lies across the 0.4-wide track and shows 0.02 at either edge.
    /// </summary>
    private static Shape Cleats()
    {
        // The order of moves shapes the curved end: out by 0.27 for the radius of the bend, fanned
        // into four over 140 degrees, then shifted 0.75 to the end of the track. Around(2) below
        // supplies the opposite end, and six cleats 0.25 apart fill the straight run.
        var (cleat, end) = (
            Shapes.Block(0.07f, 0.44f, 0.07f),
            Shapes.Block(0.1f, 0.44f, 0.07f).Moved(0, 0, 0.27f).Fanned(4, 140).Moved(0, 0, 0.75f));
        return (end.Around(2) + cleat.Moved(0.27f, 0, 0).Row(6, new(0, 0, 0.25f))).Sideways();
    }

    /// <summary>
    /// The pivot has the same height and z as the cogs, so spinning about x turns them in place;
    /// with any difference they would circle the pivot. Both sides share one part and so turn
    /// together. At 1.03 the cogs sit on the track's outer face, which is at 1.02.
    /// </summary>
    private static void Axle(Model model, string name, float z) => model
        .Part(name, new(0, 0.3f, z), Parts.Legs)
        .Add(Shapes.Cog(0.23f, 0.08f, teeth: 6).Turned(0, 90, 0).Moved(1.03f, 0.3f, z).Paired(), Brass);
}
