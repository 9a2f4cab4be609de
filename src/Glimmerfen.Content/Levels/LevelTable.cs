using static Glimmerfen.Content.Encounter;
using static Glimmerfen.Content.Roster;

namespace Glimmerfen.Content;

/// <summary>The levels, in the order in which they are played.</summary>
public static class LevelTable
{
    public static IReadOnlyList<Level> Normal { get; } =
    [
        new("BoardwalkLevel", Boardwalk.Build, new(With(JunkCrab), With(LensWarden), OneOf(JunkCrab, LensWarden), OneOf(LensWarden))),
    ];

    public static IReadOnlyList<Level> Boss { get; } = [MorvekLevel.Level];

    public static IEnumerable<Scene> Scenes => Normal.Concat(Boss).Select(level => level.Scene);
}
