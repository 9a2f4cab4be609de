/*
 * Holds one lens warden model, a figure of jointed parts with no stances or clips, built once when
 * the class is initialised and shared through the Model property. The property opens Body and
 * passes the model to Boiler, Lens, Arm and Leg. These read the joint positions, Brass and Rivet
 * from the static fields, so those have to be set first.
 */
namespace Glimmerfen.Content;

/// <summary>The lens warden: a verdigris boiler on stubby legs, glaring through one great furnace eye.</summary>
public static class LensWardenModel
{
    private static readonly Vector3 Eye = new(0, 1.95f, 0.86f);
    private static readonly Vector3 Hip = new(0.45f, 1.05f, 0);
    private static readonly Vector3 Knee = new(0.6f, 0.58f, 0.14f);
    private static readonly Vector3 Ankle = new(0.58f, 0.2f, 0);
    private static readonly Vector3 Shoulder = new(1.17f, 2.35f, 0);
    private static readonly Vector3 Elbow = new(1.55f, 1.7f, 0.05f);
    private static readonly Vector3 Fist = new(1.45f, 1.35f, 0.8f);

    private static readonly Paint Brass = Palette.Brass.Glossy();
    /// <summary>
    /// A single stud at the origin, which Boiler and Lens each move out and copy into a ring.
    /// </summary>
    private static readonly Shape Rivet = Shapes.Ball(0.055f, sides: 5);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the fields. Placed above
    /// them, the builders would read zero vectors and an unset paint and rivet.
    /// </summary>
    public static Model Model { get; } = new Model()
        .Part("Body", pivot: new(0, 1.05f, 0))
        .With(Boiler)
        .With(Lens)
        .BothSides(Arm)
        .BothSides(Leg);

    /// <summary>
    /// Opens no part, so Body is still current when Lens runs. The rivets circle at 0.96 where the
    /// wall is about 0.94 wide, which leaves them a little over half exposed.
    /// </summary>
    private static void Boiler(Model model) => model
        .Add(
            Shapes.Lathe(20, (0, 0.98f), (0.8f, 1.05f), (0.97f, 1.45f), (1.02f, 1.95f), (0.96f, 2.4f), (0.8f, 2.72f), (0, 2.9f)),
            Palette.Verdigris.Darker(0.25f).RisingTo(Palette.Verdigris.Lighter(0.1f)).Glossy())
        .Add(Shapes.Ring(0.88f, 0.11f, sides: 20), Brass, at: new(0, 1.15f, 0))
        .Add(Shapes.Ring(0.83f, 0.09f, sides: 20), Brass, at: new(0, 2.68f, 0))
        .Add(Rivet.Moved(0, 0, 0.96f).Around(12), Palette.Silver, at: new(0, 1.38f, 0))
        .Add(Shapes.Tube(new(new(0.35f, 2.7f, -0.3f), new(0.42f, 3.15f, -0.35f), new(0.62f, 3.4f, -0.4f)), 0.14f).Paired(), Palette.Iron)
        .Add(Shapes.Ring(0.16f, 0.05f, sides: 10, around: 4).Moved(0.41f, 3.05f, -0.34f).Paired(), Brass)
        .Add(Shapes.Cog(0.42f, 0.12f, teeth: 8), Palette.Copper, at: new(0, 2, -1.03f));

    /// <summary>
    /// Forward turns y into depth, so the rivets' 0.16 sets them forward and 0.59 is their ring's
    /// radius, between the glass at 0.5 and the rim at 0.68. The glass bulges to 0.14 + 0.25 = 0.39
    /// ahead of Eye; the pupil, centred at 0.38, just breaks its surface.
    /// </summary>
    private static void Lens(Model model) => model
        .Add(Shapes.Cylinder(0.68f, 0.3f, sides: 20).Forward(), Brass, at: Eye)
        .Add(Rivet.Moved(0, 0.16f, 0.59f).Around(8).Forward(), Palette.Rust, at: Eye)
        .Add(Shapes.Dome(0.5f, sides: 16).Scaled(1, 0.5f, 1).Forward(), Palette.Cherry.RisingTo(Palette.Ember).Glowing(0.85f).Glossy(), at: Eye + new Vector3(0, 0, 0.14f))
        .Halo(Palette.Ember, size: 2.2f, at: Eye + new Vector3(0, 0, 0.6f), strength: 0.35f)
        .Part("Pupil", pivot: Eye, parent: "Body")
        .Add(Shapes.Egg(0.09f, 0.28f, 0.05f, sides: 8), Palette.Maw, at: Eye + new Vector3(0, 0, 0.38f))
        .Part("Brow", pivot: Eye, parent: "Body")
        .Add(Shapes.Box(0.72f, 0.17f, 0.24f).Turned(0, 8, 20).Moved(0.33f, 0.53f, 0.27f).Paired(), Palette.Iron, at: Eye);

    /// <summary>
    /// Balls hide the rod ends at each joint. Knuckles reach 0.38 + 0.15 = 0.53 from the centre of
    /// the fist, 0.09 beyond its surface.
    /// </summary>
    private static void Arm(Model model) => model
        .Part("Arm", pivot: Shoulder, parent: "Body")
        .Add(Shapes.Ball(0.38f), Brass, at: Shoulder)
        .Add(Shapes.Rod(Shoulder, Elbow, 0.16f), Palette.Iron)
        .Part("Forearm", pivot: Elbow, parent: "Arm")
        .Add(Shapes.Ball(0.22f, sides: 8), Palette.Steel.Glossy(), at: Elbow)
        .Add(Shapes.Rod(Elbow, Fist, 0.18f, endRadius: 0.28f), Palette.Verdigris.Glossy())
        .Add(Shapes.Ball(0.44f), Brass, at: Fist)
        .Add(Shapes.Ball(0.15f, sides: 8).Moved(0, 0, 0.38f).Fanned(3, 76), Palette.Silver.Glossy(), at: Fist);

    /// <summary>
    /// The foot's centre is at 0.2 - 0.07 = 0.13, half its height of 0.26, so the sole rests at
    /// zero.
    /// </summary>
    private static void Leg(Model model) => model
        .Part("Leg", pivot: Hip)
        .Add(Shapes.Tube(new(Hip, Knee, Ankle), 0.14f), Palette.Iron)
        .Add(Shapes.Ball(0.21f, sides: 8), Brass, at: Knee)
        .Add(Shapes.Box(0.52f, 0.26f, 0.8f, bevel: 0.09f), Palette.Verdigris.Glossy(), at: Ankle + new Vector3(0, -0.07f, 0.15f));
}
