namespace Glimmerfen.Game;

/// <summary>The way that the orbit-and-cut takes: out to the enemy's side, round it, and home.</summary>
public sealed class OrbitPath
{
    internal const float SweepDegrees = 180;

    private const float ShortestStep = 0.01f;
    private const float NegligibleSquare = 0.001f;

    public float OrbitRadius { get; set; } = 1.5f;

    public float TravelTime { get; init; } = 0.2f;

    public float TurnTime { get; init; } = 0.1f;

    /// <summary>The degrees by which the creature leans into the cut.</summary>
    public float ForwardTilt { get; init; } = 15;

    /// <summary>Faces the way round the enemy, leaning forward.</summary>
    public Quaternion GetOrbitRotation(Vector3 radial) =>
        Rotations.Look(Vector3.Cross(Vector3.UnitY, radial)) * Rotations.Euler(ForwardTilt, 0, 0);

    /// <summary>How much of a step is done, to be read once a frame; the last value is exactly 1.</summary>
    internal static IEnumerable<float> Progress(float seconds)
    {
        var duration = MathF.Max(seconds, ShortestStep);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed = MathF.Min(elapsed + Time.Delta, duration);
            yield return elapsed / duration;
        }
    }

    /// <summary>From the enemy to the point at which the orbit begins.</summary>
    internal Vector3 Radial(Vector3 enemyRight, Quaternion startRotation)
    {
        var side = enemyRight.Flat();
        var direction = side.LengthSquared() < NegligibleSquare ? Vector3.UnitX.Rotated(startRotation) : side;
        return direction.Normalized() * OrbitRadius;
    }

    internal IEnumerable<Wait> Approach(Transform body, Vector3 place, Vector3 radial) =>
        Travel(body, place, Rotations.Look(-radial), TravelTime);

    internal IEnumerable<Wait> Turn(Transform body, Quaternion rotation) => Travel(body, body.Position, rotation, TurnTime);

    internal IEnumerable<Wait> Return(Transform body, Vector3 home, Quaternion homeRotation)
    {
        var way = (home - body.Position).Flat();
        var heading = way.LengthSquared() > NegligibleSquare ? Rotations.Look(way) : body.Rotation;
        yield return Wait.For(Turn(body, heading));
        yield return Wait.For(Travel(body, home, heading, TravelTime));
        yield return Wait.For(Turn(body, homeRotation));
    }

    private static IEnumerable<Wait> Travel(Transform body, Vector3 position, Quaternion rotation, float duration)
    {
        var (fromPosition, fromRotation) = (body.Position, body.Rotation);
        foreach (var t in Progress(duration).Select(AbilitySaw.SmoothProgress))
        {
            body.Rotation = Quaternion.Slerp(fromRotation, rotation, t);
            body.Position = Vector3.Lerp(fromPosition, position, t);
            yield return Wait.Frame;
        }
    }
}
