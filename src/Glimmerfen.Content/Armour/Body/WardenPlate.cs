/*
 * Models a still suit of plating for the body slot: a ring of spiked plates, a chest piece with a
 * glowing lens, and a shoulder guard on each side. Pauldron builds the guard about its own origin,
 * and Describe places and tilts it.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>A fallen warden's spiked plating, with its furnace lens still alight.</summary>
internal sealed class WardenPlate() : ArmourDesign(TypeArmor.Body)
{
    /// <summary>
    /// The chest piece, the lens with its rim and the halo are all placed from here, so they move
    /// as one.
    /// </summary>
    private static readonly Vector3 Lens = new(0, 0, 1.2f);
    private static readonly Paint Plating = Palette.Iron.RisingTo(Palette.Slate.Lighter(0.2f)).Glossy();

    /// <summary>
    /// Plates and spikes both go round in tens from the front, so each plate carries a spike;
    /// change both counts together.
    /// </summary>
    protected override Model Describe() => new Model()
        .Add(Shapes.Box(0.62f, 0.5f, 0.12f).Turned(-16, 0, 0).Moved(0, -0.42f, 1.17f).Around(10), Plating)
        .Add(Band(1.14f, 0.08f, sides: 18), Gold, at: new(0, -0.18f, 0))
        .Add(Shapes.Cone(0.09f, 0.26f, sides: 5).Forward().Moved(0, -0.44f, 1.22f).Around(10), Silver)
        .Add(
            Shapes.Slab(0.14f, (-0.6f, 0.42f), (-0.52f, -0.2f), (0, -0.66f), (0.52f, -0.2f), (0.6f, 0.42f), (0, 0.3f)),
            Gold,
            at: Lens)
        .Add(Band(0.29f, 0.06f).Forward(), Palette.Iron, at: Lens + new Vector3(0, -0.06f, 0.1f))
        .Add(
            Shapes.Egg(0.27f, 0.27f, 0.14f, sides: 10),
            Palette.Cherry.RisingTo(Palette.Gold).Glowing(),
            at: Lens + new Vector3(0, -0.06f, 0.08f))
        .Halo(Palette.Ember, size: 1.4f, at: Lens + new Vector3(0, -0.06f, 0.3f), strength: 0.4f)
        .BothSides(side => side.Add(Pauldron(), at: new(1.1f, 0.2f, 0), turn: new(0, 0, -58)));

    /// <summary>
    /// Modelled upright: the tilt of -58 degrees in Describe swings the spike outward. The band is
    /// stretched by 1.14 because 0.48 * 1.14 is about 0.55, the depth of the egg.
    /// </summary>
    private static Model Pauldron() => new Model()
        .Add(Shapes.Egg(0.48f, 0.32f, 0.55f, sides: 10), Plating)
        .Add(Band(0.48f, 0.06f).Scaled(1, 1, 1.14f), Gold)
        .Add(Shapes.Cone(0.14f, 0.5f, sides: 6).Moved(0, 0.25f, 0), Silver);
}
