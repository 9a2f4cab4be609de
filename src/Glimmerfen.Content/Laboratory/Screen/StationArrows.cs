namespace Glimmerfen.Content;

/// <summary>The two arrows that lead from station to station, and the animator that slides them off the screen.</summary>
internal sealed record StationArrows(Button Left, Button Right, Animator Animator)
{
    private const string LeftDock = "LeftDock";
    private const string RightDock = "RightDock";

    private static readonly Clip Present = Clip.Loop(1.2f).Wave(RightDock, Channel.Move, new(6, 0, 0));
    private static readonly Clip Away = new Clip(0.1f).Move(LeftDock, (0, -260, 0, 0)).Move(RightDock, (0, 260, 0, 0));

    /// <summary>While <paramref name="lastShelf"/> is out, a sign tells that the right arrow leaves the laboratory.</summary>
    public static StationArrows Add(Entity canvas, Entity lastShelf)
    {
        var root = canvas.Child("Arrows");
        var left = root.Child(LeftDock)
            .AddIconButton("PreviousStation", Icons.Left, (Anchor.Left, 112, 0, 168, 168), UiColors.Blue)
            .WithKeyCap(Key.A, Key.Left);
        var right = root.Child(RightDock)
            .AddIconButton("NextStation", Icons.Right, (Anchor.Right, -112, 0, 168, 168), UiColors.Green)
            .WithKeyCap(Key.D, Key.Right);

        var sign = right.Entity.AddLabel(("FIGHT!", "В БОЙ!"), (-6, 126, 168, 64), size: 50, UiColors.Gold).Entity;
        right.Entity.Add(new ShownWhile(sign.Pulsing(0.07f).SetActive(false), () => lastShelf.IsActive));

        var animator = new Animator().Default(StationControls.HideBool, 1);
        var (away, present) = (animator.State("Away", Away), animator.State("Present", Present));
        away.To(present, Condition.Bool(StationControls.HideBool, false), fade: 0.2f);
        present.To(away, Condition.Bool(StationControls.HideBool), fade: 0.25f);
        return new(left, right, root.Add(animator));
    }
}
