/*
 * Builds the boards and what stands on them. Add makes a board whose animator moves between a
 * shown and a hidden state by one bool and reports the end of either clip to its TableAnim.
 * AddShelf, AddCounter and AddStepMarks then furnish a board or a shelf, and their tabs share one
 * height along its top edge.
 */
namespace Glimmerfen.Content;

/// <summary>The boards that rise at the bottom of a laboratory's screen, with their shelves, titles and counters.</summary>
internal static class Tables
{
    private const float Width = 1000;
    private const float Height = 252;
    private const float TabY = 14;

    // The exit is over well before the controls are put away, so that its end is always reported.
    private static readonly Clip Exit = new Clip(0.2f).Move(Clip.Self, (0.2f, 0, -340, 0, Ease.InQuad));
    private static readonly Clip Entrance = new Clip(0.25f).Move(Clip.Self, (0, 0, -340, 0), (0.25f, 0, Ease.OutBack));
    private static readonly Clip Bounce = new Clip(0.4f).Scale(Clip.Self, (0.1f, 1.25f, Ease.OutQuad), (0.4f, 1, Ease.OutBack));

    public static TableAnim Add(Entity parent, string name)
    {
        // The centre is half the height plus 10 above the screen's edge, at 136, so the board
        // spans 10 to 262. The clips' shift of 340 takes its top to 78 below the edge, quite out
        // of sight; a taller board may need a longer shift.
        var board = parent.AddPanel(name, (Anchor.Bottom, 0, (Height / 2) + 10, Width, Height));
        var animator = board.Add(new Animator());
        // Made before the states, because both of them report to its OnAnimationEnded.
        var table = board.Add(new TableAnim { Animator = animator });
        var shown = animator.State("Shown", Entrance).AtEnd(table.OnAnimationEnded);
        var hidden = animator.State("Hidden", Exit).AtEnd(table.OnAnimationEnded);
        shown.To(hidden, Condition.Bool(TableAnim.HiddenBool), fade: 0);
        hidden.To(shown, Condition.Bool(TableAnim.HiddenBool, false), fade: 0);
        return table;
    }

    public static Shelf AddShelf(Entity table, string name, Phrase title, Picture icon, Color color)
    {
        var group = table.Child(name + "Items");
        var row = group.AddWell("Well", (0, -4, 660, 208)).AddBox(name + "Shelf", Spot.Fill).Add(new RowLayout { Spacing = 22 });

        var plate = group.AddPlate("StationTitle", (Anchor.TopLeft, 170, TabY, 380, 76), color, radius: 26);
        plate.AddIcon(icon, (Anchor.Left, 40, 8, 76, 76));
        plate.AddLabel(title, (32, 3, 270, 52), size: 38);

        return new(
            group,
            row.Transform,
            group.AddIconButton("ShelfBack", Icons.Left, (Anchor.Left, 92, -2, 112, 124), UiColors.Violet, radius: 30)
                .WithKeyCap(Key.Q),
            group.AddIconButton("ShelfForward", Icons.Right, (Anchor.Right, -92, -2, 112, 124), UiColors.Violet, radius: 30)
                .WithKeyCap(Key.E));
    }

    public static (Label Label, Animator Animator) AddCounter(Entity table, string name)
    {
        var pill = AddRightTab(table, name, width: 320);
        var animator = pill.Add(new Animator());
        var (still, counting) = (animator.State("Still", new(0.1f)), animator.State("Counting", Bounce));
        // A trigger starts one bounce, and the counter then falls back to rest by itself, ready
        // for the next count.
        still.To(counting, Condition.Trigger(EquipmentUI.CountTrigger), fade: 0);
        counting.Then(still);
        return (pill.AddLabel("", (0, 1, 270, 52), size: 38, UiColors.Gold), animator);
    }

    /// <summary>A row of lights that tells which of several steps a shelf is.</summary>
    public static void AddStepMarks(Entity shelf, int step, int steps)
    {
        var row = AddRightTab(shelf, "Steps", width: 200).Add(new RowLayout { Spacing = 14 }).Entity;
        for (var i = 0; i < steps; i++)
        {
            row.AddPlate("Step", (0, 0, 38, 38), i == step ? UiColors.Gold : UiColors.Grey);
        }
    }

    /// <summary>
    /// Taking half the width from 20 puts the tab's right edge 20 beyond the board's, whatever the
    /// width: a width of 320 gives a centre at -140, and 200 gives -80.
    /// </summary>
    private static Entity AddRightTab(Entity table, string name, float width) =>
        table.AddTrack(name, (Anchor.TopRight, 20 - (width / 2), TabY, width, 72));
}
