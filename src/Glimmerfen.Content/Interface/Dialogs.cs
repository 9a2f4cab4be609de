namespace Glimmerfen.Content;

/// <summary>Builds modal dialogs, and the motion with which they come and go.</summary>
internal static class Dialogs
{
    public const string OutTrigger = AdPopUpHandler.OutTrigger;

    private const string DimName = "Dim";
    private const string DialogName = "Dialog";

    public static readonly Spot CloseSpot = (Anchor.TopRight, -26, -22, 104, 104);

    private static readonly Clip Opening = new Clip(0.3f)
        .Fade(DimName, (0, 0), (0.2f, 1))
        .Fade(DialogName, (0, 0), (0.1f, 1))
        .Scale(DialogName, (0, 0.6f), (0.3f, 1, Ease.OutBack));

    private static readonly Clip Closing = new Clip(0.2f)
        .Fade(DimName, (0.2f, 0))
        .Fade(DialogName, (0.1f, 1), (0.2f, 0))
        .Scale(DialogName, (0.2f, 0.6f, Ease.InBack));

    extension(Entity parent)
    {
        /// <summary>Darkens the screen and keeps all input from what lies behind.</summary>
        public Entity AddDim(string name = DimName) =>
            parent.AddImage(name, null, Spot.Fill, UiColors.Dim).Entity.Blocking().Add(new UiGroup()).Entity;

        /// <summary>
        /// A panel in the middle of the screen. Its title, the label "Title", lies on a plate across its top edge.
        /// </summary>
        public Entity AddDialog(Phrase title, float width, float height, Color? color = null, string name = DialogName)
        {
            var panel = parent.AddPanel(name, (0, -20, width, height)).Add(new UiGroup()).Entity;
            Spot spot = (Anchor.Top, 0, -4, MathF.Min(width - 220, 680), 112);
            var plate = panel.AddPlate("TitlePlate", spot, color ?? UiColors.Violet, radius: 40);
            plate.AddLabel(title, (0, 4, spot.Size.X - 70, 80), size: 56, name: "Title");
            return panel;
        }

        /// <summary>Makes this entity a canvas with a dim and a dialog, and returns the dialog.</summary>
        public Entity AddModal(
            Phrase title, float width, float height, Color? color = null, CanvasOrder order = CanvasOrder.Dialog)
        {
            parent.Add(new Canvas { Order = (int)order });
            parent.AddDim();
            return parent.AddDialog(title, width, height, color);
        }

        /// <summary>The red cross on a panel's top right corner, which Esc presses too.</summary>
        public Button AddCloseButton(string name, Action? clicked = null) =>
            parent.AddIconButton(name, Icons.Cross, CloseSpot, UiColors.Red, clicked).WithKeys(Key.Escape);

        /// <summary>
        /// Pops the "Dim" and "Dialog" below this entity in whenever it is activated, and out on <see cref="OutTrigger"/>,
        /// after which <paramref name="closed"/> is called.
        /// </summary>
        public Animator AddPopAnimator(Action? closed = null)
        {
            var animator = new Animator();
            var shown = animator.State("In", Opening).At(0, () => Sound.Play("ui_pop"));
            shown.To(animator.State("Out", Closing).AtEnd(() => closed?.Invoke()), Condition.Trigger(OutTrigger), fade: 0);
            return parent.Add(animator);
        }
    }
}
