/*
 * Lays a canvas over the film with bars, a fading line of text and one button per capsule. Add
 * builds it all, and each late frame the component shows the buttons only while the director
 * awaits a choice and moves them over their capsules. Buttons and director.Capsules share their
 * indices.
 */
namespace Glimmerfen.Content;

/// <summary>What lies over the film: its black bars, its opening words, and the buttons that choose a capsule.</summary>
internal sealed class FilmOverlay(TutorialSceneController director, Entity choice, IReadOnlyList<Button> buttons) : Component
{
    private const float BarHeight = 88;

    private static readonly Phrase OpeningWords = ("One dusk, deep in the fen...", "Однажды в сумерках, на болоте...");

    private static readonly Clip Opening = new Clip(5)
        .Fade(Clip.Self, (0, 0), (0.9f, 0), (1.7f, 1), (3.8f, 1), (4.6f, 0))
        .Scale(Clip.Self, (0, 0.94f), (5, 1.04f, Ease.Linear));

    private static readonly Clip Beckoning = Clip.Loop(3.6f)
        .Move(Clip.Self, (0.8f, 0), (1.2f, 285, 0, 0), (2, 285, 0, 0), (2.4f, -285, 0, 0), (3.2f, -285, 0, 0), (3.6f, 0));

    public static void Add(Entity stage, TutorialSceneController director)
    {
        var canvas = stage.AddCanvas("FilmOverlay");
        foreach (var edge in (int[])[0, 1])
        {
            // Centred on the screen's edge, so half of the doubled height lies outside and 88
            // shows.
            canvas.AddImage("Bar", null, (new Anchor(new(0, edge), new(1, edge)), 0, 0, 0, 2 * BarHeight), UiColors.Ink);
        }

        var words = canvas.AddLabel(OpeningWords, (Anchor.Bottom, 0, BarHeight / 2, 1300, 70), size: 50, UiColors.Gold);
        words.Entity.Add(new UiGroup()).Entity.Playing(Opening);

        var choice = canvas.Child("Choice").SetActive(false);
        // ToList creates the buttons now and once; a bare Select would make new ones on each pass.
        var buttons = director.Capsules.Select((_, index) => AddButton(choice, index, director)).ToList();
        // The hand hangs on the second button and swings 285 to either side, so at least two
        // capsules are needed.
        buttons[1].Entity.Child("Beckoning", at: new(0, -40, 0)).Looping(Beckoning).AddPointingHand(degrees: 25);
        canvas.Add(new FilmOverlay(director, choice, buttons));
    }

    protected override void OnLateFrame()
    {
        choice.SetActive(director.AwaitsChoice);
        for (var i = 0; i < buttons.Count; i++)
        {
            // Aims at the capsule's middle, 0.95 above its foot.
            var middle = director.Capsules[i].Transform.Position + (Vector3.UnitY * FeedCapsule.Height / 2);
            buttons[i].Transform.Position = new(Camera.Main?.ToScreen(middle) ?? default, 0);
        }
    }

    private static Button AddButton(Entity choice, int index, TutorialSceneController director)
    {
        var button = choice.AddPictureButton($"Capsule{index + 1}", null, (0, 0, 260, 440), () => director.ChooseBlorvi(index));
        var badge = button.Face.Entity.AddPlate("Badge", (Anchor.Top, 0, 10, 96, 96), UiColors.Green, radius: 28);
        badge.Floating(height: 6, seconds: 1.5f, lag: index / 3f).AddLabel($"{index + 1}", (0, 3, 70, 70), size: 54);
        // Index 0 answers to Digit1, matching the number on its badge.
        return button.WithKeys(Key.Digit1 + index);
    }
}
