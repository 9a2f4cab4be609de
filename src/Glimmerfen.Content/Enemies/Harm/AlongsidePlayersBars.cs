namespace Glimmerfen.Content;

/// <summary>Shows a piece of UI on the screen only as far as the player's own bars show, and so hides it with them.</summary>
internal sealed class AlongsidePlayersBars(UiGroup group) : Component
{
    protected override void OnCreated() => group.Opacity = 0;

    protected override void OnLateFrame()
    {
        var bars = BlorviBuild.Instance.Exists() ? BlorviBuild.Instance.PlayerBehaviour.GetInputHandler().BarsObject : null;
        group.Opacity = bars is { IsActive: true } ? bars.Get<UiGroup>().Opacity : 0;
    }
}
