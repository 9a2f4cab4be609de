namespace Glimmerfen.Tests;

public sealed class BlockLessonTests
{
    /// <summary>Past the warning's own life, and past the time that the view would take to rise over the creature.</summary>
    private const float HeldSeconds = 0.5f;

    /// <summary>The shares of the picture's height that the creature may stand, and that the enemy stands at least.</summary>
    private static readonly Interval CreatureShare = (0.3f, 0.55f);
    private const float LeastFoeShare = 0.3f;

    private static readonly int[] Widths = [Display.NarrowestWidth, 1920, Display.WidestWidth];

    /// <summary>
    /// Every creature in 4:3, 16:9 and 21:9 windows; between them, every enemy. And every creature against the junk crab, the
    /// first enemy met, whose face stands low between its raised claws.
    /// </summary>
    public static TheoryData<string, int, string> Blocks()
    {
        var runs = from breed in Creatures.Breeds from width in Widths select (breed.Name.English, width);
        var rotation = runs.Index().Select(run => (run.Item.English, run.Item.width, Roster.All[run.Index % Roster.All.Count].Name));
        var crab = Creatures.Breeds.Index()
            .Select(breed => (breed.Item.Name.English, Widths[(breed.Index + 1) % Widths.Length], Roster.JunkCrab.Name));
        TheoryData<string, int, string> cases = [];
        foreach (var (creature, width, enemy) in rotation.Concat(crab).Distinct())
        {
            cases.Add(creature, width, enemy);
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

        // The lens titan's own grab takes the camera elsewhere while it lasts.
        BlorviBuild.Instance.Entity.Find<LensTitanFlyWithBlorviAttackHandler>()?.Enabled = false;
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
    /// That the block is watched from behind and a little above the creature, which stands low, large and whole but for the
    /// bottom edge, and covers neither warning sign nor the enemy's face nor its upper half, which is large and whole with
    /// its face, its raised arms and its bar. Gives the places of the signs.
    /// </summary>
    private static List<Area> AssertFramed()
    {
        var signs = Scene.FindAll<Image>()
            .Where(image => image.Entity.Name == "Sign" && image.Entity.IsActive && IsOpaque(image.Entity))
            .Select(image => image.Entity.Get<Box>().ScreenArea)
            .ToList();
        var (frame, height) = (new Area(Vector2.Zero, Display.Current.Size), Display.Current.Size.Y);
        var (foe, build) = (StagedLevel.Enemy.Entity, BlorviBuild.Instance);
        var parts = build.Entity.AllBelow<MeshRenderer>()
            .Where(part => part.IsRunning && part.Entity.FindAbove<WeaponObject>() is null)
            .ToList();
        var creature = OnScreen.Seen(build.Entity, parts.Contains)!.Value;
        var shown = creature.Intersect(frame);
        var enemy = OnScreen.Seen(foe)!.Value;
        var plate = foe.Tree().First(part => part.Name == "Plate");
        var bar = plate.FindAbove<Canvas>() is { InWorld: true }
            ? Camera.Main!.ToScreen(plate.Transform.Position) is { } middle ? new Area(middle, middle) : (Area?)null
            : plate.Get<Box>().ScreenArea;
        var face = OnScreen.Seen(foe.Get<EnemyMeshProvider>().Face);
        Area?[] whole = [enemy, bar, face, .. new[] { "ForearmR", "ForearmL" }.Select(arm => OnScreen.Seen(foe.Part(arm)))];
        Area[] upper = [new(enemy.Min with { Y = enemy.Centre.Y }, enemy.Max), .. bar is { } plateArea ? [plateArea] : Array.Empty<Area>()];
        var camera = build.Transform.ToLocal(Camera.Main!.Transform.Position) - build.CameraFollow.LocalPosition;

        List<string> faults = [];
        Check(camera.Z < 0 && camera.Y > 0 && camera.Y < -camera.Z, "the camera is not behind and a little above the eyes");
        Check(signs.Select(sign => sign.Centre.X < Display.Current.Width / 2f).Distinct().Count() == 2, "the signs are not one a side");
        Check(IsOpaque(plate), "the enemy's bar is faded");
        Check(whole.All(seen => seen is { } area && area.Intersect(frame) == area), "the enemy, its arms or its bar are cut");
        Check(creature.Min.X >= 0 && creature.Max.X <= frame.Max.X && creature.Max.Y <= frame.Max.Y, "the creature is cut");
        Check(shown.Size.Y / height >= CreatureShare.Min && shown.Size.Y / height <= CreatureShare.Max, $"the creature is {shown.Size.Y / height:0.00} high");
        Check(shown.Centre.Y < height / 2, "the creature stands high in the picture");
        Check(enemy.Size.Y / height >= LeastFoeShare, $"the enemy is {enemy.Size.Y / height:0.00} high");
        faults.AddRange(parts
            .Where(part => OnScreen.Seen(part.Entity) is { } area && upper.Any(area.Overlaps))
            .Select(part => $"{part.Entity.Name} covers the enemy's upper half"));
        faults.AddRange(parts
            .Where(part => face is { } seen && OnScreen.Points(part).Any(seen.Contains))
            .Select(part => $"{part.Entity.Name} lies over the enemy's face"));
        faults.AddRange(parts
            .Where(part => OnScreen.Points(part).Any(point => signs.Any(sign => OnScreen.IsUnderSign(sign, point))))
            .Select(part => $"{part.Entity.Name} is under a sign"));
        Assert.Empty(faults);
        return signs;

        void Check(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }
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
}
