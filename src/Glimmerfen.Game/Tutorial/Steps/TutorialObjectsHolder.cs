namespace Glimmerfen.Game;

/// <summary>The buttons of a scene that light steps can highlight. A scene names those that it has.</summary>
public sealed class TutorialObjectsHolder : Component
{
    public Transform? PlayButton { get; init; }
    public Transform? ShopButton { get; init; }
    public Transform? AngelCapsule { get; init; }
    public Transform? WeaponSaw { get; init; }
    public Transform? ArmorCircle { get; init; }

    public Transform? GetTransform(Objects obj) => obj switch
    {
        Objects.PlayButton => PlayButton,
        Objects.ShopButton => ShopButton,
        Objects.AngelCapsule => AngelCapsule,
        Objects.WeaponSaw => WeaponSaw,
        Objects.ArmorCircle => ArmorCircle,
        _ => null,
    };
}
