/*
 * Draws lightning as a chain of line renderers, made once in OnCreated and only moved afterwards.
 * Fork lays the chain when the entity is enabled, so no stale path shows, and again on every third
 * frame; in between the lines stay put even if either end moves.
 */
namespace Glimmerfen.Content;

/// <summary>A jagged bolt from somewhere to its own entity, which takes a new path every few frames.</summary>
internal sealed class CracklingArc(Transform source, Color color) : Component
{
    private const int Segments = 6;
    private const int FramesPerPath = 3;
    private const float Jitter = 0.4f;

    private LineRenderer[] _lines = [];

    protected override void OnCreated() =>
        _lines = [.. Enumerable.Range(0, Segments).Select(_ => Entity.Add(new LineRenderer { Color = color, Width = 0.16f }))];

    protected override void OnEnabled() => Fork();

    protected override void OnLateFrame()
    {
        if (Time.Frame % FramesPerPath == 0)
        {
            Fork();
        }
    }

    private void Fork()
    {
        var corner = source.Position;
        for (var i = 0; i < _lines.Length; i++)
        {
            // With six segments the fractions run 1/6, 2/6 up to 1. Each corner is carried into
            // the next line's start, so the chain has no gaps, and the last corner is jittered
            // too.
            var straight = Vector3.Lerp(source.Position, Transform.Position, (i + 1f) / Segments);
            _lines[i].Start = corner;
            corner = straight + (Chance.Decor.InCube() * Jitter);
            _lines[i].End = corner;
        }
    }
}
