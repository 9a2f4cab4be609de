/*
 * Fills in the phases that PlacingAnimation runs: the hands are switched on and slide in, the arms
 * work, then the hands slide out and are switched off. All side positions are reckoned from the
 * creature, which arrives through the BlorviCreated event, so that event must have come before any
 * hand is moved.
 */
namespace Glimmerfen.Game;

/// <summary>The regular laboratory's placing: three tentacle hands come in from the sides and from below.</summary>
public sealed class BlorviAnimationPlaceEquipment : PlacingAnimation
{
    public const string WorkTrigger = "Anim";

    public static readonly HandPose InPose = new(LeftX: -9.7f, RightX: 8.7f, BackY: 0.253f);

    private const float ArmorExtraSeconds = 0.5f;

    private static readonly HandPose OutPose = new(LeftX: -13, RightX: 13, BackY: -6);

    private BlorviBuild _blorviBuild = null!;

    /// <summary>Its parent holds all three hands.</summary>
    public required Transform LeftHand { get; init; }

    public required Transform RightHand { get; init; }
    public required Transform BackHand { get; init; }
    public required Animator ArmAnimator { get; init; }

    /// <summary>
    /// Read afresh at each use, so the hands follow a creature that has moved. It throws while no
    /// creature has been announced.
    /// </summary>
    private float CreatureX => _blorviBuild.Transform.Position.X;

    private Entity Holder => LeftHand.Parent!.Entity;

    public void ResetPositionTentacles()
    {
        Transform.Position = Transform.Position with { X = CreatureX };
        // Comes after the move, since hands that hang under this object would be carried along by
        // it.
        PutHandsOut();
    }

    protected override void OnEnabled() => SetBlorvi.Instance.BlorviCreated += BlorviSetted;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviCreated -= BlorviSetted;

    protected override void Approach(float seconds)
    {
        Holder.SetActive(true);
        // Every approach starts from the outer pose, wherever the last one left the hands.
        PutHandsOut();
        MoveHands(InPose, seconds);
    }

    protected override void BeginWork() => ArmAnimator.SetTrigger(WorkTrigger);

    /// <summary>
    /// Only a change with an offset holds the hands longer: at an AnimationTime of 1 the wait after
    /// the swap grows from 1 to 1.5 s.
    /// </summary>
    protected override float ExtraSeconds(float offset) => offset != 0 ? ArmorExtraSeconds : 0;

    protected override void Withdraw(float seconds) => MoveHands(OutPose, seconds);

    protected override void Finish() => Holder.SetActive(false);

    private void BlorviSetted(BlorviBuild blorviBuild)
    {
        _blorviBuild = blorviBuild;
        ResetPositionTentacles();
    }

    private void PutHandsOut()
    {
        // The side hands are set by world x, the third by its height under its parent. With the
        // creature at x = 2, the left hand waits at -11 and comes in to -7.7.
        LeftHand.Position = LeftHand.Position with { X = CreatureX + OutPose.LeftX };
        RightHand.Position = RightHand.Position with { X = CreatureX + OutPose.RightX };
        BackHand.LocalPosition = BackHand.LocalPosition with { Y = OutPose.BackY };
    }

    private void MoveHands(HandPose pose, float seconds)
    {
        LeftHand.TweenX(CreatureX + pose.LeftX, seconds);
        RightHand.TweenX(CreatureX + pose.RightX, seconds);
        BackHand.TweenLocalY(pose.BackY, seconds);
    }

    /// <summary>How far beside the creature the side hands are rooted, and how high the third one stands.</summary>
    public readonly record struct HandPose(float LeftX, float RightX, float BackY);
}
