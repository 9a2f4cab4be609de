namespace Glimmerfen.Playtest;

/// <summary>How each kind of scene is brought to its busiest for the bench, and kept there.</summary>
internal static class BusyStates
{
    private const float SettlingSeconds = 2;

    /// <summary>Waits on the start screen, with the creature that has the most arms and a weapon in each.</summary>
    public static Playthrough Begin(string scene, PlaythroughOptions options)
    {
        var isTutorial = scene.StartsWith("Tutorial", StringComparison.Ordinal);
        var play = new Playthrough(options.With(TutorialProgress.FinishedKey, isTutorial ? 0 : 1));
        if (!isTutorial)
        {
            var (creatures, catalogue) = (play.Content.Creatures, play.Content.Catalogue);
            var kind = scene.StartsWith("Big", StringComparison.Ordinal) ? creatures.Big : creatures.Small;
            var (breed, item) = Creatures.Breeds.Zip(creatures.Items)
                .Where(pair => kind.Contains(pair.Second.Blorvi))
                .MaxBy(pair => pair.First.MaxWeapons);
            SetBlorvi.Instance.SetCurrentBlorvi(item.Blorvi);
            BlorviBuildConfig.Instance.SetConfig(
                capsules: [],
                [.. catalogue.Weapons.Skip(1).Take(breed.MaxWeapons)],
                [catalogue.Armours[^1]],
                [.. Enumerable.Range(0, breed.MaxWeapons)]);
        }

        return play;
    }

    /// <summary>Plays on from a scene's load to its busy state. Returns what plays from there until a condition holds.</summary>
    public static Action<Func<bool>> Reach(Playthrough play)
    {
        play.Wait(SettlingSeconds);
        if (Scene.Find<ShopController>() is not null)
        {
            new Shopper(play).Open().ShowTab(TypeItem.Weapon);
        }

        if (Scene.Find<BattleController>() is null)
        {
            return isDone => play.Until(isDone, patience: float.MaxValue);
        }

        var duellist = Duellist.Attentive(play);
        if (Scene.Find<BossMapMiddlePoint>() is not null)
        {
            duellist.FightUntil(() => Scene.Find<BossFightUiHandler>() is not null);
        }
        else
        {
            play.Until(() => Duellist.IsInDuel || Scene.Find<TutorialBattle>() is not null);
        }

        return isDone => duellist.FightUntil(isDone, patience: float.MaxValue);
    }
}
