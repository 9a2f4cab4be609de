/*
 * Plays each normal and boss level except Morvek's in a fresh run, with one duellist fighting from
 * the start to the gate. The pictures are taken between its fights.
 */
namespace Glimmerfen.Playtest;

/// <summary>Every level with a route's end: its start, the presentation of a boss, its last duel and its gate.</summary>
public sealed class LevelsChapter : IChapter
{
    public string Name => "levels";

    public void Play(Tour tour)
    {
        foreach (var level in LevelTable.Normal.Concat(LevelTable.Boss).Where(level => level != MorvekLevel.Level))
        {
            var isBossLevel = LevelTable.Boss.Contains(level);
            var play = tour.Start(
                PlaythroughOptions.Returning().With(ProgressKeys.IsBossLevel, isBossLevel ? 1 : 0) with { Scene = level.Name });
            var duellist = Duellist.Attentive(play, misreads: 0);
            play.Photograph($"{level.Name}-start", after: 2);

            // Stops one death short of the route's encounters, which leaves the last enemy for the
            // duel picture: four encounters need three deaths, a single one needs none.
            duellist.FightUntil(() => play.LogLines.Count(line => line == "Enemy death") >= level.Route.Encounters.Length - 1);
            if (isBossLevel)
            {
                play.Until(() => Scene.Find<ShowEnemy>() is not null, what: "the boss's presentation");
                play.Photograph($"{level.Name}-presentation", after: 2.3f);
            }

            play.Until(() => Duellist.IsInDuel && Duellist.ShownAlert is not null);
            play.Photograph($"{level.Name}-duel", after: 0.3f);

            // Z falls as the player advances, so with an end at -100 this fights on until Z is
            // below -94.
            duellist.FightUntil(() => Walked < level.Route.End.Z + 6);
            play.Photograph($"{level.Name}-gate");
        }
    }

    private static float Walked => BlorviBuild.Instance.Transform.Position.Z;
}
