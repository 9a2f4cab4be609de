/*
 * Builds the table of rows that the bench times, one for each scene of the game's content and then
 * four staged moments. A row's Prepare runs on the start screen, before the load, and BusyState
 * skips it for tutorial scenes. Its Reach runs once the scene is loaded, brings it to the wanted
 * moment, and returns a driver that plays on until the caller's condition holds. Prepare and Reach
 * work through the game's shared singletons, so both need the current playthrough alive.
 */
namespace Glimmerfen.Playtest;

/// <summary>What the bench times: every scene, and the moments that are heavier than the rest of theirs.</summary>
internal static class BusyStates
{
    private const float SettlingSeconds = 2;
    /// <summary>
    /// Health high enough that neither side should fall while frames are still being collected.
    /// </summary>
    private const int Unbeatable = 1_000_000;
    private const int HitFrames = 6;
    private const int Hit = 18;

    /// <summary>
    /// Built once, on first use, but the lambdas run only when a row is measured. IsBusy of the
    /// beam row looks up the boss, so it may be asked only after FaceBeam has reached him.
    /// </summary>
    public static IReadOnlyList<BusyState> All { get; } =
    [
        .. new GameContent().Scenes.Select(scene => new BusyState(scene.Name, scene.Name, PlayOn)
        {
            Prepare = play => Arm(play, big: scene.Name == SceneNames.BigLab),
        }),
        new("OpenShop", SceneNames.Menu, BrowseShop),
        new("MorvekBeam", MorvekLevel.Level.Name, FaceBeam)
        {
            Prepare = play => Arm(play, big: false),
            IsBusy = () => BossFighter.IsBeamOut,
        },
        new("HeaviestBuild", LevelTable.Boss[^1].Name, FightTitan) { Prepare = ArmToTheTeeth },
        new("AbilityStrike", LevelTable.Normal[0].Name, StrikeBoth) { Prepare = play => Arm(play, big: true) },
    ];

    private static PlayerBehaviour Player => BlorviBuild.Instance.PlayerBehaviour;

    /// <summary>Takes the creature of a laboratory that has the most arms, and returns how many that is.</summary>
    private static int AdoptMostArmed(Playthrough play, bool big)
    {
        var breed = Creatures.Breeds.Where(breed => breed.IsBig == big).MaxBy(breed => breed.MaxWeapons)!;
        play.Adopt(breed.Name.English);
        return breed.MaxWeapons;
    }

    private static void Arm(Playthrough play, bool big)
    {
        // The argument is evaluated first, so the creature is adopted before its weapons are
        // fitted, and their number matches its arms.
        play.FitWeapons(AdoptMostArmed(play, big));
        BlorviBuildConfig.Instance.Armors.Add(play.Content.Catalogue.Armours[^1]);
    }

    private static void ArmToTheTeeth(Playthrough play)
    {
        // Without this the arena's titan is not presented.
        Preferences.Set(ProgressKeys.IsBossLevel, 1);
        // Reversed, so that each Take below picks from the end of the sale list, and DistinctBy
        // keeps the last-listed armour of each slot.
        var (arms, goods) = (AdoptMostArmed(play, big: true), play.Content.Catalogue.OnSale.Reverse().ToList());
        Showroom.Fit(
        [
            .. goods.OfType<Capsule>().Take(Spender.CapsuleSlots),
            .. goods.OfType<Weapon>().Take(arms),
            .. goods.OfType<Armor>().DistinctBy(Catalogue.SlotOf),
        ]);
    }

    /// <summary>
    /// Presses no keys. The unlimited patience leaves the end to isDone alone.
    /// </summary>
    private static Action<Func<bool>> Watch(Playthrough play) => isDone => play.Until(isDone, patience: float.MaxValue);

    private static Action<Func<bool>> Fight(Duellist duellist) =>
        isDone => duellist.FightUntil(isDone, patience: float.MaxValue);

    private static Action<Func<bool>> PlayOn(Playthrough play)
    {
        play.Wait(SettlingSeconds);
        if (Scene.Find<ShopController>() is not null)
        {
            new Shopper(play).Open().ShowTab(TypeItem.Weapon);
        }

        // Without a battle there is nobody to fight, so the scene is only watched.
        if (Scene.Find<BattleController>() is null)
        {
            return Watch(play);
        }

        // The tutorial's battle is handed to the duellist at once; other battles must first reach
        // a duel.
        play.Until(() => Duellist.IsInDuel || Scene.Find<TutorialBattle>() is not null);
        return Fight(Duellist.Attentive(play));
    }

    private static Action<Func<bool>> BrowseShop(Playthrough play)
    {
        new Shopper(play).Open().ShowTab(TypeItem.Weapon);
        return Watch(play);
    }

    private static Action<Func<bool>> FaceBeam(Playthrough play)
    {
        // Raised before the approach, because the guard is fought on the way; the boss's health
        // follows once his fight has begun.
        Player.GetHealthHandler().SetHealth(Unbeatable);
        var fighter = new BossFighter(play).Approach();
        BossFighter.Boss.HealthHandler.SetHealth(Unbeatable);
        return isDone => fighter.FightUntil(isDone);
    }

    /// <summary>
    /// The most that a duel places at once: six weapons, both signs of an ability strike again as soon as they go, and a
    /// damage number every few frames.
    /// </summary>
    private static Action<Func<bool>> StrikeBoth(Playthrough play)
    {
        var enemy = play.MeetSturdyEnemy();
        enemy.SetHealth(Unbeatable);
        Player.GetHealthHandler().SetHealth(Unbeatable);
        play.Until(() => Duellist.IsInDuel);
        play.Wait(SettlingSeconds);
        return isDone => play.Until(
            () =>
            {
                // A new alert waits until no sign is running, so signs follow one another without
                // piling up.
                if (!Scene.FindAll<Image>().Any(image => image.IsRunning && image.Entity.Name == AlertSign.SignName))
                {
                    Player.GetInputHandler().CreateAlert(KickSide.Both);
                }

                // Hits fall on frames 6, 12, 18 and so on, which makes ten in 60 frames.
                if (Time.Frame % HitFrames == 0)
                {
                    enemy.ApplyDamage(Hit);
                }

                return isDone();
            },
            patience: float.MaxValue);
    }

    /// <summary>Most of these frames create effects, so here the bytes are not those of a quiet frame.</summary>
    private static Action<Func<bool>> FightTitan(Playthrough play)
    {
        Player.GetHealthHandler().SetHealth(Unbeatable);
        Duellist.Masher(play).FightUntil(() => Scene.Find<ShowEnemy>() is not null);
        play.MeetSturdyEnemy().SetHealth(Unbeatable);
        // Set again to restore what the masher, who never guards, lost on the way here.
        Player.GetHealthHandler().SetHealth(Unbeatable);
        play.Until(() => Duellist.IsInDuel);
        return Fight(Duellist.Masher(play));
    }
}
