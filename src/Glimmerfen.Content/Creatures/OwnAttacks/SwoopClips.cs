/*
 * Builds five clips over the creature's shared living motion, all of them when an instance is
 * constructed. Swoop plays them as animator states and as the grab move, and hangs its timed calls
 * on the public constants. The private heights are shared so that one clip can take over where
 * another leaves the figure.
 */
namespace Glimmerfen.Content;

/// <summary>The lens titan's flight, landing and grab.</summary>
internal sealed class SwoopClips(CreatureClips shared)
{
    /// <summary>
    /// Seconds from the start of a clip: this one belongs to Land, the next two to Grab. Changing
    /// one moves the pose and Swoop's call together.
    /// </summary>
    public const float Touchdown = 0.32f;
    public const float Seized = 0.4f;
    public const float Slammed = 1.7f;

    private const float Cruising = 1.9f;
    /// <summary>
    /// Both the end of TakeOff and the start of Land, as well as the height of Skim.
    /// </summary>
    private const float Skimming = 1.3f;
    private const float Summit = 1.45f;
    private const float GrabSeconds = 2.3f;

    private static readonly ArmPose Swept = new(new(1.2f, 1.45f, -0.1f), new(1.6f, 1.1f, -0.9f));
    private static readonly ArmPose Holding = new(new(1.3f, 1.5f, 1.1f), new(1, 1.6f, 2.1f));

    public Clip TakeOff { get; } = shared.Alive(new(0.6f))
        .Arms((0, ArmPose.Guard), (0.5f, Swept))
        .Move(Parts.Figure, (0.1f, 0, -0.1f, 0), (0.6f, 0, Skimming, 0, Ease.OutQuad))
        .Turn(Parts.Figure, (0.6f, 16, 0, 0));

    public Clip Cruise { get; } = Flight(shared, Cruising, lean: 16);

    public Clip Skim { get; } = Flight(shared, Skimming, lean: 24);

    /// <summary>
    /// It first rears up to 1.9 + 0.3 = 2.2 at 0.15 seconds, then drops to 0 by 0.32, so the whole
    /// fall takes 0.17.
    /// </summary>
    public Clip Land { get; } = shared.Alive(new(0.75f))
        .Arms((0, Swept), (0.15f, ArmPose.Overhead), (Touchdown, ArmPose.Grounded), (0.75f, ArmPose.Guard))
        .Move(Parts.Figure, (0, 0, Skimming, 0), (0.15f, 0, Cruising + 0.3f, 0), (Touchdown, 0, Ease.InQuad))
        .Move(Parts.Torso, (Touchdown, 0), (Touchdown + 0.07f, 0, -0.3f, 0), (0.75f, 0));

    /// <summary>Snatches the enemy up, swings it once round, and drives it into the ground.</summary>
    public Clip Grab { get; } = shared.Alive(new(GrabSeconds))
        .Arms((0, ArmPose.Guard), (0.2f, ArmPose.Cocked), (Seized, Holding), (Slammed, Holding), (GrabSeconds, ArmPose.Guard))
        .Move(
            Parts.Figure,
            (Seized, 0, 0, 0.7f),
            (Summit, 0, 2.8f, 0.3f, Ease.OutQuad),
            (Slammed, 0, 0, 0.5f, Ease.InQuad),
            (GrabSeconds, 0))
        .Turn(Parts.Figure, (Seized + 0.1f, 0), (Summit, 0, 360, 0))
        .Move(Parts.Torso, (Slammed, 0), (Slammed + 0.07f, 0, -0.3f, 0), (GrabSeconds, 0))
        .Wave("WingR", Channel.Turn, new(0, 10, 20), cycles: 4)
        .Wave("WingL", Channel.Turn, new(0, -10, -20), cycles: 4);

    /// <summary>
    /// Arms, height, lean and legs have a single key at 0 and so hold still; only the bob and sways
    /// move. The left wing's angles are the right's negated, which keeps the beat symmetrical.
    /// </summary>
    private static Clip Flight(CreatureClips shared, float height, float lean) => shared.Alive(Clip.Loop(2))
        .Arms((0, Swept))
        .Move(Parts.Figure, (0, 0, height, 0))
        .Turn(Parts.Figure, (0, lean, 0, 0))
        .Turn("LegR", (0, 40, 0, 0)).Turn("LegL", (0, 28, 0, 0))
        .Bob(Parts.Figure, 0.14f, 1)
        .Sway(Parts.Figure, new(0, 0, 4), 2)
        .Sway("WingR", new(0, 8, 16), 1).Sway("WingL", new(0, -8, -16), 1);
}
