/*
 * Switches the electricity entity on 0.25 s into the sequence and off again at 1 s.
 */
namespace Glimmerfen.Game;

/// <summary>The lens titan's discharge.</summary>
public sealed class LensTitanAbility : EnemyAbility
{
    private const float DischargeSeconds = 0.75f;

    public required Entity Electricity { get; init; }

    protected override IEnumerable<Wait> PlayEffect() => Flash(on => Electricity.SetActive(on), DischargeSeconds);
}
