namespace Glimmerfen.Content;

/// <summary>Shows on a spell button the weapon that it fires.</summary>
internal sealed class SpellPicture(Image icon, int weapon) : Component
{
    /// <summary>A weapon is long and thin, so its picture may reach nearer to the rim than an icon does.</summary>
    private const float Enlargement = 1.42f;

    protected override void OnFirstFrame()
    {
        icon.Picture = BlorviBuild.Instance.PlayerBehaviour.WeaponObject.ElementAtOrDefault(weapon)?.Equipment.Sprite;
        icon.Entity.Get<Box>().Size *= Enlargement;
    }
}
