/*
 * Builds both hatches from one model. The lower is placed as it is, while the upper is turned over
 * and gets a canopy, and both then pass through the private Add. That builds the hatch, finds its
 * two wings and returns a BigLabOpenGate, whose Moved signal sets off the steam and the sound.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The great hall's two round hatches, one in the floor and one in the roof.</summary>
internal static class HallGates
{
    /// <summary>
    /// Also the inner radius of the hall's apron, so the hole in the floor and the hatch change
    /// together.
    /// </summary>
    public const float Radius = 5.4f;
    public const float RoofHeight = 15;

    // Both hatches are described as the lower one, whose wings slide away under the floor. The upper is turned over.
    private static readonly Model Hatch = new Model()
        .Add(Shapes.Lathe(24, (Radius + 0.9f, 0), (Radius + 0.7f, 0.3f), (Radius + 0.1f, 0.3f), (Radius, -0.1f)), Brass)
        .Add(Shapes.Disc(0.2f, sides: 6).Moved(0, 0.32f, Radius + 0.4f).Around(20), Palette.Plasma.Glowing())
        .Add(
            Shapes.Lathe(20, (Radius, -12), (Radius, -0.6f)).InsideOut(),
            Palette.Plasma.RisingTo(Palette.Azure.Darker(0.4f)).Glowing())
        .BothSides(model => model
            .Part("Wing")
            .Add(HalfDisc(Radius + 0.1f, 0.4f), Palette.Verdigris.Darker(0.15f).Glossy(), at: new(0, -0.35f, 0))
            .Add(HalfDisc(Radius * 0.62f, 0.44f), Palette.Iron, at: new(0, -0.35f, 0))
            .Add(Shapes.Sheet(0.16f, 4).Row(5, new(0.5f, 0, 0)), Palette.Plasma.Glowing(), at: new(1.6f, -0.12f, 0))
            .Add(Shapes.Block(0.35f, 0.5f, Radius * 2), Brass, at: new(0.18f, -0.35f, 0)));

    /// <summary>
    /// Described upside down, like the hatch: the struts reach from -1 to -21 here, and so rise
    /// from 16 to 36 once turned over at the roof.
    /// </summary>
    private static readonly Model Canopy = new Model()
        .Add(Shapes.Lathe(24, (12, -1.6f), (12, -0.2f), (11.4f, 0), (Radius + 0.5f, 0)), Palette.Slate.Glossy())
        .Add(Shapes.Ring(11.8f, 0.35f, sides: 24, around: 4), Brass)
        .Add(Shapes.Block(0.4f, 0.4f, 5.4f).Moved(0, 0.1f, 9).Around(12), Palette.Iron)
        .Add(Shapes.Disc(0.5f, sides: 8).Moved(0, 0.05f, 9.4f).Turned(0, 15, 0).Around(12), Palette.Firefly.Glowing())
        .Add(Shapes.Block(0.5f, 20, 0.5f).Moved(0, -11, 11.4f).Turned(0, 30, 0).Around(6), Palette.Iron);

    public static BigLabOpenGate AddLower(Entity parent, Vector3 floor) => Add(parent.Child("LowerGate", floor));

    public static BigLabOpenGate AddUpper(Entity parent, Vector3 floor)
    {
        // Turning about X swaps up and down but leaves X alone, so the left wing still opens to
        // the left.
        var gate = parent.Child("UpperGate", floor with { Y = RoofHeight }, turn: new(180, 0, 0));
        return Add(Canopy.Build(gate, isActor: false));
    }

    private static BigLabOpenGate Add(Entity root)
    {
        var steam = Hatch.Build(root, isActor: false).Child("Steam").Emitter(
            Particles.Smoke(Palette.Ice, count: 12) with
            {
                Extents = new(Radius, 0, 2),
                Size = (1, 1.8f),
                Spread = 50,
                Gravity = 0,
            });
        // The wings can be found only after Hatch.Build has made them. Each slides by the full
        // Radius, which takes its straight edge from the middle to the rim and clears the hole.
        var gate = root.Add(new BigLabOpenGate
        {
            LeftGate = root.Part("WingL").Transform,
            RightGate = root.Part("WingR").Transform,
            LeftOpenedGateX = -Radius,
            RightOpenedGateX = Radius,
        });
        gate.Moved += steam.Play;
        gate.Moved += () => Sound.Play("gate");
        return gate;
    }

    /// <summary>
    /// The half on the +X side, laid flat; BothSides makes the other wing from it.
    /// </summary>
    private static Shape HalfDisc(float radius, float thickness) =>
        Shapes.Slab(thickness, Shapes.Arc(radius, -90, 90, steps: 10)).Forward();
}
