/*
 * Drives a small animator with an idle and a strike state, and watches its event count and the
 * height of the arm. The world has to exist before the template spawns, which the field
 * initialiser sees to. Both tests then set a trigger, step the world and compare.
 */
namespace Glimmerfen.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly BareWorld _game = new();
    private readonly Animator _animator;
    private int _hits;

    public AnimatorTests() => _animator = new Template<Animator>("Fighter", root =>
    {
        root.Child("Arm", at: Vector3.UnitY);
        var animator = root.Add(new Animator());
        var idle = animator.State("Idle", Clip.Loop(1));
        // The clip lifts the arm by 2 from its rest at 1, so it stands at 3 after half a second,
        // which is the 30th frame and the moment of the hit.
        var strike = animator.State("Strike", new Clip(1).Move("Arm", (0.5f, 0, 2, 0))).At(0.5f, () => _hits++).Then(idle);
        idle.To(strike, Condition.Trigger("Attack"));
        return animator;
    }).Spawn();

    private float ArmHeight => _animator.Entity.Part("Arm").Transform.Position.Y;

    [Fact]
    public void A_trigger_plays_its_clip_once_with_its_event_and_the_part_comes_back_to_rest()
    {
        _animator.SetTrigger("Attack");

        _game.Step(29);
        Assert.Equal(0, _hits);
        _game.Step();
        Assert.Equal((1, 3), (_hits, MathF.Round(ArmHeight, 3)));
        _game.Step(120);
        Assert.Equal((1, 1), (_hits, ArmHeight));
    }

    /// <summary>
    /// When only disabled, the strike goes on from frame 10 and hits, then the pending trigger
    /// strikes again, which makes 2. Deactivating forgets both, which makes 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Disabling_keeps_the_state_and_pending_triggers_but_deactivating_resets_them(bool deactivate, int hits)
    {
        _animator.SetTrigger("Attack");
        _game.Step(10);
        _animator.SetTrigger("Attack");

        SetRunning(false);
        _game.Step(200);
        Assert.Equal(0, _hits);
        SetRunning(true);
        _game.Step(200);

        Assert.Equal((hits, 1), (_hits, ArmHeight));

        void SetRunning(bool running)
        {
            // Just one of the two switches moves in each case; the other stays on.
            _animator.Entity.SetActive(running || !deactivate);
            _animator.Enabled = running || deactivate;
        }
    }

    public void Dispose() => _game.Dispose();
}
