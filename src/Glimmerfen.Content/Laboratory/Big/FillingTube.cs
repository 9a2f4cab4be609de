/*
 * Builds the tube out of sight above the roof, with a splash and a jet below it, and hands them
 * with the camera and the upper gate to a BigLabBlorviAnimationCapsule. That component is returned
 * without an entity, and does its work only once the caller has added it.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The great glass syringe that comes down through the roof to pour a capsule.</summary>
internal static class FillingTube
{
    private const float PourSeconds = 1.1f;
    /// <summary>
    /// Serves both as the tube's lowered height and as the height of the jet, so the liquid starts
    /// at the nozzle, which is at height 0 in the model.
    /// </summary>
    private const float LoweredHeight = 11.6f;

    private static readonly Model Model = new Model()
        .Add(
            Shapes.Lathe(16, (0, 0.4f), (0.6f, 0), (0.8f, 0), (0.55f, 0.7f), (1.4f, 1.5f), (1.4f, 1.9f)), Brass)
        .Add(Shapes.Lathe(16, (1.25f, 1.9f), (1.25f, 6)), Palette.Ice.Liquid())
        .Add(Shapes.Ring(1.3f, 0.14f, around: 4).Row(3, new(0, 1.4f, 0)), Brass, at: new(0, 4.4f, 0))
        .Add(Shapes.Lathe(16, (1.35f, 6), (0.8f, 7), (0.8f, 14)), Steel);

    /// <summary>Builds the tube, and returns its rule for the caller to add in its turn.</summary>
    public static BigLabBlorviAnimationCapsule Add(Entity parent, Vector3 floor, CameraRig camera, BigLabOpenGate gate)
    {
        // Starts at 15 + 24 = 39, well above the roof hatch.
        var tube = Model.Build(parent.Child("FillingTube", floor with { Y = HallGates.RoofHeight + 24 }), isActor: false);

        var pour = parent.Child("Pour", floor + new Vector3(0, 7, -1.4f));
        pour.Transform.LocalScale = new(BigLabScene.CreatureScale);
        var jet = pour.Child("Jet");
        // Set through Position after the parent is scaled, so neither the parent's height nor its
        // scale shifts the jet from the nozzle.
        jet.Transform.Position = floor with { Y = LoweredHeight };
        jet.Emitter(WorkParticles.Jet(-Vector3.UnitY, PourSeconds) with { Spread = 22, Speed = (2, 3.5f), Rate = 160 });

        return new()
        {
            VirtualCamera = camera,
            ParticleSystem = pour.Emitter(WorkParticles.Splash(PourSeconds)),
            UpperOpenGate = gate,
            Tube = tube.Transform,
            TubeY = LoweredHeight,
        };
    }
}
