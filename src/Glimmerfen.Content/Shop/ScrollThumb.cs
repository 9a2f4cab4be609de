namespace Glimmerfen.Content;

/// <summary>Slides a mark, which hangs on a scroll view's top edge, to show how far the view is scrolled.</summary>
internal sealed class ScrollThumb(ScrollView view, Image thumb) : Component
{
    private const float Margin = 20;

    protected override void OnLateFrame()
    {
        thumb.Enabled = view.Range > 0;
        if (thumb.Enabled)
        {
            var reach = Margin + (thumb.Entity.Get<Box>().ActualSize.Y / 2);
            var depth = float.Lerp(reach, Entity.Get<Box>().ActualSize.Y - reach, view.Offset / view.Range);
            thumb.Transform.LocalPosition = thumb.Transform.LocalPosition with { Y = -depth };
        }
    }
}
