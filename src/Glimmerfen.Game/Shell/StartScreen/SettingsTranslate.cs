/*
 * Overwrites four captions once, on the first frame, if the language is English; otherwise they
 * keep their own text.
 */
namespace Glimmerfen.Game;

/// <summary>Gives the settings window, whose own headings are Russian, its English ones.</summary>
public sealed class SettingsTranslate : Component
{
    public required Label Settings { get; init; }
    public required Label BadGraphics { get; init; }
    public required Label Sound { get; init; }
    public required Label Music { get; init; }

    protected override void OnFirstFrame()
    {
        // Not checked again later, so switching language afterwards leaves these labels unchanged.
        if (LanguageController.Instance.Language == Languages.English)
        {
            Settings.Text = "SETTINGS";
            BadGraphics.Text = "LOW QUALITY FOR BAD PHONES";
            Sound.Text = "SOUND";
            Music.Text = "MUSIC";
        }
    }
}
