/*
 * Models a still body piece from staves, hoops, rivets and a tap, all in one Describe chain with
 * no named parts or motion.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>What is left of a barrel, hooped round the vat, with a tap.</summary>
internal sealed class BarrelStaves() : ArmourDesign(TypeArmor.Body)
{
    /// <summary>
    /// The outline is a side view whose X is the distance from the axis; the turn brings it round
    /// to the front, ready for Around.
    /// </summary>
    private static readonly Shape Stave = Shapes
        .Slab(0.34f, (1.06f, -0.58f), (1.15f, -0.58f), (1.24f, 0), (1.16f, 0.5f), (1.07f, 0.5f), (1.14f, 0))
        .Turned(0, -90, 0);

    /// <summary>
    /// The second six staves are turned 30 degrees to fill the gaps between the first six. The
    /// hoops lie 0.3 either side of -0.04, so the rivets at 0.26 sit on the upper one.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Stave.Around(6), Palette.Timber.RisingTo(Palette.Plank).Matt())
        .Add(Stave.Scaled(1, 0.86f, 1).Turned(0, 30, 0).Around(6), Palette.Plank.RisingTo(Palette.Rope).Matt())
        .Add(Band(1.22f, 0.055f, sides: 18).Row(2, new(0, 0.6f, 0)), Palette.Iron.Glossy(), at: new(0, -0.04f, 0))
        .Add(Rivet.Scaled(1.5f).Moved(0, 0.26f, 1.27f).Around(12), Palette.Silver)
        .Add(Shapes.Tube(new(new(0, -0.02f, 1.2f), new(0, -0.02f, 1.42f), new(0, -0.2f, 1.5f)), 0.065f, sides: 6), Brass)
        .Add(Shapes.Box(0.28f, 0.07f, 0.07f), Palette.Cherry, at: new(0, 0.1f, 1.4f));
}
