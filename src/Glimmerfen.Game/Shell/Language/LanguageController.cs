namespace Glimmerfen.Game;

/// <summary>Chooses the language of a run from the system's.</summary>
public sealed class LanguageController : PersistentService<LanguageController>
{
    /// <summary>English until the controller's first frame.</summary>
    public Languages Language { get; private set; }

    protected override void OnFirstFrame() =>
        Language = World.Current.Setup.Culture.TwoLetterISOLanguageName is "ru" or "uk" ? Languages.Russian : Languages.English;
}
