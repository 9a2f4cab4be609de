namespace Glimmerfen.Engine;

/// <summary>A picture that the renderer takes of a model, outlined and framed to fit, on a clear background.</summary>
public sealed class ModelPicture : Picture
{
    /// <summary>The model's surfaces and where each stands. The camera looks at them from +z.</summary>
    public required Func<IEnumerable<(Surface Surface, Matrix4x4 Pose)>> Pieces { get; init; }
}
