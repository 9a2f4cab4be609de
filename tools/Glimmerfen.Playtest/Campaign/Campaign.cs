namespace Glimmerfen.Playtest;

/// <summary>Plays from a first run through the tutorial, the shop and the laboratory, and on through the sessions.</summary>
public sealed class Campaign(Playthrough play, Temperament temperament)
{
    /// <summary>A player who has died this often in one session gives up.</summary>
    private const int MostDeaths = 8;

    private readonly List<LevelRecord> _levels = [];

    /// <summary>The English name of a creature that is owned from the start and always played.</summary>
    public string? Creature { get; init; }

    public Action<LevelRecord>? Report { get; init; }

    public IReadOnlyList<LevelRecord> Levels => _levels;

    public static int SessionsFinished => Preferences.GetInt(ProgressKeys.SessionLevel);

    private bool HasGivenUp => _levels.Count(level => !level.Won && level.Session > SessionsFinished) >= MostDeaths;

    public void Play(int sessions)
    {
        new Pupil(play).PlayTutorial();
        var gift = play.Content.Creatures.Items.SingleOrDefault(item => item.Name == Creature);
        if (gift is not null)
        {
            Preferences.Set(gift.BoughtKey, 1);
            Scene.Load(0);
            play.Step();
        }

        while (SessionsFinished < sessions && !HasGivenUp)
        {
            SetOut(gift);
            PlaySession();
        }
    }

    private void SetOut(BlorviItem? gift)
    {
        var spender = temperament == Temperament.Attentive ? new Spender(play, gift) : null;
        spender?.Shop();
        if (spender is null && gift is not null)
        {
            new Shopper(play).Open().Select(gift).Close();
        }

        var technician = new Technician(play).Enter();
        spender?.FitOut(technician);
        technician.Start();
    }

    /// <summary>From a session's first level back to the start screen, after its last level or a death.</summary>
    private void PlaySession()
    {
        var finished = SessionsFinished;
        while (PlayLevel().Won && SessionsFinished == finished)
        {
            Leave("Next");
        }

        Leave("MainMenu");
    }

    private LevelRecord PlayLevel()
    {
        var watch = new LevelWatch();
        var isMasher = temperament == Temperament.Masher;
        (isMasher ? Duellist.Masher(play) : Duellist.Attentive(play)).FightUntil(() => HasEnded() || BossFighter.IsInFight);
        new BossFighter(play) { Dodges = !isMasher }.FightUntil(HasEnded);
        _levels.Add(watch.Record(play.SceneName));
        Report?.Invoke(_levels[^1]);
        return _levels[^1];

        bool HasEnded()
        {
            watch.Look();
            return Duellist.IsOver;
        }
    }

    /// <summary>Presses a button of the win or death screen, closing any advertisement that comes before or after.</summary>
    private void Leave(string button)
    {
        var level = play.World.Stage;
        play.Until(() => play.World.Stage != level || PressOn(), what: $"leaving by \"{button}\"");

        bool PressOn()
        {
            if ((Playthrough.Reachable("CloseAd") ?? Playthrough.Reachable(button)) is { } control)
            {
                play.Click(control);
            }

            return false;
        }
    }
}
