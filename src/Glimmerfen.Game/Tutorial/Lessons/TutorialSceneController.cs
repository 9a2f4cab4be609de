namespace Glimmerfen.Game;

/// <summary>
/// Directs the opening film, whose clips call it back: a hint, the gate, the turn, a hint, the choice of a capsule.
/// </summary>
public sealed class TutorialSceneController : Component
{
    public const string IsOpenedGate = "IsOpenedGate";
    public const string IsCapsuleActivate = "IsCapsuleActivate";
    public const string Animate = "Animate";

    private const float MusicVolume = 0.55f;
    private const float GateLift = 2;
    private const float GateSeconds = 1;
    private const float TurnDelay = 1.5f;

    private bool _activatedCapsule;
    private bool _isStepCompleted;

    public required Template<TutorialStep> TutorialStep1 { get; init; }
    public required Template<TutorialStep> TutorialStep2 { get; init; }

    /// <summary>Plays the film.</summary>
    public required Animator Animator { get; init; }

    public required Animator Blorvist { get; init; }
    public required Transform Gate { get; init; }
    public required IReadOnlyList<Animator> Capsules { get; init; }

    /// <summary>Whether a capsule may be chosen: once the hint that asks for one has been completed, and until one is.</summary>
    public bool AwaitsChoice => _isStepCompleted && !_activatedCapsule;

    public void AnimationChangePosEnded()
    {
        TutorialStep1.Show(OpenGate);
        Blorvist.Enabled = false;
    }

    public void OpenGate()
    {
        Gate.TweenY(Gate.Position.Y + GateLift, GateSeconds);
        Sound.Play("TutorialOpenDoor");
        this.RunWithDelay(() => Blorvist.Enabled = true, GateSeconds);
        this.RunWithDelay(OnOpenGate, TurnDelay);
    }

    public void OnOpenGate()
    {
        Sound.Play("TutorialCameraTurn");
        Animator.SetBool(IsOpenedGate, true);
    }

    public void AnimationTurnEnded() => TutorialStep2.Show(() => _isStepCompleted = true);

    public void ChooseBlorvi(int index)
    {
        if (!AwaitsChoice)
        {
            return;
        }

        Sound.Play("TutorialBlorviChoosen");
        Capsules[index].SetTrigger(Animate);
        ActivateCapsule();
        _activatedCapsule = true;
    }

    public void ActivateCapsule() => Animator.SetBool(IsCapsuleActivate, true);

    public async void FinishTutorial()
    {
        TutorialProgress.FinishFilm();
        await TransitionHandler.Instance.ShowTransition();

        // A skip in the film's last moments has already left for the start screen.
        if (this.Exists())
        {
            Scene.Load(SceneNames.TutorialLab);
        }
    }

    protected override void OnFirstFrame() => Sound.Play("TutorialMusic", SoundGroup.Music, MusicVolume, loop: true);
}
