/*
 * Builds two hints as templates that end in the same way: a card with advice on the canvas and a
 * ring of arrows on the floor. Each puts its visible things under a "Content" child, which the
 * entry and exit clips scale. AddExit gives the root an animator and a CanvasHider, and the
 * hider's trigger starts the exit, after which the hint destroys itself.
 */
namespace Glimmerfen.Content;

/// <summary>What tells a player who has not hurt the boss yet how to do it.</summary>
internal static class BossHints
{
    private const string OutTrigger = "Out";
    private const string Content = "Content";

    private static readonly Phrase Advice = (
        "Step inside the ring and stand still: your Blorvi attacks by itself!",
        "Войди в круг и остановись: Блорви атакует сам!");

    private static readonly Clip Arriving = new Clip(0.35f).PopIn(Content, 0.35f);
    private static readonly Clip Leaving = new Clip(0.3f).PopOut(Content);
    private static readonly Clip Beckoning = Clip.Loop(0.9f).Wave(Clip.Self, Channel.Scale, new(0.05f, 0, 0.05f));

    /// <summary>
    /// The outline's tip is at -0.6 and its notch at 0. Two chevrons in a row, repeated around
    /// eight directions, make sixteen, and they lie just outside the ring.
    /// </summary>
    private static readonly Model Chevrons = new Model().Add(
        Shapes.Slab(0.12f, (0, -0.6f), (0.8f, 0.2f), (0.8f, 0.7f), (0, 0), (-0.8f, 0.7f), (-0.8f, 0.2f))
            .Forward().Row(2, new(0, 0, 0.85f)).Moved(0, 0, BossFighting.RingRadius + 1.3f).Around(8),
        Palette.Acid.Glowing());

    public static Template<CanvasHider> Card { get; } = new("BossHint", root =>
    {
        root.Add(new Canvas { Order = (int)CanvasOrder.Banner });
        var panel = root.AddImage(Content, Plates.Panel, (Anchor.BottomRight, -320, 160, 580, 240)).Entity;
        panel.AddIcon(Icons.Sword, (Anchor.Left, 80, 4, 100, 100)).Entity.Pulsing(0.08f);
        panel.AddLabel(Advice, (55, 4, 410, 190), size: 38, wraps: true);
        return AddExit(root);
    });

    /// <summary>Arrows on the floor that point into the ring.</summary>
    public static Template<CanvasHider> Arrows { get; } = new("BossHintArrows", root =>
    {
        // The loop scales the inner child while the pop clips work on "Content", so the two do not
        // overwrite each other. The child's origin is the ring's centre, so scaling it slides the
        // arrows in and out.
        Chevrons.Build(root.Child(Content).Child("Chevrons"), isActor: false).Looping(Beckoning);
        return AddExit(root);
    });

    private static CanvasHider AddExit(Entity root)
    {
        // OutKey must name the trigger that the transition below waits for, or the hint would not
        // leave.
        var hider = root.Add(new CanvasHider { Animator = root.Add(new Animator()), OutKey = OutTrigger });
        var shown = hider.Animator.State("In", Arriving);
        shown.To(hider.Animator.State("Out", Leaving).AtEnd(hider.Destroy), Condition.Trigger(OutTrigger), fade: 0);
        return hider;
    }
}
