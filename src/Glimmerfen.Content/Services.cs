namespace Glimmerfen.Content;

/// <summary>The services that outlive scenes, each on an entity of its own, in the order in which they must start.</summary>
internal static class Services
{
    /// <summary>Keys that the services store wherever they are missing, so that every game saves them at its first start.</summary>
    public static readonly string[] FirstStartKeys =
    [
        MoneyController.MoneyKey, PlayerWallet.WalletKey, PlayerStatsHandler.PlayerLevelKey,
        PlayerStatsHandler.PlayerDamageLevelKey, PlayerStatsHandler.PlayerHealthLevelKey, ProgressKeys.PassedLevelsCount,
        ProgressKeys.SavedLevelIndex, ProgressKeys.SavedBossLevelIndex,
    ];

    public static void Add(Entity stage, GameContent content)
    {
        // The language comes first: item keys and texts are built from it.
        Start(new LanguageController());
        Start(new BuildSettings());
        Start(new CheckInternetConnection());
        Start(new AudioController());
        Start(new TransitionHandler
        {
            TransitionPrefab = TransitionOverlays.All,
            TransitionDelay = TransitionOverlays.CoveredAfter,
        });
        Start(new AdsHandler
        {
            Provider = AdCards.For(content.Creatures.Items, [.. content.Catalogue.OnSale.Where(item => item is not Capsule)]),
            LevelsToShow = 3,
            AppKey = Environment.GetEnvironmentVariable("GLIMMERFEN_ADS_APP_KEY"),
        });
        Start(new MoneyController { StartAmount = 0 });
        Start(new PlayerWallet { StartAmount = 0 });
        Start(new PlayerStatsHandler { BasicHealth = 100, BasicDamage = 10, PercentScale = 0.15f });
        Start(new SetBlorvi
        {
            Blorvi = content.Creatures.Small[0],
            SmallBlorvi = content.Creatures.Small,
            BigBlorvi = content.Creatures.Big,
        });
        Start(new BlorviBuildConfig());
        Start(new LevelController());
        Start(new LevelLoader { Levels = Entries(LevelTable.Normal), BossLevels = Entries(LevelTable.Boss) });
        SavingNotice.Add(stage);

        void Start(Component service) => stage.Child(service.GetType().Name).Add(service);

        static LevelData[] Entries(IEnumerable<Level> levels) => [.. levels.Select(level => level.Entry)];
    }
}
