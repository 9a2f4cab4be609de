namespace Glimmerfen.Content;

/// <summary>Fades a piece of the HUD in after the group that it follows, and away for good when the level is decided.</summary>
internal sealed class HudFade(UiGroup piece, UiGroup? follows = null) : Component
{
    private const float FadeSeconds = 0.2f;

    private bool _isDecided;

    protected override void OnFirstFrame()
    {
        var player = Entity.FindAbove<PlayerBehaviour>()!;
        player.OnWin += Leave;
        player.OnBossWin += Leave;
        player.GetHealthHandler().OnDeath += Leave;
    }

    protected override void OnFrame() =>
        piece.Opacity = Scalar.MoveTowards(piece.Opacity, _isDecided ? 0 : follows?.Opacity ?? 1, Time.RealDelta / FadeSeconds);

    private void Leave() => _isDecided = true;
}
