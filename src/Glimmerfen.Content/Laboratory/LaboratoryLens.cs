namespace Glimmerfen.Content;

/// <summary>
/// Keeps the whole creature in the picture and clear of the shelves. The rules say from where it is seen and what is looked
/// at; the lens chooses the field of view, and for a giant steps back by as many times as it is larger.
/// </summary>
internal sealed class LaboratoryLens(LaboratoryController laboratory, Func<LaboratoryController, Framing> framing) : Component
{
    private const float MiddleHeight = 1.75f;
    private const float RoomPerPair = 0.5f;

    /// <summary>How far the picture's middle leans from the creature's toward the part that is being fitted.</summary>
    private const float Attention = 0.2f;

    // The shares of the way to go that are covered in each frame.
    private const float MovePace = 0.18f;
    private const float ZoomPace = 0.09f;

    private Vector3 _subject;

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

        var (creature, wanted) = (laboratory.BlorviBuild.Transform, WithRoomForWeapons(framing(laboratory)));
        var (position, rotation) = Rig.Eye ?? (Rig.Transform.Position, Rig.Transform.Rotation);
        if (Rig.Follow is not null)
        {
            var offset = (Rig.Transform.Position - creature.Position) * new Vector3(wanted.StepBack, 1, wanted.StepBack);
            position = Vector3.Lerp(position, creature.Position + (offset * creature.LocalScale), MovePace);
        }

        if (Rig.LookAt is { } target)
        {
            _subject = Vector3.Lerp(creature.ToWorld(Vector3.UnitY * MiddleHeight), target.Position, Attention);
        }

        var distance = Vector3.Distance(position, _subject) / creature.LocalScale.Y;
        var offCentre = new Vector3(wanted.AngleOf(wanted.Place.Y, distance), -wanted.AngleOf(wanted.Place.X, distance), 0);
        var aim = Rotations.Euler(Rotations.Look(_subject - position).ToEuler() + offCentre);
        Rig.Eye = (position, Rotations.Look(Vector3.UnitZ.Rotated(Quaternion.Slerp(rotation, aim, MovePace))));
        Rig.FieldOfView = float.Lerp(Rig.FieldOfView, 2 * wanted.AngleOf(Display.Height / 2f, distance), ZoomPace);
    }

    /// <summary>Weapons fan out in pairs, each pair above the last.</summary>
    private Framing WithRoomForWeapons(Framing bare) =>
        bare with { Height = bare.Height + (RoomPerPair * (laboratory.BlorviBuild.PlaceNumbers.LastIndexOf(true) / 2)) };
}
