/*
 * Checks where the battle camera stands and what it shows during moves, intros, blocks and boss
 * scenes. Each test stages a level, notes the resting view where it needs one, drives the fight by
 * keys, and compares later frames with it. View and IsHeadShown are read from the live scene at
 * each use, and the head's visibility tells whether the creature is seen from outside or through
 * its eyes.
 */
namespace Glimmerfen.Tests;

public sealed class BattleCameraTests
{
    private static Transform View => Camera.Main!.Transform;

    private static bool IsHeadShown => BlorviBuild.Instance.Blorvist.HeadMeshRenderer[0].Enabled;

    [Theory]
    [InlineData(Key.A, -1)]
    [InlineData(Key.D, 1)]
    public void A_dodge_moves_the_view_to_the_pressed_side(Key key, int side)
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        // The right axis is kept from before the dodge, so a turn of the view during the move
        // cannot skew the measurement.
        var (rest, right) = (View.Position, View.Right);

        play.Hold(key);
        play.Wait(0.3f);

        // The shift is projected onto that axis and its sign turned for A: a shift of -0.8 to the
        // left gives -0.8 * -1 = 0.8, which passes, while a move to the wrong side comes out
        // negative.
        Assert.True(Vector3.Dot(View.Position - rest, right) * side > 0.5f);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    [InlineData(Key.A, Key.D)]
    [InlineData(Key.Space)]
    [InlineData(Key.E)]
    [InlineData(Key.E, Key.A, Key.D)]
    [InlineData(Key.Space, Key.E)]
    public void A_move_never_spins_shows_the_body_only_from_outside_and_ends_at_rest(params Key[] keys)
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        // With the enemy's handler and animator off, the keys alone disturb the view.
        StagedLevel.Enemy.Enabled = false;
        StagedLevel.Enemy.Entity.Get<Animator>().Enabled = false;
        var (position, rotation) = (View.Position, View.Rotation);
        var farthest = 0f;

        // Keys go down 20 frames apart and come up in the same order, so with A and D the view
        // passes through A, both, D and none.
        foreach (var down in (bool[])[true, false])
        {
            foreach (var key in keys)
            {
                play.Hold(key, down);
                Watch(frames: 20);
            }
        }

        Watch(frames: 120);
        // A camera that never moved would meet the other checks, so the moves must be shown to
        // have had an effect.
        Assert.True(farthest > 0.3f);
        Assert.Equal(0, Vector3.Distance(position, View.Position), 0.01f);
        Assert.Equal(0, rotation.DegreesTo(View.Rotation), 0.1f);

