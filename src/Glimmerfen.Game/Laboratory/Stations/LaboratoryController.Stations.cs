/*
 * Moves the player along the row of stations. A station method starts a GoTo sequence, which locks
 * the controls, waits for the creature to travel and then binds the arrows and shows the buttons;
 * a zoom runs beside it and turns the camera. Both share IsMoving. GoTo has to start before Zoom,
 * whose first step raises that flag and would make GoTo give up, and before Mode changes, since it
 * compares the old station with the new.
 */
namespace Glimmerfen.Game;

// The row of stations: upgrade, capsules, weapons, three armour steps, exit. A station's sequence begins before Mode
// changes, so its first step sees the station that is being left.
public abstract partial class LaboratoryController
{
    private const float StepSeconds = 0.4f;
    private const float WideDistance = 12;
    private const float HeadDistance = 7;
    private const float BodyDistance = 8;
    private const float OtherDistance = 9;
    private const float ZoomHeight = 2.5f;
    private const float ZoomInStep = 0.1f;
    private const float ZoomOutStep = 0.2f;

    /// <summary>
    /// The one zoom in progress. A new one stops it first, so two never write the camera's offset
    /// in turns.
    /// </summary>
    private Sequence? _zoom;

    public MenuMode Mode { get; set; }

    /// <summary>0 is the head, 1 the body and 2 everything else.</summary>
    public int ArmorStep { get; private set; }

    /// <summary>Raised by a station change, a zoom or the exit, and lowered by whichever of them ends first.</summary>
    public bool IsMoving { get; protected set; }

    protected abstract (Vector3 Follow, Vector3 Aim) UpgradeOffsets { get; }

    /// <summary>
    /// Call it only while IsMoving is false, as the arrows do: GoToUpgrade would give up, but the
    /// camera and Mode would have changed already.
    /// </summary>
    public void LabUpgradeMode()
    {
        // A zoom still running would overwrite the offsets set next.
        _zoom?.Stop();
        (CameraBody.FollowOffset, CameraAim.TrackedOffset) = UpgradeOffsets;
        Mode = MenuMode.LabUpgrade;
        StartSequence(GoToUpgrade());
    }

    public void LabCapsuleMode()
    {
        if (IsMoving || Mode == MenuMode.LabCapsule)
        {
            return;
        }

        StartSequence(GoTo(MenuMode.LabCapsule, LabCapsuleModeMove, ArriveAtCapsules));
        Zoom(BlorviBuild.CameraTarget, WideDistance);
        (CameraBody.FollowOffset, CameraAim.TrackedOffset) = (_startFollowOffset, _startAimOffset);
        SetTentaclesActive(false);
        (Mode, ArmorStep) = (MenuMode.LabCapsule, 0);
    }

    /// <summary>
    /// Needs IsMoving to be false, which the arrows check: otherwise GoTo ends at once while the
    /// zoom and Mode still change.
    /// </summary>
    public void LabWeaponMode()
    {
        StartSequence(GoTo(MenuMode.LabWeapon, LabWeaponModeMove, ArriveAtWeapons));
        Zoom(BlorviBuild.CameraTarget, WideDistance);
        SetTentaclesActive(false);
        (Mode, ArmorStep) = (MenuMode.LabWeapon, 0);
    }

    /// <summary>
    /// Serves both the arrival from another station and each change of armour step.
    /// </summary>
    public void LabArmorMode()
    {
        if (IsMoving)
        {
            return;
        }

        SetTentaclesActive(ArmorStep > 0);
        // On a step change Mode is already LabArmor, so GoTo ends at its first check. The creature
        // stays, and only the zoom and the arrows change.
        StartSequence(GoTo(MenuMode.LabArmor, LabArmorModeMove, ShowLabArmorMode));
        // The cast ties ArmorStep to the enum's order, so Head, Body and Other must stay 0, 1 and
        // 2.
        switch ((TypeArmor)ArmorStep)
        {
            case TypeArmor.Head:
                Zoom(BlorviBuild.BlorviHead, HeadDistance);
                // Bound now rather than on arrival, because a step change has no arrival. The
                // first step's left arrow and the last step's right arrow leave the armour, which
                // keeps ArmorStep within 0 to 2.
                BindArrows(LabWeaponMode, NextArmorStep);
                break;
            case TypeArmor.Body:
                Zoom(BlorviBuild.BlorviBody, BodyDistance);
                BindArrows(PreviousArmorStep, NextArmorStep);
                break;
            case TypeArmor.Other:
                Zoom(BlorviBuild.BlorviOther, OtherDistance);
                BindArrows(PreviousArmorStep, StartGame);
                break;
        }

        Mode = MenuMode.LabArmor;
    }

    public void NextArmorStep() => ChangeArmorStep(+1, showsButtons: !IsTutorial);

    public void StartGame()
    {
        Controls.RightButton.RemoveAllListeners();
        // Goes before Exit: the zoom's first step sets Camera.LookAt, which the regular
        // laboratory's Exit then clears.
        Zoom(BlorviBuild.CameraTarget, WideDistance);
        // Lets the exit begin only once, since Mode stays StartGame from here on.
        if (Mode != MenuMode.StartGame)
        {
            StartSequence(Exit());
        }

        AudioController.Instance.PlayBlorviSlide();
        Mode = MenuMode.StartGame;
    }

