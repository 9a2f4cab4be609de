/*
 * Lets the player leave the tutorial through a confirmation box that sets the two chip rewards
 * side by side. Add puts the button on the stage and gives its component the Box template; a click
 * asks that component to create the box. Accepting is left to SkipTutorialBox, while GO ON or
 * Escape starts the box's closing animation.
 */
namespace Glimmerfen.Content;

/// <summary>The button that skips the tutorial, and the box that makes sure.</summary>
internal static class SkipControls
{
    private static readonly Template<SkipTutorialBox> Box = new("SkipBox", root =>
    {
        var dialog = root.AddModal(("SKIP?", "ПРОПУСТИТЬ?"), 900, 560, UiColors.Orange);
        var box = root.Add(new SkipTutorialBox());
        var animator = root.AddPopAnimator(closed: box.CloseBox);
        dialog.AddLabel(("Skip the rest of the tutorial?", "Пропустить обучение?"), (0, 140, 800, 70), size: 48);
        AddOffer(dialog, -205, ("If you skip", "За пропуск"), Rewards.SkippedTutorial);
        AddOffer(dialog, 205, ("If you finish", "За обучение"), Rewards.Tutorial);
        dialog.AddButton("AcceptSkip", ("SKIP", "ПРОПУСТИТЬ"), (Anchor.Bottom, -205, 100, 380, 108), UiColors.Red, box.Accept);
        dialog.AddButton("CancelSkip", ("GO ON", "ПРОДОЛЖИТЬ"), (Anchor.Bottom, 205, 100, 380, 108), UiColors.Green, Close)
            .WithKeys(Key.Escape);
        return box;

        // Only sets the trigger. CloseBox was handed to the animator as its closed callback, so it
        // is not called from here.
        void Close() => animator.SetTrigger(Dialogs.OutTrigger);
    });

    /// <summary>Adds the button at a top corner, above the hints, so that it answers while one is shown.</summary>
    public static Button Add(Entity stage, Anchor corner)
    {
        // The sideways offset is mirrored to point inwards from the corner: 200 at TopLeft, -200
        // for any other anchor, which is thus treated as a right-hand one.
        Spot spot = (corner, corner == Anchor.TopLeft ? 200 : -200, -72, 340, 84);
        var button = stage.AddCanvas("SkipCanvas", CanvasOrder.Skip)
            .AddButton("Skip", ("SKIP", "ПРОПУСТИТЬ"), spot, UiColors.Violet, icon: Icons.Skip);
        var skip = button.Entity.Add(new SkipTutorialButton { Box = Box });
        button.Clicked += () => skip.CreateDialogueBox();
        return button;
    }

    private static void AddOffer(Entity dialog, float x, Phrase caption, int chips)
    {
        var well = dialog.AddWell("Offer", (x, -6, 380, 170));
        well.AddLabel(caption, (0, 46, 340, 48), size: 32, UiColors.Muted);
        well.AddIcon(Icons.Chip, (-100, -26, 80, 80));
        well.AddLabel($"+{chips}", (45, -26, 200, 80), size: 58, UiColors.Gold);
    }
}