        void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                play.Step();
                var strayed = Vector3.Distance(position, View.Position);
                farthest = MathF.Max(farthest, strayed);
                Assert.InRange(rotation.DegreesTo(View.Rotation), 0, 65);
                // Holds both ways on every frame: beyond 1.8 from rest the head must be shown with
                // its renderer running, and at 1.8 or nearer that must not be so.
                Assert.Equal(strayed > 1.8f, IsHeadShown && BlorviBuild.Instance.Blorvist.VatRenderer.IsRunning);
            }
        }
    }

    [Fact]
    public void The_intro_watches_from_outside_and_cuts_once_to_the_eyes()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)));
        play.Until(() => StagedLevel.Player.GetCombatHandler().InCombatState());
        List<(Vector3 Position, Quaternion Rotation, bool IsHeadShown)> frames = [];
        for (var frame = 0; frame < 60; frame++)
        {
            play.Step();
            frames.Add((View.Position, View.Rotation, IsHeadShown));
        }

        // By the last of the 60 frames the view should have settled, so it serves as the measure
        // for the others.
        var rest = frames[^1];
        // Splits the recording at the first frame without the head. As no later frame may show it
        // again, there can be just one cut.
        var (outside, inside) = (frames.TakeWhile(frame => frame.IsHeadShown).ToList(), frames.SkipWhile(frame => frame.IsHeadShown));
        Assert.True(Duellist.IsInDuel);
        // At least 10 frames are left on the inner side, so neither part is empty.
        Assert.InRange(outside.Count, 10, 50);
        Assert.All(outside, frame => Assert.True(Vector3.Distance(frame.Position, rest.Position) > 3));
        // Pairs each frame with its successor, among the outside frames only, so the jump of the
        // cut itself is not held to the 5 degrees.
        Assert.All(outside.Zip(outside.Skip(1)), pair => Assert.InRange(pair.First.Rotation.DegreesTo(pair.Second.Rotation), 0, 5));
        Assert.All(inside, frame =>
        {
            Assert.False(frame.IsHeadShown);
            Assert.Equal(0, Vector3.Distance(frame.Position, rest.Position), 0.01f);
            Assert.Equal(0, frame.Rotation.DegreesTo(rest.Rotation), 0.1f);
        });
    }

    [Fact]
    public void The_cut_to_the_eyes_shows_the_weapons_and_the_enemys_bar_already_posed_for_the_eyes()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.LensWarden)), start => start.FitWeapons(4));
        play.Until(() => StagedLevel.Player.GetCombatHandler().InCombatState());
        var wrists = StagedLevel.Player.Entity.Tree().Where(part => part.Name == "Wrist" && part.IsActive).ToList();
        var bar = StagedLevel.Enemy.Entity.Part("HealthBar").Transform;
        var cuts = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            var wasHeadShown = IsHeadShown;
            play.Step();
            // Counts only changes from shown to hidden between two neighbouring frames.
            cuts += wasHeadShown && !IsHeadShown ? 1 : 0;
            Assert.Equal(0, bar.Rotation.DegreesTo(View.Rotation), 0.1f);
            if (!IsHeadShown)
            {
                // Applies from the very frame of the cut, so a wrist that reached full size one
                // frame late would fail.
                Assert.All(wrists, wrist => Assert.Equal(1, wrist.Transform.LocalScale.X, 0.01f));
            }
        }

        Assert.Equal(4, wrists.Count);
        Assert.Equal(1, cuts);
    }

    [Fact]
    public void A_block_that_turns_into_a_dodge_comes_back_down()
    {
        using var play = StagedLevel.Duel(Roster.LensWarden);
        var eyeLevel = View.Position.Y;
        play.Hold(Key.A);
        play.Hold(Key.D);
        play.Wait(0.3f);
        Assert.True(IsHeadShown && View.Position.Y > eyeLevel + 1);

        // Letting go of D leaves A held, which turns the block into a dodge. Only the height is
        // compared afterwards, as the dodge still shifts the view sideways.
        play.Hold(Key.D, down: false);
        play.Wait(0.5f);

        Assert.Equal(eyeLevel, View.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("Junk Crab")]
    [InlineData("Lamp Titan")]
    public void A_block_shows_the_enemy_from_head_to_foot_over_the_creatures_head(string name)
    {
        using var play = StagedLevel.Duel(Roster.All.Single(kind => kind.Name == name));
        play.Hold(Key.A);
        play.Hold(Key.D);
        play.Wait(0.4f);

        var enemy = StagedLevel.Enemy.Entity;
        // The creature is checked at one point 3 above its position, the enemy at its foot and at
        // the height of its collider.
        foreach (var (fighter, heights) in new[] { (StagedLevel.Player.Entity, [3]), (enemy, new[] { 0, enemy.Get<CapsuleCollider>().Height }) })
        {
            Assert.All(heights, y =>
            {
                var point = Camera.Main!.ToScreen(fighter.Transform.Position + (Vector3.UnitY * y))!.Value;
                Assert.InRange(point.X, 0, Display.Current.Width);
                Assert.InRange(point.Y, 0, Display.Height);
            });
        }
    }

    [Fact]
    public void An_ultimate_released_just_before_a_boss_fight_does_not_turn_the_camera_from_the_boss()
    {
        using var play = StagedLevel.Start(new(Encounter.With(Roster.JunkCrab), Encounter.With(Morvek.Template)));
        play.Until(() => Duellist.IsInDuel);
        StagedLevel.Enemy.GetHealthHandler().Kill();
        var boss = Scene.Find<MorvekCombatHandler>()!.Transform;
        var fight = StagedLevel.Player.GetBossCombatHandler();
        var approach = boss.Entity.Get<EnemyMovementHandler>();
        // Stops 3 short of where the boss halts, so the ultimate is released just before the fight
        // and still under way when it begins.
        play.Until(() => boss.DistanceTo(StagedLevel.Player.Transform) < approach.DistanceToStop + 3);

        play.Tap(Key.E);
        play.Until(() => fight.GetBoss() is not null, patience: 1);
        play.Wait(1.6f);
        // A sideways jump of 8 puts the boss off centre unless the camera is still following him.
        boss.Position += Vector3.UnitX * 8;
        play.Step();

        Assert.Equal(Display.Current.Width / 2f, Camera.Main!.ToScreen(boss.Position)!.Value.X, 60f);
    }

    [Fact]
    public void A_boss_level_presents_its_last_enemy_in_slow_motion()
    {
        using var play = StagedLevel.Start(new(Encounter.OneOf(Roster.JunkCrab), Encounter.OneOf(Roster.HornTitan)), _ =>
        {
            Preferences.Set(ProgressKeys.IsBossLevel, 1);
            Time.Scale = BattleController.TimeScale;
        });

        // The name on screen marks the start of the presentation, in which time runs at 0.5 and
        // the fight button is out of reach until it ends.
        Duellist.Masher(play).FightUntil(() => play.Texts.Contains("Horn Titan"));
        play.Step(2);
        Assert.Equal(0.5f, Time.Scale);
        Assert.Null(Playthrough.Reachable("Fight"));

        play.Until(() => Playthrough.Reachable("Fight") is not null);
        Assert.Equal(BattleController.TimeScale, Time.Scale);
        Assert.Equal(100, Camera.Main!.FieldOfView);
    }
}
