namespace Glimmerfen.Content;

/// <summary>A weapon place, as it is seen through the creature's eyes and as it is seen from outside.</summary>
/// <param name="Eye">Where the first-person camera rests.</param>
/// <param name="Shoulder">Where the weapon's tentacle leaves the body.</param>
/// <param name="Grip">Where the weapon is held in first person.</param>
/// <param name="Display">Where it is held for anyone else to see.</param>
/// <param name="DisplayPitch">The degrees by which it is raised there, so that six weapons make a fan.</param>
internal sealed record Mount(Vector3 Eye, Vector3 Shoulder, Vector3 Grip, Vector3 Display, float DisplayPitch)
{
    /// <summary>So near the camera, a weapon at its full size would hide the enemy's wind-up.</summary>
    public const float FirstPersonScale = 0.56f;

    // From the eye, on the right. The grips line the edge of the picture, clear of the enemy and of the buttons.
    private static readonly (Vector3 Grip, Vector3 Display, float Pitch)[] Places =
    [
        (new(1.3f, -0.5f, 1.05f), new(1.45f, -0.4f, 0.1f), 8),
        (new(1.85f, -0.06f, 1), new(1.4f, 0.35f, -0.35f), 24),
        (new(1.8f, 0.42f, 1), new(1.15f, 1, -0.7f), 42),
    ];

    private static readonly Vector3 Ahead = new(0, -0.3f, 6);

    /// <summary>1 on the creature's right, -1 on its left.</summary>
    public float Side => MathF.Sign(Grip.X);

    /// <summary>Whether it is about eye level or above, where enemies raise their fists.</summary>
    public bool IsHigh => Grip.Y > Eye.Y - 0.25f;

    /// <summary>The angles of a weapon at rest, turned in a little toward what lies ahead.</summary>
    public Vector3 Facing => Rotations.Look(Eye + Ahead - Grip).ToEuler();

    /// <summary>The six places, right and left in turn, of a creature with this eye and right shoulder.</summary>
    public static Mount[] Around(Vector3 eye, Vector3 shoulder, float room = 0) =>
    [..
        from place in Places
        from side in (Vector3[])[Vector3.One, new(-1, 1, 1)]
        let display = place.Display + (Vector3.UnitX * room)
        select new Mount(eye, shoulder * side, eye + (place.Grip * side), eye + (display * side), place.Pitch),
    ];
}
