namespace Glimmerfen.Game;

/// <summary>What a creature knows of the laboratory that it is in.</summary>
public interface IMenuController
{
    MenuMode Mode { get; set; }
}
