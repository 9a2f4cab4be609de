/*
 * Moves frame time on once a frame, then lets physics time catch up in fixed steps. BeginFrame
 * comes first, then TryBeginPhysicsStep until it returns false, which also turns Delta and Now
 * back to frame time.
 */
namespace Glimmerfen.Engine;

/// <summary>Counts a world's frames and physics steps.</summary>
internal sealed class Clock
{
    private double _frameNow;
    private double _physicsNow;
    private float _frameDelta = Time.RealDelta;
    private bool _inPhysicsStep;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public float Delta => _inPhysicsStep ? Time.PhysicsStep : _frameDelta;

    public double Now => _inPhysicsStep ? _physicsNow : _frameNow;

    /// <summary>The one entity for which time passes while the rest is paused.</summary>
    public Entity? Overlay { get; private set; }

    public void PauseBeneath(Entity overlay)
    {
        Overlay = overlay;
        World.Current.Speakers.SetHeld(true);
    }

    public void BeginFrame()
    {
        if (Overlay is { IsDestroyed: true })
        {
            Overlay = null;
            World.Current.Speakers.SetHeld(false);
        }

        Frame++;
        _frameDelta = Overlay is null ? Time.RealDelta * Scale : Time.RealDelta;
        // Game time stands still beneath an overlay, even though Delta stays at the real value.
        _frameNow += Overlay is null ? _frameDelta : 0;
    }

    public bool TryBeginPhysicsStep()
    {
        // At scale 1 the first frame reaches 0.0167, short of 0.02, so no step runs; the second
        // reaches 0.0333 and gets one.
        _inPhysicsStep = _physicsNow + Time.PhysicsStep <= _frameNow;
        _physicsNow += _inPhysicsStep ? Time.PhysicsStep : 0;
        return _inPhysicsStep;
    }
}
