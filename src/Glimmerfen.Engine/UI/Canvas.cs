namespace Glimmerfen.Engine;

/// <summary>The root of a tree of UI, drawn parents first. A canvas inside another is only a part of that one.</summary>
public sealed class Canvas : Listed<Canvas>
{
    /// <summary>Higher orders are drawn over lower ones; of equal orders, the one enabled last is on top.</summary>
    public int Order { get; init; }

    /// <summary>Stands in the world at its transform, which scales canvas units to world units, and takes no input.</summary>
    public bool InWorld { get; init; }

    /// <summary>Fills the whole screen, so that the world behind it need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>While it runs, the canvases that stand in the world are not drawn, so that none of them stands over it.</summary>
    public bool HidesInWorld
    {
        get;
        set
        {
            field = value;
            World.Current.Ui.Invalidate();
        }
    }

    internal bool IsRoot => Transform.Parent?.Entity.FindAbove<Canvas>() is null;

    /// <summary>Hands everything visible to a painter, back to front.</summary>
    public void Paint(IUiPainter painter) => Paint(Entity, painter, opacity: 1, Area.Everywhere);

    internal void LayOut() => LayOutChildren(Transform, InWorld ? Vector2.Zero : Display.Current.Size);

    internal void PinToScreen()
    {
        Transform.IgnoresParent = !InWorld && IsRoot;
        Transform.Origin = Transform.IgnoresParent ? new(Display.Current.Size / 2, 0) : Vector3.Zero;
    }

    protected override void OnCreated() => PinToScreen();

    private static void LayOutChildren(Transform parent, Vector2 size)
    {
        var layout = parent.Entity.Find<Layout>();
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Entity.Find<Box>() is not { } box)
            {
                LayOutChildren(child, size);
                continue;
            }

            var (min, max) = box.Anchor;
            box.ActualSize = box.Size + ((max - min) * size);
            child.Origin = layout is null ? new((((min + max) / 2) - new Vector2(0.5f)) * size, 0) : child.Origin;
            LayOutChildren(child, box.ActualSize);
        }

        layout?.Arrange(size);
    }

    private static void Paint(Entity entity, IUiPainter painter, float opacity, Area clip)
    {
        opacity *= entity.Find<UiGroup>()?.Opacity ?? 1;
        if (!entity.IsActive || opacity <= 0)
        {
            return;
        }

        var box = entity.Find<Box>();
        var placement = new Placement(entity.Transform, box?.ActualSize ?? default, opacity, clip);
        for (var i = 0; i < entity.Components.Count; i++)
        {
            switch (entity.Components[i])
            {
                case Image { IsRunning: true } image:
                    painter.Paint(image, placement);
                    break;
                case Label { IsRunning: true, Text.Length: > 0 } label:
                    painter.Paint(label, placement);
                    break;
                case ParticleEmitter { IsRunning: true } emitter:
                    painter.Paint(emitter, placement);
                    break;
            }
        }

        clip = box is { Clips: true } ? clip.Intersect(box.ScreenArea) : clip;
        for (var i = 0; i < entity.Transform.Children.Count; i++)
        {
            Paint(entity.Transform.Children[i].Entity, painter, opacity, clip);
        }
    }
}
