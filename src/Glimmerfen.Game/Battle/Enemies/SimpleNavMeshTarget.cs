/*
 * Copies the target's position into the agent each frame, so a moving target is followed.
 */
namespace Glimmerfen.Game;

/// <summary>Makes an agent follow a target until its own death.</summary>
public sealed class SimpleNavMeshTarget : Component
{
    public required Transform Target { get; init; }

    public required WalkingAgent Agent { get; init; }

    private HealthHandler Health => field ??= Entity.Get<HealthHandler>();

    protected override void OnFirstFrame() => Health.OnDeath += DeathHandler;

    protected override void OnFrame() => Agent.Destination = Target.Position;

    private void DeathHandler()
    {
        // OnFrame goes on setting the destination after death, so this flag is what ends the
        // chase.
        Agent.IsStopped = true;
        Health.OnDeath -= DeathHandler;
    }
}
