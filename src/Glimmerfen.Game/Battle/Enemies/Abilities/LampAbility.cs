/*
 * Lights the lamp 0.25 s into the sequence and puts it out after FlashSeconds, which subclasses
 * may override.
 */
namespace Glimmerfen.Game;

/// <summary>The lamp warden's blinding flash.</summary>
public class LampAbility : EnemyAbility
{
    public required Light Light { get; init; }

    protected virtual float FlashSeconds => 0.75f;

    protected override IEnumerable<Wait> PlayEffect() => Flash(on => Light.Enabled = on, FlashSeconds);
}
