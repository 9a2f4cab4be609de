namespace Glimmerfen.Playtest;

/// <summary>Every level with a route's end: its start, its last duel and its gate.</summary>
public sealed class LevelsChapter : IChapter
{
    public string Name => "levels";

    public void Play(Tour tour)
    {
        foreach (var level in LevelTable.Normal.Concat(LevelTable.Boss).Where(level => level != MorvekLevel.Level))
        {
            var play = tour.Start(new PlaythroughOptions { Scene = level.Name }.With(TutorialProgress.FinishedKey, 1));
            var duellist = Duellist.Attentive(play, misreads: 0);
            play.Wait(2);
            play.Photograph($"{level.Name}-start");

            duellist.FightUntil(() => play.LogLines.Count(line => line == "Enemy death") >= level.Route.Encounters.Length - 1);
            play.Until(() => Duellist.IsInDuel && Duellist.ShownAlert is not null);
            play.Wait(0.3f);
            play.Photograph($"{level.Name}-duel");

            duellist.FightUntil(() => Walked < level.Route.End.Z + 6);
            play.Photograph($"{level.Name}-gate");
        }
    }

    private static float Walked => BlorviBuild.Instance.Transform.Position.Z;
}
