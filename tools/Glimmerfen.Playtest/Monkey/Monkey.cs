using System.Globalization;

namespace Glimmerfen.Playtest;

/// <summary>Presses, holds, drags and types at random, and now and then kills the game and starts it from its stored file.</summary>
public sealed class Monkey(int seed)
{
    private static readonly Interval LifeSeconds = (20, 360);
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Words = ["GLIMMER", "glimmerfen", "", " ", "болото", "\t\r\n", "🐸", new('x', 500)];

    /// <summary>Pressed as often as the rest, these would end every visit before anything was tried.</summary>
    private static readonly string[] WaysOut = ["Skip", "AcceptSkip", "Menu", "MainMenu", "PreviousStation"];

    private readonly Chance _chance = new(seed);

    public int Restarts { get; private set; }

    public SortedSet<string> ScenesSeen { get; } = [];

    public void Run(float minutes)
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfen-monkey-");
        try
        {
            var options = new PlaythroughOptions
            {
                Culture = CultureInfo.GetCultureInfo(_chance.OneIn(2) ? "en" : "ru"),
                DisplayWidth = _chance.Int(Display.NarrowestWidth, Display.WidestWidth),
            };
            Endow(Open(folder));
            (int, int)? books = null;
            for (var left = minutes * 60; left > 0; Restarts++)
            {
                var life = MathF.Min(left, _chance.Float(LifeSeconds));
                left -= life;
                books = Live(options with { Seed = _chance.Int(0, int.MaxValue) }, folder, life, books, isLast: left <= 0);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static PreferenceStore Open(DirectoryInfo folder) => new(new(folder.FullName, fault => throw new PlaytestException(fault)));

    /// <summary>Most monkeys start past the tutorial and with chips, or they would seldom see a full laboratory.</summary>
    private void Endow(PreferenceStore store)
    {
        store.Set(TutorialProgress.FinishedKey, _chance.OneIn(4) ? 0 : 1);
        store.Set(MoneyController.MoneyKey, _chance.Pick([0, 900, 6000, 60_000]));
        store.Commit();
    }

    /// <summary>Plays one run of the game, and returns the books that the next must find.</summary>
    private (int, int) Live(PlaythroughOptions options, DirectoryInfo folder, float seconds, (int, int)? expected, bool isLast)
    {
        Dictionary<string, byte[]> atKill;
        (int, int) books;
        using (var play = new Playthrough(options with { Preferences = Open(folder) }))
        {
            var auditor = new Auditor(play.Content);
            if (expected is not null && expected != auditor.Books)
            {
                throw new PlaytestException($"The chips and goods were {expected} before a restart and {auditor.Books} after it.");
            }

            play.Stepper = world =>
            {
                world.Step();
                auditor.Check();
            };
            while (Time.RealNow < seconds)
            {
                Act(play);
                ScenesSeen.Add(play.SceneName);
            }

            if (isLast || _chance.OneIn(2))
            {
                WayHome.Find(play);
            }

            (books, atKill) = (auditor.Books, folder.GetFiles().ToDictionary(file => file.FullName, file => File.ReadAllBytes(file.FullName)));
        }

        // A killed game stores nothing more, so whatever it wrote on quitting is undone.
        foreach (var (path, bytes) in atKill)
        {
            File.WriteAllBytes(path, bytes);
        }

        return books;
    }

    private void Act(Playthrough play)
    {
        var input = play.World.Input;
        var finger = _chance.Int(1, 4);
        Action deed = _chance.Int(0, 100) switch
        {
            < 45 => () => play.Click(Target()),
            < 52 => () => play.Click(Anywhere()),
            < 57 => () => input.PointerDown(finger, Target()),
            < 65 => () => input.PointerUp(finger, Target()),
            < 70 => () => play.Drag(Target(), Anywhere(), frames: _chance.Int(1, 20)),
            < 80 => () => play.Tap(Keys.Where(key => key != Key.Escape || _chance.OneIn(10)).ElementAt(_chance.Int(0, Keys.Length - 1))),
            < 94 => () => play.Hold(_chance.Pick([Key.A, Key.D, Key.W, Key.S, Key.Space]), down: _chance.OneIn(2)),
            < 97 => () => input.Wheel(Anywhere(), _chance.Float(-4, 4)),
            < 99 => () => play.Type(_chance.Pick(Words)),
            _ => input.ReleaseAll,
        };
        deed();
        play.Step(_chance.OneIn(3) ? 1 : _chance.Int(1, 25));
    }

    private Vector2 Anywhere() => Display.Current.Size * new Vector2(_chance.Float(0, 1), _chance.Float(0, 1));

    private Vector2 Target()
    {
        var mayLeave = _chance.OneIn(12);
        var controls = Running<Control>.All.Where(control => control.IsReachable && (mayLeave || !WaysOut.Contains(control.Entity.Name))).ToList();
        return controls.Count > 0 ? _chance.Pick(controls).Transform.Position.AsVector2() : Anywhere();
    }
}
