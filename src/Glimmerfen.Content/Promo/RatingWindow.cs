/*
 * Describes the rating window as a template that builds the whole tree and then wires it to one
 * GameRatingPrompt on the root. The dialog holds two contents in the same space: the question with
 * its stars, which starts active, and the thanks, which start inactive. The prompt is handed both,
 * along with the buttons, so this code only does layout and wiring.
 */
namespace Glimmerfen.Content;

/// <summary>The window that asks for stars, and thanks for them.</summary>
internal static class RatingWindow
{
    /// <summary>
    /// Stars are 150 wide, so a pitch of 160 leaves gaps of 10.
    /// </summary>
    private const float StarPitch = 160;

    public static Template Template { get; } = new(GameRatingPrompt.WindowAsset, root =>
    {
        var window = root.Child("Window");
        var dialog = window.AddModal(("RATE THE GAME", "ОЦЕНИ ИГРУ"), 1000, 620, UiColors.Orange, CanvasOrder.Rating);
        window.AddPopAnimator();

        var rating = dialog.Child("Rating");
        rating.AddLabel(("How do you like Glimmerfen?", "Как тебе Глиммерфен?"), (0, 170, 880, 70), size: 48);
        var well = rating.AddWell("Stars", (0, 10, 880, 200));
        // Subtracting 3 centres a row of five: star 1 is at -320, star 3 at 0 and star 5 at 320.
        // The list is needed because it is read twice below, and a lazy sequence would add the
        // buttons again on each pass.
        var stars = Enumerable.Range(1, GameRatingPrompt.MostStars)
            .Select(n => well.AddPictureButton($"Star{n}", Icons.Star, ((n - 3) * StarPitch, 4, 150, 150)))
            .ToList();

        // StarButtons and Stars come from one list, so the same index means the same star in both.
        // CloseButton hangs on the dialog rather than on the rating content, so hiding that
        // content leaves it in place.
        root.Add(new GameRatingPrompt
        {
            Window = window,
            RatingContent = rating,
            ThanksContent = AddThanks(dialog),
            StarButtons = stars,
            Stars = stars.ConvertAll(star => star.Face),
            CancelButton = AddCancel(rating),
            // No key sends a rating: the window opens by itself over screens whose Enter means Play or Next.
            SubmitButton = rating.AddButton("SubmitRating", ("SUBMIT", "ОЦЕНИТЬ"), (230, -195, 400, 120), UiColors.Green),
            CloseButton = dialog.AddIconButton("CloseRating", Icons.Cross, Dialogs.CloseSpot, UiColors.Red),
        });
    });

    /// <summary>The prompt itself answers Esc with a cancel, so the button only shows the key.</summary>
    private static Button AddCancel(Entity rating)
    {
        // Mirrors the submit button at 230; with widths of 400 the two stand 60 apart.
        var cancel = rating.AddButton("CancelRating", ("LATER", "ПОЗЖЕ"), (-230, -195, 400, 120), UiColors.Grey);
        cancel.Face.Entity.AddKeyCap(Key.Escape, Anchor.Bottom, y: -4);
        return cancel;
    }

    private static Entity AddThanks(Entity dialog)
    {
        // Inactive from the start, because the heart would otherwise cover the stars.
        var thanks = dialog.Child("Thanks").SetActive(false);
        thanks.AddSunburst(0, 70, 460, Palette.Pink);
        thanks.AddIcon(Icons.Heart, (0, 70, 230, 230)).Entity.Pulsing(0.07f, seconds: 0.9f);
        thanks.AddLabel(("Thank you!", "Спасибо!"), (0, -125, 860, 90), size: 68, UiColors.Gold);
        thanks.AddLabel(
            ("The whole fen glows a little brighter.", "Всё болото засияло чуть ярче."),
            (0, -210, 860, 60),
            size: 38,
            UiColors.Muted);
        // A child of the thanks, centred on the heart, so the particles and the sound belong to
        // that content and not to the window.
        thanks.Child("Burst", new(0, 70, 0)).Emit(UiParticles.Celebration()).Add(new Voice("upgrade"));
        return thanks;
    }
}
