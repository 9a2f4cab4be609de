/*
 * Builds the settings window and hands its pieces to two components. Add makes three rows through
 * AddRow, gives the headings to SettingsTranslate and the switch faces and captions to
 * WindowSettings, then routes each switch's click to the matching method of WindowSettings. On and
 * Off are drawn once and shared by the rows.
 */
using static Glimmerfen.Content.Figures;

namespace Glimmerfen.Content;

/// <summary>The settings window: three rows, each with a switch.</summary>
internal static class SettingsPanel
{
    private const float SwitchWidth = 220;
    private const float SwitchHeight = 92;

    private static readonly Picture On = Switch(UiColors.Green, knobX: SwitchWidth - (SwitchHeight / 2));
    private static readonly Picture Off = Switch(UiColors.Grey.Darker(0.3f), knobX: SwitchHeight / 2);

    public static Entity Add(Entity canvas)
    {
        // The headings are Russian until SettingsTranslate has seen the language.
        var panel = canvas.AddDialog("НАСТРОЙКИ", 1040, 640, UiColors.Blue, SlidingPanels.Settings);
        // Rows are 148 high and 165 apart, which leaves a gap of 17 between them.
        var quality = AddRow(panel, "LowQuality", Icons.Screen, "НИЗКОЕ КАЧЕСТВО ДЛЯ СЛАБЫХ ТЕЛЕФОНОВ", y: 140);
        var sound = AddRow(panel, "Sound", Icons.Speaker, "ЗВУК", y: -25);
        var music = AddRow(panel, "Music", Icons.Note, "МУЗЫКА", y: -190);
        panel.Add(new SettingsTranslate
        {
            Settings = panel.Part("Title").Get<Label>(),
            BadGraphics = quality.Heading,
            Sound = sound.Heading,
            Music = music.Heading,
        });

        // WindowSettings receives these same two mixers below, so each is told its volume
        // parameter first.
        Sound.Effects.VolumeParameter = WindowSettings.SoundParameter;
        Sound.Music.VolumeParameter = WindowSettings.MusicParameter;
        var settings = panel.Add(new WindowSettings
        {
            ButtonOff = Off,
            ButtonOn = On,
            BadQualityImage = quality.Switch.Face,
            BadQualityText = quality.Caption,
            SoundImage = sound.Switch.Face,
            SoundText = sound.Caption,
            MusicImage = music.Switch.Face,
            MusicText = music.Caption,
            SoundMixer = Sound.Effects,
            MusicMixer = Sound.Music,
        });
        quality.Switch.Clicked += settings.TurnBadQuality;
        sound.Switch.Clicked += settings.TurnSound;
        music.Switch.Clicked += settings.TurnMusic;
        return panel;
    }

    private static (Label Heading, Button Switch, Label Caption) AddRow(
        Entity panel, string name, Picture icon, string heading, float y)
    {
        var row = panel.AddWell($"{name}Row", (0, y, 940, 148));
        row.AddIcon(icon, (Anchor.Left, 80, 0, 92, 92));
        var label = row.AddLabel(heading, (Anchor.Left, 400, 0, 490, 120), size: 40, align: 0, wraps: true);
        // Starts with the Off picture and an empty caption, whatever the setting; WindowSettings
        // is given the face and the caption.
        var button = row.AddPictureButton($"{name}Switch", Off, (Anchor.Right, -140, 0, SwitchWidth, SwitchHeight));
        return (label, button, button.Face.Entity.AddLabel("", (0, 0, 76, 60), size: 32));
    }

    /// <summary>
    /// CopySign pushes the knob 8 further toward the end it is already nearer: 174 becomes 182 for
    /// On, 46 becomes 38 for Off. With radius 31 it then spans 151 to 213 or 7 to 69, inside the
    /// track's 6 to 214.
    /// </summary>
    private static Picture Switch(Color color, float knobX) => Drawing.Of(SwitchWidth, SwitchHeight, pen => pen
        .Inked(
            Rounded(6, 10, SwitchWidth - 12, SwitchHeight - 20, Plates.Round), color.Darker(0.25f), color.Lighter(0.1f), line: 6)
        .Inked(
            Circle(knobX + MathF.CopySign(8, knobX - (SwitchWidth / 2)), SwitchHeight / 2, 31),
            Color.White,
            UiColors.Muted,
            line: 6));
}
