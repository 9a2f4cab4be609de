/*
 * Flies a crew of three with one animator and two clips: a looping Waiting and a single run of
 * Working, begun by WorkTrigger. The clips find the engineers by the names in Crew, and Add gives
 * its child entities the same names. Add also ties the sound and the welding sparks to the moment
 * of arrival, and returns the BigLabAnimationPlace that holds the animator, the camera and the
 * fitting cloud.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>Three little welders in flying buckets, who hang about the hall until something is to be fitted.</summary>
internal static class Engineers
{
    private const float WorkSeconds = 3;
    /// <summary>
    /// Times the flight, the sound and the sparks together. It must stay below WorkSeconds - 0.8 =
    /// 2.2, when the flight home begins, to keep the keys of Working in order.
    /// </summary>
    private const float ArrivalSeconds = 0.6f;
    private const float Size = 1.25f;

    /// <summary>
    /// In the engineer's own space, and shared by the torch model and the spark emitter so that
    /// sparks leave the nozzle. It must stand above Crew, whose initializer calls Engineer and
    /// reads it.
    /// </summary>
    private static readonly Vector3 TorchTip = new(0.35f, 0.75f, 1.5f);

    /// <summary>Where each waits and where it works, counted from the creature's feet.</summary>
    private static readonly (string Name, Model Model, Vector3 Post, Vector3 Work)[] Crew =
    [
        ("Bolt", Engineer(Palette.Ember, Palette.Slime), new(-7.4f, 8.2f, 2), new(-4.4f, 5.6f, -2)),
        ("Rivet", Engineer(Palette.Azure, Palette.Pink), new(7, 8.6f, 3), new(4.4f, 4.4f, -2.2f)),
        ("Nut", Engineer(Palette.Violet, Palette.Teal), new(-8.5f, 1, -1.5f), new(-3.6f, 1.4f, -3.6f)),
    ];

    /// <summary>
    /// Folds the crew into one clip. The lag grows with the index (0, 0.3, 0.6 for the bobbing), so
    /// the three do not move in step.
    /// </summary>
    private static readonly Clip Waiting = Crew.Index().Aggregate(Clip.Loop(3), (clip, engineer) => clip
        .Wave(engineer.Item.Name, Channel.Move, new(0, 0.25f, 0), lag: engineer.Index * 0.3f)
        .Wave(engineer.Item.Name, Channel.Turn, new(0, 8, 4), lag: engineer.Index * 0.45f));

    /// <summary>
    /// Moves are offsets from the post where each child stands, so 0 means home. Bolt travels by
    /// work - post = (3, -2.6, -4), stays from 0.6 to 2.2 seconds and is back at 3, where Waiting
    /// can take over without a jump.
    /// </summary>
    private static readonly Clip Working = Crew.Index().Aggregate(new Clip(WorkSeconds), (clip, engineer) =>
    {
        var (name, _, post, work) = engineer.Item;
        return clip
            .Move(name, (ArrivalSeconds, work - post, Ease.OutBack), (WorkSeconds - 0.8f, work - post), (WorkSeconds, 0))
            .Wave(name, Channel.Move, new(0.1f, 0.45f, 0), cycles: 3, lag: engineer.Index * 0.3f)
            .Turn(
                name,
                (0.3f, 22, 0, 0), (ArrivalSeconds, 8, 0, 0), (WorkSeconds - 0.8f, 8, 0, 0), (WorkSeconds - 0.4f, -18, 0, 0),
                (WorkSeconds, 0))
            .Wave(name, Channel.Turn, new(4, 6, 0), cycles: 14);
    });

    private static readonly Clip Propelling = Clip.Loop(0.25f).Spin("Propeller", new(0, 1, 0));

    public static BigLabAnimationPlace Add(Entity laboratory, Vector3 spot, CameraRig camera)
    {
        // The root stands at the creature's hovering feet, not on the floor, so the heights in
        // Crew count from there.
        var root = laboratory.Child("Engineers", spot);
        var animator = root.Add(new Animator());
        var (waiting, working) = (animator.State("Waiting", Waiting), animator.State("Working", Working));
        waiting.To(
            working.At(ArrivalSeconds, () => Sound.Play("engineers")), Condition.Trigger(BigLabAnimationPlace.WorkTrigger));
        // Working does not loop; this brings the crew back to Waiting, the state from which the
        // trigger can start it again.
        working.Then(waiting);
        foreach (var (name, model, post, _) in Crew)
        {
            // Each faces the creature, but not so squarely as to hide its face.
            var engineer = root.Child(name, post, turn: new(0, post.X < 0 ? 115 : 245, 0));
            // Enlarges the model and the torch tip inside it, but not the post or the flight,
            // which are measured in the root's space.
            engineer.Transform.LocalScale = new(Size);
            var sparks = model.Build(engineer, GreatHall.StaffAreActors).Looping(Propelling).Child("Sparks", TorchTip)
                .Emitter(WorkParticles.Welding);
            working.At(ArrivalSeconds, sparks.Play);
        }

        // Offset and scale are both multiplied, so the cloud is described for an ordinary
        // creature: (0, 1.9, -1.4) becomes (0, 4.75, -3.5).
        var cloud = root.Child("Cloud", new Vector3(0, 1.9f, -1.4f) * BigLabScene.CreatureScale);
        cloud.Transform.LocalScale = new(BigLabScene.CreatureScale);
        return root.Add(new BigLabAnimationPlace
        {
            VirtualCamera = camera,
            ParticlesPlace = cloud.Emitter(WorkParticles.Fitting),
            Engineers = animator,
        });
    }

    /// <summary>
    /// What follows Part belongs to the propeller, so the body must be added before it. Pivot and
    /// blades share the point (0, 2, -0.55) at the top of the mast; if they differ, the blades
    /// circle beside it.
    /// </summary>
    private static Model Engineer(Color bucket, Color skin) => new Model()
        .Add(Shapes.Lathe(12, (0, -0.3f), (0.42f, -0.22f), (0.62f, 0.1f), (0.66f, 0.5f), (0, 0.5f)), bucket.Glossy())
        .Add(Shapes.Lathe(12, (0.68f, -0.08f), (0.72f, 0.03f), (0.6f, 0.06f)), Brass, at: new(0, 0.5f, 0))
        .Add(Shapes.Egg(0.46f, 0.52f, 0.44f, sides: 10), skin.Glossy(), at: new(0, 0.88f, 0))
        .Add(Shapes.Dome(0.17f, sides: 8).Forward().Moved(0.17f, 0.98f, 0.34f).Paired(), Palette.Eyeball.Glowing(0.4f))
        .Add(Shapes.Dome(0.08f, sides: 5).Forward().Moved(0.17f, 0.98f, 0.47f).Paired(), Palette.Ink)
        .Add(
            Shapes.Lathe(10, (0, 0), (0.58f, 0), (0.44f, 0.08f), (0.34f, 0.32f), (0, 0.42f)),
            Gold,
            at: new(0, 1.15f, 0))
        .Add(Shapes.Rod(new(0.4f, 0.7f, 0.1f), TorchTip with { Z = 0.85f }, 0.1f, sides: 5), skin)
        .Add(
            Shapes.Lathe(6, (0, -0.7f), (0.13f, -0.7f), (0.11f, -0.3f), (0.05f, -0.1f)).Forward(),
            Silver,
            at: TorchTip)
        .Add(Shapes.Cone(0.08f, 0.3f, sides: 5).Forward(), Palette.Plasma.Glowing(), at: TorchTip - new Vector3(0, 0, 0.12f))
        .Add(Shapes.Block(0.08f, 1.6f, 0.08f), Palette.Iron, at: new(0, 1.2f, -0.55f))
        .Part("Propeller", pivot: new(0, 2, -0.55f))
        .Add(Shapes.Block(0.9f, 0.05f, 0.2f).Moved(0.48f, 0, 0).Around(3), Palette.Cherry, at: new(0, 2, -0.55f));
}
