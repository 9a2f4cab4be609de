namespace Glimmerfen.Engine;

/// <summary>One line of typed text. It takes what is typed whenever it can be reached.</summary>
public sealed class TextField : Control
{
    private const int MaxLength = 40;
    private const int BlinkFrames = 30;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Entity Placeholder { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            (WithCaret, WithoutCaret) = (value + "|", value + " ");
        }
    } = "";

    /// <summary>The field that typing goes to, if any.</summary>
    public static TextField? Focused => Find(static candidate => candidate.IsReachable);

    /// <summary>
    /// Whether a field is open, and so keeps the keyboard for typing: also while a window lies over it for a while, since
    /// typing that the system stopped and started again may stay lost until the game's window is clicked.
    /// </summary>
    public static bool KeepsKeyboard => Find(static candidate => candidate.IsUsable) is not null;

    private string WithCaret { get; set; } = "|";

    private string WithoutCaret { get; set; } = "";

    internal void Type(string typed) => Text = string.Concat((Text + typed).EnumerateRunes().Where(IsPrintable).Take(MaxLength));

    internal void Erase() => Text = string.Concat(Text.EnumerateRunes().SkipLast(1));

    protected override void OnFrame()
    {
        Label.Text = Time.Frame / BlinkFrames % 2 == 0 ? WithCaret : WithoutCaret;
        Placeholder.SetActive(Text.Length == 0);
    }

    private static TextField? Find(Func<TextField, bool> suits)
    {
        var controls = Running<Control>.All;
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i] is TextField field && suits(field))
            {
                return field;
            }
        }

        return null;
    }

    private static bool IsPrintable(System.Text.Rune letter) => !System.Text.Rune.IsControl(letter);
}
