/*
 * Builds one bay of the laboratory from models and clips held as static fields, which Add sets out
 * around the bay's middle. Things that stay still go into the scenery, while the gearbox and the
 * grinder become entities of their own under the stage, since looping clips turn parts of them. A
 * clip finds a part by its name, so the names in Turning and Grinding must match those given to
 * Part.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The second bay, where weapons are made: turning gears, a tool board, a grinder, rockets and a target.</summary>
internal static class WorkshopBay
{
    /// <summary>
    /// The stone's pivot, the shapes that turn on it and the sparks all take their place from here.
    /// Static fields are set in the order they are written, so this must stay above Grinder, which
    /// would otherwise be built around an axle at zero.
    /// </summary>
    private static readonly Vector3 GrindstoneAxle = new(0.9f, 2.15f, 0.1f);

    private static readonly Model Room = LabShell.Bay(
        Furniture.Wall(
            new(LabShell.BayWidth, LabShell.WallHeight), new(5, 0.8f), Palette.Plank.Mix(Palette.Plum, 0.25f), shift: 0.4f),
        Palette.Slate.Mix(Palette.Timber, 0.5f),
        Palette.Slate.Mix(Palette.Timber, 0.3f));

    /// <summary>
    /// The great gear's centre is about 2.53 from the upper one's and 2.57 from the lower one's,
    /// less than the 2.8 that the radii add up to, so the rims overlap and the teeth can mesh. The
    /// small gears are 2.38 apart, more than their 1.9, and stay clear of each other.
    /// </summary>
    private static readonly Model Gearbox = new Model()
        .Add(Shapes.Disc(2.9f, sides: 24).Forward(), Palette.Plasma.Darker(0.25f).RisingTo(Palette.Plum).Glowing())
        .Add(Shapes.Ring(2.95f, 0.2f, sides: 24, around: 5).Forward(), Steel)
        .With(
            model => Gear(model, "Great", new(-0.75f, 0.35f, 0.12f), radius: 1.85f, teeth: 14, Palette.Slate.Lighter(0.15f)))
        .With(model => Gear(model, "Upper", new(1.65f, 1.15f, 0.16f), radius: 0.95f, teeth: 7, Palette.Brass))
        .With(model => Gear(model, "Lower", new(1.3f, -1.2f, 0.16f), radius: 0.95f, teeth: 7, Palette.Copper));

    /// <summary>
    /// Meshed gears must pass the same number of teeth: 14 teeth at speed 1 match 7 teeth at speed
    /// 2. The minus sign turns both small gears against the great one. Change a tooth count and its
    /// speed must follow.
    /// </summary>
    private static readonly Clip Turning = Clip.Loop(16)
        .Spin("Great", new(0, 0, 1))
        .Spin("Upper", new(0, 0, -2))
        .Spin("Lower", new(0, 0, -2));

    private static readonly Model ToolBoard = new Model()
        .Add(Shapes.Box(4.8f, 2.9f, 0.14f), Palette.Timber)
        .Add(Shapes.Block(4.5f, 2.6f, 0.16f), Palette.Moss.Darker(0.3f).RisingTo(Palette.Moss))
        .Add(Shapes.Cog(0.7f, 0.06f, teeth: 12, rake: 1), Silver, at: new(-1.4f, 0.45f, 0.15f))
        .Add(Shapes.Dome(0.18f, sides: 8).Forward(), Palette.Cherry.Glossy(), at: new(-1.4f, 0.45f, 0.18f))
        .Add(
            Shapes.Slab(
                0.08f,
                (-0.09f, -0.9f), (0.09f, -0.9f), (0.09f, 0.4f), (0.3f, 0.55f), (0.28f, 0.95f), (0.12f, 0.68f), (-0.12f, 0.68f),
                (-0.28f, 0.95f), (-0.3f, 0.55f), (-0.09f, 0.4f)),
            Silver,
            at: new(-0.2f, 0.2f, 0.15f))
        .Add(Shapes.Block(0.14f, 1.6f, 0.1f), Palette.Rope, at: new(0.7f, 0.15f, 0.15f))
        .Add(Shapes.Box(0.75f, 0.38f, 0.25f), Steel, at: new(0.7f, 0.9f, 0.2f))
        .Add(
            Shapes.Slab(0.06f, (-0.14f, 0), (0.14f, 0), (0.16f, 1.3f), (0, 1.65f), (-0.16f, 1.3f)),
            Palette.Plasma.Glowing(0.6f),
            at: new(1.7f, -0.5f, 0.15f))
        .Add(
            Shapes.Block(0.6f, 0.1f, 0.12f) + Shapes.Block(0.12f, 0.5f, 0.1f).Moved(0, -0.25f, 0),
            Brass,
            at: new(1.7f, -0.5f, 0.18f))
        .Add(Shapes.Pill(0.08f, 0.5f, sides: 5).Row(4, new(0.28f, 0, 0)), Gold, at: new(-1.4f, -0.8f, 0.18f));

    /// <summary>
    /// Shapes added before Part stay still and those after it turn with the stone, though their
    /// places are still given in the model's space and not from the pivot. The blade's 8 degree
    /// turn brings its tip to about (0.41, 2.02), within the stone's radius of 0.58.
    /// </summary>
    private static readonly Model Grinder = new Model()
        .Add(Furniture.Bench)
        .Add(Shapes.Box(0.6f, 0.8f, 0.5f), Palette.Cherry.Glossy(), at: new(GrindstoneAxle.X, 1.85f, -0.25f))
        .Add(
            Shapes.Slab(0.06f, (0, 0), (1.2f, 0.05f), (1.45f, 0.2f), (0, 0.26f)),
            Silver,
            at: new(-1, 1.62f, 0.15f),
            turn: new(0, 0, 8))
        .Add(Shapes.Box(0.5f, 0.5f, 0.6f), Palette.Azure.Glossy(), at: new(-1.1f, 1.72f, 0.1f))
        .Part("Stone", GrindstoneAxle)
        .Add(Shapes.Cog(0.58f, 0.2f, teeth: 9, depth: 0.08f), Palette.Stone, at: GrindstoneAxle)
        .Add(Shapes.Block(0.7f, 0.12f, 0.26f), Brass, at: GrindstoneAxle);

    private static readonly Clip Grinding = Clip.Loop(0.5f).Spin("Stone", new(0, 0, 1));

    private static readonly Model Target = new Model()
        .Add(Shapes.Cylinder(1.3f, 0.2f, sides: 18).Forward(), Palette.Bone)
        .Add(
            Shapes.Lathe(18, (1.05f, 0), (0.75f, 0)).Forward() + Shapes.Disc(0.4f).Forward(),
            Palette.Cherry,
            at: new(0, 0, 0.11f))
        .Add(Shapes.Cog(0.36f, 0.02f, teeth: 7, depth: 0.55f), Palette.Ink, at: new(0.6f, 0.5f, 0.12f))
        .Add(Shapes.Cog(0.45f, 0.05f, teeth: 9, rake: 1), Silver, at: new(-0.55f, -0.3f, 0.25f), turn: new(0, 55, 0));

    /// <summary>
    /// The nose starts at radius 0.36 where the body ends at 0.34, so a small lip covers the seam.
    /// The fins' inner corners lie inside the body, so no gap shows between them.
    /// </summary>
    public static Model Rocket { get; } = new Model()
        .Add(Shapes.Lathe(10, (0.2f, 0.2f), (0.34f, 0.6f), (0.34f, 1.9f)), Palette.Bone.Glossy())
        .Add(Shapes.Lathe(10, (0.36f, 1.9f), (0.26f, 2.35f), (0, 2.8f)), Palette.Cherry.Glossy())
        .Add(
            Shapes.Slab(0.07f, (0.2f, 0.3f), (0.6f, 0), (0.6f, 0.5f), (0.3f, 0.95f)).Around(4),
            Palette.Cherry,
            turn: new(0, 20, 0))
        .Add(Shapes.Dome(0.14f, sides: 8).Forward(), Palette.Plasma.Glowing(), at: new(0, 1.5f, 0.28f));

    public static void Add(Entity stage, Scenery scenery, Vector3 middle)
    {
        const float Facing = LabShell.Facing;
        const float OnWall = LabShell.WallZ - 0.15f;
        // The third crate is raised by 1.45 and stands at x 4.7, between the lower two at 4.2 and
        // 5.7. Nothing ties them together, so moving or scaling one means checking all three.
        scenery
            .Place(Room, middle, Facing)
            .Place(ToolBoard, middle + new Vector3(-6.2f, 4.2f, OnWall), Facing)
            .Place(Target, middle + new Vector3(5.2f, 4.4f, OnWall), Facing)
            .Place(Rocket, middle + new Vector3(7.2f, 0, 1.6f), Facing, scale: 1.5f)
            .Place(Rocket, middle + new Vector3(8.5f, 0, 0.9f), Facing, scale: 1.15f)
            .Place(Furniture.Crate, middle + new Vector3(4.2f, 0, 1.7f), yaw: 12, scale: 1.15f)
            .Place(Furniture.Crate, middle + new Vector3(5.7f, 0, 1.4f), yaw: -14)
            .Place(Furniture.Crate, middle + new Vector3(4.7f, 1.45f, 1.7f), yaw: 35, scale: 0.8f)
            .Decorate(Furniture.Barrel(Palette.Cherry), middle + new Vector3(-8.8f, 0, 0.6f))
            .Decorate(Furniture.Barrel(Palette.Gold), middle + new Vector3(6.8f, 0, -1.4f), scale: 0.8f)
            .Place(Furniture.HangingLamp, middle + new Vector3(-3.1f, 5.4f, -0.4f), Facing)
            .Place(Furniture.HangingLamp, middle + new Vector3(3.1f, 5.4f, -0.4f), Facing);

        stage.Child("Lamplight", middle + new Vector3(-3.1f, 4.6f, -0.4f))
            .Add(new Light { Color = Palette.Firefly, Range = 8, Intensity = 0.7f });

        var turn = new Vector3(0, Facing, 0);
        Gearbox.Build(stage.Child("Gearbox", middle + new Vector3(0, 3.5f, OnWall), turn), isActor: false).Looping(Turning);
        // The sparks are a child of the grinder, so their place is in its space and turns with it.
        // It comes to (0.4, 1.95, 0.3), about 0.54 from the axle, which is at the stone's rim
        // beside the blade's tip.
        Grinder.Build(stage.Child("Grinder", middle + new Vector3(-5.7f, 0, 1.4f), turn), isActor: false)
            .Looping(Grinding)
            .Child("Sparks", GrindstoneAxle + new Vector3(-0.5f, -0.2f, 0.2f))
            .Emit(Particles.Sparks(Palette.Ember, count: 0) with
            {
                Rate = 28,
                Direction = new(-0.6f, 1, 0.4f),
                Spread = 22,
                Speed = (3, 7),
            });
    }

    /// <summary>
    /// Dividing by the radius keeps depth times radius at 0.3 on each gear: about 0.16 for a radius
    /// of 1.85 and 0.32 for 0.95. The five dark discs are moved out and spread around the upright
    /// axis before Forward tips them to the front, so that order must be kept.
    /// </summary>
    private static void Gear(Model model, string name, Vector3 axle, float radius, int teeth, Color color) => model
        .Part(name, axle)
        .Add(Shapes.Cog(radius, 0.2f, teeth, depth: 0.3f / radius), color.Glossy(), at: axle)
        .Add(Shapes.Disc(radius * 0.16f, sides: 8).Moved(0, 0.11f, radius * 0.45f).Around(5).Forward(), Palette.Ink, at: axle)
        .Add(Shapes.Dome(radius * 0.17f, sides: 8).Forward(), Silver, at: axle + new Vector3(0, 0, 0.1f));
}
