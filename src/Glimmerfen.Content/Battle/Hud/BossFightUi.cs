/*
 * Lays out the boss fight screen as one template: a joystick pad with key caps, a prompt above it
 * and a countdown pill. The handler is given the joystick and the countdown's label, and is what
 * the template returns. Alarm comes last because it needs the handler, the pill and the label;
 * each frame it reads the boss's timer through the handler and changes the label's colour and the
 * pill's scale, but not the text.
 */
namespace Glimmerfen.Content;

/// <summary>The screen of a boss fight: the joystick with the keys that stand in for it, and the countdown.</summary>
internal static class BossFightUi
{
    private const float PadSize = 320;
    private const float KnobSize = 136;
    private const int AlarmSeconds = 5;

    private static readonly Picture Pad = Drawing.Of(PadSize, PadSize, pen => pen
        .Fill(Figures.Oval(160, 160, 154, 154), UiColors.Ink.WithAlpha(0.55f))
        .Stroke(Figures.Oval(160, 160, 150, 150), 16, UiColors.Ink)
        .Stroke(Figures.Oval(160, 160, 150, 150), 6, UiColors.Blue.Lighter(0.4f), UiColors.Blue));

    /// <summary>
    /// X and Y are steps from the pad's centre, with Y upwards; AddJoystick multiplies them by 108,
    /// so W sits at (0, 108) and A at (-108, 0).
    /// </summary>
    private static readonly (Key Key, float X, float Y)[] KeyCaps =
        [(Key.W, 0, 1), (Key.A, -1, 0), (Key.S, 0, -1), (Key.D, 1, 0)];

    public static Template<BossFightUiHandler> Template { get; } = new("BossFightUi", root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.Screen });
        var joystick = AddJoystick(root);
        AddPrompt(root, joystick);
        var (pill, seconds) = AddCountdown(root);
        var handler = root.Add(new BossFightUiHandler { Joystick = joystick, Text = seconds });
        root.Add(new Alarm(handler, pill, seconds));
        return handler;
    });

    private static Joystick AddJoystick(Entity canvas)
    {
        var pad = canvas.AddImage("Joystick", Pad, (Anchor.BottomLeft, 240, 230, PadSize, PadSize)).Entity;
        foreach (var (key, x, y) in KeyCaps)
        {
            pad.AddKeyCap(key, Anchor.Centre, x * 108, y * 108);
        }

        var knob = pad.AddPlate("Knob", (0, 0, KnobSize, KnobSize), UiColors.Blue);
        // With these sizes the reach is (320 - 136) / 2 = 92, the distance at which the knob's rim
        // meets the pad's edge.
        return pad.Add(new Joystick { Knob = knob.Transform, Reach = (PadSize - KnobSize) / 2 });
    }

    /// <summary>Nothing before this fight has asked the player to move, so the joystick speaks up until it is used.</summary>
    private static void AddPrompt(Entity canvas, Joystick joystick)
    {
        var prompt = canvas.AddTrack("Prompt", (Anchor.BottomLeft, 240, 450, 420, 76));
        prompt.Pulsing().AddLabel(("Run from the beam!", "Беги от луча!"), Spot.Fill, size: 36, UiColors.Gold);
        // The prompt's own switch is part of the condition, so once the first push hides it, it
        // stays hidden when the joystick returns to zero.
        canvas.Add(new ShownWhile(prompt, () => prompt.IsSwitchedOn && joystick.Direction == Vector2.Zero));
    }

    private static (Entity Pill, Label Seconds) AddCountdown(Entity canvas)
    {
        var pill = canvas.AddTrack("Countdown", (Anchor.TopRight, -160, -72, 220, 84));
        pill.AddIcon(Icons.Clock, (Anchor.Left, 36, 0, 96, 96));
        return (pill, pill.AddLabel("", (34, 0, 130, 84), size: 52, UiColors.Gold, name: "SecondsLeft"));
    }

    /// <summary>The last seconds of the countdown turn red and throb at each tick, so that its end is seen coming.</summary>
    private sealed class Alarm(BossFightUiHandler handler, Entity pill, Label seconds) : Component
    {
        private const float Throb = 1.3f;
        private const float ThrobSeconds = 0.35f;

        private int? _shown;

        protected override void OnFrame()
        {
            // A missing handler, boss or timer makes this null, and null <= 5 is false, so the
            // text stays gold and nothing throbs.
            var left = handler.CombatHandler?.GetBoss()?.GetTimer()?.GetCurrentTime();
            var isNear = left <= AlarmSeconds;
            seconds.Color = isNear ? UiColors.Red : UiColors.Gold;
            // Throbs once for each new number: going from 6 to 5 starts one, and the later frames
            // that still read 5 do not restart it.
            if (isNear && left != _shown)
            {
                pill.Transform.LocalScale = new(Throb);
                pill.Transform.TweenScale(1, ThrobSeconds).Eased(Ease.OutBack);
            }

            _shown = left;
        }
    }
}
