/*
 * Builds the film's creature as an entity with an animator, and holds the clips that it plays. Add
 * places it at Nest and chains four states: the wake trigger leads from Asleep to Waking, Waking
 * passes on to Begging by itself, and the meal trigger, which Begging alone answers, leads to
 * Drinking, the last. Movement in the clips is counted from Nest, so the path from HoppedBy must
 * end where Seated holds the creature. Tint recolours the vat that Add has filled, so it comes
 * after Add.
 */
namespace Glimmerfen.Content;

/// <summary>
/// Sprout in the film: it sleeps in the hatchery, wakes, hops to the counter, drinks and grows to its full size.
/// </summary>
internal static class Hatchling
{
    public const string WakeTrigger = "Wake";
    public const string MealTrigger = "Meal";

    /// <summary>The seconds from the choice of its meal to its growth.</summary>
    public const float GrowsAt = 3.2f;

    /// <summary>Where it waits for its meal.</summary>
    public static readonly Vector3 Seat = new(5, 0, 2.5f);

    private const float Small = 0.6f;
    private const float HopSeconds = 0.5f;
    private const float HopHeight = 0.8f;

    /// <summary>
    /// Static fields are set from top to bottom, and Seated reads Seat, Nest and the facing while
    /// Begging and Drinking are built, so all three must stay above the clips.
    /// </summary>
    private static readonly Vector3 Nest = FilmSet.Hatchery + new Vector3(0, HatcheryModel.Floor, -0.2f);
    private static readonly Vector3 FacingCounterCamera = new(0, 72, 0);

    /// <summary>When each hop begins, and where it ends.</summary>
    private static readonly (float Start, Vector3 To)[] Hops =
        [(1.1f, new(0, 0, 4.3f)), (2.6f, new(1.7f, 0, 3.6f)), (3.2f, new(3.4f, 0, 3)), (3.8f, Seat)];

    private static readonly Clip Asleep = Clips.Alive(Clip.Loop(4))
        .Scale(Clip.Self, (0, Small))
        .Arms((0, ArmPose.Tucked))
        .Turn(Parts.Head, (0, 12, 0, 8))
        .Turn(Parts.Lids, (0, 100, 0, 0))
        .Scale(Parts.Pupils, (0, 1, 0.15f, 1))
        .Scale(Parts.Mouth, (0, 0.6f, 0.5f, 1));

    /// <summary>
    /// The last hop lands on Seat at 3.8 + 0.5 = 4.3 and the turn ends at 4.5, so the creature
    /// already stands as Seated holds it when Begging takes over.
    /// </summary>
    private static readonly Clip Waking = Clips.Alive(new(4.8f))
        .Scale(Clip.Self, (0, Small))
        .Drive(Clip.Self, Channel.Move, HoppedBy)
        .Turn(Clip.Self, (2.3f, 0), (2.7f, 0, -65, 0), (3.9f, 0, -65, 0), (4.5f, FacingCounterCamera))
        .Scale(Parts.Figure, [.. Hops.SelectMany(hop => Squash(hop.Start))])
        .Arms(
            (0, ArmPose.Tucked),
            (0.6f, ArmPose.Overhead),
            (1.1f, ArmPose.Tucked),
            (1.8f, ArmPose.Spread),
            (2.3f, ArmPose.Waving),
            (4.8f, ArmPose.Relaxed))
        .Turn(Parts.Head, (0.5f, -16, 0, 0), (1, 0), (1.8f, -8, 0, 10), (2.2f, -8, 0, -10), (2.6f, 0))
        .Scale(Parts.Mouth, (0.5f, 0.9f, 1.7f, 1), (1, 1), (1.8f, 1.1f, 1.4f, 1), (2.6f, 1));

    /// <summary>
    /// Arms and head have the same pose at 0 and at 2, and the wave runs whole cycles, so the loop
    /// closes without a jump.
    /// </summary>
    private static readonly Clip Begging = Seated(Clip.Loop(2))
        .Scale(Clip.Self, (0, Small))
        .Arms((0, ArmPose.Waving), (0.5f, ArmPose.Spread), (1, ArmPose.Waving), (1.5f, ArmPose.Spread), (2, ArmPose.Waving))
        .Turn(Parts.Head, (0, 0, -20, 0), (0.8f, 0, -28, 0), (1.1f, 0), (1.7f, 0), (2, 0, -20, 0))
        .Wave(Parts.Figure, Channel.Scale, new(-0.04f, 0.06f, -0.04f), cycles: 4)
        .Blink(1, 1.06f);

