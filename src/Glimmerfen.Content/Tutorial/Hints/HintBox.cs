namespace Glimmerfen.Content;

/// <summary>
/// Builds the steps of the tutorial: the scientist leans out of a box that keeps all input until it is dismissed, but for
/// the presses that its text names, which dismiss it once it has been typed and then do what they say.
/// </summary>
internal static class HintBox
{
    /// <summary>The box's lower edge, counted from the point to which the rules raise it.</summary>
    private const float Foot = -194;

    /// <summary>At this size it fits between the defence and attack buttons of a wide screen.</summary>
    private const float BattleScale = 0.77f;

    private static readonly Phrase Speaker = ("Dr. Mirebell", "Доктор Мирбелл");
    private static readonly Picture Shadow = new Stencil(point => MathF.Pow((1 - point.Y) / 2, 1.5f)) { Size = new(8, 128) };

    /// <summary>A step that keeps every press until it is dismissed.</summary>
    public static Template<TutorialStep> Step(string name, string voice, Phrase text) =>
        PlainStep(name, voice, text, AddWideStand, []);

    /// <summary>A step in a smaller box, which leaves the enemy and the defence buttons in view.</summary>
    public static Template<TutorialStep> BattleStep(string name, string voice, Phrase text, params Key[] named) =>
        PlainStep(name, voice, text, AddBattleStand, named);

    /// <summary>A step that goes on to light up the button that its text names, which a press may reach through it too.</summary>
    public static Template<TutorialStep> LightStep(string name, string voice, Objects target, Phrase text) =>
        new(name, root => Wire(root, static (step, control) => step.Names(control), new TutorialStepLight
        {
            Name = Speaker.Text,
            TextEN = text.English,
            TextRU = text.Russian,
            AudioName = voice,
            Sprite = TalkingPortrait.Silent,
            LightObject = Highlight.Add(root),
            Object = target,
            TutorialDialogueBox = AddBox(root, slide => AddPlacedStand(slide, largest: 1, () => [])),
        }));

    private static Template<TutorialStep> PlainStep(
        string name, string voice, Phrase text, Func<Entity, Entity> addStand, Key[] named) =>
        new(name, root => Wire(root, (_, control) => control.Keys.Any(named.Contains), new TutorialStep
        {
            Name = Speaker.Text,
            TextEN = text.English,
            TextRU = text.Russian,
            AudioName = voice,
            Sprite = TalkingPortrait.Silent,
            TutorialDialogueBox = AddBox(root, addStand),
        }));

    private static TStep Wire<TStep>(Entity root, Func<TStep, Control, bool> names, TStep step)
        where TStep : TutorialStep
    {
        var click = root.AddBox("Hint", Spot.Fill).Add(new Button()).WithKeys(Key.Space, Key.Enter);
        click.Clicked += step.OnClick;
        click.LetsThrough = control => step.IsTyped && names(step, control);
        root.Add(new Canvas { Order = (int)CanvasOrder.Hint });
        root.Add(new ShownWhile(click.Entity, () => !step.DialogueBoxHided));
        return root.Add(step);
    }

    private static Entity AddWideStand(Entity slide)
    {
        slide.AddImage("Shadow", Shadow, (0, 0, Display.WidestWidth, 440), UiColors.Dim);
        return slide.Child("Stand", at: new(0, Foot, 0));
    }

    private static Entity AddBattleStand(Entity slide) => AddPlacedStand(slide, BattleScale, DuelView.KeptInView);

    /// <summary>A stand that finds its own place and shape, clear of the buttons and of what the lesson shows.</summary>
    private static Entity AddPlacedStand(Entity slide, float largest, Func<IEnumerable<Area>> lesson)
    {
        var stand = slide.Child("Stand", at: new(0, Foot, 0));
        stand.Transform.LocalScale = new(largest);
        slide.Transform.Parent!.Entity.Add(new HintPlace(stand.Transform, largest, lesson));
        return stand;
    }

    private static TutorialDialogueBox AddBox(Entity root, Func<Entity, Entity> addStand)
    {
        var slide = root.Child("DialogueBox", at: new(0, -Display.Height, 0));
        var form = HintForm.Long;
        var panel = addStand(slide).AddImage("Panel", Plates.Panel, (0, form.Size.Y / 2, form.Size.X, form.Size.Y)).Entity;
        var portrait = TalkingPortrait.Add(panel, form.Portrait);

        // Nothing is pressed through the box, even where the hint lets the presses that it names through, until it slides
        // away: a key held to dismiss it may be joined by another whose button the sliding box passes over.
        Box[] blocking = [panel.Get<Box>(), portrait.Image.Entity.Get<Box>()];
        Array.ForEach(blocking, part => part.BlocksPointer = true);
        var plate = panel.AddPlate("NamePlate", form.NamePlate, UiColors.Teal, radius: 26);
        var keyCap = panel.AddKeyCap(Key.Space, Anchor.BottomRight, -115, 62).Pulsing().SetActive(false);
        var box = root.Add(new TutorialDialogueBox
        {
            Name = plate.AddLabel("", form.Name, size: 36, name: "Name"),
            Text = panel.AddBox("Text", form.Text)
                .Add(new Label { Size = 40, Outline = UiColors.Ink, Alignment = new(0, 1), Wraps = true }),
            Icon = portrait.Image,
            Panel = slide.Transform,
        });
        box.TextTyped += portrait.FallSilent;
        box.TextTyped += () => keyCap.SetActive(true);
        box.HideStarted += () => Array.ForEach(blocking, part => part.BlocksPointer = false);
        return box;
    }
}
