namespace Glimmerfen.Content;

/// <summary>
/// Keeps the horn titan's strike button above its left dodge, or above the weapon that a window nearer 4:3 holds large up
/// the picture's left side, where the button would otherwise stand.
/// </summary>
internal sealed class StrikeSlot : Component
{
    /// <summary>The creature whose weapons are seen through its eyes.</summary>
    public required Entity Figure { get; init; }

    protected override void OnFrame()
    {
        var aspect = Mount.WindowAspect;
        var raised = Mount.IsNarrow(aspect)
            && Figure.AllBelow<Wrist>().Any(wrist => wrist.Entity.IsActive && wrist.HeldMount().IsUpTheSideWhenNarrow);
        Transform.LocalPosition = new(raised ? BattleHud.RaisedTitanStrike : BattleHud.TitanStrikeSpot.Middle, 0);
    }
}
