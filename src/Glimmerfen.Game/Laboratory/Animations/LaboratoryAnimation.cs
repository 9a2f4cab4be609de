namespace Glimmerfen.Game;

/// <summary>A piece of work on the creature that takes its time. A request that comes while it runs is dropped.</summary>
public abstract class LaboratoryAnimation : Component
{
    public required CameraRig VirtualCamera { get; init; }

    public bool IsAnim { get; private set; }

    protected void Perform(IEnumerable<Wait> steps)
    {
        if (!IsAnim)
        {
            StartSequence(Locked(steps));
        }
    }

    protected void SetShaking(bool shaking) =>
        VirtualCamera.Shake.AmplitudeGain = VirtualCamera.Shake.FrequencyGain = shaking ? 1 : 0;

    private IEnumerable<Wait> Locked(IEnumerable<Wait> steps)
    {
        IsAnim = true;
        yield return Wait.For(steps);
        IsAnim = false;
    }
}
