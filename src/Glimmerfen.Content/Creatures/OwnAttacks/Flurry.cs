/*
 * Sets up an ultimate in which four extra limbs strike in turn, each lash dealing one portion of
 * damage. The whips are a separate model with its own animator, switched off until the ability is
 * activated and switched off again when Thrash ends. Poses and the damage events both take their
 * times from TimeOf, which keeps the visible lashes and the damage in step.
 */
namespace Glimmerfen.Content;

/// <summary>Sprout's ultimate: four more tentacles burst from the vat and thrash the enemy.</summary>
internal static class Flurry
{
    /// <summary>
    /// The last lash lands at 0.3 + 13 × 0.12 = 1.86 s and its whip is drawn back by 2.16 s, just
    /// inside the 2.2 s clip. More lashes need a longer clip.
    /// </summary>
    private const int Lashes = 14;
    private const float FirstLash = 0.3f;
    private const float LashSeconds = 0.12f;
    private const float Seconds = 2.2f;

    /// <summary>
    /// The order here is the order of striking. Limb names must match those the model builds, and
    /// left whips use right-hand coordinates because Swing mirrors them.
    /// </summary>
    private static readonly (string Limb, float Side, ArmPose Drawn)[] Whips =
    [
        ("HighWhipR", 1, new(new(1.2f, 2.6f, 0.2f), new(1.1f, 3.9f, 0.9f))),
        ("LowWhipL", -1, new(new(1.5f, 1.5f, 0.5f), new(2.4f, 1.7f, 1.2f))),
        ("HighWhipL", -1, new(new(1.2f, 2.6f, 0.2f), new(1.1f, 3.9f, 0.9f))),
        ("LowWhipR", 1, new(new(1.5f, 1.5f, 0.5f), new(2.4f, 1.7f, 1.2f))),
    ];

    private static readonly Template Smack = Effect.Once(
        "Smack",
        sound: null,
        Particles.Impact(Palette.Slime, 0.8f) with { Lifetime = 0.12f },
        Particles.Droplets(Palette.Slime, 8));

    private static Model Model => field ??= new Model().BothSides(side => side
        .Limb("HighWhip", Tentacle.Rest, Tentacle.Joints).With(Whip)
        .Limb("LowWhip", Tentacle.Rest, Tentacle.Joints).With(Whip));

    /// <summary>
    /// The seed clip grows the whips out of the vat and shrinks them back, then each whip in turn
    /// adds its own joint tracks to that same clip.
    /// </summary>
    private static Clip Thrash => field ??= Whips.Index().Aggregate(
        new Clip(Seconds).Scale(Clip.Self, (0, 0.2f), (0.15f, 1, Ease.OutBack), (Seconds - 0.2f, 1), (Seconds, 0.2f)),
        (clip, whip) => ArmMotion.Swing(clip, whip.Item.Limb, whip.Item.Side, Poses(whip.Index, whip.Item.Drawn)));

    public static AbilityFrik AddTo(CreatureFigure figure)
    {
        // The whips have an animator of their own, so that a blow or a dodge meanwhile does not cut them short.
        var whips = Model.Build(figure.Point("Whips", Parts.Torso, Vector3.Zero));
        var animator = whips.Add(new Animator());
        var ability =
            new AbilityFrik { Animator = animator, DamageTimes = Lashes, DamageScale = 7, TimeCooldown = Ultimate.Cooldown };
        var relay = whips.Add(new AbilityFrikAnimation { Ability = ability });

        var hidden = animator.State("Hidden", new(1));
        var thrash = animator.State("Thrash", Thrash).AtEnd(() => whips.SetActive(false));
        // No fade, so the lashes start at full reach in time with their damage.
        hidden.To(thrash, Condition.Trigger(AbilityFrik.Trigger), fade: 0);
        for (var lash = 0; lash < Lashes; lash++)
        {
            thrash.At(TimeOf(lash), relay.Damage);
        }

        // The second sound, slightly higher, starts with lash 7 at 1.14 s, halfway through the
        // flurry.
        thrash.At(TimeOf(0), () => Sound.Play("flurry")).At(TimeOf(Lashes / 2), () => Sound.Play("flurry", pitch: 1.1f));
        whips.SetActive(false);
        ability.Activated += () => whips.SetActive(true);
        return figure.AddUltimate(ability, Smack, Palette.Firefly).Roaring(figure);
    }

    private static float TimeOf(int lash) => FirstLash + (lash * LashSeconds);

    private static void Whip(Model model) =>
        Tentacle.Spotted(model, Palette.Slime.Glossy(), Palette.Pink.Glowing());

    /// <summary>The whips take turns.</summary>
    private static (float, ArmPose)[] Poses(int whip, ArmPose drawn)
    {
        // The elbow swings forward and the tip lands near the centre line, keeping 30% of its
        // drawn height above 1.6: a high whip lands at 2.29, a low one at 1.63.
        var landed = new ArmPose(drawn.Elbow with { Z = 1.3f }, new(0.1f, float.Lerp(1.6f, drawn.Tip.Y, 0.3f), 2.9f));
        List<(float, ArmPose)> poses = [(0, drawn)];
        // Each whip takes every fourth lash, so the first has 0, 4, 8 and 12. Its lashes are 0.48
        // s apart and its keys span 0.44 s around each, which keeps them in time order.
        for (var lash = whip; lash < Lashes; lash += Whips.Length)
        {
            poses.AddRange((TimeOf(lash) - 0.14f, drawn), (TimeOf(lash), landed), (TimeOf(lash) + 0.3f, drawn));
        }

        return [.. poses];
    }
}
