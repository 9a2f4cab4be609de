namespace Glimmerfen.Content;

/// <summary>
/// Keeps the whole creature in the picture and clear of the shelves. The rules say from which side it is seen and what
/// is looked at; the lens steps back along that line, and chooses the field of view.
/// </summary>
internal sealed class LaboratoryLens(LaboratoryController laboratory, Func<LaboratoryController, Framing> framing) : Component
{
    private const float MiddleHeight = 1.75f;

    /// <summary>How far the picture's middle leans from the creature's toward the part that is being fitted.</summary>
    private const float Attention = 0.2f;

    private const float CatchUpPerFrame = 0.09f;

    private Vector3 _subject;
    private Vector3? _eye;
    private Vector3 _angles;

    public static CameraRig AddCamera(Entity stage, Vector3 at, float pitch, float fieldOfView)
    {
        var turn = new Vector3(pitch, 0, 0);
        stage.Child("Camera", at, turn).Add(new Camera { FieldOfView = fieldOfView, Range = (0.5f, 160) }).Entity.Add(new CameraDirector());
        return stage.Child("CameraRig", at, turn).Add(new CameraRig
        {
            FieldOfView = fieldOfView,
            Body = new OffsetBody { FollowOffset = new(0, 2.5f, 12), Damping = 0.5f },
            Aim = new FramingAim { KeepsFrame = true, Damping = 0.5f },
        });
    }

    protected override void OnLateFrame()
    {
        var rig = laboratory.Camera;
        if (_eye is null && rig.Follow is null)
        {
            return;
        }

        var (creature, wanted) = (laboratory.BlorviBuild.Transform, framing(laboratory));
        var scale = creature.LocalScale.Y;
        var eye = _eye ?? BeginFrom(rig);
        if (rig.Follow is not null)
        {
            var away = (rig.Transform.Position - creature.Position).Flat().Normalized();
            eye = Vector3.Lerp(eye, creature.Position + (((away * wanted.Distance) + (Vector3.UnitY * wanted.Lift)) * scale), CatchUpPerFrame * 2);
        }

        if (rig.LookAt is { } target)
        {
            _subject = creature.Position with { Y = float.Lerp(creature.Position.Y + (MiddleHeight * scale), target.Position.Y, Attention) };
        }

        var slope = wanted.Height / wanted.Distance / Display.Height;
        var toSubject = _subject - eye;
        var pitch = Degrees(-toSubject.Y / toSubject.Flat().Length()) + Degrees(wanted.Place.Y * slope);
        var yaw = Degrees(toSubject.X / toSubject.Z) - Degrees(wanted.Place.X * slope);

        _eye = eye;
        _angles = Vector3.Lerp(_angles, new(pitch, yaw, 0), CatchUpPerFrame * 2);
        rig.FieldOfView = float.Lerp(rig.FieldOfView, 2 * Degrees(slope * Display.Height / 2), CatchUpPerFrame);
        rig.Eye = (eye, Rotations.Euler(_angles));
    }

    private static float Degrees(float slope) => float.RadiansToDegrees(MathF.Atan(slope));

    private Vector3 BeginFrom(CameraRig rig)
    {
        _angles = rig.Transform.EulerAngles with { X = Scalar.AngleBetween(0, rig.Transform.EulerAngles.X) };
        return rig.Transform.Position;
    }
}
