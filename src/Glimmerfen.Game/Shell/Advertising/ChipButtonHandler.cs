/*
 * Writes the count on the first frame and again after each watched video; with five videos to
 * watch it goes from 0/5 to 4/5 and then back to 0/5, because the fifth resets the stored count.
 */
using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Shows how many of a rewarded-chips button's videos have been watched.</summary>
public sealed class ChipButtonHandler : Component
{
    public required AdChipsButton AdChipsButton { get; init; }
    public required Label Text { get; init; }

    public void UpdateVisuals() =>
        Text.Text = Invariant($"{AdChipsButton.GetWatchedAmount()}/{AdChipsButton.GetWatchAmount()}");

    protected override void OnFirstFrame()
    {
        UpdateVisuals();
        AdChipsButton.Changed += UpdateVisuals;
    }

    protected override void OnDisabled() => AdChipsButton.Changed -= UpdateVisuals;
}
