namespace Glimmerfen.Content;

/// <summary>Fades the controls in whenever the HUD is shown, and away for good when the level is decided.</summary>
internal sealed class HudEntrance(UiGroup hud, UiGroup controls) : Component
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
        controls.Opacity = Scalar.MoveTowards(controls.Opacity, _isDecided ? 0 : hud.Opacity, Time.RealDelta / FadeSeconds);

    private void Leave() => _isDecided = true;
}
