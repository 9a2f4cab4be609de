namespace Glimmerfen.Content;

/// <summary>
/// Builds the steps of the tutorial: the scientist leans out of a box that keeps all input until it is dismissed, but for
/// the presses that its text names, which dismiss it once it has been typed and then do what they say.
/// </summary>
internal static class HintBox
{
    private const float Width = 1160;
    private const float Height = 280;

    /// <summary>The box's lower edge, counted from the point to which the rules raise it.</summary>
    private const float Foot = -194;

    /// <summary>At this size it fits between the defence and attack buttons of a wide screen.</summary>
    private const float BattleScale = 0.77f;

    /// <summary>How far a battle hint is raised where it does not fit between the buttons: its scientist then stands under the bars.</summary>
    private const float RaisedBy = 600;

    private static readonly Phrase Speaker = ("Dr. Mirebell", "Доктор Мирбелл");
    private static readonly Picture Shadow = new Stencil(point => MathF.Pow((1 - point.Y) / 2, 1.5f)) { Size = new(8, 128) };

    public static Template<TutorialStep> Step(string name, string voice, Phrase text, params Key[] named) =>
        PlainStep(name, voice, text, AddWideStand, named);

    /// <summary>A step in a smaller box, which leaves the enemy and the defence buttons in view.</summary>
    public static Template<TutorialStep> BattleStep(string name, string voice, Phrase text, params Key[] named) =>
        PlainStep(name, voice, text, AddBattleStand, named);

    /// <summary>A step that goes on to light up the button that its text names, which until then lies under its box.</summary>
    public static Template<TutorialStep> LightStep(string name, string voice, Objects target, Phrase text) =>
        new(name, root => Wire(root, static _ => false, new TutorialStepLight
        {
            Name = Speaker.Text,
            TextEN = text.English,
            TextRU = text.Russian,
            AudioName = voice,
            Sprite = TalkingPortrait.Silent,
            LightObject = Highlight.Add(root),
            Object = target,
            TutorialDialogueBox = AddBox(root, AddWideStand),
        }));

    private static Template<TutorialStep> PlainStep(
        string name, string voice, Phrase text, Func<Entity, Entity> addStand, Key[] named) =>
        new(name, root => Wire(root, control => control.Keys.Any(named.Contains), new TutorialStep
        {
            Name = Speaker.Text,
            TextEN = text.English,
            TextRU = text.Russian,
            AudioName = voice,
            Sprite = TalkingPortrait.Silent,
            TutorialDialogueBox = AddBox(root, addStand),
        }));

    private static TutorialStep Wire(Entity root, Func<Control, bool> isNamed, TutorialStep step)
    {
        var click = root.AddBox("Hint", Spot.Fill).Add(new Button()).WithKeys(Key.Space, Key.Enter);
        click.Clicked += step.OnClick;
        click.LetsThrough = control => step.IsTyped && isNamed(control);
        root.Add(new Canvas { Order = (int)CanvasOrder.Hint });
        root.Add(new ShownWhile(click.Entity, () => !step.DialogueBoxHided));
        return root.Add(step);
    }

    private static Entity AddWideStand(Entity slide)
    {
        slide.AddImage("Shadow", Shadow, (0, 0, Display.WidestWidth, 440), UiColors.Dim);
        return slide.Child("Stand", at: new(0, Foot, 0));
    }

    /// <summary>
    /// Between the defence and the attack buttons where a screen is wide enough for it; on a narrower one, above the
    /// warning signs and under the bars, since the hints name the keys that the buttons show.
    /// </summary>
    private static Entity AddBattleStand(Entity slide)
    {
        var halfWidth = Width * BattleScale / 2;
        var clearOfDefence = BattleHud.DefenceWidth + halfWidth - (Display.Current.Width / 2f);
        var clearOfAttacks = (Display.Current.Width / 2f) - BattleHud.AttacksWidth - halfWidth;
        var place = clearOfDefence <= clearOfAttacks ? new Vector3(MathF.Max(0, clearOfDefence), Foot, 0) : new(0, Foot + RaisedBy, 0);
        var stand = slide.Child("Stand", at: place);
        stand.Transform.LocalScale = new(BattleScale);
        return stand;
    }

    private static TutorialDialogueBox AddBox(Entity root, Func<Entity, Entity> addStand)
    {
        var slide = root.Child("DialogueBox", at: new(0, -Display.Height, 0));
        var panel = addStand(slide).AddImage("Panel", Plates.Panel, (0, Height / 2, Width, Height)).Entity;
        var portrait = TalkingPortrait.Add(panel, (Anchor.BottomLeft, 165, 218, 340, 400));

        // Nothing is pressed through the box, even where the hint lets the presses that it names through.
        panel.Get<Box>().BlocksPointer = portrait.Image.Entity.Get<Box>().BlocksPointer = true;
        var plate = panel.AddPlate("NamePlate", (Anchor.TopLeft, 505, 8, 380, 72), UiColors.Teal, radius: 26);
        var keyCap = panel.AddKeyCap(Key.Space, Anchor.BottomRight, -115, 62).Pulsing().SetActive(false);
        var box = root.Add(new TutorialDialogueBox
        {
            Name = plate.AddLabel("", (0, 3, 340, 56), size: 36),
            Text = panel.AddBox("Text", (158, -12, 794, 204))
                .Add(new Label { Size = 40, Outline = UiColors.Ink, Alignment = new(0, 1), Wraps = true }),
            Icon = portrait.Image,
            Panel = slide.Transform,
        });
        box.TextTyped += portrait.FallSilent;
        box.TextTyped += () => keyCap.SetActive(true);
        return box;
    }
}
