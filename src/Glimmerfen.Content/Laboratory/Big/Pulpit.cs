/*
 * Builds the desk and stands the scientist on it, returning the animator that the hall's
 * controller is given. The desk itself has no behaviour.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The raised desk from which the scientist runs the great hall.</summary>
internal static class Pulpit
{
    /// <summary>
    /// The scene also takes the controller's second pair of camera positions from this X (13.4 and
    /// 9.4), so moving the desk moves them too.
    /// </summary>
    public static readonly Vector3 Place = new(9.4f, 0, -7.5f);

    /// <summary>
    /// Shared by the model and the stand, so the scientist's feet stay on the desk's top when it
    /// changes.
    /// </summary>
    private const float Height = 2;

    private static readonly Model Model = new Model()
        .Add(
            Shapes.Lathe(
                16, (1.5f, 0), (1.3f, 0.4f), (0.8f, 0.8f), (0.9f, 1.4f), (1.9f, Height - 0.25f), (1.9f, Height), (0, Height)),
            Palette.Iron.RisingTo(Palette.Steel).Glossy())
        .Add(Shapes.Ring(1.9f, 0.1f, sides: 20, around: 4), Brass, at: new(0, Height, 0))
        .Add(Shapes.Ring(0.88f, 0.08f, sides: 12, around: 4), Palette.Plasma.Glowing(), at: new(0, 1.1f, 0))
        .Add(Shapes.Box(1.9f, 1, 0.6f), Palette.Verdigris.Glossy(), at: new(0, Height + 0.5f, 1.2f))
        .Add(Plumbing.Gauge, at: new(-0.45f, Height + 0.52f, 1.5f))
        .Add(Plumbing.Valve, at: new(0.45f, Height + 0.52f, 1.6f), scale: 0.75f)
        .Add(
            Shapes.Rod(new(0.7f, 1, 1.2f), new(0.85f, 1.6f, 1.05f), 0.05f, sides: 5).Paired(),
            Palette.Silver,
            at: new(0, Height, 0))
        .Add(Shapes.Ball(0.14f, sides: 8).Moved(0.85f, 1.6f, 1.05f).Paired(), Palette.Cherry.Glossy(), at: new(0, Height, 0));

    /// <summary>Returns the scientist's animator.</summary>
    public static Animator Add(Entity parent)
    {
        var pulpit = Model.Build(parent.Child("Pulpit", Place, turn: new(0, 205, 0)), isActor: false);
        // A separate entity carries the scale of 1.15, so the scientist grows from the feet up
        // while the desk keeps its size.
        var stand = pulpit.Child("Stand", new(0, Height, 0));
        stand.Transform.LocalScale = new(1.15f);

        // On low quality the scientist, like the engineers, is not built as an actor.
        return Scientist.Add(stand.Child("Scientist"), GreatHall.StaffAreActors, shout: "voice1");
    }
}
