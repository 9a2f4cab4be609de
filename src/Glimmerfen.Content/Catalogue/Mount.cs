namespace Glimmerfen.Content;

/// <summary>A weapon place: where its tentacle leaves the body, where it grips, and the point that the weapon is turned to.</summary>
public sealed record Mount(Vector3 Shoulder, Vector3 Grip, Vector3 Target, float Size)
{
    // Seen from the eye these frame the picture: low, wide and high on either side, and never in front of the enemy.
    private static readonly Vector3[] RightGrips = [new(1.1f, -0.72f, 1.05f), new(1.72f, -0.1f, 0.95f), new(1.5f, 0.68f, 0.9f)];
    private static readonly Vector3 UsualTarget = new(0, -0.4f, 4.2f);

    /// <summary>1 on the creature's right, -1 on its left.</summary>
    public float Side => MathF.Sign(Grip.X);

    /// <summary>The angles of something at the grip that faces the target.</summary>
    public Vector3 Facing => Rotations.Look(Target - Grip).ToEuler();

    /// <summary>Six places, right and left in turn, about the first-person camera at <paramref name="eye"/>.</summary>
    public static Mount[] Around(Vector3 eye, Vector3 shoulder, float size = 1) =>
    [..
        from grip in RightGrips
        from side in (Vector3[])[Vector3.One, new(-1, 1, 1)]
        select new Mount(shoulder * side, eye + (grip * side * size), eye + UsualTarget, size),
    ];
}
