namespace Glimmerfen.Game;

/// <summary>The box that slides up from below the screen and types a hint letter by letter.</summary>
public sealed class TutorialDialogueBox : Component
{
    public const float HiddenAfter = 0.3f;

    /// <summary>Where the box rests while it is shown, below the middle of the screen.</summary>
    public const float ShownHeight = -0.3f * Display.Height;

    private const float SlideSeconds = 0.5f;
    private const float LetterSeconds = 0.06f;
    private const float HiddenHeight = -Display.Height;

    private static readonly Phrase ContinueLine = ("Click to continue.", "Нажми, чтобы продолжить...");

    public event Action? TextTyped;

    /// <summary>Raised as the box begins to slide away, when it no longer stands in the way of anything.</summary>
    public event Action? HideStarted;

    public event Action? Hided;

    public required Label Name { get; init; }
    public required Label Text { get; init; }
    public required Image Icon { get; init; }

    /// <summary>The part that slides up and down.</summary>
    public required Transform Panel { get; init; }

    public void Show()
    {
        Entity.SetActive(true);
        Panel.LocalPosition = Panel.LocalPosition with { Y = HiddenHeight };
        Panel.TweenLocalY(ShownHeight, SlideSeconds);
    }

    public void Hide()
    {
        HideStarted?.Invoke();
        Panel.TweenLocalY(HiddenHeight, SlideSeconds);
        this.RunWithDelay(() => Hided?.Invoke(), HiddenAfter);
    }

    public void SetCurrentStep(TutorialStep step) =>
        SetTextAndIcon(step.GetText(LanguageController.Instance.Language), step.Sprite, step.Name);

    public void SetTextAndIcon(string text, Picture sprite, string name)
    {
        Text.Text = "";
        StartSequence(TypeText(text));
        Icon.Picture = sprite;
        Name.Text = name;
    }

    private IEnumerable<Wait> TypeText(string text)
    {
        foreach (var letter in text)
        {
            Text.Text += letter;
            yield return Wait.Seconds(LetterSeconds);
        }

        Text.Text += "\n\n" + ContinueLine.Text;
        TextTyped?.Invoke();
    }
}
