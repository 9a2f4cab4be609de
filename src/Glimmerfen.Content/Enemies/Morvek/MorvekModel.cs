/*
 * Builds the boss's body in code as a tree of named parts. Shapes and pivots are given in
 * coordinates of the whole model, with the floor near y 0 and the face towards +z. The carriage
 * stands by itself, while the body carries the collar, neck and arms, and the neck carries the
 * head with brow, jaw and eyes. Clips and handlers find parts by these names, so renaming one here
 * breaks them elsewhere. Paired parts are described for one side and get the suffix R or L.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Morvek: a great two-eyed engine on tracks, his belly full of the light that he has sucked from the fen.</summary>
internal static class MorvekModel
{
    /// <summary>
    /// Also places the health bar and is passed to the chimney effects, so it should follow any
    /// change in the model's size.
    /// </summary>
    public const float Height = 8.2f;
    public const float Radius = 3;

    /// <summary>
    /// These match the two stacks in Boiler, at x and z of 1.75 with their rims at 5, and lie 0.1
    /// above the rims. Move both together.
    /// </summary>
    public static readonly Vector3[] Chimneys = [new(1.75f, 5.1f, -1.75f), new(-1.75f, 5.1f, -1.75f)];

    private static readonly Vector3 Neck = new(0, 4.9f, 0);
    private static readonly Vector3 Eye = new(0.85f, 6.25f, 1.5f);
    private static readonly Vector3 Shoulder = new(2.55f, 4.1f, 0);
    private static readonly Vector3 Elbow = new(3.9f, 4.5f, 0.2f);
    private static readonly Vector3 Nozzle = new(4.1f, 3.2f, 1);
    private static readonly Paint Armour = Palette.Plum.Darker(0.2f).RisingTo(Palette.Violet).Glossy();

    /// <summary>
    /// Order matters: a part is declared before those that name it as parent, and Boiler's first
    /// shapes go into the "Body" opened just above it. The carriage is outside "Body", so the
    /// tracks stay on the floor when a clip lowers or tilts the body.
    /// </summary>
    public static Model Model { get; } = new Model()
        .With(Carriage)
        .Part("Body", pivot: new(0, 1.4f, 0))
        .With(Boiler)
        .With(Head)
        .BothSides(Eyes)
        .BothSides(Arm);

    private static void Carriage(Model model) => model
        .Part("Carriage")
        .Add(Shapes.Taper(2.3f, 2.6f, 0.9f, sides: 16), Palette.Slate, at: new(0, 1.05f, 0))
        .Add(Shapes.Rod(new(0, 1.2f, 2.3f), new(0, 0.2f, 2.95f), 0.11f, sides: 5).Fanned(7, 56), Palette.Cherry.Glossy())
        .BothSides(side => side.Add(Fittings.Track(3), at: new(2, 0, 0), scale: 1.35f));

    /// <summary>
    /// Lathe points are radius and height, from the bottom up. The lower shell ends at 2.1, the
    /// glowing belly spans 2 to 3.5 and the upper shell starts at 3.4, so they overlap by 0.1 and
    /// show no gap. Ten tubes stand 36 degrees apart, and the turn of 18 puts the front between two
    /// of them. The hoops, 1.5 apart around 2.75, cover the seams at 2 and 3.5. "Collar" is a part
    /// of its own because a clip spins it.
    /// </summary>
    private static void Boiler(Model model) => model
        .Add(Shapes.Lathe(24, (2.4f, 1.4f), (2.62f, 1.6f), (2.62f, 2), (2.2f, 2.1f)), Armour)
        .Add(Shapes.Lathe(20, (2.2f, 2), (2.4f, 2.7f), (2.2f, 3.5f)), Palette.Teal.Liquid().RisingTo(Palette.Acid))
        .Add(
            Shapes.Tube(new(new(0, 2, 2.35f), new(0, 2.7f, 2.52f), new(0, 3.5f, 2.35f)), 0.13f, sides: 5, steps: 3).Around(10),
            Brass,
            turn: new(0, 18, 0))
        .Add(Shapes.Lathe(24, (2.2f, 3.4f), (2.6f, 3.5f), (2.55f, 4.1f), (1.9f, 4.7f), (0, 4.9f)), Armour)
        .Add(Shapes.Ring(2.6f, 0.14f, sides: 24, around: 4).Row(2, new(0, 1.5f, 0)), Brass, at: new(0, 2.75f, 0))
        .Add(Fittings.Rivets(15, 2.55f, size: 0.11f), Palette.Silver, at: new(0, 3.95f, 0))
        .Add(
            Shapes.Lathe(10, (0.36f, 4), (0.36f, 4.6f), (0.55f, 5), (0.4f, 5), (0, 4.7f)).Moved(1.75f, 0, -1.75f).Paired(),
            Palette.Iron.RisingTo(Palette.Rust))
        .Part("Collar", pivot: Neck, parent: "Body")
        .Add(Shapes.Cog(1.85f, 0.3f, teeth: 14, depth: 0.14f).Forward(), Copper, at: Neck);

    /// <summary>
    /// "Neck" has no shapes. It shares its pivot with "Head" so that the combat handler can turn
    /// one while the clips pose the other, and the two rotations add up. Brow and jaw have pivots
    /// of their own for the scowl and the open mouth.
    /// </summary>
    private static void Head(Model model) => model
        .Part("Neck", pivot: Neck, parent: "Body")
        .Part("Head", pivot: Neck, parent: "Neck")
        .Add(
            Shapes.Lathe(20, (0, 5), (1.5f, 5.05f), (1.85f, 5.7f), (1.85f, 6.6f), (1.4f, 7.3f), (0, 7.6f))
                .Scaled(1.08f, 1, 0.85f),
            Palette.Slate.RisingTo(Palette.Steel).Glossy())
        .Add(Shapes.Cone(0.26f, 1, sides: 6).Turned(14, 0, 0).Moved(0, 7.25f, 1).Around(7), Gold)
        .Add(Shapes.Ring(1.15f, 0.16f, around: 4), Gold, at: new(0, 7.35f, 0))
        .Add(Shapes.Cylinder(0.55f, 4.3f, sides: 10).Sideways(), Brass, at: new(0, 6.1f, 0))
        .Add(Shapes.Egg(1.15f, 0.36f, 0.4f), Lamplight, at: new(0, 5.3f, 1.2f))
        .Part("Brow", pivot: new(0, 6.9f, 1.7f), parent: "Head")
        .Add(Fittings.Scowl(1.7f), Palette.Ink.Lighter(0.1f), at: new(0, 6.95f, 1.72f))
        .Part("Jaw", pivot: new(0, 5.2f, 0.2f), parent: "Head")
        .Add(Shapes.Box(2.5f, 0.36f, 1.2f), Palette.Iron, at: new(0, 4.95f, 1.35f))
        .Add(Shapes.Cone(0.16f, 0.48f, sides: 5).Row(6, new(0.4f, 0, 0)), Silver, at: new(0, 5.08f, 1.75f));

    /// <summary>
    /// The muzzle, an empty part 0.5 in front of the eye, is where the beams, sparks and gathering
    /// light attach. It is a child of the eye and so moves with it: at the charging scale of 1.25
    /// it stands 0.625 in front.
    /// </summary>
    private static void Eyes(Model model) => model
        .Part("Eye", pivot: Eye, parent: "Head")
        .Add(Fittings.Lens(Palette.Cherry, Palette.Pink), at: Eye, scale: 0.76f)
        .Add(Shapes.Egg(0.1f, 0.3f, 0.05f, sides: 8), Palette.Maw, at: Eye + new Vector3(-0.04f, 0, 0.4f))
        .Halo(Palette.Cherry, size: 2.4f, at: Eye + new Vector3(0, 0, 0.7f), strength: 0.35f)
        .Part("Muzzle", pivot: Eye + new Vector3(0, 0, 0.5f), parent: "Eye");

    /// <summary>
    /// Both rods end exactly at the joints that serve as pivots, so the arm stays closed when
    /// shoulder or elbow turns. The names "Arm" and "Forearm" are those that the shared clips in
    /// Gaits drive.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.7f), Brass, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.3f), Palette.Iron)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.46f, sides: 10), Steel, at: Elbow)
        .Add(Shapes.Rod(Elbow, Nozzle, 0.28f), Palette.Acid.Glowing(0.7f))
        .Add(Fittings.Coil(Elbow, Nozzle, 0.36f, turns: 5), Palette.Iron)
        .Add(Fittings.Horn(Palette.Acid, sides: 12), at: Nozzle, turn: new(35, 0, 0), scale: 0.75f);
}