    /// <summary>
    /// The pour times sit between fixed keys, which stay in order only while the pour starts before
    /// 2.8 and ends between 1 and 2.9.
    /// </summary>
    private static readonly Clip Drinking = Seated(new(7))
        .Scale(Clip.Self, (0, Small), (GrowsAt, Small), (GrowsAt + 0.9f, 1, Ease.OutElastic))
        .Arms(
            (0, ArmPose.Waving),
            (1, ArmPose.Spread),
            (2.7f, ArmPose.Spread),
            (3.1f, ArmPose.Tucked),
            (3.6f, ArmPose.Cocked),
            (4.6f, ArmPose.Spread))
        .Turn(Parts.Head, (1, -38, 0, 0), (FeedCapsule.PourEnd, -38, 0, 0), (3, 8, 0, 0), (3.6f, -8, 0, 0))
        .Scale(
            Parts.Mouth, (1, 1.1f, 1.8f, 1), (FeedCapsule.PourEnd, 1.1f, 1.8f, 1), (2.9f, 0.7f, 0.5f, 1), (3.6f, 1.1f, 1.45f, 1))
        .Scale(
            Parts.Figure,
            (FeedCapsule.PourStart, 1),
            (2.8f, 1.25f, 0.95f, 1.25f),
            (GrowsAt, 1.35f, 0.72f, 1.35f),
            (GrowsAt + 0.2f, 1))
        .Blink(2.7f, GrowsAt);

    private static CreatureClips Clips => CreatureDesigns.Sprout.Clips;

    public static Animator Add(Entity stage)
    {
        var root = stage.Child("Hatchling", Nest, turn: new(0, 180, 0));
        CreatureDesigns.Sprout.Build(root);
        CreatureDesigns.Sprout.Vat.Fill(root.Part(Parts.Vat));
        var growth = root.Child("Growth", at: new(0, 1.6f, 0.6f))
            .Emitter(
                Particles.Twinkles(Palette.Firefly, 40) with { Speed = (4, 9) },
                Particles.Shockwave(Palette.Acid, 9),
                Particles.Flash(Palette.Acid, 8));

        var animator = new Animator();
        var asleep = animator.State("Asleep", Asleep);
        var waking = animator.State("Waking", Waking).At(0.1f, () => Sound.Play("ui_pop", pitch: 1.3f));
        var begging = animator.State("Begging", Begging);
        var drinking = animator.State("Drinking", Drinking).At(GrowsAt, growth.Play).At(GrowsAt, () => Sound.Play("upgrade"));
        foreach (var hop in Hops)
        {
            waking.At(hop.Start + HopSeconds, () => Sound.PlayAt("step1", root.Transform, pitch: 1.3f));
        }

        asleep.To(waking, Condition.Trigger(WakeTrigger), fade: 0.35f);
        waking.Then(begging);
        begging.To(drinking, Condition.Trigger(MealTrigger));
        return root.Add(animator);
    }

    /// <summary>Drinks up the colour of the capsule that is being poured.</summary>
    public static void Tint(Entity hatchling, Color brew)
    {
        foreach (var (_, material) in hatchling.Part(Parts.Vat).Get<MeshRenderer>().Surfaces)
        {
            Tween.Value(
                hatchling, () => material.Color, color => material.Color = color, brew, 1.3f, (from, to, t) => from.Mix(to, t));
        }
    }

    private static Clip Seated(Clip clip) =>
        Clips.Alive(clip).Move(Clip.Self, (0, Seat - Nest)).Turn(Clip.Self, (0, FacingCounterCamera));

    /// <summary>
    /// Crouch, stretch, and a second squash on landing, back to normal 0.58 after the start. The
    /// next hop's first key comes 0.01 before its own start, so hops must begin at least 0.6 apart:
    /// the one at 2.6 ends its keys at 3.18, and the one at 3.2 begins them at 3.19.
    /// </summary>
    private static Keyframe[] Squash(float start) =>
    [
        (start - 0.01f, 1.12f, 0.85f, 1.12f),
        (start + 0.15f, 0.92f, 1.14f, 0.92f),
        (start + HopSeconds - 0.05f, 1),
        (start + HopSeconds + 0.03f, 1.1f, 0.88f, 1.1f),
        (start + HopSeconds + 0.08f, 1),
    ];

    /// <summary>
    /// Runs through the hops in order: one not yet begun has share 0 and changes nothing, and a
    /// finished one has share 1 and puts the place exactly at its end. This needs hops that are
    /// sorted and do not overlap. The arc 4 * share * (1 - share) peaks at 1 halfway, so at 1.35,
    /// the middle of the first hop, the creature is 0.8 above the line between its ends.
    /// </summary>
    private static Vector3 HoppedBy(float time)
    {
        var place = Nest;
        foreach (var (start, to) in Hops)
        {
            var share = Scalar.Clamp01((time - start) / HopSeconds);
            place = Vector3.Lerp(place, to, share) + (Vector3.UnitY * HopHeight * 4 * share * (1 - share));
        }

        return place - Nest;
    }
}
