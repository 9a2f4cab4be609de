namespace Glimmerfen.Playtest;

/// <summary>A kind of monkey. The stronger and steadier ones get to the boss, the arena and a session's end.</summary>
/// <param name="StatLevel">The levels of damage and health that it starts with.</param>
/// <param name="GuidedShare">The share of its stretches in which the guide plays.</param>
/// <param name="Stubbornness">One press in so many may go to a button that leads away.</param>
/// <param name="LifeSeconds">How long it plays before it kills the game.</param>
internal sealed record Nature(bool KnowsTheGame, int StatLevel, float GuidedShare, int Stubbornness, Interval LifeSeconds)
{
    public static IReadOnlyList<Nature> All { get; } =
    [
        new(KnowsTheGame: false, StatLevel: 0, GuidedShare: 0.1f, Stubbornness: 30, LifeSeconds: (20, 360)),
        new(KnowsTheGame: true, StatLevel: 0, GuidedShare: 0, Stubbornness: 12, LifeSeconds: (20, 240)),
        new(KnowsTheGame: true, StatLevel: 12, GuidedShare: 0.4f, Stubbornness: 40, LifeSeconds: (120, 600)),
        new(KnowsTheGame: true, StatLevel: 250, GuidedShare: 0.5f, Stubbornness: 300, LifeSeconds: (540, 900)),
    ];
}
