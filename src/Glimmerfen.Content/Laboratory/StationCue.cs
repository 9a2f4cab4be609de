namespace Glimmerfen.Content;

/// <summary>Blends a prop from one clip to another while the laboratory is at a given station.</summary>
internal sealed class StationCue(MenuMode station, Clip away, Clip present, float seconds) : Component
{
    private const string PresentBool = "Present";

    private readonly Animator _animator = new();

    /// <summary>Played as the station is reached.</summary>
    public string? Sound { get; init; }

    private LaboratoryController Laboratory => field ??= Scene.Find<LaboratoryController>()!;

    protected override void OnCreated()
    {
        var (awayState, presentState) = (_animator.State("Away", away), _animator.State("Present", present));
        awayState.To(presentState, Condition.Bool(PresentBool), seconds);
        presentState.To(awayState, Condition.Bool(PresentBool, false), seconds);
        if (Sound is { } sound)
        {
            presentState.At(0, () => Engine.Sound.Play(sound));
        }

        Entity.Add(_animator);
    }

    // The first station's mode holds during the intro too, before the camera has taken up the creature.
    protected override void OnFrame() =>
        _animator.SetBool(PresentBool, Laboratory.Mode == station && Laboratory.Camera.Eye is not null);
}
