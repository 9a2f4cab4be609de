/*
 * Each Turn method flips a stored switch and hands the new value to its Set method, which applies
 * it to the display or a mixer and redraws the button. The Set methods store nothing themselves.
 * On the first frame the stored values are applied through the same Set methods, so picture,
 * caption and effect agree.
 */
namespace Glimmerfen.Game;

/// <summary>The three stored switches: low graphics quality, sound and music.</summary>
public sealed class WindowSettings : Component
{
    public const string BadQualityKey = "BadQuality";
    public const string SoundParameter = "MyExposedParam";
    public const string MusicParameter = "MyExposedParam 1";

    private const int LowQualityIndex = 0;
    private const int HighQualityIndex = 2;

    /// <summary>
    /// With nothing stored, quality is high and both sound and music are on.
    /// </summary>
    private static readonly StoredSwitch BadQuality = new(BadQualityKey, Default: 0);
    private static readonly StoredSwitch SoundOn = new("SoundOn", Default: 1);
    private static readonly StoredSwitch MusicOn = new("MusicOn", Default: 1);

    public required Picture ButtonOff { get; init; }
    public required Picture ButtonOn { get; init; }
    public required Image BadQualityImage { get; init; }
    public required Image SoundImage { get; init; }
    public required Image MusicImage { get; init; }
    public required MixerGroup SoundMixer { get; init; }
    public required MixerGroup MusicMixer { get; init; }

    /// <summary>A window without this caption leaves the stored quality unapplied.</summary>
    public Label? BadQualityText { get; init; }

    /// <summary>A window without this caption leaves the stored sound setting unapplied.</summary>
    public Label? SoundText { get; init; }

    /// <summary>
    /// Unlike the other two captions, a missing one does not keep the stored setting from being
    /// applied.
    /// </summary>
    public Label? MusicText { get; init; }

    public void TurnBadQuality() => SetBadQuality(BadQuality.Turn());

    public void TurnSound() => SetSound(SoundOn.Turn());

    public void TurnMusic() => SetMusic(MusicOn.Turn());

    public void SetBadQuality(bool bad)
    {
        Display.Current.QualityLevel = bad ? LowQualityIndex : HighQualityIndex;
        // On means low quality here, so the lit button goes with the lower quality index.
        Show(bad, BadQualityImage, BadQualityText);
    }

    public void SetSound(bool sound)
    {
        // On sets the parameter to 0 decibels instead of restoring an earlier level.
        SoundMixer.SetParameter(SoundParameter, sound ? 0 : MixerGroup.SilentDecibels);
        Show(sound, SoundImage, SoundText);
    }

    public void SetMusic(bool music)
    {
        MusicMixer.SetParameter(MusicParameter, music ? 0 : MixerGroup.SilentDecibels);
        Show(music, MusicImage, MusicText);
    }

    protected override void OnFirstFrame()
    {
        if (BadQualityText is not null)
        {
            SetBadQuality(BadQuality.IsOn);
        }

        if (SoundText is not null)
        {
            SetSound(SoundOn.IsOn);
        }

        SetMusic(MusicOn.IsOn);
    }

    private void Show(bool on, Image image, Label? caption)
    {
        image.Picture = on ? ButtonOn : ButtonOff;
        caption?.Text = on ? "On" : "Off";
    }

    private sealed record StoredSwitch(string Key, int Default)
    {
        public bool IsOn => Preferences.GetInt(Key, Default) == 1;

        /// <summary>Flips the stored value; true if it is now on.</summary>
        public bool Turn()
        {
            // Starts from the default if nothing is stored: the first turn of the sound reads 1,
            // writes 0 and returns false.
            Preferences.Set(Key, Preferences.GetInt(Key, Default) == 0 ? 1 : 0);
            return IsOn;
        }
    }
}
