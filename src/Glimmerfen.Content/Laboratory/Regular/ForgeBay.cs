/*
 * Builds the armour bay from models that are made once, as static fields, and placed when Add
 * runs. Add hands the still pieces to the shared Scenery, and puts on the stage itself the
 * hearth's light and flames and the trip hammer with its animator and sparks. Static fields
 * initialise in the order written, so Brick must stay above Room, and Billet and HammerHinge above
 * TripHammer. Pieces placed with LabShell.Facing are turned by 180 degrees, so their own +x
 * becomes the stage's -x and their +z points at the camera. LabExit reads Brick too, so a change
 * there also recolours the end wall.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The third bay, where armour is forged: a roaring furnace, a trip hammer, shields and a rack of helmets.</summary>
internal static class ForgeBay
{
    public static readonly Color Brick = Palette.Plum.Mix(Palette.Rust, 0.35f);

    /// <summary>
    /// Seconds into the loop at which the hammer lands; the clip and the sparks both read it, so
    /// they stay in step.
    /// </summary>
    private const float BlowSeconds = 1.1f;

    /// <summary>
    /// Centre of the hot billet in the hammer's own space. The anvil's top is at 0.8 + 0.85 = 1.65
    /// and the billet is 0.14 thick, which gives 1.65 + 0.07 = 1.72.
    /// </summary>
    private static readonly Vector3 Billet = new(-0.7f, 1.72f, 0);
    private static readonly Vector3 HammerHinge = new(1.5f, 2.2f, 0);

    private static readonly Model Room = LabShell.Bay(
        Furniture.Wall(new(LabShell.BayWidth, LabShell.WallHeight), new(1.7f, 0.85f), Brick, shift: 0.5f),
        Palette.Mud.Lighter(0.12f),
        Palette.Mud.Mix(Palette.Rust, 0.25f));

    /// <summary>
    /// Add centres this on the wall plane, so only its front half shows. The base is 3.5 wide but
    /// squashed to 3.5 * 0.35 = 1.225 deep, so the mouth at z 1.3 lies just clear of it.
    /// </summary>
    private static readonly Model Furnace = new Model()
        .Add(
            Shapes.Lathe(16, (3.5f, 0), (3.5f, 2.6f), (3.1f, 4.4f), (1.9f, 5.7f), (1.3f, 6.2f), (1.3f, 11)).Scaled(1, 1, 0.35f),
            Palette.Iron.RisingTo(Palette.Slate).Glossy())
        .Add(Shapes.Ring(1.6f, 0.16f, around: 4).Scaled(1, 1, 0.4f), Brass, at: new(0, 5.95f, 0))
        .Add(
            Shapes.Disc(2.15f, sides: 20).Forward(),
            Palette.Gold.RisingTo(Palette.Cherry.Darker(0.35f)).Glowing(),
            at: new(0, 2.7f, 1.3f))
        .Add(Shapes.Box(0.78f, 0.6f, 0.55f).Moved(0, 0, 2.35f).Around(16).Forward(), Palette.Stone, at: new(0, 2.7f, 1.25f))
        .Add(
            Shapes.Ball(0.42f, sides: 5).Row(5, new(0.62f, 0, 0)),
            Palette.Ember.RisingTo(Palette.Maw).Glowing(0.6f),
            at: new(0, 1.1f, 1.5f))
        .Add(Shapes.Box(5.4f, 0.8f, 1.3f), Palette.Stone.Darker(0.2f), at: new(0, 0.4f, 1.4f))
        .Add(Plumbing.Gauge, at: new(-2.5f, 4.9f, 1), scale: 1.2f)
        .Halo(Palette.Ember, size: 9, at: new(0, 2.4f, 2), strength: 0.3f);

    /// <summary>
    /// What is added before Part stands still; the cog, shaft and head after it swing about
    /// HammerHinge. The head is 0.95 tall and centred 0.55 above the billet, so at rest its face is
    /// at 2.27 - 0.475 = 1.795, just over the billet's top at 1.79.
    /// </summary>
    private static readonly Model TripHammer = new Model()
        .Add(Shapes.Taper(0.85f, 0.7f, 0.8f, sides: 10), Palette.Timber, at: Billet with { Y = 0.4f })
        .Add(
            Shapes.Slab(
                0.7f,
                (-0.6f, 0), (0.6f, 0), (0.3f, 0.35f), (0.75f, 0.55f), (0.75f, 0.85f), (-1.3f, 0.85f), (-0.7f, 0.5f),
                (-0.3f, 0.35f)),
            Steel,
            at: Billet with { Y = 0.8f })
        .Add(Shapes.Box(0.8f, 0.14f, 0.4f), Palette.Ember.Glowing(), at: Billet)
        .Halo(Palette.Ember, size: 2, at: Billet + new Vector3(0, 0, 0.5f))
        .Add(
            Shapes.Slab(0.6f, (-0.7f, 0), (0.7f, 0), (0.25f, 2.5f), (-0.25f, 2.5f)),
            Palette.Verdigris.Glossy(),
            at: HammerHinge with { Y = 0 })
        .Part("Hammer", HammerHinge)
        .Add(Shapes.Cog(0.5f, 0.75f, teeth: 7), Brass, at: HammerHinge)
        .Add(Shapes.Rod(HammerHinge, Billet + new Vector3(0, 0.55f, 0), 0.13f, sides: 6), Palette.Plank)
        .Add(Shapes.Cylinder(0.36f, 0.95f, sides: 10), Silver, at: Billet + new Vector3(0, 0.55f, 0));

    /// <summary>
    /// Lifts by 0.9 seconds, falls with growing speed until 1.1, then rests for the last 0.4. The
    /// angle is negative because the shaft points from the hinge towards -x. The name must match
    /// the part in TripHammer.
    /// </summary>
    private static readonly Clip Hammering = Clip.Loop(1.5f).Turn("Hammer", (0.9f, 0, 0, -42), (BlowSeconds, 0, Ease.InQuad));

    /// <summary>
    /// Row centres its copies, so the stands are at x -1.3, 0 and 1.3, and each helmet repeats one
    /// of those numbers. The stands end at 1.5 + 0.6 = 2.1, inside the helmets.
    /// </summary>
    private static readonly Model HelmetRack = new Model()
        .Add(Furniture.Bench)
        .Add(
            Shapes.Lathe(6, (0.25f, 0), (0.06f, 0.1f), (0.06f, 0.6f)).Row(3, new(1.3f, 0, 0)),
            Palette.Timber,
            at: new(0, 1.5f, 0))
        .Add(Shapes.Dome(0.46f), Silver, at: new(-1.3f, 1.95f, 0))
        .Add(
            Shapes.Tube(new(new(0.35f, 0.2f, 0), new(0.62f, 0.35f, 0), new(0.62f, 0.75f, 0)), 0.11f, 0.02f, sides: 5).Paired(),
            Palette.Bone,
            at: new(-1.3f, 1.95f, 0))
        .Add(Shapes.Lathe(12, (0.62f, 0), (0.42f, 0.1f), (0.36f, 0.42f), (0.08f, 0.62f), (0, 1)), Brass, at: new(0, 1.95f, 0))
        .Add(Shapes.Pill(0.42f, 1), Palette.Azure.Glossy(), at: new(1.3f, 2.3f, 0))
        .Add(
            Shapes.Block(0.56f, 0.1f, 0.2f) + Shapes.Block(0.1f, 0.4f, 0.2f).Moved(0, -0.2f, 0),
            Palette.Ink,
            at: new(1.3f, 2.4f, 0.34f))
        .Add(Shapes.Egg(0.1f, 0.25f, 0.4f, sides: 6), Palette.Cherry, at: new(1.3f, 2.9f, 0));

    private static readonly (Model Shield, float X, float Y)[] Shields =
        [
            (Shield(Palette.Azure), -7.6f, 4.9f),
            (Shield(Palette.Cherry), -5.2f, 5.1f),
            (Shield(Palette.Teal), 5, 4.5f),
            (Shield(Palette.Violet), 7.2f, 4.7f),
        ];

    public static void Add(Entity stage, Scenery scenery, Vector3 middle)
    {
        const float Facing = LabShell.Facing;
        scenery
            .Place(Room, middle, Facing)
            .Place(Furnace, middle + new Vector3(0, 0, LabShell.WallZ), Facing)
            .Place(HelmetRack, middle + new Vector3(6, 0, 1.2f), Facing)
            .Decorate(Furniture.Barrel(Palette.Leather), middle + new Vector3(-3.6f, 0, -0.8f), scale: 0.8f)
            .Decorate(Furniture.Crate, middle + new Vector3(-9, 0, 0.4f), yaw: 20);
        foreach (var (shield, x, y) in Shields)
        {
            // Smaller z is nearer the camera, so the 0.15 holds the shield in front of the wall.
            scenery.Place(shield, middle + new Vector3(x, y, LabShell.WallZ - 0.15f), Facing);
        }

        // This offset is in stage directions, not the furnace's. The coals are 1.5 in front of the
        // wall, at z 3 - 1.5 = 1.5, and the fire burns just before them.
        var hearth = stage.Child("Hearth", middle + new Vector3(0, 1.4f, 1.3f));
        hearth.Add(new Light { Color = Palette.Ember, Range = 9 });
        hearth.Emit(
            Particles.Flames(count: 0) with
            {
                Rate = 26,
                Prewarmed = true,
                Extents = new(1.5f, 0.1f, 0.1f),
                Spread = 12,
                Lifetime = (0.5f, 0.9f),
                Growth = 0.4f,
                Size = (0.7f, 1.3f),
            },
            Particles.Fireflies(new(6, 1, 1.5f), count: 26) with
            {
                OtherColor = Palette.Ember,
                Gravity = -0.3f,
                Size = (0.15f, 0.3f),
                IsDecoration = true,
            });

        var hammer =
            TripHammer.Build(stage.Child("TripHammer", middle + new Vector3(-6, 0, 0.9f), new(0, Facing, 0)), isActor: false);
        // The sparks hang from the whole model and not from its moving part, so they stay at the
        // billet while the head swings.
        var sparks =
            hammer.Child("Sparks", Billet).Emitter(Particles.Sparks(Palette.Ember), Particles.Flash(Palette.Firefly, size: 2));
        hammer.Add(new Animator()).State("Hammering", Hammering).At(BlowSeconds, sparks.Play);
    }

    public static Model Shield(Color field)
    {
        var outline = Shapes.Slab(
            0.12f,
            (0, -1), (0.55f, -0.55f), (0.78f, 0.1f), (0.78f, 0.7f), (0, 0.9f), (-0.78f, 0.7f), (-0.78f, 0.1f), (-0.55f, -0.55f));
        // The field is the outline shrunk in depth too, to 0.12 * 0.82 = 0.098, so without the
        // shift of 0.04 its front would be hidden behind the silver.
        return new Model()
            .Add(outline, Silver)
            .Add(outline.Scaled(0.82f), field.Darker(0.2f).RisingTo(field).Glossy(), at: new(0, 0, 0.04f))
            .Add(Shapes.Cog(0.36f, 0.1f, teeth: 6, depth: 0.35f), Brass, at: new(0, 0.08f, 0.1f));
    }
}
