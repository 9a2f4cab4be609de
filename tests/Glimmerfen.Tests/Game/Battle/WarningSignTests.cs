namespace Glimmerfen.Tests;

public sealed class WarningSignTests
{
    private static readonly int[] Widths = [Display.NarrowestWidth, 1620, 1728, 1920, 2520];

    /// <summary>Every creature, fitted with six weapons, in 4:3, 3:2, 16:10, 16:9 and 21:9 windows.</summary>
    public static TheoryData<string, int> Cases()
    {
        TheoryData<string, int> cases = [];
        foreach (var breed in Creatures.Breeds)
        {
            foreach (var width in Widths)
            {
                cases.Add(breed.Name.English, width);
            }
        }

        return cases;
    }

    private const string Sign = "a sign";
    private const string Number = "a number";
    private const string FromTheEyes = "from the eyes";
    private const string DuringABlock = "during a block";
    private const string DuringItsOwnAttack = "during its own attack";

    /// <summary>How many of the enemy's strikes are watched, so that both sides and an ability strike may come.</summary>
    private const int Strikes = 3;

    /// <summary>From the alert until the enemy's arm is raised.</summary>
    private const float RaisingSeconds = 0.2f;

    /// <summary>
    /// An ability strike from the eyes, during a block and during the creature's own attack, as the player sees it: both
    /// signs and every damage number are whole in the picture and cover no button, the block shield nor the player's bars,
    /// and no drawn point of the creature or its weapons lies under them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Signs_and_numbers_stand_whole_in_the_picture_clear_of_the_buttons_and_of_the_creature_in_every_view(string creature, int width)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)), start =>
        {
            start.Adopt(creature);
            Display.Current.Width = width;
            start.FitWeapons(6);
        });
        play.Until(() => Duellist.IsInDuel);
        StagedLevel.Enemy.GetHealthHandler().SetHealth(StagedLevel.EndlessHealth);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        play.Wait(1);

        List<Fault> faults = [.. Faults(play, FromTheEyes)];
        play.Hold([Key.A, Key.D]);
        play.Wait(0.5f);
        faults.AddRange(Faults(play, DuringABlock));
        play.Hold([Key.A, Key.D], down: false);
        play.Wait(1);
        play.Tap(StagedLevel.Player.BlorviAbility is null ? Key.Q : Key.E);
        play.Wait(0.9f);
        faults.AddRange(Faults(play, DuringItsOwnAttack));
        Assert.Empty(faults.Select(fault => fault.ToString()).Distinct());
    }

    /// <summary>
    /// A button that comes down over the top of a sign from the eyes sends it lower, to a place clear of the button, and the
    /// sign goes there at once: gliding would carry it across the button for some frames.
    /// </summary>
    [Fact]
    public void A_sign_that_a_button_comes_over_goes_to_its_new_place_at_once_rather_than_glide_across_the_button()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        StagedLevel.Player.GetInputHandler().CreateAlert(KickSide.Left);
        play.Wait(0.1f);
        var sign = Scene.FindAll<Image>().Single(image => image.Entity.Name == AlertSign.SignName && image.IsRunning).Entity;
        var (button, before) = (StagedLevel.Player.GetInputHandler().FightButton.Entity, sign.Transform.Position);

        // Its lower edge a little above the sign's middle, and its own middle, where a press would land, clear of the sign.
        button.Transform.Position = before + new Vector3(0, 20 + (button.Get<Box>().ActualSize.Y / 2), 0);
        List<Area> path = [];
        for (var frame = 0; frame < 12; frame++)
        {
            play.Step();
            path.Add(sign.Get<Box>().ScreenArea);
        }

        Assert.True(path[^1].Max.Y < button.Get<Box>().ScreenArea.Min.Y, "the sign went down below the button");
        Assert.DoesNotContain(path, button.Get<Box>().ScreenArea.Overlaps);
    }

    /// <summary>Every enemy, in 4:3, 3:2, 16:10, 16:9 and 21:9 windows.</summary>
    public static TheoryData<string, int> Enemies()
    {
        TheoryData<string, int> cases = [];
        foreach (var kind in Roster.All)
        {
            foreach (var width in Widths)
            {
                cases.Add(kind.Name, width);
            }
        }

        return cases;
    }

    /// <summary>
    /// From the eyes a sign stands beside the forearm that the enemy raises to strike, but never over its fist: no drawn
    /// point of the raised end of the forearm, the highest third of it in the picture, lies under a sign, through the
    /// wind-ups of the first strikes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Enemies))]
    public void From_the_eyes_a_sign_leaves_the_enemys_raised_fist_in_view(string enemy, int width)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.All.Single(kind => kind.Name == enemy))), start =>
        {
            start.Adopt(Creatures.Breeds[0].Name.English);
            Display.Current.Width = width;
        });
        play.MeetSturdyEnemy();
        play.Until(() => Duellist.IsInDuel);
        var foe = StagedLevel.Enemy;
        foe.GetHealthHandler().SetHealth(StagedLevel.EndlessHealth);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        KickSide? alert = null;
        foe.AlertAttack += side => alert = side;
        HashSet<string> faults = [];
        for (var strike = 0; strike < Strikes; strike++)
        {
            alert = null;
            play.Until(() => alert is not null);
            play.Wait(RaisingSeconds);

            // The enemy's right arm strikes at the left of the picture.
            string[] arms = alert switch
            {
                KickSide.Left => ["ForearmR"],
                KickSide.Right => ["ForearmL"],
                _ => ["ForearmR", "ForearmL"],
            };
            for (var end = Time.Now + InputHandler.AlertSeconds - RaisingSeconds; Time.Now < end; play.Step())
            {
                var signs = Scene.FindAll<Image>()
                    .Where(image => image.Entity.Name == AlertSign.SignName && image.IsRunning)
                    .Select(image => image.Entity.Get<Box>().ScreenArea)
                    .ToList();
                foreach (var arm in arms)
                {
                    var drawn = foe.Entity.Part(arm).AllBelow<MeshRenderer>().SelectMany(part => Drawn(Camera.Main!, part)).ToList();
                    var top = drawn.Max(point => point.Y);
                    var fist = top - ((top - drawn.Min(point => point.Y)) / 3);
                    if (drawn.Exists(point => point.Y >= fist && signs.Exists(sign => IsUnder(sign, point))))
                    {
                        faults.Add($"a sign is over the fist of {arm} in a wind-up to the {alert}");
                    }
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>What is wrong with the signs of an ability strike and with the damage numbers, as they are drawn.</summary>
    private static IEnumerable<Fault> Faults(Playthrough play, string view)
    {
        StagedLevel.Player.GetInputHandler().CreateAlert(KickSide.Both);
        play.Wait(0.3f);
        var camera = Camera.Main!;
        var signs = Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == AlertSign.SignName && image.IsRunning)
            .Select(image => image.Entity.Get<Box>().ScreenArea)
            .ToList();
        var numbers = Scene.FindAll<Label>()
            .Where(label => label.Entity.Name == "DamageNumber" && label.IsRunning)
            .Select(label => camera.Box(label.Entity.Get<Box>()))
            .ToList();
        // A button that cools down is shown dimmed, and cannot be pressed until it is ready again.
        var hud = Running<Control>.All.Where(control => StagedLevel.IsShown(control.Entity))
            .Select(control => (Name: "a button", Area: control.Entity.Get<Box>().ScreenArea))
            .Where(button => DuelPicture.IsPart(button.Area.Size))
            .Concat(Scene.FindAll<Image>().Where(image => image.Entity.Name == "Block sign" && image.IsRunning)
                .Select(shield => (Name: "the block shield", Area: shield.Entity.Get<Box>().ScreenArea)))
            .Concat(Scene.FindAll<Box>().Where(bar => bar.Entity.Name is "Health bar" or "Stamina bar" && bar.IsRunning)
                .Select(bar => (Name: "the player's bars", Area: bar.ScreenArea)))
            .ToList();
        var parts = BlorviBuild.Instance.Entity.AllBelow<MeshRenderer>()
            .Where(part => part.IsRunning)
            .Select(part => (part.Entity.Name, Points: Drawn(camera, part)))
            .ToList();
        if (signs.Select(sign => sign.Centre.X < Display.Current.Width / 2f).Distinct().Count() != 2)
        {
            return [new(Sign, "either side", view)];
        }

        var pieces = signs.Select(sign => new Piece(Sign, sign, point => IsUnder(sign, point)))
            .Concat(numbers.Select(number => new Piece(Number, number, number.Contains)));
        return pieces.SelectMany(piece => hud.Where(part => part.Area.Overlaps(piece.Area))
            .Select(part => new Fault(piece.Name, part.Name, view))
            .Concat(parts.Where(part => part.Points.Exists(piece.Covers)).Select(part => new Fault(piece.Name, part.Name, view)))
            .Concat(DuelPicture.IsWhole(piece.Area) ? [] : new[] { new Fault(piece.Name, "the frame's edge", view) }));
    }

    /// <summary>Where the vertices of a part that are in front of the camera are drawn.</summary>
    private static List<Vector2> Drawn(Camera camera, MeshRenderer part) =>
    [
        .. Seen.Posed(part)
            .Where(point => Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward) >= camera.Range.Min)
            .Select(camera.ToScreen)
            .OfType<Vector2>(),
    ];

    /// <summary>Whether a point is under the warning triangle that stands on its base in that box.</summary>
    private static bool IsUnder(Area sign, Vector2 point)
    {
        var rise = (point.Y - sign.Min.Y) / sign.Size.Y;
        return sign.Contains(point) && Math.Abs(point.X - sign.Centre.X) <= sign.Size.X / 2 * (1 - rise);
    }

    /// <summary>Something shown, where it stands, and which points of the picture it hides.</summary>
    private sealed record Piece(string Name, Area Area, Predicate<Vector2> Covers);

    /// <summary>A sign or a number over something that must stay in view, or past the picture's edge.</summary>
    private sealed record Fault(string Piece, string Over, string View)
    {
        public override string ToString() => $"{Piece} is over {Over} {View}";
    }
}
