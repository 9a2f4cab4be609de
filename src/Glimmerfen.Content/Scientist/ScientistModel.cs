/*
 * Assembles the scientist from simple solids, grouped into named parts that turn about their
 * pivots. Dressed opens the Body part and passes the same model from helper to helper; each adds
 * its shapes to whichever part was opened or chosen last, so the order of the calls matters.
 * Pivots and shapes alike are given in the coordinates of the whole model, not relative to a
 * parent part.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The scientist who grows the Blorvis: all goggles, whiskers and coat, about three units tall.</summary>
internal static class ScientistModel
{
    /// <summary>Where the right hand rests.</summary>
    public static readonly Vector3 Hand = new(0.72f, 1.05f, 0.42f);

    /// <summary>
    /// These points and the skin colour must stay above Model. Static initialisers run from top to
    /// bottom, and Dressed reads these while Model is being built; placed lower, they would still
    /// be zero, and the limbs and face would collapse towards the origin.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 2.32f, 0.04f);
    private static readonly Vector3 Shoulder = new(0.42f, 1.62f, 0);
    private static readonly Vector3 Elbow = new(0.72f, 1.25f, 0);
    private static readonly Vector3 Hip = new(0.22f, 0.6f, 0);
    private static readonly Color Skin = Color.Hex(0xF7BE98);

    /// <summary>
    /// Has to stay above Speaking, whose initialiser reads it and lays a larger mouth over the
    /// jaw's. That mouth reaches 0.44 + 0.09 = 0.53 in front of the skull's centre and the tongue
    /// 0.55, while the jaw's own mouth stops at 0.45.
    /// </summary>
    public static Model Model { get; } =
        Dressed(coat: Palette.Eyeball, gloves: Palette.Teal, hair: Palette.Silver, lenses: Palette.Ice);

    /// <summary>The same with his mouth wide open, for a picture, in which no jaw can move.</summary>
    public static Model Speaking { get; } = new Model()
        .Add(Model)
        .Add(Shapes.Egg(0.21f, 0.17f, 0.09f, sides: 12), Palette.Maw, at: Skull + new Vector3(0, -0.47f, 0.44f))
        .Add(Shapes.Egg(0.12f, 0.06f, 0.05f, sides: 8), Palette.Tongue.Glossy(), at: Skull + new Vector3(0, -0.55f, 0.5f));

    /// <summary>
    /// A scientist in other colours. The parts are "Body", "Head", "Jaw", "Brows", "Pupils", and "Arm", "Forearm", "Hand"
    /// and "Leg" on both sides.
    /// </summary>
    public static Model Dressed(Color coat, Color gloves, Color hair, Color lenses) => new Model()
        .Part("Body", pivot: new(0, 0.6f, 0))
        .With(model => Coat(model, coat, gloves))
        .With(model => Head(model, hair))
        .With(model => Goggles(model, lenses, hair))
        .BothSides(model => Arm(model, coat, gloves))
        .BothSides(Leg);

    /// <summary>
    /// Adds to the Body part, which Dressed has just opened. The lathe's outline starts and ends at
    /// radius 0, which closes the coat at both ends. Its front slopes back as it rises, so the
    /// shirt and lapels are tilted and each button sits 0.025 further back than the one below. The
    /// glove colour comes in as the trim and glows in the pocket.
    /// </summary>
    private static void Coat(Model model, Color coat, Color trim) => model
        .Add(
            Shapes.Lathe(16, (0, 0.45f), (0.62f, 0.42f), (0.6f, 0.6f), (0.54f, 1.1f), (0.46f, 1.55f), (0.28f, 1.8f), (0, 1.85f)),
            coat.Mix(Palette.Violet, 0.15f).RisingTo(coat))
        .Add(
            Shapes.Slab(0.1f, (0, 0), (0.2f, 0.55f), (-0.2f, 0.55f)), Palette.Plum, at: new(0, 1.2f, 0.5f), turn: new(-17, 0, 0))
        .Add(
            Shapes.Slab(0.1f, (0.02f, 0), (0.36f, 0.42f), (0.2f, 0.62f)).Paired(),
            coat.Darker(0.1f),
            at: new(0, 1.15f, 0.53f),
            turn: new(-19, 0, 0))
        .Add(Shapes.Cone(0.1f, 0.2f).Sideways().Moved(-0.2f, 0, 0).Paired(), Palette.Cherry.Glossy(), at: new(0, 1.68f, 0.44f))
        .Add(Shapes.Ball(0.05f, sides: 6).Row(3, new(0, 0.2f, -0.025f)), Brass, at: new(0, 0.84f, 0.58f))
        .Add(Shapes.Box(0.26f, 0.22f, 0.08f), coat.Darker(0.12f), at: new(0.33f, 0.8f, 0.48f), turn: new(0, 34, 0))
        .Add(
            Shapes.Pill(0.04f, 0.3f, sides: 6).Row(2, new(0.09f, 0.03f, -0.06f)),
            trim.Glowing(0.7f),
            at: new(0.33f, 0.95f, 0.47f));

    /// <summary>
    /// Opens Head and then Jaw, and leaves Jaw as the current part. Shapes that are moved off
    /// centre and then paired get their mirror image across the middle; the curl on the crown is
    /// left single. The mouth and beard belong to Jaw, so they move with it, while the moustache
    /// stays on the head.
    /// </summary>
    private static void Head(Model model, Color hair) => model
        .Part("Head", pivot: new(0, 1.8f, 0), parent: "Body")
        .Add(Shapes.Egg(0.55f, 0.6f, 0.52f, sides: 16), Skin.Glossy(), at: Skull)
        .Add(Shapes.Egg(0.12f, 0.16f, 0.08f, sides: 8).Moved(0.56f, -0.08f, 0).Paired(), Skin, at: Skull)
        .Add(
            Shapes.Egg(0.13f, 0.12f, 0.16f, sides: 10),
            Skin.Mix(Palette.Tongue, 0.4f).Glossy(),
            at: Skull + new Vector3(0, -0.14f, 0.55f))
        .Add(
            Shapes.Tube(new(new(0.06f, -0.27f, 0.52f), new(0.28f, -0.32f, 0.48f), new(0.5f, -0.2f, 0.42f)), 0.1f, 0.03f)
                .Paired(),
            hair,
            at: Skull)
        .Add(Shape.Join(Tuft(0.3f, 0.75f), Tuft(0.12f, 0.38f), Tuft(-0.02f, 0)).Paired(), hair, at: Skull)
        .Add(Shapes.Ball(0.2f, sides: 8).Moved(0, 0, -0.42f).Fanned(4, 110), hair, at: Skull)
        .Add(
            Shapes.Tube(new(new(0, 0.55f, 0), new(0.03f, 0.76f, 0.02f), new(0.17f, 0.8f, 0.05f)), 0.05f, 0.02f, sides: 6),
            hair,
            at: Skull)
        .Part("Jaw", pivot: Skull + new Vector3(0, -0.34f, 0.4f), parent: "Head")
        .Add(Shapes.Egg(0.17f, 0.11f, 0.08f, sides: 10), Palette.Maw, at: Skull + new Vector3(0, -0.42f, 0.37f))
        .Add(Shapes.Cone(0.13f, 0.3f).Turned(160, 0, 0), hair, at: Skull + new Vector3(0, -0.52f, 0.28f));

    /// <summary>
    /// Bends one tuft of side hair through three points. Dividing the heights' sum by 2.4 rather
    /// than 2 keeps the middle low, so a rising tuft curves upwards: for 0.3 and 0.75 the middle is
    /// at 0.4375, not 0.525. Higher tips are also drawn inwards, here to 0.98 - 0.1875 = 0.7925.
    /// </summary>
    private static Shape Tuft(float rootY, float tipY) =>
        Shapes.Tube(
            new(new(0.42f, rootY, -0.15f), new(0.72f, (rootY + tipY) / 2.4f, -0.18f), new(0.98f - (tipY * 0.25f), tipY, -0.2f)),
            0.19f,
            0.03f);

    /// <summary>
    /// Must run after Head, because it goes back to that part by name; without that step the strap
    /// and lenses would swing with the jaw.
    /// </summary>
    private static void Goggles(Model model, Color lenses, Color hair)
    {
        // The right-hand member of each pair, at (0.24, 2.42, 0.5). Shapes are moved here before
        // they are paired, so that the mirror image lands at -0.24. The pivots drop X to 0, so
        // both pupils, or both brows, turn about the middle of the face.
        var eye = Skull + new Vector3(0.24f, 0.1f, 0.46f);
        model
            .On("Head")
            .Add(
                Shapes.Ring(0.53f, 0.05f, around: 4).Scaled(1.02f, 1.5f, 0.97f),
                Palette.Leather,
                at: Skull + new Vector3(0, 0.1f, 0))
            .Add(Shapes.Cylinder(0.24f, 0.2f, sides: 14).Forward().Moved(eye).Paired(), Brass)
            .Add(Shapes.Egg(0.185f, 0.185f, 0.06f).Moved(eye + new Vector3(0, 0, 0.1f)).Paired(), lenses.Glowing(0.6f).Glossy())
            .Part("Pupils", pivot: eye with { X = 0 }, parent: "Head")
            .Add(
                Shapes.Egg(0.07f, 0.085f, 0.03f, sides: 8).Moved(eye + new Vector3(-0.02f, 0, 0.15f)).Paired(),
                Palette.Ink.Glossy())
            .Part("Brows", pivot: eye with { X = 0 }, parent: "Head")
            .Add(
                Shapes.Pill(0.06f, 0.36f, sides: 6).Turned(0, 15, 78).Moved(eye + new Vector3(0.02f, 0.31f, -0.06f)).Paired(),
                hair);
    }

    /// <summary>
    /// Chains three parts, so that turning the arm carries the forearm and hand along. The glove is
    /// added before Hand is opened and therefore belongs to Forearm; Hand itself has no shape and
    /// only marks a joint at the palm.
    /// </summary>
    private static void Arm(Model model, Color coat, Color gloves) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Rod(Shoulder, Elbow, 0.15f, 0.13f), coat)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Rod(Elbow, Hand, 0.16f, 0.1f), gloves.Glossy())
        .Add(Shapes.Ball(0.17f, sides: 10) + Shapes.Ball(0.08f, sides: 6).Moved(-0.13f, 0.1f, 0), gloves.Glossy(), at: Hand)
        .Part("Hand", pivot: Hand, parent: "Forearm");

    /// <summary>
    /// Names no parent, unlike the arms, which hang from Body. The hip is level with the body's
    /// pivot at 0.6 and hidden by the coat, whose hem comes down to 0.42.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Rod(Hip, Hip with { Y = 0.15f }, 0.12f), Palette.Plum)
        .Add(Shapes.Egg(0.18f, 0.13f, 0.3f, sides: 10), Palette.Timber.Glossy(), at: new(Hip.X + 0.02f, 0.12f, 0.12f));
}
