namespace Glimmerfen.Content;

/// <summary>The start screen's two ways to be paid for watching videos.</summary>
internal static class VideoOffers
{
    private const int FanPoints = 100;
    private const int VideosForFanPoints = 3;

    private static readonly (float X, float Y, float Size)[] ChipHeap =
        [(-95, -25, 130), (100, -20, 140), (-40, 60, 120), (55, 70, 110), (0, -20, 190)];

    private static readonly Template PopUp = new("AdPopUp", root =>
    {
        var dialog = root.AddModal(("FREE CHIPS", "ФИШКИ ДАРОМ"), 880, 800, UiColors.Violet);
        dialog.AddSunburst(0, 150, 560, UiColors.Gold);
        foreach (var (i, (x, y, size)) in ChipHeap.Index())
        {
            dialog.AddIcon(Icons.Chip, (x, y + 150, size, size)).Entity.Floating(height: 6, lag: i * 0.2f);
        }

        dialog.AddLabel($"+{AdPopUpHandler.Reward}", (0, -30, 500, 120), size: 104, UiColors.Gold);
        Phrase terms = ("for every video watched to its end", "за каждое досмотренное видео");
        dialog.AddLabel(terms, (0, -135, 780, 60), size: 38, UiColors.Muted);
        var animator = root.AddPopAnimator(closed: () => root.Get<AdPopUpHandler>().Destroy());
        var handler = root.Add(new AdPopUpHandler { Animator = animator });
        dialog.AddButton(
            "WatchVideo", ("WATCH", "СМОТРЕТЬ"), (Anchor.Bottom, 0, 125, 480, 128), UiColors.Green, handler.Watch, Icons.Video)
            .WithKeyCap(Key.Enter)
            .Entity.Add(new RewardedPlacement());
        dialog.AddCloseButton("CloseOffer", handler.Out);

        // The pop-up has a balance of its own, because its dim hides the start screen's. The chips that it pays burst from
        // behind the heap and under the title, so that none hides a letter of it.
        var balance = root.AddChipBalance().Part("Chips").Get<Label>();
        var payout = dialog.Child("Payout", new(0, 150, 0));
        payout.Transform.SiblingIndex = 0;
        root.Add(new ChangeBounce(balance, payout.Emitter(UiParticles.Chips(20)), "coins"));
    });

    /// <summary>Makes a button open the pop-up that pays chips.</summary>
    public static void OfferChips(this Button button)
    {
        button.Clicked += button.Entity.Add(new AdPopUpSpawner { Prefab = PopUp }).Spawn;
        AddBadge(button).Text = $"+{AdPopUpHandler.Reward}";
    }

    /// <summary>Makes a button count videos toward the second balance, which buys nothing and so is not called chips.</summary>
    public static void OfferFanPoints(this Button button)
    {
        var offer = button.Entity.Add(new AdChipsButton { ChipsAmount = FanPoints, TimesToWatch = VideosForFanPoints });
        var progress = AddBadge(button);
        button.Clicked += offer.WatchAd;

        // What has been earned is written on the heart, so that three videos are seen to give something.
        var points = button.Face.Entity.AddLabel("", (0, 7, 84, 46), size: 36, name: "FanPointsBalance");
        points.Entity.Add(new WalletTextChanger());
        var payout = button.Entity.Child("Payout").Emitter(UiParticles.Sparkles(UiColors.Gold, reach: 260));
        button.Entity.Add(new ChangeBounce(points, payout, "coins"));
        button.Entity.Add(new RewardedPlacement());
        button.Entity.Add(new ChipButtonHandler { AdChipsButton = offer, Text = progress });
        button.Entity.Add(new ChangeBounce(progress, button.Entity.Emitter(UiParticles.Sparkles(Palette.Pink)), "ui_pop"));
    }

    private static Label AddBadge(Button button)
    {
        var badge = button.Face.Entity.AddTrack("Badge", (Anchor.Top, 0, 0, 150, 52));
        badge.AddIcon(Icons.Video, (Anchor.Left, 32, 0, 38, 38));
        return badge.AddLabel("", (20, 0, 84, 40), size: 28, UiColors.Gold);
    }
}
