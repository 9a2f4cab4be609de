/*
 * Turns the events of the player's handlers into sounds, flashes and a shield effect. The
 * subscriptions are made once, on the first frame, through the PlayerBehaviour on the same entity;
 * after that the handlers drive everything except the walking flag, which is set anew each frame.
 */
namespace Glimmerfen.Content;

/// <summary>Gives what the creature does and suffers its sounds and flashes, and tells its animator when it walks.</summary>
public sealed class PlayerFeedback : Component
{
    public const string MovingBool = "IsMoving";

    private const float SwingDelay = 0.25f;

    private static readonly Vector3 ShieldCentre = new(0, 1.7f, 0.3f);

    /// <summary>Cold and round, where a blow that lands is red and jagged.</summary>
    public static Template Parry { get; } = Effect.Once(
        "Parry",
        sound: null,
        Particles.Flash(Palette.Azure, size: 2.4f),
        Particles.Shockwave(Palette.Plasma, size: 3.2f),
        Particles.Twinkles(Palette.Plasma, count: 12) with { Size = (0.2f, 0.45f) });

    /// <summary>A block is watched from outside, where the parry alone would be lost behind the creature.</summary>
    private static Template Shield { get; } = Effect.Once(
        "Shield",
        sound: null,
        Particles.Flash(Palette.Plasma, size: 4.4f) with { Picture = Sprites.Bubble, Lifetime = 0.6f, Growth = 1.25f },
        Particles.Shockwave(Palette.Azure, size: 7) with { Level = true },
        Particles.Sparks(Palette.Plasma, count: 22));

    private PlayerBehaviour Player => field ??= Entity.Get<PlayerBehaviour>();

    /// <summary>
    /// A boss fight and a level move the creature through different handlers, so either one counts
    /// as walking.
    /// </summary>
    private bool IsWalking =>
        Player.GetBossFightMovementHandler().IsMoving() || Player.GetMovementHandler().Agent.Velocity != default;

    protected override void OnFirstFrame()
    {
        // Duels and boss fights raise their own attack events; both lead to the same swing.
        Player.GetCombatHandler().OnAttack += Swing;
        Player.GetBossCombatHandler().OnAttack += Swing;
        Player.GetAnimatorHandler().DodgeIndexChanged += Brace;
        Player.OnBlock += Avoid;
        Player.GetInputHandler().OnAlertShown += side => Sound.Play(side == KickSide.Both ? "alert_both" : "alert");
        Player.GetHealthHandler().OnDamage += Hurt;
        Player.GetHealthHandler().OnDeath += () => Sound.Play("creature_death");
    }

    protected override void OnFrame() => Player.GetAnimatorHandler().Animator.SetBool(MovingBool, IsWalking);

    /// <summary>
    /// A return to Defence.None stays silent. Block plays the swing low, at pitch 0.7, and any
    /// other defence high, at 1.4.
    /// </summary>
    private static void Brace(Defence defence)
    {
        if (defence != Defence.None)
        {
            Sound.Play("swing", volume: 0.35f, pitch: defence == Defence.Block ? 0.7f : 1.4f);
        }
    }

    /// <summary>
    /// The sound waits a quarter of a second after the attack event, and its pitch is rolled only
    /// when it plays.
    /// </summary>
    private void Swing() => this.RunWithDelay(() => Sound.Play("swing", pitch: Chance.Decor.Float(0.92f, 1.08f)), SwingDelay);

    private void Avoid()
    {
        // OnBlock is raised for dodges too, so the combat handler is asked which it was; only a
        // block brings the shield and the flash.
        var blocks = Player.GetCombatHandler().IsDefending();
        Sound.Play(blocks ? "block" : "dodge");
        if (blocks)
        {
            Shield.Spawn(Transform.ToWorld(ShieldCentre));
            Entity.Flash(Palette.Plasma.WithAlpha(0.5f));
        }
    }

    private void Hurt(int damage)
    {
        Sound.Play("hurt");
        Entity.Flash(Palette.Cherry.WithAlpha(0.55f), seconds: 0.3f);
    }
}
