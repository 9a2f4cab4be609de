/*
 * Runs the laboratory where the creature slides along X from station to station. CreateBlorvi
 * spawns it far to the left, equips it and starts Intro, which slides it to the first spot before
 * EndIntro opens the upgrade station. The overrides give the inherited station logic real travel
 * times, and show the tentacles when the creature arrives at weapons or armour.
 */
namespace Glimmerfen.Game;

/// <summary>The regular laboratory, in which the creature slides from one station to the next.</summary>
public sealed class MenuController : LaboratoryController
{
    public static readonly Vector3 SpawnPoint = new(-18, 0.84f, -4.1f);

    private const float IntroSeconds = 1;
    private const float ExitSeconds = 0.5f;

    public required BlorviAnimationPlaceEquipment BlorviAnimationPlaceEquipment { get; init; }
    public required BlorviAnimationCapsule BlorviAnimationCapsule { get; init; }

    protected override (Vector3 Follow, Vector3 Aim) UpgradeOffsets => (new(2, 3.25f, 3.79f), new(1.5f, 0.18f, 0));

    protected override void OnFirstFrame() => Time.Scale = 1;

    protected override void CreateBlorvi(Template<BlorviBuild> blorviBuild)
    {
        Log.Info("Created");
        Spawn(blorviBuild, SpawnPoint);
        Admit();
        BlorviBuild.PlaceAnimation = BlorviAnimationPlaceEquipment;
        BlorviBuild.CapsuleAnimation = BlorviAnimationCapsule;
        StartSequence(Intro());
    }

    /// <summary>
    /// Tweens X alone, so the spot's height and depth are ignored and the creature keeps its own.
    /// </summary>
    protected override void MoveBlorvi(Vector3 spot, float seconds) => Blorvi.TweenX(spot.X, seconds);

    protected override float Travel(Action move)
    {
        // Starts the slide before the wait is chosen. From the upgrade station to the capsules
        // there is no slide, so 0.3 seconds are enough instead of 1.5.
        move();
        return Mode == MenuMode.LabUpgrade ? HideSeconds : SlideSeconds;
    }

    protected override void SetTentaclesActive(bool active) => BlorviBuild.SetTentaclesActive(active);

    protected override void ArriveAtFitting()
    {
        // Reset before they are shown, so they do not appear in the pose of their last use.
        BlorviAnimationPlaceEquipment.ResetPositionTentacles();
        SetTentaclesActive(true);
        base.ArriveAtFitting();
    }

    protected override IEnumerable<Wait> Exit()
    {
        LockAndHide(HideSeconds);
        Camera.Follow = null;
        Camera.LookAt = null;
        MoveBlorvi(LabStartGamePos, SlideSeconds);
        HandOver();
        // Leaves a third of the way into the 1.5 second slide, with the creature still moving.
        yield return Wait.Seconds(ExitSeconds);
        Leave();
    }

    private IEnumerable<Wait> Intro()
    {
        Log.Info("Startmenu");
        BeginIntro();
        // Off during the intro, so the camera rig does not act until EndIntro has given it a
        // target and enabled it.
        Camera.Enabled = false;
        MovementHandler.FreezeRotation(true);
        MoveBlorvi(LabCapsuleModPos, IntroSeconds);
        yield return Wait.Seconds(IntroSeconds);
        EndIntro();
    }
}
