/*
 * Brings a playthrough back to the first scene of its content by pressing whichever exit can be
 * reached, or by fighting when none can. Find lets go of all input first, so that no key held by
 * earlier play leaks into the way home.
 */
namespace Glimmerfen.Playtest;

/// <summary>Plays on from any state until the start screen shows.</summary>
internal static class WayHome
{
    private const float Patience = 600;

    /// <summary>The buttons that lead toward the start screen, the topmost first.</summary>
    private static readonly string[] Exits =
        ["CloseAd", "Continue", "CancelRating", "CloseRating", "Close", "AcceptSkip", "Hint", "MainMenu", "Next", "Menu", "Skip"];

    public static void Find(Playthrough play)
    {
        play.World.Input.ReleaseAll();
        play.Step();
        play.Until(() => IsHome() || GoOn(), Patience, "the way to the start screen");

        bool IsHome() => play.SceneName == play.Content.Scenes[0].Name;

        // Acts once and returns false, so that only IsHome can end the wait; a fight stops as soon
        // as an exit can be reached.
        bool GoOn()
        {
            if (Exit() is { } exit)
            {
                play.Click(exit);
            }
            else if (BossFighter.IsInFight)
            {
                new BossFighter(play).Fight();
            }
            else if (Duellist.IsInDuel)
            {
                Duellist.Masher(play).FightUntil(() => !Duellist.IsInDuel || Duellist.IsOver || Exit() is not null);
            }

            return false;
        }
    }

    private static Control? Exit() => Exits.Select(Playthrough.Reachable).FirstOrDefault(control => control is not null);
}
