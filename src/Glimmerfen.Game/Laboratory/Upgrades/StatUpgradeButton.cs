using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>Raises one of the player's upgrade levels for chips, at the same price for every level.</summary>
public abstract class StatUpgradeButton : Component
{
    public required int PriceForUpgrade { get; init; }
    public required Label LevelText { get; init; }
    public required Label PriceText { get; init; }
    public required Template PrefabParicle { get; init; }

    /// <summary>The size of the first of the two effects, as a multiple of the second.</summary>
    public float Scale { get; init; } = 2;

    public float ZOffset { get; init; }
    public string SoundName1 { get; init; } = "upgrade";
    public string SoundName2 { get; init; } = "uprade2";

    protected abstract int Level { get; }

    /// <summary>Whether one more level would raise the stat; an upgrade that would not is refused, and costs nothing.</summary>
    protected abstract bool CanRaiseLevel { get; }

    protected abstract int Stat { get; }
    protected abstract Label StatText { get; }

    public void Buy()
    {
        if (CanRaiseLevel && MoneyController.Instance.MakePurchase(PriceForUpgrade))
        {
            var effect = PrefabParicle.Spawn(Transform).Transform;
            effect.LocalScale *= Scale;
            effect.Position += Vector3.UnitZ * ZOffset;
            PrefabParicle.Spawn(Transform);
            RaiseLevel();
            Sound.Play(Chance.Decor.OneIn(2) ? SoundName1 : SoundName2);
        }

        UpdateVisuals();
    }

    protected override void OnFirstFrame() => UpdateVisuals();

    protected abstract void RaiseLevel();

    protected virtual void UpdateVisuals()
    {
        LevelText.Text = Invariant($"{Level}");
        PriceText.Text = Invariant($"{PriceForUpgrade}");
        StatText.Text = Invariant($"{Stat}");
    }
}
