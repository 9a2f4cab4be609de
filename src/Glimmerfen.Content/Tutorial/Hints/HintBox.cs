namespace Glimmerfen.Content;

/// <summary>
/// Builds the steps of the tutorial: the scientist leans out of a box that keeps all input until it is dismissed.
/// </summary>
public static class HintBox
{
    private const string ClickArea = "Hint";

    private static readonly Phrase Speaker = ("Dr. Mirebell", "Доктор Тинкин");
    private static readonly Picture Portrait = Model.Picture(() => ScientistModel.Model, turn: new(0, -20, 0), size: 540);

    private static readonly Picture Shadow = new Stencil(point => MathF.Pow((1 - point.Y) / 2, 1.5f)) { Size = new(8, 128) };

    private static readonly Clip Talking = Clip.Loop(1.2f)
        .Wave(Clip.Self, Channel.Scale, new(-0.008f, 0.016f, 0), cycles: 5)
        .Wave(Clip.Self, Channel.Turn, new(0, 0, 1.5f));

    private static readonly Clip Listening = Clip.Loop(3).Wave(Clip.Self, Channel.Move, new(0, 4, 0));

    public static Template<TutorialStep> Step(string name, string voice, Phrase text) => new(name, root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.Hint });
        return Wire(root, new TutorialStep
        {
            Name = Speaker.Text,
            TextEN = text.English,
            TextRU = text.Russian,
            AudioName = voice,
            Sprite = Portrait,
            TutorialDialogueBox = AddBox(root),
        });
    });

    public static Template<TutorialStep> LightStep(string name, string voice, Objects target, Phrase text) => new(name, root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.Hint });
        return Wire(root, new TutorialStepLight
        {
            Name = Speaker.Text,
            TextEN = text.English,
            TextRU = text.Russian,
            AudioName = voice,
            Sprite = Portrait,
            LightObject = Highlight.Add(root),
            Object = target,
            TutorialDialogueBox = AddBox(root),
        });
    });

    private static TutorialStep Wire(Entity root, TutorialStep step)
    {
        var click = root.AddBox(ClickArea, Spot.Fill).Add(new Button()).WithKeys(Key.Space, Key.Enter);
        click.Clicked += step.OnClick;
        step.TutorialDialogueBox.Hided += () => click.Entity.SetActive(false);
        return root.Add(step);
    }

    private static TutorialDialogueBox AddBox(Entity root)
    {
        var slide = root.Child("DialogueBox", at: new(0, -Display.Height, 0));
        slide.AddImage("Shadow", Shadow, (0, 0, Display.WidestWidth, 440), UiColors.Dim);
        var panel = slide.AddImage("Panel", Plates.Panel, (0, -54, 1160, 280)).Entity;

        var window = panel.AddBox("Window", (Anchor.BottomLeft, 165, 218, 340, 400), clips: true);
        window.AddImage("Glow", Sprites.Glow, (0, -70, 340, 340), Palette.Teal);
        var portrait = window.AddIcon(null, (0, -125, 540, 540), "Portrait");
        var mood = portrait.Entity.Add(new Animator());
        mood.State("Talking", Talking).To(mood.State("Listening", Listening), Condition.Trigger("Typed"));

        Spot plateSpot = (Anchor.TopLeft, 505, 8, 380, 72);
        var plate = panel.AddImage("NamePlate", Plates.Face(UiColors.Teal, plateSpot.Size, radius: 26), plateSpot).Entity;
        var keyCap = panel.AddKeyCap(Key.Space, Anchor.BottomRight, -115, 62).Pulsing().SetActive(false);
        var box = root.Add(new TutorialDialogueBox
        {
            Name = plate.AddLabel("", (0, 3, 340, 56), size: 36),
            Text = panel.AddBox("Text", (150, -12, 810, 204))
                .Add(new Label { Size = 40, Outline = UiColors.Ink, Alignment = new(0, 1), Wraps = true }),
            Icon = portrait,
            Panel = slide.Transform,
        });
        box.TextTyped += () => mood.SetTrigger("Typed");
        box.TextTyped += () => keyCap.SetActive(true);
        return box;
    }
}
