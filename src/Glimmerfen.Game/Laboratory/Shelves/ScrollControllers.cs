namespace Glimmerfen.Game;

/// <summary>The carousel of the capsule shelf.</summary>
public sealed class CapsuleScrollController : Carousel<CapsuleButton>
{
    protected override void PlayStepSound() => AudioController.Instance.PlaySkipItem();
}

/// <summary>The carousel of the weapon shelf.</summary>
public sealed class WeaponScrollController : Carousel<WeaponButton>
{
    protected override void PlayStepSound() => AudioController.Instance.PlayGunSkip();
}

/// <summary>The carousel of an armour shelf.</summary>
public sealed class ArmorScrollController : Carousel<ArmorButton>
{
    protected override void PlayStepSound() => AudioController.Instance.PlayGunSkip();
}
