namespace Glimmerfen.Engine;

/// <summary>A world's running tweens. Of two on the same value, the later one wins.</summary>
internal sealed class Tweens
{
    private readonly List<Tween> _running = [];

    public void Add(Tween tween) => _running.Add(tween);

    public void Advance()
    {
        // A tween begun by a completion waits for the next frame.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            Log.Guard(static tween => tween.Advance(), _running[i]);
        }

        _running.RemoveAll(static tween => tween.IsOver);
    }
}
