namespace Glimmerfen.Game;

/// <summary>A text in both languages, written as <c>("Play", "Играть")</c>, or as one string if both are alike.</summary>
public readonly record struct Phrase(string English, string Russian)
{
    /// <summary>The form in the language of this run.</summary>
    public string Text => LanguageController.Instance.OrNull()?.Language == Languages.Russian ? Russian : English;

    public static implicit operator Phrase((string English, string Russian) forms) => new(forms.English, forms.Russian);

    public static implicit operator Phrase(string both) => new(both, both);

    public override string ToString() => Text;
}
