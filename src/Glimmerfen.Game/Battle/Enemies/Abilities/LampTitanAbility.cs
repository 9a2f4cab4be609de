namespace Glimmerfen.Game;

/// <summary>The lamp titan's flash, which lasts longer than a warden's.</summary>
public sealed class LampTitanAbility : LampAbility
{
    protected override float FlashSeconds => 1.25f;

    /// <summary>The titan has only one ability.</summary>
    public void SecondAbility()
    {
    }
}
