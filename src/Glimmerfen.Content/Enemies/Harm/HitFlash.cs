namespace Glimmerfen.Content;

/// <summary>Makes a model glow for an instant when it is hit. A hail of hits only flickers, so the pose stays plain.</summary>
internal sealed class HitFlash(Entity model)
{
    private const float Seconds = 0.12f;
    private const float ShortestGap = 0.28f;

    private static readonly Color Heat = Palette.Ember.Mix(Palette.Cherry, 0.4f).WithAlpha(0.5f);

    private float _shownAt = float.NegativeInfinity;

    public void Show(int damage)
    {
        if (Time.Now - _shownAt >= ShortestGap)
        {
            _shownAt = Time.Now;
            model.Flash(Heat, Seconds);
        }
    }
}
