namespace Glimmerfen.Content;

/// <summary>
/// Fades a damage number out quickly over what its leap shows, then removes it: a later number has taken its place, and
/// pops in there meanwhile.
/// </summary>
public sealed class GivingWay : Component
{
    public const float Seconds = 0.1f;

    private float _left = Seconds;

    protected override void OnLateFrame()
    {
        _left -= Time.Delta;
        if (_left <= 0)
        {
            Entity.Destroy();
            return;
        }

        Entity.Get<UiGroup>().Opacity *= _left / Seconds;
    }
}
