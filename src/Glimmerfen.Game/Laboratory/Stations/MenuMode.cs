namespace Glimmerfen.Game;

/// <summary>The stations of a laboratory.</summary>
public enum MenuMode
{
    LabUpgrade,
    LabArmor,
    LabWeapon,
    LabCapsule,
    StartGame,
}
