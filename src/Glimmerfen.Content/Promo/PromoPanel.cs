/*
 * Lays out the promo code panel, holds the table of codes, and describes the reward pop-up. Add
 * builds the panel under a canvas and gives its PromocodeHandler the text field, the table and the
 * Reward template. The confirm button calls that handler's CheckPromo, and the pop-up has a
 * handler of its own, whose Close its button calls.
 */
namespace Glimmerfen.Content;

/// <summary>The panel in which promo codes are typed, and the pop-up that follows a good one.</summary>
internal static class PromoPanel
{
    /// <summary>
    /// The last entry skips the Chips helper, which would add a "+0 chips" line to a message that
    /// promises nothing.
    /// </summary>
    private static readonly Promocode[] Codes =
    [
        Chips("GLIMMER", 500, ("Welcome to the fen!", "Добро пожаловать на болото!")),
        Chips("BLORVI", 750, ("A treat for your Blorvi!", "Угощение для твоего Блорви!")),
        Chips("FIREFLY", 300, ("The fireflies chipped in!", "Светлячки скинулись!")),
        Chips("SIXSEVEN", 670, ("Six? Seven? Have both!", "Шесть? Семь? Бери всё!")),
        new(
            "MORVEK",
            ("Morvek gives nothing away.\nGo and take it from him!", "Морвек ничего не дарит.\nИди и отбери сам!"),
            GiveChips: false,
            ChipsAmount: 0),
    ];

    private static readonly Template<PromocodeCanvasHandler> Reward = new("PromoReward", root =>
    {
        var dialog = root.AddModal(("CODE ACCEPTED!", "КОД ПРИНЯТ!"), 880, 760, UiColors.Green, CanvasOrder.PopUp);
        dialog.AddSunburst(0, 130, 560, UiColors.Gold);
        dialog.AddIcon(Icons.Gift, (0, 140, 250, 250)).Entity.Floating();
        // The handler has to exist before the button below, which takes its Close method. Its
        // label starts empty, since one template serves every code.
        var reward = root.Add(new PromocodeCanvasHandler
        {
            Description = dialog.AddLabel("", (0, -95, 780, 150), 46, UiColors.Gold),
        });
        dialog.AddButton("CloseReward", ("GREAT!", "ОТЛИЧНО!"), (Anchor.Bottom, 0, 115, 400, 120), UiColors.Green, reward.Close)
            .WithKeyCap(Key.Enter, Key.Escape);
        // Centred on the gift icon at (0, 140), so the two should move together.
        dialog.Child("Burst", new(0, 140, 0)).Emit(UiParticles.Celebration()).Add(new Voice("coins"));
        root.AddPopAnimator();
        return reward;
    });

    /// <summary>Adds the closed panel: a dim whose first child is the dialog.</summary>
    public static Entity Add(Entity canvas)
    {
        // Two things keep the panel closed: it is inactive, and its dialog has zero scale.
        // Whatever opens it must undo both, or the dialog stays invisible.
        var panel = canvas.AddDim("PromoPanel").SetActive(false);
        var dialog = panel.AddDialog(("PROMO CODE", "ПРОМОКОД"), 960, 600, UiColors.Pink);
        dialog.Transform.LocalScale = Vector3.Zero;
        dialog.AddIcon(Icons.Gift, (-340, 135, 130, 130)).Entity.Floating(height: 5);
        dialog.AddLabel(
            ("Know a secret word? Type it here for a present.", "Знаешь секретное слово? Введи его и получи подарок."),
            (80, 130, 660, 130),
            size: 38,
            UiColors.Muted,
            align: 0,
            wraps: true);

        var well = dialog.AddWell("PromoField", (0, -20, 840, 120));
        // The typed text and the hint are separate labels that overlap in the same well; the field
        // gets the first as a label and the second as an entity.
        var field = well.Add(new TextField
        {
            Label = well.AddLabel("", (0, 0, 770, 90), size: 54, UiColors.Gold, align: 0),
            Placeholder = well.AddLabel(("Enter a code", "Введи код"), (15, 0, 740, 90), size: 46, UiColors.Grey, align: 0)
                .Entity,
        });
        // Made after the field it reads and before the button that calls it. Reward is passed as a
        // template, not as a built pop-up.
        var handler = dialog.Add(new PromocodeHandler { InputField = field, PromocodeActivated = Reward, Promocodes = Codes });
        dialog.AddButton(
            "ConfirmPromo",
            ("REDEEM", "ПОЛУЧИТЬ"),
            (Anchor.Bottom, 0, 120, 460, 120),
            UiColors.Green,
            handler.CheckPromo,
            Icons.Tick)
            .WithKeyCap(Key.Enter);
        return panel;
    }

    /// <summary>
    /// The amount goes into both the message and the payout, so they can't disagree: 500 adds "+500
    /// chips" on a new line under the greeting, in each language.
    /// </summary>
    private static Promocode Chips(string key, int amount, Phrase greeting) =>
        new(key, ($"{greeting.English}\n+{amount} chips", $"{greeting.Russian}\n+{amount} фишек"), GiveChips: true, amount);
}
