/*
 * Holds what both laboratories share from the creature's arrival to its departure. SetBlorvi's
 * event calls CreateBlorvi, where a subclass must call Spawn, then Admit, then play an intro
 * between BeginIntro and EndIntro. EndIntro opens the first station, from which the station
 * methods take over. At the exit the subclass calls HandOver, which stores the fitted equipment
 * for the levels, and then Leave, which loads the next scene.
 */
namespace Glimmerfen.Game;

/// <summary>Spawns the selected creature in a laboratory and, at the exit, hands what was fitted over to the levels.</summary>
public abstract partial class LaboratoryController : Component, IMenuController
{
    public const float HideSeconds = 0.3f;

    protected const float SlideSeconds = 1.5f;

    private static readonly Quaternion FacingCamera = Rotations.Yaw(180);

    /// <summary>
    /// The camera's offsets as the scene sets them, saved in BeginIntro before any station changes
    /// them and put back by LabCapsuleMode.
    /// </summary>
    private Vector3 _startFollowOffset;
    private Vector3 _startAimOffset;

    public required StationControls Controls { get; init; }

    /// <summary>Has an <see cref="OffsetBody"/> and an aim.</summary>
    public required CameraRig Camera { get; init; }

    public required Vector3 LabCapsuleModPos { get; init; }
    public required Vector3 LabWeaponModePos { get; init; }
    public required Vector3 LabArmorModePos { get; init; }
    public required Vector3 LabStartGamePos { get; init; }
    public required WeaponButton EmptyWeaponButton { get; init; }
    public required ArmorButton EmptyArmorButton { get; init; }

    /// <summary>In the guided laboratory, the lesson carries the creature from station to station itself.</summary>
    public bool IsTutorial { get; set; }

    /// <summary>Spawned before any first frame of the scene.</summary>
    public BlorviBuild BlorviBuild { get; private set; } = null!;

    protected Transform Blorvi => BlorviBuild.Transform;

    protected RouteMovementHandler MovementHandler => BlorviBuild.PlayerBehaviour.GetMovementHandler();

    private OffsetBody CameraBody => (OffsetBody)Camera.Body!;

    private FramingAim CameraAim => Camera.Aim!;

    public void ShowButtons() => Controls.Show(Mode, ArmorStep, IsTutorial);

    public void HideButtons(float timeToHide) => Controls.Hide(timeToHide);

    public async void ReturnToMenuAsync()
    {
        // Once the exit has begun, a level is about to load, and a second scene change must not
        // compete with it.
        if (Mode != MenuMode.StartGame)
        {
            await TransitionHandler.Instance.ShowTransition();
            Scene.Load(SceneNames.Menu);
        }
    }

    /// <summary>
    /// Listens only while enabled, so a creature set while this component is disabled is not
    /// spawned here.
    /// </summary>
    protected override void OnEnabled() => SetBlorvi.Instance.BlorviSetted += CreateBlorvi;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviSetted -= CreateBlorvi;

    protected abstract void CreateBlorvi(Template<BlorviBuild> blorviBuild);

    protected void Spawn(Template<BlorviBuild> template, Vector3 at) => BlorviBuild = template.Spawn(at, FacingCamera);

    /// <summary>Reports the spawned creature, and gives it this laboratory and its empty buttons.</summary>
    protected void Admit()
    {
        SetBlorvi.Instance.CreatedBlorvi(BlorviBuild);
        BlorviBuild.SetMenuController(this);

        var equipment = BlorviBuild.Equipment;
        // Entry 0 of each list is tied to the empty button, so both lists need at least one entry.
        EmptyWeaponButton.SetWeaponObject(equipment.WeaponObjects[0]);
        EmptyArmorButton.SetArmorObject(equipment.ArmorObjects[0]);
        equipment.Weapons.Add(EmptyWeaponButton);
        equipment.AddArmors([EmptyArmorButton]);
        // The empty buttons count as fitted from the start, so the current lists begin with an
        // entry. HandOver takes them out again.
        BlorviBuild.CurrentWeaponButton.Add(EmptyWeaponButton);
        BlorviBuild.CurrentArmors.Add(EmptyArmorButton);
    }

    /// <summary>
    /// Call it after Spawn, because it uses the creature's movement handler. It raises IsMoving,
    /// which keeps the right arrow dead until EndIntro lowers it.
    /// </summary>
    protected void BeginIntro()
    {
        AudioController.Instance.PlayLabAmbience();
        (_startFollowOffset, _startAimOffset) = (CameraBody.FollowOffset, CameraAim.TrackedOffset);
        Controls.SetArrows(left: false, right: !IsTutorial);
        Bind(Controls.RightButton, LabCapsuleMode);
        AudioController.Instance.PlayBlorviSlide();
        MovementHandler.SetGameStarted(false);
        MovementHandler.StopAgent();
        IsMoving = true;
    }

    protected void EndIntro()
    {
        // The camera takes its bearings from the creature, which the player may have turned already.
        var turned = Blorvi.Rotation;
        // Turned to the front just while Follow is assigned, then turned back, so the player's
        // rotation is kept.
        Blorvi.Rotation = FacingCamera;
        Camera.Follow = Blorvi;
        Blorvi.Rotation = turned;

        Camera.LookAt = BlorviBuild.CameraTarget;
        Camera.Enabled = true;
        // Both lines must precede the station calls. With the lock up, LabCapsuleMode would return
        // at once; and with Mode at LabUpgrade, the trip to the capsules starts from the right
        // station.
        IsMoving = false;
        Mode = MenuMode.LabUpgrade;
        if (IsTutorial)
        {
            LabCapsuleMode();
        }
        else
        {
            LabUpgradeMode();
        }
    }

    /// <summary>
    /// Call it before Leave, so that the configuration is complete when a level loads.
    /// </summary>
    protected void HandOver()
    {
        var (weapons, armors) = (BlorviBuild.CurrentWeaponButton, BlorviBuild.CurrentArmors);
        // Removed from the build's own lists, so the empty choices do not reach the levels as
        // equipment.
        weapons.Remove(EmptyWeaponButton);
        armors.Remove(EmptyArmorButton);
        // Equipment and places come from the same weapon list in the same order, so entry 1 of one
        // belongs to entry 1 of the other.
        BlorviBuildConfig.Instance.SetConfig(
            BlorviBuild.ActiveCapsules,
            [.. weapons.Select(button => button.WeaponObject.Equipment)],
            [.. armors.Select(button => button.ArmorObject.Equipment)],
            [.. weapons.Select(button => button.WeaponObject.CurrentPlace)]);
    }

    protected void Leave()
    {
        if (IsTutorial)
        {
            LoadTutorialLevel();
        }
        else
        {
            LoadNextLevel();
        }

        // For the tutorial, this runs while the transition is still showing, before the scene
        // loads. Mode stays StartGame, so the way back to the menu remains closed.
        IsMoving = false;
    }

    private static void LoadNextLevel() => LevelController.Instance.OnSessionStart();

    private static async void LoadTutorialLevel()
    {
        await TransitionHandler.Instance.ShowTransition();
        Scene.Load(SceneNames.TutorialLevel);
    }
}
