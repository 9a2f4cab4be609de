/*
 * Puts together one tank with a small creature in it. The two models are made from the liquid and
 * skin colours at construction. Place then hands the still tank to the scenery, while the bubbles
 * and the creature hang from one entity on the stage, so that they can move.
 */
namespace Glimmerfen.Content;

/// <summary>A tank in which a young Blorvi floats among bubbles.</summary>
internal sealed class SpecimenTank(Color liquid, Color skin)
{
    private readonly Model _tank = Plumbing.Tank(liquid);
    private readonly Model _spawnling = Spawnling(skin);

    /// <summary>Stands it facing the camera: the tank as scenery, and what moves in it on the stage.</summary>
    public void Place(Entity stage, Scenery scenery, Vector3 at, float scale = 1)
    {
        scenery.Place(_tank, at, LabShell.Facing, scale);
        var inside = stage.Child("Tank", at, turn: new(0, LabShell.Facing, 0));
        // Scaling the parent also scales the offsets of its children, so they stay in place inside
        // a tank of the same scale.
        inside.Transform.LocalScale = new(scale);
        inside.Child("Bubbles", at: new(0, 2, 0.3f))
            .Emit(Particles.Bubbles(Color.White, new(0.6f, 0.6f, 0.3f), rate: 3) with { IsDecoration = true });
        // The lags come from the tank's x, so neighbours drift out of step: at x = 2 they are 0.74
        // and 0.42.
        _spawnling.Build(inside.Child("Spawnling", at: new(0, 2.8f, 0.1f)), isActor: false).Looping(Clip.Loop(4)
            .Wave(Clip.Self, Channel.Move, new(0, 0.25f, 0), lag: at.X * 0.37f)
            .Wave(Clip.Self, Channel.Turn, new(0, 24, 9), lag: at.X * 0.21f));
    }

    private static Model Spawnling(Color skin) => new Model()
        .Add(Shapes.Egg(0.46f, 0.42f, 0.4f, sides: 10), skin.Glowing(0.3f).Glossy())
        .Add(
            Shapes.Tube(new(new(0, -0.2f, 0.2f), new(0, -0.55f, 0.24f), new(0, -0.8f, 0.4f)), 0.11f, 0.03f, sides: 4, steps: 3)
                .Around(4),
            skin.Glowing(0.3f))
        .Add(Shapes.Dome(0.16f, sides: 8).Forward().Moved(0.17f, 0.08f, 0.3f).Paired(), Palette.Eyeball.Glowing(0.7f))
        .Add(Shapes.Dome(0.07f, sides: 6).Forward().Moved(0.16f, 0.08f, 0.42f).Paired(), Palette.Ink)
        .Add(Shapes.Egg(0.11f, 0.05f, 0.04f, sides: 6), Palette.Maw, at: new(0, -0.17f, 0.36f));
}
