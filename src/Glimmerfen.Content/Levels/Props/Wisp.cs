/*
 * Sets a glowing guide on the lane, split over two entities: the outer one walks towards a target,
 * and its child carries the model, the dance and the trail. The dance therefore sways the flame
 * without disturbing the walker's position.
 */
namespace Glimmerfen.Content;

/// <summary>A friendly marsh light that shows the way, always a few steps ahead.</summary>
internal static class Wisp
{
    private static readonly Model Model = new Model()
        .Add(
            Shapes.Lathe(10, (0, -0.3f), (0.24f, -0.2f), (0.3f, 0), (0.18f, 0.3f), (0, 0.65f)),
            Palette.Plasma.RisingTo(Color.White).Glowing())
        .Add(Shapes.Egg(0.05f, 0.08f, 0.04f, sides: 6).Moved(0.11f, 0, 0.27f).Paired(), Palette.Ink)
        .Halo(Palette.Plasma, size: 3, at: Vector3.Zero, strength: 0.7f);

    /// <summary>
    /// Whole numbers of cycles bring the waves back to their start when the loop ends, so it
    /// repeats without a jump.
    /// </summary>
    private static readonly Clip Dancing = Clip.Loop(4)
        .Wave(Clip.Self, Channel.Move, new(0.5f, 0, 0))
        .Wave(Clip.Self, Channel.Move, new(0, 0.3f, 0), cycles: 3)
        .Wave(Clip.Self, Channel.Turn, new(0, 25, 12), cycles: 2);

    private static readonly ParticleStyle Trail =
        Particles.Twinkles(Palette.Plasma, count: 0) with { Rate = 8, Speed = (0, 0.5f), Size = (0.2f, 0.4f) };

    public static void Lead(Lane lane)
    {
        var wisp = lane.Stage.Child("Wisp", at: new(-3, 0, -6));
        Model.Build(wisp.Child("Flame", at: new(-2.5f, 4.2f, 0)), isActor: false).Looping(Dancing).Emit(Trail);
        wisp.Add(new HealthHandler { StartHealthAmount = 1 });
        // The agent is added while this initialiser is evaluated, so it is already on the entity
        // when the component that steers it arrives.
        wisp.Add(new SimpleNavMeshTarget
        {
            Target = lane.Surroundings.Child("Ahead", at: new(-3, 0, -10)).Transform,
            Agent = wisp.Add(new WalkingAgent { Speed = 5, Radius = 0.3f, UpdatesRotation = false }),
        });
    }
}
