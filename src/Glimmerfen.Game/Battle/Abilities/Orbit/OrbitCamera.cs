/*
 * Keeps a base pose that only the blends change, and in Update writes that pose plus the shake to
 * the real camera. Frame and ReturnCamera are sequences the caller must step through, with Update
 * called every frame for their progress to be seen. The constructor switches off the camera's
 * usual controllers and detaches it; Restore undoes both.
 */
namespace Glimmerfen.Game;

/// <summary>The main camera, borrowed from the battle for the length of an orbit-and-cut.</summary>
internal sealed class OrbitCamera
{
    private const float ShakeRiseSeconds = 0.15f;
    private const float KickFadePerSecond = 8;
    private const float KickStrength = 0.5f;

    private readonly Camera _camera;
    private readonly OrbitView _view;
    private readonly SavedPlace _place;
    private readonly SavedSwitches _switches = new();
    private readonly float _originalFov;
    /// <summary>
    /// The pose without shake. Adding the shake to this, and not to the camera's own transform,
    /// keeps it from piling up frame after frame.
    /// </summary>
    private Vector3 _basePosition;
    private Quaternion _baseRotation;
    private float _baseFov;
    private float _shakeWeight;
    private float _hitImpulse;

    public OrbitCamera(Camera camera, OrbitView view)
    {
        (_camera, _view, _originalFov) = (camera, view, camera.FieldOfView);
        (_basePosition, _baseRotation, _baseFov) = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        _switches.Set(camera.Entity.Find<CameraDirector>(), enabled: false);
        _switches.Set(CameraController.Instance, enabled: false);
        _place = SavedPlace.Detach(camera.Transform);
    }

    public IEnumerable<Wait> Frame(Vector3 from, Vector3 subject) =>
        BlendCamera(from, Rotations.Look(subject - from), _view.AbilityFieldOfView);

    /// <summary>
    /// The saved place is read when this is called, so the blend heads for where its parent has it
    /// at that moment.
    /// </summary>
    public IEnumerable<Wait> ReturnCamera() => BlendCamera(_place.Position, _place.Rotation, _originalFov);

    /// <summary>Jolts the shake for a moment, as a tick lands.</summary>
    public void Kick() => _hitImpulse = 1;

    public void Update(bool shaking)
    {
        // Fades the shake in and out over 0.15 seconds; a frame of 0.03 seconds moves the weight
        // by 0.2.
        _shakeWeight = Scalar.MoveTowards(_shakeWeight, shaking ? 1 : 0, Time.Delta / ShakeRiseSeconds);
        // A kick fades from 1 to 0 in an eighth of a second, and at its height makes the shake
        // half as strong again.
        _hitImpulse = Scalar.MoveTowards(_hitImpulse, 0, KickFadePerSecond * Time.Delta);

        var t = Time.Now * _view.ShakeFrequency;
        var noise = new Vector3(Noise.Signed(t, 11.3f), Noise.Signed(31.7f, t), Noise.Signed(t, 72.1f));
        var shake = noise * _shakeWeight * (1 + (KickStrength * _hitImpulse));
        var tilt = new Vector3(shake.Y, shake.X, shake.Z / 2) * _view.ShakeRotation;
        _camera.Transform.Position = _basePosition + (shake * _view.ShakePosition).Rotated(_baseRotation);
        _camera.Transform.Rotation = _baseRotation * Rotations.Euler(tilt);
        _camera.FieldOfView = _baseFov;
    }

    public void Restore()
    {
        _place.Restore();
        _camera.FieldOfView = _originalFov;
        _switches.Restore();
    }

    private IEnumerable<Wait> BlendCamera(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        // Starts from the base pose, so a blend takes up where the last one ended, without any
        // shake in it.
        var (fromPosition, fromRotation, fromFov) = (_basePosition, _baseRotation, _baseFov);
        foreach (var t in OrbitPath.Progress(_view.CameraBlendTime).Select(AbilitySaw.SmoothProgress))
        {
            _basePosition = Vector3.Lerp(fromPosition, position, t);
            _baseRotation = Quaternion.Slerp(fromRotation, rotation, t);
            _baseFov = float.Lerp(fromFov, fieldOfView, t);
            yield return Wait.Frame;
        }
    }
}
