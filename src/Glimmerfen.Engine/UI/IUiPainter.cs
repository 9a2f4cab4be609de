/*
 * Canvas calls these back to front, so later calls must draw over earlier ones.
 */
namespace Glimmerfen.Engine;

/// <summary>Whatever draws a canvas.</summary>
public interface IUiPainter
{
    void Paint(Image image, in Placement placement);

    void Paint(Label label, in Placement placement);

    void Paint(ParticleEmitter emitter, in Placement placement);
}
