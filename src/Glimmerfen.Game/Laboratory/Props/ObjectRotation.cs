/*
 * Follows the pointer each frame and turns the creature that SetBlorvi last reported. A press
 * decides once whether a drag begins: it must miss the interface and hit the creature. Until the
 * release, horizontal movement then becomes yaw, wherever the pointer goes.
 */
namespace Glimmerfen.Game;

/// <summary>Lets the player turn the laboratory's creature by dragging across it, a degree for each pixel.</summary>
public sealed class ObjectRotation : Component
{
    private Transform? _target;
    private bool _isRotating;
    private Vector2 _lastMousePosition;

    protected override void OnEnabled() => SetBlorvi.Instance.BlorviSetted += SetTarget;

    protected override void OnDisabled() => SetBlorvi.Instance.BlorviSetted -= SetTarget;

    protected override void OnFrame()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerWentDown)
        {
            _isRotating = !IsPointerOverUIObject(GetEventSystemRaycastResults()) && IsOverTarget(pointer);
            _lastMousePosition = pointer;
        }

        if (Input.PointerWentUp)
        {
            _isRotating = false;
        }
        else if (_isRotating && _target is not null)
        {
            // Measured from the previous frame, not from the press, so the turns add up: moving
            // from X 100 to 112 yaws by 12.
            _target.LocalRotation *= Rotations.Yaw(pointer.X - _lastMousePosition.X);
            _lastMousePosition = pointer;
        }
    }

    private static Box? GetEventSystemRaycastResults() => World.Current.Ui.BoxAt(Input.PointerPosition);

    private static bool IsPointerOverUIObject(Box? topmost) => topmost is not null;

    /// <summary>
    /// False without a main camera or a hit. The collider must sit on the creature's own transform;
    /// one on a child does not count.
    /// </summary>
    private bool IsOverTarget(Vector2 pointer) =>
        Camera.Main is { } camera && Physics.Raycast(camera.RayThrough(pointer)) is { } hit && hit.Collider.Transform == _target;

    // The laboratory's controller has answered the same signal already, and spawned the creature.
    private void SetTarget(Template<BlorviBuild> blorviBuild) => _target = SetBlorvi.Instance.BlorviBuild?.Transform;
}
