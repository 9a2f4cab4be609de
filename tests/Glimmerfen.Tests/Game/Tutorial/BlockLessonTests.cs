namespace Glimmerfen.Tests;

public sealed class BlockLessonTests
{
    /// <summary>Past the warning's own life, and past the time that the view would take to rise over the creature.</summary>
    private const float HeldSeconds = 0.5f;

    /// <summary>The shares of the picture's height that the creature may stand, and that the enemy stands at least.</summary>
    private static readonly Interval CreatureShare = (0.3f, 0.55f);
    private const float LeastFoeShare = 0.3f;

    private static readonly int[] Widths = [Display.NarrowestWidth, 1920, Display.WidestWidth];

    /// <summary>Every creature in 4:3, 16:9 and 21:9 windows; between them, every enemy.</summary>
    public static TheoryData<string, int, string> Blocks()
    {
        TheoryData<string, int, string> cases = [];
        var runs = from breed in Creatures.Breeds from width in Widths select (breed.Name.English, width);
        foreach (var (index, (creature, width)) in runs.Index())
        {
            cases.Add(creature, width, Roster.All[index % Roster.All.Count].Name);
        }

        return cases;
    }

    [Theory]
    [InlineData(Display.NarrowestWidth)]
    [InlineData(1920)]
    [InlineData(Display.WidestWidth)]
    public void The_block_lesson_is_watched_over_the_shoulder_with_both_signs_the_enemy_and_the_two_keys_uncovered(int width)
    {
        using var play = new Playthrough(new() { Scene = SceneNames.TutorialLab, DisplayWidth = width });
        Preferences.Set(TutorialProgress.StepKey, 1);
        new Pupil(play).FitOut().FightUntil(() => Scene.Find<Coach>()?.Targets.Count() == 2);
        var hud = BlorviBuild.Instance.PlayerBehaviour.GetInputHandler();
        play.Hold([Key.A, Key.D]);
        play.Wait(HeldSeconds);

        var signs = AssertFramed();
        var keys = new Control[] { hud.LeftDodgeButton, hud.RightDodgeButton }.Select(key => key.Entity.Get<Box>().ScreenArea);
        var hands = Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == "Glove" && image.Entity.IsActive)
            .Select(image => image.Entity.Get<Box>().ScreenArea)
            .ToList();
        Assert.Equal(2, hands.Count);
        Assert.DoesNotContain(hands, hand => keys.Concat(signs).Any(hand.Overlaps));
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Every_creature_blocks_watched_over_its_shoulder_with_both_fighters_large_and_the_enemy_and_signs_uncovered(
        string creature, int width, string enemy)
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.All.Single(kind => kind.Name == enemy))), start =>
        {
            start.Adopt(creature);
            Display.Current.Width = width;
            start.FitWeapons(2);
        });
        play.MeetSturdyEnemy();
        play.Until(() => Duellist.IsInDuel);
        StagedLevel.Enemy.GetHealthHandler().SetHealth(StagedLevel.EndlessHealth);
        StagedLevel.Health.SetHealth(StagedLevel.EndlessHealth);
        play.Until(() => Duellist.ShownAlert is not null, patience: 10);
        play.Hold([Key.A, Key.D]);
        play.Wait(HeldSeconds);
        StagedLevel.Player.GetInputHandler().CreateAlert(KickSide.Both);
        play.Wait(0.2f);

        AssertFramed();
    }

    /// <summary>
    /// That the block is watched from behind and above the creature, which stands low, large and whole but for the bottom
    /// edge, and covers neither warning sign nor the upper half of the enemy, which is large and whole with its arms and
    /// its bar. Gives the places of the signs.
    /// </summary>
    private static List<Area> AssertFramed()
    {
        var signs = Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == "Sign" && image.Entity.IsActive && IsOpaque(image.Entity))
            .Select(image => image.Entity.Get<Box>().ScreenArea)
            .ToList();
        var frame = new Area(Vector2.Zero, Display.Current.Size);
        var foe = StagedLevel.Enemy.Entity;
        var body = BlorviBuild.Instance.Entity;
        var creature = Parts(body, part => part.Entity.FindAbove<WeaponObject>() is null);
        var creatureParts = body.AllBelow<MeshRenderer>().Where(part => part.IsRunning && part.Entity.FindAbove<WeaponObject>() is null)
            .Select(part => (part.Entity.Name, Area: OnScreen.Seen(part.Entity))).Where(part => part.Area is not null).Select(part => (part.Name, Area: part.Area!.Value)).ToList();
        var whole = OnScreen.Seen(body, part => part.Entity.FindAbove<WeaponObject>() is null)!.Value;
        var seenFoe = OnScreen.Seen(foe)!.Value;
        var arms = new[] { "ForearmR", "ForearmL" }.Select(arm => OnScreen.Seen(foe.Part(arm)));
        var plate = foe.Tree().First(part => part.Name == "Plate");
        var bar = OnScreen.Seen(plate.Get<Box>());
        var upperHalf = new Area(seenFoe.Min with { Y = seenFoe.Centre.Y }, seenFoe.Max);
        var height = Display.Current.Size.Y;
        var shown = whole.Intersect(frame);
        Console.WriteLine(
            $"MEASURE {BlorviBuild.Instance.Entity.Name} {Display.Current.Width} {foe.Name}: creature {shown.Size.Y / height:0.00} " +
            $"low {shown.Centre.Y / height:0.00} foe {seenFoe.Size.Y / height:0.00} cut {whole.Min.X:0},{whole.Max.X:0},{whole.Max.Y:0} " +
            $"covers {creature.Count(part => part.Overlaps(upperHalf) || part.Overlaps(bar) || signs.Any(part.Overlaps))} " +
            $"cam {BlorviBuild.Instance.Transform.ToLocal(Camera.Main!.Transform.Position)} foe at {BlorviBuild.Instance.Transform.ToLocal(foe.Transform.Position)} " +
            $"foebox {seenFoe.Min.Y:0}-{seenFoe.Max.Y:0} body {whole.Min.Y:0}-{whole.Max.Y:0} fov {Camera.Main!.FieldOfView:0}");

        var camera = BlorviBuild.Instance.Transform.ToLocal(Camera.Main!.Transform.Position) - BlorviBuild.Instance.CameraFollow.LocalPosition;
        List<string> faults = [];
        Check(camera.Z < 0 && camera.Y < -camera.Z, "the camera is not behind and a little above");
        Check(signs.Select(sign => sign.Centre.X < Display.Current.Width / 2f).Distinct().Count() == 2, "no sign on each side");
        Check(IsOpaque(plate), "the enemy's bar is faded");
        Check(arms.Append(seenFoe).Append(bar).All(seen => seen is { } area && area.Intersect(frame) == area), "the enemy is cut");
        Check(whole.Min.X >= 0 && whole.Max.X <= frame.Max.X && whole.Max.Y <= frame.Max.Y, "the creature is cut");
        Check(shown.Size.Y / height >= CreatureShare.Min && shown.Size.Y / height <= CreatureShare.Max, $"the creature is {shown.Size.Y / height:0.00} high");
        Check(shown.Centre.Y < height / 2, "the creature stands high");
        Check(seenFoe.Size.Y / height >= LeastFoeShare, $"the enemy is {seenFoe.Size.Y / height:0.00} high");
        faults.AddRange(creature.Where(part => part.Overlaps(upperHalf) || part.Overlaps(bar)).Select(part => "a part covers the enemy"));
        faults.AddRange(creatureParts.Where(part => signs.Any(part.Area.Overlaps)).Select(part => $"{part.Name} covers a sign"));
        Console.WriteLine("FAULTS " + string.Join("; ", faults.Distinct()));
        Assert.Empty(faults);

        void Check(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }

        return signs;
    }

    /// <summary>Whether nothing above the entity has faded it.</summary>
    private static bool IsOpaque(Entity entity)
    {
        for (var part = entity.Transform; part is not null; part = part.Parent)
        {
            if (part.Entity.Find<UiGroup>() is { Opacity: < 0.99f })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The rectangles that the running meshes of a model cover, one for each part.</summary>
    private static List<Area> Parts(Entity model, Func<MeshRenderer, bool> counts) =>
    [
        .. model.AllBelow<MeshRenderer>().Where(part => part.IsRunning && counts(part)).Select(part => OnScreen.Seen(part.Entity)).OfType<Area>(),
    ];
}
