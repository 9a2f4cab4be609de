/*
 * Notes the creature's starting pose, then stops its agent, makes its body kinematic, switches off
 * its animator, shows the parts hidden in first person and detaches its transform. Each step keeps
 * what it needs to be undone, as a release action, a SavedSwitches or a SavedPlace. Restore plays
 * these back once the orbit is over.
 */
namespace Glimmerfen.Game;

/// <summary>The player's creature, taken from all that usually moves or hides it until it is restored.</summary>
internal sealed class HeldCreature
{
    private readonly SavedPlace _place;
    private readonly SavedSwitches _switches = new();
    private readonly Action? _releaseAgent;
    private readonly Action? _releaseBody;

    public HeldCreature(PlayerBehaviour player, Blorvist rig)
    {
        Player = player;
        (StartPosition, StartRotation) = (Body.Position, Body.Rotation);
        // An agent that is off the ground is left alone, and Restore then has nothing to release
        // for it.
        _releaseAgent = player.Entity.Find<WalkingAgent>() is { IsOnGround: true } agent ? Hold(agent) : null;
        _releaseBody = player.Entity.Find<Body>() is { } body ? Hold(body) : null;
        _switches.Set(player.GetAnimatorHandler().Animator, enabled: false);
        ShowWhatFirstPersonHides(rig);
        _place = SavedPlace.Detach(Body);
    }

    public PlayerBehaviour Player { get; }

    public Transform Body => Player.Transform;

    public Vector3 StartPosition { get; }

    public Quaternion StartRotation { get; }

    public void Restore()
    {
        // The place comes first, because releasing the agent copies its transform's position into
        // NextPosition; the other way round, it would get the spot where the orbit left it.
        _place.Restore();
        _releaseAgent?.Invoke();
        _releaseBody?.Invoke();
        _switches.Restore();
    }

    /// <summary>Stops the agent, and returns the way to set it going as it was.</summary>
    private static Action Hold(WalkingAgent agent)
    {
        var before = (agent.IsStopped, agent.UpdatesPosition, agent.UpdatesRotation);
        (agent.IsStopped, agent.UpdatesPosition, agent.UpdatesRotation) = (true, false, false);
        return () =>
        {
            agent.NextPosition = agent.Transform.Position;
            (agent.IsStopped, agent.UpdatesPosition, agent.UpdatesRotation) = before;
        };
    }

    private static Action Hold(Body body)
    {
        var before = (body.IsKinematic, body.Velocity, body.AngularVelocity);
        body.IsKinematic = true;
        // Assigned from left to right, so the body has its old kinematic state back before its
        // velocities are written.
        return () => (body.IsKinematic, body.Velocity, body.AngularVelocity) = before;
    }

    private void ShowWhatFirstPersonHides(Blorvist rig)
    {
        foreach (var renderer in rig.ThirdPersonOnlyRenderers.Concat(rig.HeadMeshRenderer))
        {
            _switches.Set(renderer, enabled: true);
        }

        foreach (var piece in Player.ArmorObjects.SelectMany(armor => armor.Object))
        {
            _switches.Show(piece);
        }
    }
}
