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
    /// <summary>So many weapons or fewer are held large and low; more go up the picture's sides.</summary>
    public const int MostHeldLow = 2;

    /// <summary>So near the camera, a weapon at its full size would hide the enemy's wind-up.</summary>
    public const float FirstPersonScale = 0.56f;

    /// <summary>The longest side of a weapon in first person, so that the largest fits its corner of the picture.</summary>
    public const float FirstPersonSize = 0.32f;

    /// <summary>
    /// A gun that turns to the enemy points down the lane rather than across the picture, and so looks longer.
    /// </summary>
    public const float AheadShare = 0.7f;

    private const float NarrowAspect = 4f / 3;
    private const float WideAspect = 16f / 9;

    /// <summary>How far ahead of the eyes the weapons are held in first person.</summary>
    private const float Depth = 1;

    /// <summary>
    /// How far out the picture's sides reach from the eyes, as a slope, for each unit of the window's width to its height:
    /// half the height of the first-person view, 100 degrees, as a slope.
    /// </summary>
    private const float SideSlope = 1.19f;

    // Through the eyes, at rest, in the picture of a 16:9 window: (x, y) is the slope of the line from the eye to the middle
    // of the weapon, and the lean is the way in which the weapon points. With three or more, three are held up the right edge
    // above the ultimate, and three up the left one above the defence buttons and below the bars, the lowest of them only
    // by a creature that holds six: outside every enemy's fists as they wind up, and clear of every button. A 4:3 window,
    // which sees as far to the sides and farther up and down, holds them as far apart as a 16:9 one does, and nearer its
    // edges: its fists, raised in the same picture with less room beside them, reach farther out toward the weapons.
    private static readonly (Vector2 At, float NarrowX, Vector3 Lean)[] Grips =
    [
        (new(1.77f, 0.3f), 1.85f, new(-0.45f, 1, 0)),
        (new(-1.72f, 0.154f), -1.88f, new(0.45f, 1, 0)),
        (new(1.77f, 0.59f), 1.85f, new(-0.45f, 1, 0)),
        (new(-1.72f, 0.55f), -1.88f, new(0.45f, 1, 0)),
        (new(1.77f, 0.92f), 1.85f, new(-0.45f, 1, 0)),
        (new(-1.72f, -0.24f), -1.88f, new(0.45f, 1, 0)),
    ];

    /// <summary>
    /// The longest side of a weapon held up a side, as a share of the picture's height, and how much larger than its
    /// first-person scale it may be held there.
    /// </summary>
    private const float EdgeSize = 0.12f;
    private const float EdgeScale = 3;

    // Through the eyes, with one or two weapons fitted, right and left: low on tentacles that rise from the bottom of the
    // picture, one either side of the enemy, between the defence buttons and the spells and under the warning signs. A 4:3
    // window sees as far to the sides as a 16:9 one but keeps its buttons their size, which leave room for only one weapon
    // between them: there the right one stands between the defence buttons and the spells, and the left one is held up the
    // picture's side, above the defence buttons and below the bars, left of the warning sign and of the enemy's fists, and
    // points across the picture a little downward: what its attack flings out goes toward the enemy's middle, below its
    // raised fists, rather than up over them.
    private static readonly (Vector2 At, Vector2 NarrowAt, Vector3 Lean, Vector3 NarrowLean, bool NarrowUpTheSide)[] LowGrips =
    [
        (new(0.37f, -0.81f), new(-0.27f, -1.12f), new(-0.45f, 1, 0), new(-0.45f, 1, 0), false),
        (new(-0.5f, -0.81f), new(-1.6f, -0.3f), new(0.45f, 1, 0), new(1, -0.3f, 0), true),
    ];

    /// <summary>How much larger than at the picture's sides a weapon is held low, in a 16:9 window and in a 4:3 one.</summary>
    private const float LowScale = 5;
    private const float NarrowLowScale = 4;

    /// <summary>The longest side of a weapon held low, as a share of the picture's height, in a 16:9 window and a 4:3 one.</summary>
    private const float LowSize = 0.22f;
    private const float NarrowLowSize = 0.16f;

    // From the eye, on the right, as the laboratory shows them: a fan of three on each side. In a level, watched from behind
    // over the shoulder, the upper two are carried lower, so that the fan rises no higher than the warning signs' feet.
    private static readonly (Vector3 Display, float Pitch, float CarriedHeight)[] Places =
    [
        (new(1.45f, -0.4f, 0.1f), 8, -0.4f),
        (new(1.4f, 0.35f, -0.35f), 24, 0.1f),
        (new(1.15f, 1, -0.7f), 42, 0.75f),
    ];

    /// <summary>Where it is held in a level for a camera outside the eyes to see, which is where the laboratory shows it but lower.</summary>
    public Vector3 Carried { get; init; } = Display;

    /// <summary>How much larger than its first-person scale a weapon may be held here, in a 16:9 window and in a 4:3 one.</summary>
    public float Scale { get; init; } = 1;

    public float NarrowScale { get; init; } = 1;

    /// <summary>The longest side of a weapon held here, as a share of the picture's height, in a 16:9 window and a 4:3 one.</summary>
    public float Size { get; init; } = float.PositiveInfinity;

    public float NarrowSize { get; init; } = float.PositiveInfinity;

    /// <summary>Whether a weapon held here is held large, low on a tentacle that rises from below, in a 16:9 window.</summary>
    public bool IsLow { get; init; }

    /// <summary>Whether a 4:3 window holds it up the picture's side instead, where it has room to be as large.</summary>
    public bool IsUpTheSideWhenNarrow { get; init; }

    /// <summary>Where it is held through the eyes in a 4:3 window.</summary>
    public Vector3 NarrowGrip { get; init; } = Grip;

    /// <summary>1 on the creature's right, -1 on its left, as it is held in first person.</summary>
    public float Side => MathF.Sign(Grip.X - Eye.X);

    /// <summary>The side on which the laboratory shows it.</summary>
    public float DisplaySide => MathF.Sign(Display.X - Eye.X);

    /// <summary>The way in which the weapon points at rest in first person where a window nearer 4:3 holds it up the side.</summary>
    public Vector3 NarrowLean { get; init; } = Lean;

    /// <summary>The angles of a weapon at rest in a window of this width to height.</summary>
    public Vector3 FacingFor(float aspect) => Rotations.Look(IsLowFor(aspect) ? Lean : NarrowLean).ToEuler();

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
            place.Pitch)
        {
            Carried = eye + ((display with { Y = place.CarriedHeight }) * side),
            Scale = EdgeScale,
            NarrowScale = EdgeScale,
            Size = EdgeSize,
            NarrowSize = EdgeSize,
            NarrowGrip = eye + (new Vector3(grip.NarrowX, grip.At.Y * WideAspect / NarrowAspect, 1) * Depth),
        },
    ];

    /// <summary>The two places in which one or two weapons are held low, on the right and on the left.</summary>
    public static Mount[] Low(Vector3 eye, Vector3 shoulder) =>
    [..
        from index in Enumerable.Range(0, LowGrips.Length)
        let side = index == 0 ? Vector3.One : new(-1, 1, 1)
        let grip = LowGrips[index]
        select new Mount(
            eye,
            shoulder * side,
            eye + (new Vector3(grip.At, 1) * Depth),
            grip.Lean,
            eye + (Places[0].Display * side),
            Places[0].Pitch)
        {
            IsLow = true,
            IsUpTheSideWhenNarrow = grip.NarrowUpTheSide,
            NarrowLean = grip.NarrowLean,
            Scale = LowScale,
            NarrowScale = NarrowLowScale,
            Size = LowSize,
            NarrowSize = NarrowLowSize,
            NarrowGrip = eye + (new Vector3(grip.NarrowAt, 1) * Depth),
        },
    ];

    /// <summary>The width to height of the window that the game is in now.</summary>
    public static float WindowAspect => Engine.Display.Current.Width / (float)Engine.Display.Height;

    /// <summary>Whether it is held low in a window of this width to height, nearer 4:3 or nearer 16:9.</summary>
    public bool IsLowFor(float aspect) => IsLow && !(IsUpTheSideWhenNarrow && IsNarrow(aspect));

    /// <summary>Whether a window of this width to height is nearer 4:3 than 16:9.</summary>
    public static bool IsNarrow(float aspect) => Wideness(aspect) < 0.5f;

    /// <summary>
    /// Where it is held through the eyes in a window of this width to height. One held up the side where a window is nearer
    /// 4:3 keeps as near that side as in a 4:3 window, and where it is held low, it is held as in a 16:9 one: it never
    /// stands between the two, over the defence buttons.
    /// </summary>
    public Vector3 GripFor(float aspect) => !IsUpTheSideWhenNarrow ? Vector3.Lerp(NarrowGrip, Grip, Wideness(aspect))
        : IsNarrow(aspect) ? NarrowGrip + (Vector3.UnitX * (Side * (aspect - NarrowAspect) * SideSlope * Depth))
        : Grip;

    /// <summary>How much larger than its first-person scale a weapon is held here in a window of this width to height.</summary>
    public float ScaleFor(float aspect) => float.Lerp(NarrowScale, Scale, HeldWideness(aspect));

    /// <summary>The longest side of a weapon held here, as a share of the picture's height, in a window of this shape.</summary>
    public float SizeFor(float aspect) => float.Lerp(NarrowSize, Size, HeldWideness(aspect));

    /// <summary>How it is sized in a window of this shape: as in a 4:3 one wherever it is held up the side instead.</summary>
    private float HeldWideness(float aspect) => IsUpTheSideWhenNarrow && IsNarrow(aspect) ? 0 : Wideness(aspect);

    /// <summary>0 in a 4:3 window, 1 in a 16:9 one and any wider, which sees as far above and below.</summary>
    private static float Wideness(float aspect) =>
        Scalar.Clamp01((aspect - NarrowAspect) / (WideAspect - NarrowAspect));
}
