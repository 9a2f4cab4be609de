namespace Glimmerfen.Game;

/// <summary>Plays a list of steps in order to a player who has not begun the tutorial.</summary>
public sealed class TutorialController : PersistentService<TutorialController>
{
    private TutorialStep? _currentStep;
    private int _currentStepIndex;

    public required IReadOnlyList<Template<TutorialStep>> Steps { get; init; }
    public required TutorialObjectsHolder Objects { get; init; }

    public int CurrentStepIndex
    {
        get => Preferences.GetInt(TutorialProgress.StepKey);
        private set => Preferences.Set(TutorialProgress.StepKey, value);
    }

    protected override void OnFirstFrame()
    {
        // The same key tells the resume check where the player left off, so it must not be overwritten.
        if (TutorialProgress.IsLaboratoryDue)
        {
            return;
        }

        CurrentStepIndex = 0;
        if (TutorialProgress.IsUnfinished)
        {
            InitNextStep();
        }
    }

    private void InitNextStep()
    {
        _currentStep?.Entity.Destroy();
        _currentStep = Steps[_currentStepIndex].Spawn();
        _currentStep.Completed += NextStep;
    }

    private void NextStep()
    {
        if (_currentStepIndex + 1 >= Steps.Count)
        {
            return;
        }

        _currentStep?.Completed -= NextStep;
        CurrentStepIndex = ++_currentStepIndex;
        InitNextStep();
    }
}
