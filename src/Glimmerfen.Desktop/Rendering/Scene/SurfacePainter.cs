/*
 * Turns the lists of a DrawList into draw calls, in the order in which they stand there. SetFrame
 * must come first, because the passes share the uniform block it uploads. Each pass sets the
 * drawing mode once, then picks a shader kind and features for each piece and leaves the rest to
 * the private Draw.
 */
using Silk.NET.OpenGL;

namespace Glimmerfen.Desktop;

/// <summary>Draws the passes of a draw list, each piece with the cheapest shader that serves it.</summary>
internal sealed class SurfacePainter(Gpu gpu, MeshBuffers meshes)
{
    private readonly uint _frameBuffer = gpu.Gl.GenBuffer();

    public void SetFrame(in FrameUniforms frame)
    {
        // Binding point 0 is where the shaders' frame block is read; BufferData then fills the
        // buffer just bound.
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _frameBuffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
    }

    /// <summary>Only the far sides cast, so no lit face can shadow itself.</summary>
    public void DrawCasters(DrawList list)
    {
        gpu.Use(DrawMode.Inside);
        foreach (var piece in list.Casters)
        {
            Draw(piece, ShaderKind.Caster);
        }
    }

    public void DrawOpaque(DrawList list, ShadowMap? shadows = null, NearestLights? lights = null, bool withRoughness = true)
    {
        gpu.Use(DrawMode.Opaque);
        foreach (var piece in list.Opaque)
        {
            var takesLight = piece.Shading is not (Shading.Liquid or Shading.Unlit);
            // A missing map gives null, not true, so the plain shader is used. MayFallOn needs the
            // map to have been fitted to this picture's casters.
            var shadowed = takesLight && shadows?.MayFallOn(piece.Bounds) == true ? ShaderFeatures.Shadowed : default;
            var lamplit = takesLight && lights?.Reach(piece.Bounds) == true ? ShaderFeatures.Lamplit : default;
            var rough = withRoughness && piece.Shading == Shading.Rough ? ShaderFeatures.Rough : default;
            Draw(piece, KindOf(piece.Shading), shadowed | lamplit | rough);
        }

        // Outlines are a second pass over the same list, for actors alone, drawn with the mode
        // that the casters use.
        gpu.Use(DrawMode.Inside);
        foreach (var piece in list.Opaque)
        {
            if (piece.IsActor)
            {
                Draw(piece, ShaderKind.Outline);
            }
        }
    }

    public void DrawSeeThrough(DrawList list)
    {
        gpu.Use(DrawMode.SeeThrough);
        foreach (var piece in list.SeeThrough)
        {
            Draw(piece, KindOf(piece.Shading));
        }
    }

    /// <summary>
    /// Shadings without an arm, Rough among them, share the solid shader; roughness is a feature on
    /// top of it.
    /// </summary>
    private static ShaderKind KindOf(Shading shading) => shading switch
    {
        Shading.Glass => ShaderKind.Glass,
        Shading.Water => ShaderKind.Water,
        Shading.Liquid => ShaderKind.Liquid,
        Shading.Light => ShaderKind.Light,
        Shading.Ice => ShaderKind.Ice,
        Shading.Unlit => ShaderKind.Unlit,
        _ => ShaderKind.Solid,
    };

    private void Draw(Piece piece, ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        var poses = piece.Poses;
        // The first pose stands for the whole piece in scale and winding, even when there are more
        // joints.
        ref readonly var pose = ref poses[0];
        var scaleSquared = new Vector3(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared());
        var shader = gpu.Shaders.Use(kind, poses.Length > 1 ? features | ShaderFeatures.Jointed : features);
        shader.Set("poses", poses);
        shader.Set("lastJoint", poses.Length - 1);
        // An axis scaled by 2 gives 1/4; the pose then doubles it to 1/2, the inverse scale that
        // normals need. DrawList drops pieces whose first pose has a determinant of 0, so no axis
        // here has zero length.
        shader.Set("normalScale", Vector3.One / scaleSquared);
        shader.Set("tint", piece.Surface.Material.Color);
        shader.Set("flash", piece.Flash);

        // A mirrored mesh winds the other way.
        gpu.Gl.FrontFace(pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.Draw(piece.Surface.Mesh);
    }
}
