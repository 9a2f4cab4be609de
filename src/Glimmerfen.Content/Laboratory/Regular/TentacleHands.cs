/*
 * Builds three jointed arms with tools and hands them, with their animator and particles, to the
 * BlorviAnimationPlaceEquipment that Add returns. Arm bends a tube along a curve and fixes a glove
 * and a tool to its tip; Reach supplies the curve for the two side arms. The animator sways the
 * arms in Waiting, runs Working once when WorkTrigger fires, and then goes back. Uncoiling
 * stretches the side arms according to how far their roots are from the creature.
 */
using static Glimmerfen.Content.Finishes;

namespace Glimmerfen.Content;

/// <summary>The three gloved tentacles that fit equipment, with a spanner, a torch and a mallet.</summary>
internal static class TentacleHands
{
    private const int Joints = 6;
    private const float WorkSeconds = 2.5f;
    private const float BehindCreature = 2.3f;

    // The side arms grow along their own +x, and the right one is turned about.
    private static readonly Model Left =
        Arm("Left", Palette.Violet, Reach(-BlorviAnimationPlaceEquipment.InPose.LeftX, height: 1.6f), Spanner());
    private static readonly Model Right =
        Arm("Right", Palette.Pink, Reach(BlorviAnimationPlaceEquipment.InPose.RightX, height: 2), Torch());
    /// <summary>
    /// Rises from below the floor. The tip's z of -1 and the root's BehindCreature of 2.3 leave it
    /// 1.3 behind the creature.
    /// </summary>
    private static readonly Model Back =
        Arm("Back", Palette.Teal, new(new(1.6f, -2, 0), new(1.9f, 0.7f, 0), new(2.3f, 2.4f, -0.3f), new(1.7f, 3, -1)), Mallet());

    /// <summary>
    /// The part names come from the arm's name plus a joint number, so they must match what Arm is
    /// given. The different lags keep the arms from swaying in step.
    /// </summary>
    private static readonly Clip Waiting = Clip.Loop(1.2f)
        .Wave("Left2", Channel.Turn, new(0, 0, 4))
        .Wave("Right2", Channel.Turn, new(0, 0, 4), lag: 0.4f)
        .Wave("Back2", Channel.Turn, new(0, 0, 5), lag: 0.7f);

    /// <summary>
    /// The cycles are whole numbers, so each wave ends where it began and the return to Waiting
    /// doesn't jump.
    /// </summary>
    private static readonly Clip Working = new Clip(WorkSeconds)
        .Wave("Left3", Channel.Turn, new(0, 4, 9), cycles: 3)
        .Wave("Left4", Channel.Turn, new(0, 0, 14), cycles: 6, lag: 0.2f)
        .Wave("LeftTip", Channel.Turn, new(50, 0, 0), cycles: 8)
        .Wave("Right2", Channel.Turn, new(0, 0, 5), cycles: 2)
        .Wave("Right4", Channel.Turn, new(0, 6, 13), cycles: 5)
        .Wave("Back3", Channel.Turn, new(-4, 0, 9), cycles: 7)
        .Wave("BackTip", Channel.Turn, new(-10, 0, 38), cycles: 7, lag: 0.12f);

    public static BlorviAnimationPlaceEquipment Add(Entity laboratory, CameraRig camera)
    {
        var root = laboratory.Child("Fitting", MenuController.SpawnPoint);
        // Starts hidden. The returned component and the cloud of particles hang from the root
        // instead, so they stay active while the hands are not.
        var hands = root.Child("Hands").SetActive(false);
        var left = Left.Build(hands.Child("LeftHand"));
        var right = Right.Build(hands.Child("RightHand", turn: new(0, 180, 0)));
        var back = Back.Build(hands.Child("BackHand", new(0, 0, BehindCreature)));
        // LeftX is negated because Uncoiling wants a positive distance. The back arm has no
        // Uncoiling.
        left.Add(new Uncoiling(-BlorviAnimationPlaceEquipment.InPose.LeftX));
        right.Add(new Uncoiling(BlorviAnimationPlaceEquipment.InPose.RightX));

        // The torch's flame is about 1.3 from the wrist, here measured along x, the way the arm
        // grows. As a child of the tip, the emitter follows the torch.
        var sparks = right.Part("RightTip").Child("Sparks", new(1.3f, 0, 0)).Emitter(WorkParticles.Welding);
        var animator = hands.Add(new Animator());
        var (waiting, working) = (animator.State("Waiting", Waiting), animator.State("Working", Working).At(0.2f, sparks.Play));
        waiting.To(working, Condition.Trigger(BlorviAnimationPlaceEquipment.WorkTrigger));
        working.Then(waiting);

        return root.Add(new BlorviAnimationPlaceEquipment
        {
            VirtualCamera = camera,
            ParticlesPlace = root.Child("Cloud", new(0, 1.9f, -1.4f)).Emitter(WorkParticles.Fitting),
            LeftHand = left.Transform,
            RightHand = right.Transform,
            BackHand = back.Transform,
            ArmAnimator = animator,
        });
    }

