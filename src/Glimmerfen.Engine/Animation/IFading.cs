namespace Glimmerfen.Engine;

/// <summary>A component whose opacity a clip can change.</summary>
public interface IFading
{
    float Opacity { get; set; }
}
