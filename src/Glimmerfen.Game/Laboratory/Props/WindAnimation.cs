namespace Glimmerfen.Game;

/// <summary>Bobs its parent on the big laboratory's wind until the game starts.</summary>
public sealed class WindAnimation : Component
{
    private const float SettleSeconds = 5;
    private const float Dip = 0.05f;
    private const float HalfBobSeconds = 0.5f;

    private bool _started;

    protected override void OnFirstFrame()
    {
        StartSequence(Bob(Transform.Parent!));
        BigLaboratoryMenuController.Instance.StartedGame += () => _started = true;
    }

    private IEnumerable<Wait> Bob(Transform carried)
    {
        yield return Wait.Seconds(SettleSeconds);
        while (!_started)
        {
            // Both halves count from one height: a half that begins before the last has ended would let it creep.
            var height = carried.LocalPosition.Y;
            carried.TweenLocalY(height - Dip, HalfBobSeconds);
            yield return Wait.Seconds(HalfBobSeconds);
            carried.TweenLocalY(height, HalfBobSeconds);
            yield return Wait.Seconds(HalfBobSeconds);
        }
    }
}
