namespace Glimmerfen.Game;

/// <summary>The carousel of the capsule shelf.</summary>
public sealed class CapsuleScrollController : Carousel
{
    protected override void PlayStepSound() => AudioController.Instance.PlaySkipItem();
}

/// <summary>The carousel of the weapon shelf.</summary>
public sealed class WeaponScrollController : Carousel
{
    protected override void PlayStepSound() => AudioController.Instance.PlayGunSkip();
}

/// <summary>The carousel of an armour shelf.</summary>
public sealed class ArmorScrollController : Carousel
{
    protected override void PlayStepSound() => AudioController.Instance.PlayGunSkip();
}