    public void LabCapsuleModeMove()
    {
        // The upgrade station shares this spot.
        if (Mode != MenuMode.LabUpgrade)
        {
            Slide(LabCapsuleModPos);
        }
    }

    public void LabWeaponModeMove() => Slide(LabWeaponModePos);

    public void LabArmorModeMove()
    {
        if (Mode != MenuMode.LabArmor)
        {
            Slide(LabArmorModePos);
        }
    }

    public void ShowLabCapsuleMode() => Arrive();

    public void ShowWeaponMode() => ArriveAtFitting();

    public void ShowLabArmorMode() => ArriveAtFitting();

    protected abstract void MoveBlorvi(Vector3 spot, float seconds);

    /// <summary>Starts the creature on its way to the next station, and returns the seconds until it is there.</summary>
    protected abstract float Travel(Action move);

    protected abstract IEnumerable<Wait> Exit();

    protected virtual void SetTentaclesActive(bool active)
    {
    }

    protected virtual void ArriveAtFitting() => Arrive();

    protected void LockAndHide(float timeToHide)
    {
        IsMoving = true;
        HideButtons(timeToHide);
    }

    private void Arrive()
    {
        ShowButtons();
        IsMoving = false;
    }

    private void ArriveAtCapsules()
    {
        BindArrows(LabUpgradeMode, LabWeaponMode);
        ShowLabCapsuleMode();
    }

    private void ArriveAtWeapons()
    {
        BindArrows(LabCapsuleMode, LabArmorMode);
        ShowWeaponMode();
    }

    private void PreviousArmorStep() => ChangeArmorStep(-1, showsButtons: true);

    /// <summary>
    /// Checks the lock before touching ArmorStep, because LabArmorMode would return early and leave
    /// the step out of line with the camera.
    /// </summary>
    private void ChangeArmorStep(int change, bool showsButtons)
    {
        if (IsMoving)
        {
            return;
        }

        ArmorStep += change;
        LabArmorMode();
        HideButtons(HideSeconds);
        if (showsButtons)
        {
            // No arrival shows the buttons after a step change, so a timer does, 0.1 seconds after
            // the 0.3 second hide.
            Invoke(ShowButtons, StepSeconds);
        }
    }

    /// <summary>
    /// The creature does not travel, because upgrade and capsules share a spot. The wait is only
    /// for the buttons to hide.
    /// </summary>
    private IEnumerable<Wait> GoToUpgrade()
    {
        if (IsMoving)
        {
            yield break;
        }

        LockAndHide(HideSeconds);
        yield return Wait.Seconds(HideSeconds);

        BindArrows(left: null, LabCapsuleMode);
        Arrive();
    }

    private IEnumerable<Wait> GoTo(MenuMode station, Action move, Action arrive)
    {
        if (IsMoving || Mode == station)
        {
            yield break;
        }

        // From upgrade to capsules the buttons vanish at once; every other trip fades them.
        LockAndHide(station == MenuMode.LabCapsule && Mode == MenuMode.LabUpgrade ? 0 : HideSeconds);
        // The lesson does the rest itself. As arrive never runs here, the zoom's end is what
        // lowers IsMoving.
        if (IsTutorial)
        {
            yield break;
        }

        // Travel runs in the first step, while Mode still names the station being left, and the
        // moves depend on that.
        yield return Wait.Seconds(Travel(move));
        arrive();
    }

    private void Slide(Vector3 spot)
    {
        AudioController.Instance.PlayBlorviSlide();
        MoveBlorvi(spot, SlideSeconds);
    }

    /// <summary>
    /// Clears both arrows first, since listeners add up and an old station's action would run as
    /// well. A null left arrow does nothing when pressed.
    /// </summary>
    private void BindArrows(Action? left, Action right)
    {
        Controls.LeftButton.RemoveAllListeners();
        Controls.RightButton.RemoveAllListeners();
        Bind(Controls.LeftButton, left);
        Bind(Controls.RightButton, right);
    }

    // The arrows linger while they fade, and a short zoom lowers the lock early, so the lock alone would let fast taps through.
    private void Bind(Button arrow, Action? go) => arrow.Clicked += () =>
    {
        if (Controls.AreShown && !IsMoving)
        {
            go?.Invoke();
        }
    };

    private void Zoom(Transform body, float distance)
    {
        _zoom?.Stop();
        _zoom = StartSequence(ZoomToBody(body, distance));
    }

    /// <summary>
    /// Changes the distance by a fixed step each frame, so its duration depends on the frame rate.
    /// It stops at or just past the target: from 3.79 out to 12 takes 42 steps of 0.2 and ends at
    /// 12.19. At the target already, it takes no step and lowers IsMoving at once.
    /// </summary>
    private IEnumerable<Wait> ZoomToBody(Transform body, float targetOffset)
    {
        IsMoving = true;
        Camera.LookAt = body;
        // Kept in a local, so offsets that a station sets after starting the zoom do not disturb
        // it; the next step overwrites them.
        var distance = CameraBody.FollowOffset.Z;
        var closesIn = distance > targetOffset;
        while (closesIn ? distance > targetOffset : distance < targetOffset)
        {
            distance += closesIn ? -ZoomInStep : ZoomOutStep;
            CameraBody.FollowOffset = new(0, ZoomHeight, distance);
            yield return Wait.Frame;
        }

        IsMoving = false;
    }
}
