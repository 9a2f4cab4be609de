using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>An advertisement that counts down, and counts as watched only if it is left open to its end.</summary>
public sealed class AdVideo : AdCard
{
    public const int Seconds = 5;

    public event Action? Finished;

    public required Label Countdown { get; init; }

    protected override void OnFirstFrame() => StartSequence(Play());

    private IEnumerable<Wait> Play()
    {
        for (var left = Seconds; left > 0; left--)
        {
            Countdown.Text = Invariant($"{left}");
            yield return Wait.RealSeconds(1);
        }

        Close();
        Finished?.Invoke();
    }
}
