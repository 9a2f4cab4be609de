namespace Glimmerfen.Game;

/// <summary>The buttons that a light step can highlight.</summary>
public enum Objects
{
    PlayButton,
    ShopButton,
    AngelCapsule,
    WeaponSaw,
    ArmorCircle,
}
