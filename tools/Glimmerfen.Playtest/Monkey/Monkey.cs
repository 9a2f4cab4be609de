using System.Globalization;

namespace Glimmerfen.Playtest;

/// <summary>Plays at random, and now and then kills the game and starts it again from its stored file.</summary>
internal sealed class Monkey(int seed)
{
    private static readonly Interval StretchSeconds = (2, 12);

    /// <summary>
    /// The share of every run that is played at its end in short lives, each killed soon after its start: every kind of
    /// monkey, however long it lives otherwise, restarts the game several times, and each restart checks the stored books.
    /// </summary>
    private const float ShortLivesShare = 1 / 6f;

    private static readonly Interval ShortLifeSeconds = (10, 40);

    private readonly Chance _chance = new(seed);
    private readonly Nature _nature = Nature.All[(int)((uint)seed % Nature.All.Count)];

    /// <summary>What the next run of the game must find stored.</summary>
    private Books? _books;

    public int Runs { get; private set; }

    public int SessionsFinished { get; private set; }

    public SortedSet<string> ScenesSeen { get; } = [];

    public void Run(float minutes)
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfen-monkey-");
        try
        {
            var culture = CultureInfo.GetCultureInfo(_chance.OneIn(2) ? "en" : "ru");
            Endow(Open(folder));
            var end = minutes * 60;
            var shortLivesFrom = end * (1 - ShortLivesShare);
            for (var now = 0f; now < end; Runs++)
            {
                var (lives, until) = now < shortLivesFrom ? (_nature.LifeSeconds, shortLivesFrom) : (ShortLifeSeconds, end);
                var death = MathF.Min(until, now + _chance.Float(lives));
                var gameSeed = _chance.Int(0, int.MaxValue);
                Live(new() { Culture = culture, Seed = gameSeed, Preferences = Open(folder) }, folder, death - now);
                now = death;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static PreferenceStore Open(DirectoryInfo folder) =>
        new(new(folder.FullName, fault => throw new PlaytestException(fault)));

    /// <summary>Most monkeys start with chips, or they would seldom see a full laboratory.</summary>
    private void Endow(PreferenceStore store)
    {
        store.Set(TutorialProgress.FinishedKey, _nature.KnowsTheGame ? 1 : 0);
        store.Set(PlayerStatsHandler.PlayerDamageLevelKey, _nature.StatLevel);
        store.Set(PlayerStatsHandler.PlayerHealthLevelKey, _nature.StatLevel);
        store.Set(MoneyController.MoneyKey, _chance.Pick([0, 900, 6000, 60_000]));
        store.Commit();
    }

    private void Live(PlaythroughOptions options, DirectoryInfo folder, float seconds)
    {
        Dictionary<string, byte[]> atKill;
        using (var play = new Playthrough(options))
        {
            var auditor = new Auditor(play);
            if (_books is { } expected && expected != auditor.Books)
            {
                throw new PlaytestException($"A restart turned {expected} into {auditor.Books}.");
            }

            Romp(play, seconds);
            (_books, SessionsFinished) = (auditor.Books, Campaign.SessionsFinished);
            atKill = folder.GetFiles().ToDictionary(file => file.FullName, file => File.ReadAllBytes(file.FullName));
            new Guide(play).GoHome();
        }

        // A killed game stores nothing more, so whatever it wrote on the way home and on quitting is undone.
        foreach (var (path, bytes) in atKill)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    private void Romp(Playthrough play, float seconds)
    {
        var (antics, guide) = (new Antics(play, _chance, _nature.Stubbornness), new Guide(play));
        while (Time.RealNow < seconds)
        {
            var stretch = _chance.Float(StretchSeconds);
            if (_chance.Float(0, 1) < _nature.GuidedShare)
            {
                guide.GoOn(stretch);
                continue;
            }

            for (var until = Time.RealNow + stretch; Time.RealNow < until; antics.Act())
            {
                ScenesSeen.Add(play.SceneName);
            }
        }
    }
}
