namespace Glimmerfen.Engine;

/// <summary>Walks its entity to a destination on the scene's ground, if there is any, queuing behind other agents.</summary>
public sealed class WalkingAgent : Listed<WalkingAgent>
{
    public required float Speed { get; set; }

    public required float Radius { get; init; }

    /// <summary>Degrees per second at which it turns to face the way it walks.</summary>
    public float TurnSpeed { get; init; } = 360;

    public Vector3? Destination { get; set; }

    public bool IsStopped { get; set; }

    public bool UpdatesPosition { get; set; } = true;

    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Where the agent is. While it updates the position, that is wherever its entity has been put.</summary>
    public Vector3 NextPosition { get => UpdatesPosition ? Transform.Position : field; set; }

    /// <summary>Units per second, as it moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsOnGround => IsRunning && Ground is not null;

    internal override Phase? EnginePhase => Phase.Agents;

    private static WalkableGround? Ground => Running<WalkableGround>.Latest;

    /// <summary>Puts the agent on the ground at once and forgets its destination.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = NextPosition = Ground?.Nearest(position) ?? position;
        Destination = null;
    }

    private protected override void Advance()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || Destination is not { } destination || Ground is not { } ground || Time.Delta == 0)
        {
            return;
        }

        var (start, goal, stride) = (ground.Nearest(NextPosition), ground.Nearest(destination), Speed * Time.Delta);
        var position = start.MovedTowards(goal, stride);
        if (IsBlocked(position, goal))
        {
            return;
        }

        Velocity = (position - start) / Time.Delta;
        NextPosition = position;
        if (UpdatesPosition)
        {
            Transform.Position = position;
        }

        if (UpdatesRotation && goal != start)
        {
            Transform.Rotation = Transform.Rotation.TurnedTowards(Rotations.Look(goal - start), TurnSpeed * Time.Delta);
        }
    }

    /// <summary>Whether a step would bring it up against another of its layer that is ahead of it on the way.</summary>
    private bool IsBlocked(Vector3 step, Vector3 goal)
    {
        var agents = Running<WalkingAgent>.All;
        for (var i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            var isAhead = Vector3.Distance(other.NextPosition, goal) < Vector3.Distance(NextPosition, goal);
            var isTouching = Vector3.Distance(other.NextPosition, step) < Radius + other.Radius;
            if (isAhead && isTouching && other.IsRunning && other.Entity.Layer == Entity.Layer)
            {
                return true;
            }
        }

        return false;
    }
}
