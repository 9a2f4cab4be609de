/*
 * Adds up frame time once activated and, when the sum reaches Period, runs the subclass's Apply
 * and starts over.
 */
namespace Glimmerfen.Game;

/// <summary>A capsule that takes effect again and again once it is activated.</summary>
public abstract class PeriodicCapsule : CapsuleObject
{
    private bool _activated;

    public float CurrentTime { get; set; }

    protected abstract float Period { get; }

    public override void Activate() => _activated = true;

    protected abstract void Apply();

    protected override void OnFrame()
    {
        if (!_activated)
        {
            return;
        }

        if (CurrentTime >= Period)
        {
            // Starting from zero drops any overshoot, so one long frame gives one Apply, not
            // several.
            CurrentTime = 0;
            Apply();
        }
        else
        {
            CurrentTime += Time.Delta;
        }
    }
}
