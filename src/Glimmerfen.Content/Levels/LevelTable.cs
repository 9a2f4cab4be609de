using static Glimmerfen.Content.Encounter;
using static Glimmerfen.Content.Roster;

namespace Glimmerfen.Content;

/// <summary>The levels, in the order in which they are played.</summary>
public static class LevelTable
{
    /// <summary>The summoner has the end of a route to himself, so that his crabs never join another enemy's duel.</summary>
    private const float SummonerStretch = 26;

    public static IReadOnlyList<Level> Normal { get; } =
    [
        new("BoardwalkLevel", Boardwalk.Build, new(
            With(JunkCrab), With(LensWarden), With(JunkCrab), OneOf(JunkCrab, HornWarden), OneOf(LensWarden))),
        new("GroveLevel", MushroomGrove.Build, new(
            With(HornWarden), With(JunkCrab, amount: 2), With(LampWarden), With(BigLensWarden))),
        new("VillageLevel", SunkenVillage.Build, new(
            OneOf(JunkCrab), OneOf(LensWarden, HornWarden), OneOf(LampWarden), OneOf(JunkCrab), OneOf(VantusAgent))),
        new("PumpWorksLevel", WithSummoner(PumpWorks.Build), new(With(JunkCrab), With(HornWarden), With(BigHornWarden))
        {
            RunOut = SummonerStretch,
        }),
        new("GlasshouseLevel", Glasshouse.Build, new(
            OneOf(VantusAgent), OneOf(JunkCrab), OneOf(LampWarden, HornWarden), OneOf(JunkCrab))),
        new("FrozenMereLevel", FrozenMere.Build, new(
            With(LensWarden), With(JunkCrab), With(VantusAgent), With(BigHornWarden))),
    ];

    /// <summary>Morvek must come first: only a boss fight moves this list on, and only a route's end ends a session.</summary>
    public static IReadOnlyList<Level> Boss { get; } =
    [
        MorvekLevel.Level,
        new("TitanArenaLevel", TitanArena.Build, new(
            OneOf(JunkCrab), OneOf(BigLensWarden, BigHornWarden), Presenting(Roster.LensTitan, Roster.HornTitan, LampTitan))),
    ];

    public static IEnumerable<Scene> Scenes => Normal.Concat(Boss).Select(level => level.Scene);

    private static Action<Entity, Route> WithSummoner(Action<Entity, Route> setting) =>
        setting + ((stage, route) => Summoner.Place(stage, z: route.End.Z + (SummonerStretch / 2)));
}
