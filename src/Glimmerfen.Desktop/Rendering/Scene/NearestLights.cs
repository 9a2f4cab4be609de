/*
 * Picks up to four running lights whose range touches the view, nearest to the eye first, and
 * writes them into the frame's uniforms. The sorted list stays behind for Reach, so Choose must
 * run before Reach is asked about the same picture.
 */
namespace Glimmerfen.Desktop;

/// <summary>The few point lights that shine in a picture.</summary>
internal sealed class NearestLights
{
    private const int Capacity = 4;

    /// <summary>A light dims over this distance before another takes its place, so that none pops.</summary>
    private const float Handover = 2;

    private readonly List<(Light Light, float Distance)> _lights = [];

    private int Count => Math.Min(_lights.Count, Capacity);

    public void Choose(Viewpoint viewpoint, ref FrameUniforms frame)
    {
        _lights.Clear();
        var all = Running<Light>.All;
        for (var i = 0; i < all.Count; i++)
        {
            var (light, position) = (all[i], all[i].Transform.Position);
            if (light is { IsRunning: true, Intensity: > 0, Range: > 0 }
                && viewpoint.Sees(Bounds.Around(position, new(light.Range))))
            {
                _lights.Add((light, Vector3.Distance(position, viewpoint.Eye)));
            }
        }

        _lights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var firstLeftOut = _lights.Count > Capacity ? _lights[Capacity].Distance : float.MaxValue;
        for (var i = 0; i < Count; i++)
        {
            var (light, distance) = _lights[i];
            // With the fifth light at 10, a chosen one at 9 gets (10 - 9) / 2, half its strength,
            // and one at 8 all of it. With four or fewer, none dims.
            var strength = light.Intensity * Scalar.Clamp01((firstLeftOut - distance) / Handover);
            // Places are relative to the eye; the division is sound because only ranges above 0
            // were let in.
            frame.LightPlaces[i] = new(light.Transform.Position - viewpoint.Eye, 1 / (light.Range * light.Range));
            frame.LightColors[i] = light.Color * new Color(strength, strength, strength);
        }
    }

    public bool Reach(Bounds bounds)
    {
        for (var i = 0; i < Count; i++)
        {
            if (bounds.DistanceTo(_lights[i].Light.Transform.Position) < _lights[i].Light.Range)
            {
                return true;
            }
        }

        return false;
    }
}
