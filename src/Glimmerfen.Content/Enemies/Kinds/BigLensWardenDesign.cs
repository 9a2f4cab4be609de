/*
 * Builds the look and movement of one enemy: a model put together from named parts, and the
 * stances and clips that move those parts by name. Create chains the private builders, which add
 * shapes to whichever part was opened last, so their order matters. Parts built under BothSides
 * are declared without a side, as Arm, and posed with one, as ArmR or ArmL. Stances and clips
 * reach a part through its string, so a renamed part must be renamed there too.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>
/// The big lens warden: a hunched, armoured ape with a telescope in its chest and a pile driver for each forearm.
/// </summary>
internal static class BigLensWardenDesign
{
    /// <summary>
    /// Pivot of the Scope part and place of its iron tube. The copper tube, the lens and the pupil
    /// repeat the height 2.45 as a literal, so they must be moved along with it.
    /// </summary>
    private static readonly Vector3 Scope = new(0, 2.45f, 1.05f);
    private static readonly Vector3 Hip = new(0.55f, 1.15f, -0.1f);
    private static readonly Vector3 Shoulder = new(1.62f, 3.1f, 0);
    private static readonly Vector3 Elbow = new(2.1f, 2.05f, 0.1f);
    /// <summary>
    /// End point of the forearm: the origin for every piece of the pile driver and the pivot of
    /// Hand.
    /// </summary>
    private static readonly Vector3 Ram = new(2.1f, 0.95f, 0.5f);
    private static readonly Paint Armour = Palette.Azure.Darker(0.45f).RisingTo(Palette.Azure).Glossy();

    private static readonly Stance Hoisted = Stance.Rest
        .Move(Gaits.Whole, 0.2f, 0, -0.1f).Turn("Body", -2, 3, 5)
        .Turn("ArmR", 0, 8, 66).Turn("ForearmR", 12, 0, 74).Scale("ForearmR", 1.2f).Turn("ArmL", 14, 0, 2);

    /// <summary>
    /// Also the base of the fourth stance in Strike, which turns only ArmR and ForearmR again, so
    /// the lean of Body and ArmL carries over.
    /// </summary>
    private static readonly Stance Driven = Stance.Rest
        .Turn("Body", 10, -24, -6).Turn("ArmR", -45, -20, 0).Turn("ForearmR", -22, 0, 0).Turn("ArmL", 25, 0, -10);

    /// <summary>
    /// Only the right arm is written out; OnBothSides comes last in the chain so that the pose
    /// covers the left arm too. The scope is squashed to 0.6 of its length here and stretched to
    /// 1.6 in Firing, which makes it shoot forward.
    /// </summary>
    private static readonly Stance Braced = Stance.Rest
        .Turn("Body", -14, 0, 0).Turn("ArmR", 0, 0, 70).Turn("ForearmR", 0, 0, 85)
        .Scale("Scope", 1.3f, 1.3f, 0.6f).OnBothSides();

    private static readonly Stance Firing = Stance.Rest
        .Move("Body", 0, -0.2f, 0).Turn("Body", 6, 0, 0).Turn("ArmR", -18, 0, 14).Scale("Scope", 1.1f, 1.1f, 1.6f).OnBothSides();

    /// <summary>
    /// Body has to be opened before Hull, which adds its first shapes without naming a part. The
    /// ability takes its place from the Pupil part of the enemy it is made for, so the burst
    /// follows that part as the scope moves.
    /// </summary>
    public static EnemyDesign Create() => new()
    {
        Model = new Model().Part("Body", pivot: new(0, 1.2f, 0)).With(Hull).With(Telescope).BothSides(Arm).BothSides(Leg),
        Height = 4.3f,
        Face = "Pupil",
        Scrap = Palette.Azure,
        Idle = Gaits.Guard(2.8f, heave: 0.06f),
        Walk = Gaits.March(1.05f, swing: 24, roll: 7, bounce: 0.09f),
        Ticking = Clip.Loop(4).Blink("Pupil", at: 1.2f).Wave("Pupil", Channel.Move, new(0.07f, 0, 0)).Spin("Gear", new(0, 0, 1)),
        Strike = new(Hoisted, 0.66f, Driven, Driven.Turn("ArmR", 0, -62, 48).Turn("ForearmR", -25, 0, 0)),
        Ability = new(
            new(Braced, 0.6f, Firing) { ReleaseTime = 0.25f, HeldUntil = 0.85f },
            "lens_burst",
            enemy => new BigLensAbilities
            {
                Particles = AbilityEffects.LensBurst,
                AbilityPlace = enemy.Part("Pupil").Transform,
            }),
        Chimneys = [new(0.62f, 4.25f, -0.7f), new(-0.62f, 4.25f, -0.7f)],
    };

    /// <summary>
    /// Barrel, belt and rivets share the depth scale 0.85, which keeps them flush on the flattened
    /// body. The chimneys are 1 high and centred at 3.75, so their tops reach 4.25, the height
    /// given in Chimneys. Gear is still the open part at the end, so a builder that follows must
    /// choose its own.
    /// </summary>
    private static void Hull(Model model) => model
        .Add(
            Shapes.Lathe(
                20, (0, 0.95f), (0.7f, 1.05f), (0.95f, 1.6f), (1.35f, 2.4f), (1.42f, 3), (1.05f, 3.55f),
                (0, 3.75f)).Scaled(1, 1, 0.85f),
            Armour)
        .Add(Shapes.Band(0.82f, 0.14f, sides: 20).Scaled(1, 1, 0.85f), Brass, at: new(0, 1.3f, 0))
        .Add(
            Shapes.Box(0.13f, 0.34f, 0.1f).Row(5, new(0.2f, 0, 0)),
            Palette.Acid.Glowing(0.8f),
            at: new(0, 1.62f, 0.8f),
            turn: new(22, 0, 0))
        .Add(Fittings.Rivets(11, 1.25f, size: 0.075f).Scaled(1, 1, 0.85f), Palette.Silver, at: new(0, 3.25f, 0))
        .Add(Shapes.Taper(0.2f, 0.28f, 1, sides: 8).Moved(0.62f, 3.75f, -0.7f).Paired(), Palette.Iron)
        .BothSides(
            side => side.Add(
                Fittings.Lens(Palette.Reed, Palette.Acid, sides: 10),
                at: new(0.9f, 2.65f, 0.92f),
                turn: new(0, 32, 0),
                scale: 0.24f))
        .Part("Gear", pivot: new(0, 3.45f, -0.2f), parent: "Body")
        .Add(Shapes.Cog(0.72f, 0.2f, teeth: 10), Copper, at: new(0, 3.45f, -0.2f));

    /// <summary>
    /// The pupil lies on the front of the glass: the lens dome reaches 0.2 + 0.74 * 0.45 = 0.533,
    /// which at scale 0.54 is 0.288, and 1.42 + 0.288 is about 1.71. As a child of Scope it is
    /// carried along when the scope stretches.
    /// </summary>
    private static void Telescope(Model model) => model
        .Part("Scope", pivot: Scope, parent: "Body")
        .Add(Shapes.Cylinder(0.78f, 0.4f, sides: 24).Forward(), Palette.Iron, at: Scope)
        .Add(Shapes.Cylinder(0.6f, 0.3f, sides: 16).Forward(), Copper, at: new(0, 2.45f, 1.25f))
        .Add(Fittings.Lens(Palette.Reed, Palette.Acid), at: new(0, 2.45f, 1.42f), scale: 0.54f)
        .Add(Fittings.Scowl(0.7f), Palette.Iron, at: new(0, 2.93f, 1.52f))
        .Halo(Palette.Acid, size: 2.2f, at: new(0, 2.45f, 2), strength: 0.3f)
        .Part("Pupil", pivot: new(0, 2.45f, 1.71f), parent: "Scope")
        .Add(
            Shapes.Stud(0.24f, sides: 12).Scaled(1, 0.22f, 0.2f) + Shapes.Stud(0.24f, sides: 12).Scaled(0.26f, 1, 0.25f),
            Palette.Ink,
            at: new(0, 2.45f, 1.71f));

    /// <summary>
    /// Pieces of the ram are built upright round the origin, then share a tilt of -20 degrees at
    /// Ram. The studs use 160, the same tilt turned over by 180, so they point down: the block's
    /// underside is at -0.22 - 0.275 = -0.495 and they start at -0.48, just inside it. Hand has no
    /// shape and only names a pivot at the ram.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.58f, sides: 16), Brass, at: Shoulder)
        .Add(
            Shapes.Cone(0.15f, 0.42f, sides: 6).Moved(0, 0.52f, 0).Turned(-90, 0, 0).Fanned(3, 70).Forward(),
            Silver,
            at: Shoulder,
            turn: new(0, 0, -32))
        .Add(Shapes.Rod(Shoulder, Elbow, 0.24f), Palette.Iron)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.33f, sides: 10), Steel, at: Elbow)
        .Add(Shapes.Taper(0.55f, 0.4f, 0.85f, sides: 18).Moved(0, 0.55f, 0), Armour, at: Ram, turn: new(-20, 0, 0))
        .Add(Shapes.Band(0.53f, 0.08f, sides: 18).Moved(0, 0.18f, 0), Brass, at: Ram, turn: new(-20, 0, 0))
        .Add(Shapes.Box(1, 0.55f, 1, bevel: 0.14f).Moved(0, -0.22f, 0), Steel, at: Ram, turn: new(-20, 0, 0))
        .Add(
            Shapes.Block(0.13f, 0.3f, 1.03f).Row(3, new(0.26f, 0, 0)).Moved(0, -0.22f, 0),
            Palette.Gold,
            at: Ram,
            turn: new(-20, 0, 0))
        .Add(
            Shapes.Dome(0.15f).Row(2, new(0.44f, 0, 0)).Row(2, new(0, 0, 0.44f)).Moved(0, 0.48f, 0),
            Brass,
            at: Ram,
            turn: new(160, 0, 0))
        .Part("Hand", pivot: Ram, parent: "Forearm");

    /// <summary>
    /// Names no parent, where the arm names Body, so the leg does not hang from the body when a
    /// stance leans it.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Tube(new(Hip, new(0.8f, 0.7f, 0.12f), new(0.78f, 0.25f, -0.05f)), 0.22f), Palette.Iron)
        .Add(Shapes.Ball(0.28f, sides: 10), Brass, at: new(0.8f, 0.7f, 0.16f))
        .Add(Shapes.Box(0.76f, 0.36f, 1.05f, bevel: 0.12f), Armour, at: new(0.8f, 0.18f, 0.15f));
}
