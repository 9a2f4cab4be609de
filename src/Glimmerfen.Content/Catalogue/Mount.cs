namespace Glimmerfen.Content;

/// <summary>A weapon place, as it is seen through the creature's eyes and as it is seen from outside.</summary>
/// <param name="Eye">Where the first-person camera rests.</param>
/// <param name="Shoulder">Where the weapon's tentacle leaves the body.</param>
/// <param name="Grip">Where the weapon is held in first person.</param>
/// <param name="Lean">The way in which the weapon points at rest in first person.</param>
/// <param name="Display">Where it is held for anyone else to see.</param>
/// <param name="DisplayPitch">The degrees by which it is raised there, so that six weapons make a fan.</param>
internal sealed record Mount(Vector3 Eye, Vector3 Shoulder, Vector3 Grip, Vector3 Lean, Vector3 Display, float DisplayPitch)
{
    /// <summary>So near the camera, a weapon at its full size would hide the enemy's wind-up.</summary>
    public const float FirstPersonScale = 0.56f;

    /// <summary>The longest side of a weapon in first person, so that the largest fits its corner of the picture.</summary>
    public const float FirstPersonSize = 0.32f;

    /// <summary>
    /// A gun that turns to the enemy points down the lane rather than across the picture, and so looks longer.
    /// </summary>
    public const float AheadShare = 0.7f;

    /// <summary>How far ahead of the eyes the weapons are held in first person.</summary>
    private const float Depth = 1;

    // Through the eyes, at rest, in the picture of a 16:9 window, whose width narrower windows keep: (x, y) is the slope of
    // the line from the eye to the middle of the weapon, and the lean is the way in which the weapon points. Three are held up
    // the right edge above the ultimate, and three up the left one above the defence buttons and below the bars: outside
    // every enemy's fists as they wind up, and clear of every button.
    private static readonly (Vector2 At, Vector3 Lean)[] Grips =
    [
        (new(1.77f, 0.28f), new(-0.45f, 1, 0)),
        (new(-1.7f, 0.22f), new(0.45f, 1, 0)),
        (new(1.77f, 0.53f), new(-0.45f, 1, 0)),
        (new(-1.7f, 0.6f), new(0.45f, 1, 0)),
        (new(1.77f, 0.78f), new(-0.45f, 1, 0)),
        (new(-1.7f, -0.15f), new(0.45f, 1, 0)),
    ];

    // From the eye, on the right, as the laboratory shows them: a fan of three on each side.
    private static readonly (Vector3 Display, float Pitch)[] Places =
    [
        (new(1.45f, -0.4f, 0.1f), 8),
        (new(1.4f, 0.35f, -0.35f), 24),
        (new(1.15f, 1, -0.7f), 42),
    ];

    /// <summary>1 on the creature's right, -1 on its left, as it is held in first person.</summary>
    public float Side => MathF.Sign(Grip.X - Eye.X);

    /// <summary>The side on which the laboratory shows it.</summary>
    public float DisplaySide => MathF.Sign(Display.X - Eye.X);

    /// <summary>The angles of a weapon at rest.</summary>
    public Vector3 Facing => Rotations.Look(Lean).ToEuler();

    /// <summary>The six places of a creature with this eye and right shoulder, right and left in turn for display.</summary>
    public static Mount[] Around(Vector3 eye, Vector3 shoulder, float room = 0) =>
    [..
        from index in Enumerable.Range(0, Grips.Length)
        let side = index % 2 == 0 ? Vector3.One : new(-1, 1, 1)
        let place = Places[index / 2]
        let display = place.Display + (Vector3.UnitX * room)
        let grip = Grips[index]
        select new Mount(
            eye,
            shoulder * side,
            eye + (new Vector3(grip.At, 1) * Depth),
            grip.Lean,
            eye + (display * side),
            place.Pitch),
    ];
}
