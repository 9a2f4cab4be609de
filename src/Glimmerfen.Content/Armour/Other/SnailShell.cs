/*
 * Models a coiled shell for the back slot by sweeping a narrowing tube along a spiral. OnSpiral,
 * Bearing and Girth all take a share from 0 at the wide outer end to 1 at the centre, so the bands
 * and knobs land on the tube.
 */
namespace Glimmerfen.Content;

/// <summary>A great knobbed shell that curls up behind the creature like a collar.</summary>
internal sealed class SnailShell() : ArmourDesign(TypeArmor.Other)
{
    private const int Points = 15;
    private const float Turns = 2.1f;

    /// <summary>
    /// Dividing by Points - 1 makes the last point exactly 1, the centre.
    /// </summary>
    private static readonly Curve Spiral = new([.. Enumerable.Range(0, Points).Select(i => OnSpiral(i / (Points - 1f)))]);

    protected override Vector3 PictureTurn => new(0, 160, 0);

    protected override Model Describe()
    {
        var model = new Model()
            .Add(Shapes.Tube(Spiral, Girth(0), Girth(1), sides: 10, steps: 36), Palette.Tongue.RisingTo(Palette.Rope).Glossy());
        // Gives 14 bands, from 0.04 to 0.755; the first 8, up to 0.425, also get a knob.
        for (var share = 0.04f; share < 0.8f; share += 0.055f)
        {
            var along = Rotations.Look(Spiral.DirectionAt(share)).ToEuler();
            model.Add(Band(Girth(share), 0.04f, sides: 10).Forward(), Palette.Plum.Lighter(0.15f), Spiral.At(share), along);
            if (share < 0.45f)
            {
                // Sunk 0.05 into the tube so that no gap shows; the turn by Bearing then points it
                // away from the centre.
                var knob = Shapes.Cone(0.15f, 0.42f, sides: 5).Moved(0, Girth(share) - 0.05f, 0);
                model.Add(knob, Palette.Bone.Glossy(), Spiral.At(share), turn: new(0, 0, Bearing(share)));
            }
        }

        return model;
    }

    private static float Girth(float share) => float.Lerp(0.55f, 0.12f, share);

    private static float Bearing(float share) => (share * Turns * 360) - 150;

    private static Vector3 OnSpiral(float share) =>
        new Vector3(0, 1.05f * (1 - share) * (1 - (share * 0.3f)), -0.5f - (share * 0.65f))
            .Rotated(Rotations.Euler(0, 0, Bearing(share)))
        + new Vector3(0, 0.8f, 0);
}
