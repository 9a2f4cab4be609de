/*
 * Skips to the boss level, has a Duellist play up to the boss's presentation, and then hands over
 * to a BossFighter for the fight itself. Each later stage is awaited by a condition on the boss or
 * the scene, and Watch takes its picture.
 */
namespace Glimmerfen.Playtest;

/// <summary>Morvek's level, from the causeway to the boss's win screen.</summary>
public sealed class BossChapter : IChapter
{
    public string Name => "boss";

    public void Play(Tour tour)
    {
        var play = tour.Start(PlaythroughOptions.Returning());
        BossFighter.SkipToLevel(play);
        play.Photograph("01-causeway", after: 1);
        Duellist.Attentive(play, misreads: 0).FightUntil(() => Scene.Find<ShowEnemy>() is not null);
        play.Photograph("02-presentation", after: 2.3f);
        play.Photograph("03-approach", after: 2.5f);

        // With attacks off, the opening moves can be filmed before the fighter harms the boss;
        // they are switched on once the hint has been shown.
        var fighter = new BossFighter(play) { Attacks = false }.Approach();
        Watch("04-start", after: 1);
        Watch("05-charge", after: 1.7f);
        Watch("06-sweep", after: 0.8f);
        fighter.FightUntil(() => Scene.Find<CanvasHider>() is not null);
        Watch("07-hint", after: 0.6f);

        fighter.Attacks = true;
        fighter.FightUntil(() => BossFighter.Boss.HealthHandler.Fraction < 1);
        Watch("08-attack", after: 0.8f);
        fighter.FightUntil(() => BossFighter.IsBeamOut);
        Watch("09-chase", after: 2);
        fighter.FightUntil(() => BossFighter.Boss.GetTimer()!.GetCurrentTime() == 0);
        Watch("10-fury", after: 1.2f);
        fighter.FightUntil(BossFighter.Boss.HealthHandler.IsDead);
        Watch("11-throes", after: 0.5f);
        Watch("12-death", after: 0.75f);
        Watch("13-win", after: 3);

        // Spends the wait fighting rather than idle, so that the player goes on reacting until the
        // picture is taken.
        void Watch(string name, float after)
        {
            var until = Time.RealNow + after;
            fighter.FightUntil(() => Time.RealNow >= until);
            play.Photograph(name);
        }
    }
}
