namespace Glimmerfen.Content;

/// <summary>A line at the top of every scene, while progress cannot be saved, that says why. It goes once a save succeeds.</summary>
internal sealed class SavingNotice : PersistentService<SavingNotice>
{
    private const float TextSize = 32;
    private const float Top = 6;

    /// <summary>Two lines, which is what the narrowest window needs.</summary>
    private const float Height = 2.4f * TextSize;

    /// <summary>Clear of the health and stamina bars or the menu button on the left.</summary>
    private const float LeftClearance = 540;

    /// <summary>Clear of the chips or the boss timer on the right.</summary>
    private const float RightClearance = 360;

    private static readonly Anchor AlongTheTop = new(new(0, 1), new(1, 1));

    /// <summary>The canvas, shown only while saving fails.</summary>
    public required Entity Notice { get; init; }

    public required Label Line { get; init; }

    public static void Add(Entity stage)
    {
        var root = stage.Child(nameof(SavingNotice));

        // Without a fault there is no canvas at all, so nothing is drawn, nor drawn above any screen.
        var notice = root.AddCanvas("Notice", CanvasOrder.Notice).SetActive(false);
        Spot spot = (
            AlongTheTop,
            (LeftClearance - RightClearance) / 2,
            -Top - (Height / 2),
            -(LeftClearance + RightClearance),
            Height);
        var line = notice.AddBox("Line", spot).Add(new Label
        {
            Size = TextSize,
            Color = UiColors.Gold,
            Outline = UiColors.Ink,
            Alignment = new(0.5f, 1),
            Wraps = true,
        });
        root.Add(new SavingNotice { Notice = notice, Line = line });
    }

    /// <summary>Read each frame, for the language may be settled only after the line first shows.</summary>
    protected override void OnLateFrame()
    {
        var fault = World.Current.Setup.Preferences.SavingFails;
        var text = fault is { } why ? Saying(why).Text : "";
        if (text != Line.Text)
        {
            Line.Text = text;
            Notice.SetActive(fault is not null);
        }
    }

    private static Phrase Saying(SavingFault fault) => fault switch
    {
        SavingFault.DiskFull => ("Progress cannot be saved: the disk is full", "Прогресс не удаётся сохранить: диск заполнен"),
        SavingFault.ReadOnly => (
            "Progress cannot be saved: the data folder is read-only",
            "Прогресс не удаётся сохранить: папка с данными только для чтения"),
        SavingFault.HeldByAnotherGame => (
            "Progress cannot be saved: the game is open twice", "Прогресс не удаётся сохранить: игра открыта дважды"),
        SavingFault.DamagedSaveInTheWay => (
            "Progress cannot be saved: a damaged save is in the way",
            "Прогресс не удаётся сохранить: мешает повреждённое сохранение"),
        _ => ("Progress cannot be saved: the disk refuses to write", "Прогресс не удаётся сохранить: диск не даёт записать"),
    };
}