    /// <summary>A wavy line from the root, which is that far from the creature, to a tool's length short of it.</summary>
    private static Curve Reach(float distance, float height)
    {
        // Stops 2.7 short of the creature to leave room for the glove and tool: a distance of 6
        // gives an arm that ends at x 3.3. The distance must be above 2.7, or the curve doubles
        // back. The first point, at -4, continues the arm behind its root.
        var length = distance - 2.7f;
        return new(
            new(-4, 3, 0),
            new(length * 0.1f, 1.4f, 0),
            new(length * 0.45f, height + 1, 0),
            new(length * 0.75f, height - 0.1f, 0),
            new(length, height, 0));
    }

    private static Model Arm(string name, Color skin, Curve curve, Model tool)
    {
        var (wrist, turn) = (curve.At(1), Rotations.Look(curve.DirectionAt(1)).ToEuler());
        var model = new Model().Limb(name, curve, Joints).Add(
            Shapes.Tube(curve, 0.5f, 0.2f, sides: 10, steps: 22), skin.Darker(0.15f).RisingTo(skin.Lighter(0.15f)).Glossy());
        // Sets eight pairs of suckers, from 0.45 to 0.94 of the way along. Girth follows the
        // tube's taper, about 0.37 at the first pair and 0.22 at the last, so they keep sitting on
        // its skin. Add changes the model in place, so its result isn't needed here.
        for (var share = 0.45f; share < 0.95f; share += 0.07f)
        {
            var girth = float.Lerp(0.5f, 0.2f, share);
            model.Add(
                Shapes.Ball(0.42f, sides: 6).Moved(0, -0.4f, 0.72f).Around(2).Scaled(girth), Palette.Stalk, at: curve.At(share));
        }

        // From here on pieces belong to the tip joint and move rigidly with it. They are modelled
        // along +z, which turn points in the direction the curve ends.
        return model
            .On(name + "Tip")
            .Add(Shapes.Ring(0.26f, 0.1f, sides: 10, around: 5).Forward(), Palette.Eyeball, wrist, turn)
            .Add(
                Shapes.Ball(0.33f, sides: 10).Moved(0, 0, 0.3f)
                    + Shapes.Ball(0.14f, sides: 6).Moved(0, 0, 0.3f).Fanned(3, 80).Turned(0, 0, 90).Moved(0, 0, 0.3f),
                Palette.Eyeball.Glossy(),
                wrist,
                turn)
            .Add(tool, wrist, turn);
    }

    /// <summary>
    /// Drawn upright, then laid along +z by Forward and rolled a quarter turn about its length.
    /// </summary>
    private static Model Spanner() => new Model().Add(
        Shapes.Slab(
            0.14f,
            (-0.1f, 0), (0.1f, 0), (0.1f, 0.9f), (0.36f, 1.05f), (0.32f, 1.5f), (0.14f, 1.2f), (-0.14f, 1.2f), (-0.32f, 1.5f),
            (-0.36f, 1.05f), (-0.1f, 0.9f))
            .Forward().Turned(0, 0, 90),
        Silver,
        at: new(0, 0, 0.1f));

    /// <summary>
    /// Starts at 0.4 because the glove covers everything nearer the wrist.
    /// </summary>
    private static Model Torch() => new Model()
        .Add(Shapes.Lathe(8, (0.16f, 0.4f), (0.16f, 0.85f), (0.07f, 0.95f), (0.1f, 1.15f)).Forward(), Brass)
        .Add(Shapes.Cone(0.11f, 0.45f).Forward(), Palette.Plasma.Glowing(), at: new(0, 0, 1.12f))
        .Halo(Palette.Plasma, size: 1.4f, at: new(0, 0, 1.3f));

    private static Model Mallet() => new Model()
        .Add(Shapes.Rod(Vector3.Zero, new(0, 0, 1.1f), 0.07f, sides: 6), Palette.Plank)
        .Add(Shapes.Cylinder(0.28f, 0.8f, sides: 10), Palette.Cherry.Glossy(), at: new(0, 0, 1.15f));

    /// <summary>Shortens an arm while its root is drawn back, so that it comes from beyond even the widest picture.</summary>
    private sealed class Uncoiling(float workingDistance) : Component
    {
        private const float DrawnBackDistance = 13;
        private const float CoiledLength = 0.35f;

        protected override void OnLateFrame()
        {
            // Gives 0 at the working distance and 1 at 13. For a working distance of 5, a root at
            // 9 gives 0.5 and a length of 0.675. Abs lets one formula serve both sides, and the
            // working distance must not be 13.
            var drawnBack = (MathF.Abs(Transform.LocalPosition.X) - workingDistance) / (DrawnBackDistance - workingDistance);
            Transform.LocalScale = new(Scalar.Lerp(1, CoiledLength, drawnBack), 1, 1);
        }
    }
}
