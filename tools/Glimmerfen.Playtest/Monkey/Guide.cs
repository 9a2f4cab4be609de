namespace Glimmerfen.Playtest;

/// <summary>Takes over from the monkey in whatever state it has left the game, and plays on sensibly.</summary>
internal sealed class Guide(Playthrough play)
{
    private const float Patience = 600;

    /// <summary>The buttons that put away whatever covers the screen, the topmost first.</summary>
    private static readonly string[] Dismissals = ["CloseAd", "Continue", "CancelRating", "CloseRating", "Close"];

    private static readonly string[] Homeward = [.. Dismissals, "AcceptSkip", "Hint", "MainMenu", "Next", "Menu", "Skip"];

    private static readonly string[] Onward =
        [.. Dismissals, "Hint", "CancelPurchase", "CloseShop", "Next", "Restart", "MainMenu", "Play", "NextStation"];

    /// <summary>Fails unless the start screen can be reached.</summary>
    public void GoHome() => Follow(Homeward, () => play.SceneName == play.Content.Scenes[0].Name);

    /// <summary>Heads into the next level, and through it, for some real seconds.</summary>
    public void GoOn(float seconds)
    {
        var until = Time.RealNow + seconds;
        Follow(Onward, () => Time.RealNow >= until);
    }

    private void Follow(string[] buttons, Func<bool> isThere)
    {
        play.World.Input.ReleaseAll();
        play.Step();
        play.Until(() => isThere() || Act(), Patience, "the way to the start screen");

        Control? NextButton() => buttons.Select(Playthrough.Reachable).FirstOrDefault(control => control is not null);

        bool Act()
        {
            if (NextButton() is { } button)
            {
                play.Click(button);
            }
            else if (BossFighter.IsInFight)
            {
                new BossFighter(play).FightUntil(() => isThere() || Duellist.IsOver);
            }
            else if (Duellist.IsInDuel)
            {
                Duellist.Attentive(play).FightUntil(
                    () => isThere() || !Duellist.IsInDuel || Duellist.IsOver || NextButton() is not null);
            }

            return false;
        }
    }
}
