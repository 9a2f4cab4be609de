/*
 * Keeps a wheeled platform under the creature by copying its position in each late frame. The
 * creature's rotation goes to the Turntable part alone, so the chassis and wheels stay in line
 * with the rails.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The turntable on wheels that keeps under the creature, and turns with it.</summary>
internal sealed class Sled : Component
{
    /// <summary>
    /// The turntable's surface is at y 0, so the creature's position can be copied without an
    /// offset. Pieces added before Part belong to the chassis and don't turn.
    /// </summary>
    private static readonly Model Model = new Model()
        .Add(Shapes.Box(2.9f, 0.26f, 1.8f), Palette.Iron, at: new(0, -0.42f, 0))
        .Add(Shapes.Cylinder(0.24f, 2.3f, sides: 10).Forward().Moved(1.15f, -0.44f, 0).Paired(), Brass)
        .Part("Turntable")
        .Add(Shapes.Lathe(28, (1.5f, -0.36f), (1.9f, -0.26f), (1.9f, -0.06f), (1.82f, 0)), Palette.Slate.Glossy())
        .Add(Shapes.Disc(1.83f, sides: 28), Palette.Silver.Mix(Palette.Steel, 0.4f))
        .Add(Shapes.Lathe(28, (1.3f, 0.005f), (1.24f, 0.005f)), Palette.Steel.Darker(0.15f))
        .Add(Shapes.Ring(1.86f, 0.05f, sides: 28, around: 4), Palette.Plasma.Glowing(), at: new(0, -0.02f, 0))
        .Add(Shapes.Dome(0.07f, sides: 5).Moved(0, 0, 1.58f).Around(12), Brass)
        .Add(Shapes.Block(0.26f, 0.08f, 0.06f).Moved(0, -0.17f, 1.9f).Around(14), Palette.Gold.Glowing());

    /// <summary>
    /// Looked up by name on first use and then kept; the name must match the part above.
    /// </summary>
    private Transform Turntable => field ??= Entity.Part("Turntable").Transform;

    public static void Add(Entity parent) => Model.Build(parent.Child("Sled", MenuController.SpawnPoint)).Add(new Sled());

    protected override void OnLateFrame()
    {
        // Needs BlorviBuild.Instance to exist by the first late frame.
        Transform.Position = BlorviBuild.Instance.Transform.Position;
        Turntable.Rotation = BlorviBuild.Instance.Transform.Rotation;
    }
}
