/*
 * Listens for both of the player's win events and answers the first with a screen, dropping both
 * handlers so that the other event cannot add a second. A boss's screen can be reached by either
 * event, since Spawn hands over to SpawnBoss on a boss level.
 */
namespace Glimmerfen.Game;

/// <summary>Shows a level's one win screen, with the ways on that it allows.</summary>
public sealed class WinCanvasInstantiator : Component
{
    public required Template<WinCanvasHandler> Prefab { get; init; }

    public required Template<WinCanvasHandler> BossPrefab { get; init; }

    public required PlayerBehaviour Player { get; init; }

    public void Spawn()
    {
        if (Preferences.GetInt(ProgressKeys.IsBossLevel) != 0)
        {
            SpawnBoss();
            return;
        }

        var screen = Prefab.Spawn();
        // Taking the mark clears it, so the answer is kept in IsTutorial and reused for the
        // buttons.
        screen.IsTutorial = EndCanvasHandler.TakeTutorialMark();
        screen.SetActiveButtons(buttonMainMenuActive: true, buttonNextLevelActive: !screen.IsTutorial);
        Unsubscribe();
    }

    public void SpawnBoss()
    {
        var isLastLevel = Preferences.GetInt(ProgressKeys.IsLastLevel) == 1;
        // Just one button shows: the main menu after the last level, the next level otherwise.
        BossPrefab.Spawn().SetActiveButtons(buttonMainMenuActive: isLastLevel, buttonNextLevelActive: !isLastLevel);
        Unsubscribe();
    }

    protected override void OnFirstFrame()
    {
        Player.OnWin += Spawn;
        Player.OnBossWin += SpawnBoss;
    }

    private void Unsubscribe()
    {
        Player.OnWin -= Spawn;
        Player.OnBossWin -= SpawnBoss;
    }
}
