/*
 * Runs the laboratory where the creature stands still and only the camera changes between
 * stations. CreateBlorvi spawns and equips it, then starts Intro, which pans the camera twice,
 * opens the gate and lets the creature rise before the base class takes over with EndIntro. Exit
 * sends it up through the second gate and hands the build to the levels. The station logic is
 * inherited; the overrides here replace the travelling.
 */
namespace Glimmerfen.Game;

/// <summary>The big laboratory, in which the creature rises through a gate and stays on one spot for every station.</summary>
public sealed class BigLaboratoryMenuController : LaboratoryController
{
    public const string GreetTrigger = "Start";

    public static readonly Vector3 SpawnPoint = new(0.4f, -10.34f, -4.1f);

    private const float ExtraScale = 1.5f;
    private const float FirstPanSeconds = 1.3f;
    private const float SecondPanSeconds = 1;
    private const float EntranceGateSeconds = 0.5f;
    private const float RiseSeconds = 1;
    private const float UpperGateSeconds = 1;
    private const float ExitSeconds = 0.3f;

    public event Action? StartedGame;

    public static BigLaboratoryMenuController Instance { get; private set; } = null!;

    public required BigLabOpenGate OpenGate { get; init; }
    public required BigLabOpenGate UpperOpenGate { get; init; }
    public required Animator ScientistAnimator { get; init; }
    public required float StartPosCameraX { get; init; }
    public required float EndPosCameraX { get; init; }
    public required float StartPos2CameraX { get; init; }
    public required float EndPos2CameraX { get; init; }
    public required BigLabAnimationPlace BigLabPlaceEquipment { get; init; }
    public required BigLabBlorviAnimationCapsule BlorviAnimationCapsule { get; init; }
    public required Template SpinWindPrefab { get; init; }
    public required Vector3 SpinSpawnPosition { get; init; }

    /// <summary>Tentacle hands that would do the engineers' work, in a hall that has them.</summary>
    public BlorviAnimationPlaceEquipment? PlaceEquipment { get; init; }

    protected override (Vector3 Follow, Vector3 Aim) UpgradeOffsets => (new(2.5f, 3.25f, 5), new(2.5f, 0.18f, 0));

    protected override void OnEnabled()
    {
        Instance = this;
        base.OnEnabled();
    }

    /// <summary>
    /// Spawn comes first, because Blorvi and the steps after it use the build that it stores.
    /// StartLab comes last, when the animations are already assigned.
    /// </summary>
    protected override void CreateBlorvi(Template<BlorviBuild> blorviBuild)
    {
        Spawn(blorviBuild, SpawnPoint);
        // Adds to each axis rather than multiplying: a scale of 1 becomes 2.5.
        Blorvi.LocalScale += new Vector3(ExtraScale);
        SpinWindPrefab.Spawn(Blorvi).Transform.LocalPosition = SpinSpawnPosition;
        Admit();
        BlorviBuild.PlaceAnimation = PlaceEquipment;
        BlorviBuild.BigLabPlaceAnimation = BigLabPlaceEquipment;
        BlorviBuild.BigLabCapsuleAnimation = BlorviAnimationCapsule;
        StartLab();
    }

    /// <summary>
    /// Moves on every axis, because the creature rises here, whereas the regular laboratory slides
    /// it along X alone.
    /// </summary>
    protected override void MoveBlorvi(Vector3 spot, float seconds) => Blorvi.TweenPosition(spot, seconds);

    /// <summary>
    /// Ignores the move, so the creature keeps its spot, and waits only the 0.3 seconds in which
    /// the buttons hide.
    /// </summary>
    protected override float Travel(Action move) => HideSeconds;

    protected override IEnumerable<Wait> Exit()
    {
        StartedGame?.Invoke();
        LockAndHide(HideSeconds);
        // The camera stops following but keeps LookAt until the end, so it goes on aiming at the
        // creature as it rises.
        Camera.Follow = null;
        UpperOpenGate.SetOpenGate(true);
        yield return Wait.Seconds(UpperGateSeconds);

        MoveBlorvi(LabStartGamePos, SlideSeconds);
        HandOver();
        // Shorter than the 1.5 second move, so leaving begins while the creature is still on its
        // way up.
        yield return Wait.Seconds(ExitSeconds);

        Camera.LookAt = null;
        Leave();
    }

    private void StartLab()
    {
        HideButtons(0);
        Time.Scale = 1;
        BeginIntro();
        StartSequence(Intro());
    }

    /// <summary>
    /// Takes 3.8 seconds in all: pans of 1.3 and 1, then 0.5 for the gate and 1 for the rise. The
    /// buttons stay hidden and IsMoving stays true until EndIntro.
    /// </summary>
    private IEnumerable<Wait> Intro()
    {
        var pan = Pan(StartPosCameraX, EndPosCameraX, FirstPanSeconds);
        yield return Wait.Seconds(FirstPanSeconds);

        pan.Kill();
        ScientistAnimator.SetTrigger(GreetTrigger);
        pan = Pan(StartPos2CameraX, EndPos2CameraX, SecondPanSeconds);
        yield return Wait.Seconds(SecondPanSeconds);

        // A pan's last step would come after the cut, and undo it.
        pan.Kill();
        CutTo(0);
        OpenGate.SetOpenGate(true);
        // Gives the gate a head start, so that the creature does not rise into it. It closes only
        // once the rise is over.
        yield return Wait.Seconds(EntranceGateSeconds);

        MoveBlorvi(LabCapsuleModPos, RiseSeconds);
        yield return Wait.Seconds(RiseSeconds);

        OpenGate.SetOpenGate(false);
        EndIntro();
    }

    /// <summary>
    /// Jumps to the start before moving, and returns the tween so that the caller can kill it ahead
    /// of the next cut.
    /// </summary>
    private Tween Pan(float from, float to, float seconds)
    {
        CutTo(from);
        return Camera.Transform.TweenX(to, seconds);
    }

    private void CutTo(float x) => Camera.Transform.Position = Camera.Transform.Position with { X = x };
}
