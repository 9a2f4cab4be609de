/*
 * Pins down the order in which scenes, components, waits and pauses run, and what ends them. Most
 * tests let Witness components or sequences write into one shared list of calls, step a bare world
 * and compare the list. Others read transforms, errors or the clock instead. The order of the
 * entries is what counts, so adding a component or a step to a test changes what it must expect.
 */
namespace Glimmerfen.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_scene_is_created_and_enabled_then_announced_then_started_in_the_order_it_was_built()
    {
        using var game = new BareWorld(new Scene("Pond", stage =>
        {
            var parent = stage.Child("parent");
            parent.Child("a").Add(new Witness(_calls));
            stage.Child("doomed").Add(new Witness(_calls) { DestroysItself = true });
            stage.Child("asleep").SetActive(false).Add(new Witness(_calls));
            // Added after the child's witness, so the child comes first throughout: the order is
            // that of adding, not of the tree.
            parent.Add(new Witness(_calls));
        }));
        Scene.Loaded += () => _calls.Add("loaded");

        Scene.Load("Pond");
        game.Step(2);

        // The inactive witness leaves no trace. The doomed one destroys itself on creation, so it
        // is not enabled, and its destruction is told after the first frames of the others.
        Assert.Equal(
            "a created, doomed created, parent created, a enabled, parent enabled, loaded, "
            + "a first, parent first, doomed destroyed, a frame, parent frame",
            string.Join(", ", _calls));
    }

    [Fact]
    public void A_load_destroys_the_scene_but_not_what_is_kept_across_scenes()
    {
        using var game = new BareWorld(new Scene("Pond", _ => { }));
        var (lost, kept) =
            (game.Stage.Child("lost").Add(new Witness(_calls)), game.Stage.Child("kept").Add(new Witness(_calls)));
        kept.Entity.KeepAcrossScenes();
        // The tween would end after 60 of the 90 frames; its callback must not run, as its entity
        // is gone by then.
        lost.Transform.TweenX(5, 1).Then(() => _calls.Add("tween finished"));

        Scene.Load("Pond");
        game.Step(90);

        Assert.False(lost.Exists());
        Assert.True(kept.IsRunning);
        // The filter keeps calls such as "created" and "destroyed" and drops "first" and "frame".
        // A "tween finished" would pass it too and, coming last, spoil the match.
        Assert.Equal(
            ["lost disabled", "lost destroyed"],
            _calls.Where(call => call.Contains("ed", StringComparison.Ordinal)).TakeLast(2));
    }

    [Fact]
    public void A_fault_in_a_callback_or_an_asynchronous_method_is_logged_and_the_game_goes_on()
    {
        using var game = new BareWorld();
        var witness = game.Stage.Child("a").Add(new Witness(_calls));
        witness.Invoke(() => throw new InvalidOperationException("first"), 0);
        // This fault comes a frame later, after an await in an async void method, where no caller
        // could catch it.
        witness.Invoke(FailLater, 0);

        game.Step(4);

        Assert.Collection(game.Errors, error => Assert.Contains("first", error), error => Assert.Contains("second", error));
        Assert.Equal(4, _calls.Count(call => call == "a frame"));
        // Disposing of the world asserts that no errors are left, so the two expected ones are
        // taken out.
        game.Errors.Clear();

        static async void FailLater()
        {
            await Time.NextFrame();
            throw new InvalidOperationException("second");
        }
    }

    [Fact]
    public void Waits_that_end_together_resume_in_the_order_they_began_and_deactivation_ends_them()
    {
        using var game = new BareWorld();
        var (owner, dropped) = (game.Stage.Child("a").Add(new Animator()), game.Stage.Child("b").Add(new Animator()));
        // At double speed 0.3 game seconds pass in 9 frames, while 0.3 real seconds take 18.
        Time.Scale = 2;
        owner.StartSequence(Note("late", Wait.RealSeconds(0.3f)));
        owner.StartSequence(Note("hide", Wait.Seconds(0.3f)));
        dropped.StartSequence(Note("never", Wait.Seconds(0.3f)));
        owner.StartSequence(Note("show", Wait.For(Note("inner", Wait.Seconds(0.3f)))));
        // Switching the entity off ends its sequence for good; switching it on again does not
        // revive it, so "never" is missing below.
        dropped.Entity.SetActive(false).SetActive(true);

        game.Step(30);

        // "late" began first but ends last. "show" waits for "inner" and resumes within the same
        // frame.
        Assert.Equal(["hide 9", "inner 9", "show 9", "late 18"], _calls);

        IEnumerable<Wait> Note(string name, Wait wait)
        {
            yield return wait;
            _calls.Add($"{name} {Time.Frame}");
        }
    }

    [Fact]
    public void Only_the_overlay_lives_during_a_pause()
    {
        using var game = new BareWorld();
        var (below, overlay) = (game.Stage.Child("below"), game.Stage.Child("overlay"));
        // One unit a frame, so the position tells how many frames the entity really lived.
        below.Transform.TweenX(60, 1).Eased(Ease.Linear);
        overlay.DestroyAfter(0.5f);
        Time.PauseBeneath(overlay);

        game.Step(40);

        // The overlay's own clock runs on and destroys it after 30 frames, which ends the pause;
        // 10 of the 40 remain for the entity below and for game time.
        Assert.Equal(10, below.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal(10 * Time.RealDelta, Time.Now, tolerance: 0.001f);
    }

    /// <summary>
    /// A positive pitch looks down: 90 faces -Y. 330 is 30 upwards, and with a yaw of 180 gives Y =
    /// 0.5 and Z = -0.866.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 30, 0, 0, -1, 0)]
    [InlineData(330, 180, 20, 0, 0.5f, -0.866f)]
    public void Euler_angles_face_the_agreed_way_and_read_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        using var game = new BareWorld();
        // The parent is turned as well, so the angles must be those in the world and not those
        // relative to the parent.
        var transform = game.Stage.Child("parent", at: new(1, 2, 3), turn: new(10, 50, 70)).Child("child").Transform;

        transform.EulerAngles = new(pitch, yaw, roll);

        Assert.InRange(Vector3.Distance(transform.Forward, new(x, y, z)), 0, 0.001f);
        Assert.InRange(Vector3.Distance(transform.EulerAngles, new(pitch, yaw, roll)), 0, 0.1f);
    }

    [Fact]
    public void A_tree_is_rearranged_by_what_comes_into_it_or_leaves_it_and_by_nothing_elsewhere()
    {
        using var game = new BareWorld();
        var (tree, elsewhere) = (game.Stage.Child("tree"), game.Stage.Child("elsewhere"));
        var leaf = tree.Child("branch").Child("leaf");
        // The order matters: "stray" and "bud" are made by earlier entries and used by later ones.
        var changes = new (string What, Action Change, bool Rearranges)[]
        {
            ("a child deep below", () => leaf.Child("bud"), true),
            ("a component deep below", () => leaf.Add(new Witness(_calls)), true),
            ("an entity moved in", () => elsewhere.Child("stray").Transform.SetParent(leaf.Transform), true),
            ("an entity moved out", () => leaf.Part("stray").Transform.SetParent(elsewhere.Transform), true),
            ("a destroyed child", () => leaf.Part("bud").Destroy(), true),
            ("a child elsewhere", () => elsewhere.Child("far"), false),
            ("a component elsewhere", () => elsewhere.Add(new Witness(_calls)), false),
            ("a move or a switch", () => leaf.SetActive(false).Transform.LocalPosition = Vector3.One, false),
        };

        foreach (var (what, change, rearranges) in changes)
        {
            // The arrangement is read anew before each change, so each entry is judged by its own
            // effect. It is compared for being different, not for growing.
            var before = tree.Transform.Arrangement;
            change();
            Assert.True(rearranges == (tree.Transform.Arrangement != before), what);
        }
    }

    /// <summary>
    /// Writes its entity's name and each callback into the given list; with DestroysItself it
    /// destroys its entity while it is being created.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        public bool DestroysItself { get; init; }

        protected override void OnCreated()
        {
            Note("created");
            if (DestroysItself)
            {
                Entity.Destroy();
            }
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string call) => calls.Add($"{Entity.Name} {call}");
    }
}
