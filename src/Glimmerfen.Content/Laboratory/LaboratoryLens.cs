namespace Glimmerfen.Content;

/// <summary>
/// Keeps the whole creature in the picture and clear of the shelves. The rules say from where it is seen and what is looked
/// at; the lens chooses the field of view, and for a giant steps back by as many times as it is larger.
/// </summary>
internal sealed class LaboratoryLens(LaboratoryController laboratory, Func<LaboratoryController, Framing> framing) : Component
{
    private const float MiddleHeight = 1.75f;
    private const float RoomPerPair = 0.5f;

    /// <summary>From any nearer, a creature off the middle of the picture would seem to topple.</summary>
    private const float Nearest = 7;

    /// <summary>How far the picture's middle leans from the creature's toward the part that is being fitted.</summary>
    private const float Attention = 0.2f;

    // The shares of the way to go that are covered in each frame.
    private const float MovePace = 0.18f;
    private const float ZoomPace = 0.12f;

    private Vector3 _subject;
    private Framing _shown;

    private CameraRig Rig => laboratory.Camera;

    public static CameraRig AddCamera(Entity stage, Vector3 at, float pitch, float fieldOfView)
    {
        var turn = new Vector3(pitch, 0, 0);
        var camera = stage.Child("Camera", at, turn);
        camera.Add(new Camera { FieldOfView = fieldOfView, Range = (0.5f, 160) });
        camera.Add(new CameraDirector());
        return stage.Child("CameraRig", at, turn).Add(new CameraRig
        {
            FieldOfView = fieldOfView,
            Body = new OffsetBody { FollowOffset = new(0, 2.5f, 12), Damping = 0.5f },
            Aim = new FramingAim { KeepsFrame = true, Damping = 0.5f },
        });
    }

    protected override void OnLateFrame()
    {
        // The intro has the camera to itself.
        if (Rig.Eye is null && Rig.Follow is null)
        {
            return;
        }

        var creature = laboratory.BlorviBuild.Transform;
        var (position, rotation) = Rig.Eye ?? (Rig.Transform.Position, Rig.Transform.Rotation);
        if (Rig.Follow is not null)
        {
            position = Vector3.Lerp(position, StandpointFor(creature), MovePace);
        }

        if (Rig.LookAt is { } target)
        {
            _subject = Vector3.Lerp(creature.ToWorld(Vector3.UnitY * MiddleHeight), target.Position, Attention);
        }

        // The framing glides, not the angle, so that the creature keeps its size while the rig comes and goes.
        var distance = Vector3.Distance(position, _subject) / creature.LocalScale.Y;
        var before = Rig.Eye is null ? Framing.Through(Rig.FieldOfView, distance) : _shown;
        _shown = before.Toward(WithRoomForWeapons(framing(laboratory)), ZoomPace);

        var offCentre = new Vector3(_shown.AngleOf(_shown.Place.Y, distance), -_shown.AngleOf(_shown.Place.X, distance), 0);
        var aim = Rotations.Euler(Rotations.Look(_subject - position).ToEuler() + offCentre);
        Rig.Eye = (position, Rotations.Look(Vector3.UnitZ.Rotated(Quaternion.Slerp(rotation, aim, MovePace))));
        Rig.FieldOfView = 2 * _shown.AngleOf(Display.Height / 2f, distance);
    }

    private Vector3 StandpointFor(Transform creature)
    {
        var offset = Rig.Transform.Position - creature.Position;
        var onGround = offset.Flat().Normalized() * MathF.Max(offset.Flat().Length(), Nearest);
        return creature.Position + (onGround with { Y = offset.Y } * creature.LocalScale);
    }

    /// <summary>Weapons fan out in pairs, each pair above the last.</summary>
    private Framing WithRoomForWeapons(Framing bare) =>
        bare with { Height = bare.Height + (RoomPerPair * (laboratory.BlorviBuild.PlaceNumbers.LastIndexOf(true) / 2)) };
}
