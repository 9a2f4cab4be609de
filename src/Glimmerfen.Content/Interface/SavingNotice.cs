namespace Glimmerfen.Content;

/// <summary>A line at the top of every scene, while progress cannot be saved, that says why. It goes once a save succeeds.</summary>
internal sealed class SavingNotice : PersistentService<SavingNotice>
{
    private const float TextSize = 34;
    private const float Top = 10;

    /// <summary>Two lines, which is what the narrowest window needs.</summary>
    private const float Height = 2.4f * TextSize;

    /// <summary>Clear of the health and stamina bars or the menu button on the left.</summary>
    private const float LeftClearance = 540;

    /// <summary>Clear of the chips or the boss timer on the right.</summary>
    private const float RightClearance = 360;

    private static readonly Anchor AlongTheTop = new(new(0, 1), new(1, 1));

    private SavingFault? _shown;

    public required Label Line { get; init; }

    public static void Add(Entity stage)
    {
        var root = stage.AddCanvas(nameof(SavingNotice), CanvasOrder.Notice);
        Spot spot = (
            AlongTheTop,
            (LeftClearance - RightClearance) / 2,
            -Top - (Height / 2),
            -(LeftClearance + RightClearance),
            Height);
        var line = root.AddBox("Line", spot).Add(new Label
        {
            Size = TextSize,
            Color = UiColors.Gold,
            Outline = UiColors.Ink,
            Alignment = new(0.5f, 1),
            Wraps = true,
        });
        line.Entity.SetActive(false);
        root.Add(new SavingNotice { Line = line });
    }

    protected override void OnLateFrame()
    {
        var fault = World.Current.Setup.Preferences.SavingFails;
        if (fault == _shown)
        {
            return;
        }

        _shown = fault;
        Line.Text = fault is { } why ? Saying(why).Text : "";
        Line.Entity.SetActive(fault is not null);
    }

    private static Phrase Saying(SavingFault fault) => fault switch
    {
        SavingFault.DiskFull => ("Progress cannot be saved: the disk is full", "Прогресс не удаётся сохранить: диск заполнен"),
        SavingFault.ReadOnly => (
            "Progress cannot be saved: the data folder is read-only",
            "Прогресс не удаётся сохранить: папка с данными только для чтения"),
        SavingFault.HeldByAnotherGame => (
            "Progress cannot be saved: another copy of the game holds the folder",
            "Прогресс не удаётся сохранить: папку занимает другая копия игры"),
        SavingFault.DamagedSaveInTheWay => (
            "Progress cannot be saved: a damaged save is in the way",
            "Прогресс не удаётся сохранить: мешает повреждённое сохранение"),
        _ => ("Progress cannot be saved: the disk refuses to write", "Прогресс не удаётся сохранить: диск не даёт записать"),
    };
}
