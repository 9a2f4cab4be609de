namespace Glimmerfen.Content;

/// <summary>The motions that enemies of the usual build share: a "Body" with "ArmR" and "ArmL", each with a "Forearm".</summary>
internal static class Gaits
{
    /// <summary>The entity that holds the whole model. Moving it moves the feet too.</summary>
    public const string Whole = "Model";

    private const float FlinchSeconds = 0.42f;

    // The arms are flung back: thrown forward, they would meet the lunging camera and fill the picture.
    private static readonly Stance Reeling = Stance.Rest
        .Turn("Body", -16, 0, 0).Scale("Body", 1.07f, 0.92f, 1.07f).Turn("ArmR", 14, 0, 28).OnBothSides();

    private static readonly Stance Twisted = Stance.Rest
        .Turn("Body", -10, 16, 9).Scale("Body", 1.04f, 0.95f, 1.04f).Turn("ArmR", 20, 0, 12).Turn("ArmL", 12, 0, -26);

    /// <summary>The last shudder, before the enemy comes apart.</summary>
    public static Clip Throes { get; } = Stance
        .Through(
            1.5f,
            (0, Stance.Rest, Ease.Linear),
            (0.2f, Reeling.Scale("Body", 1.1f).Turn("ArmR", 0, 0, 70).Turn("ArmL", 0, 0, -55), Ease.OutBack))
        .Wave(Whole, Channel.Turn, new(0, 5, 3), cycles: 15);

    /// <summary>The three ways of taking a hit. The heavier the enemy, the smaller its <paramref name="give"/>.</summary>
    public static Clip[] Flinches(float give) =>
        [Flinch(Reeling * give), Flinch(Twisted * give), Flinch(Twisted.Mirrored() * give)];

    /// <summary>On guard: the body heaves and the arms follow it a little late.</summary>
    public static Clip Guard(float seconds, float heave) => Clip.Loop(seconds)
        .Wave("Body", Channel.Move, new(0, heave, 0), cycles: 2)
        .Wave("Body", Channel.Turn, new(0, 4, 2))
        .Wave("ArmR", Channel.Turn, new(6, 0, 3), cycles: 2, lag: 0.2f)
        .Wave("ArmL", Channel.Turn, new(6, 0, -3), cycles: 2, lag: 0.35f)
        .Wave("ForearmR", Channel.Turn, new(8, 0, 0), cycles: 2, lag: 0.4f)
        .Wave("ForearmL", Channel.Turn, new(8, 0, 0), cycles: 2, lag: 0.55f);

    /// <summary>Two steps on "LegR" and "LegL", which swing by so many degrees while the body rolls from foot to foot.</summary>
    public static Clip March(float seconds, float swing, float roll, float bounce) => Clip.Loop(seconds)
        .Stride("LegR", lag: 0, new(swing, 0, 0), lift: bounce * 2)
        .Stride("LegL", lag: 0.5f, new(swing, 0, 0), lift: bounce * 2)
        .Wave("Body", Channel.Move, new(0, bounce, 0), cycles: 2, lag: -0.25f)
        .Wave("Body", Channel.Turn, new(0, -swing / 4, roll))
        .Wave("ArmR", Channel.Turn, new(-swing * 0.8f, 0, 0))
        .Wave("ArmL", Channel.Turn, new(swing * 0.8f, 0, 0));

    /// <summary>Driving on wheels or tracks: leaning by so many degrees, and rattling.</summary>
    public static Clip Trundle(float seconds, float lean) => Guard(seconds, heave: 0.02f)
        .Drive("Body", Channel.Turn, _ => new(lean, 0, 0))
        .Wave(Whole, Channel.Turn, new(0, 0, lean / 3))
        .Wave("Body", Channel.Move, new(0, 0.025f, 0), cycles: 8);

    /// <summary>Shuts and opens an eye that has no lid, once, at that time.</summary>
    public static Clip Blink(this Clip clip, string eye, float at) =>
        clip.Scale(eye, (at, 1), (at + 0.08f, 1.1f, 0.1f, 1), (at + 0.2f, 1));

    private static Clip Flinch(Stance stance) => Stance.Through(
        FlinchSeconds, (0, Stance.Rest, Ease.Linear), (0.07f, stance, Ease.OutQuad), (FlinchSeconds, Stance.Rest, Ease.OutBack));
}
