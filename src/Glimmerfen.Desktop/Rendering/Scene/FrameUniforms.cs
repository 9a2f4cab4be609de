using System.Runtime.CompilerServices;

namespace Glimmerfen.Desktop;

/// <summary>What every shader knows of a picture, laid out as the block in Common.glsl.</summary>
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Seconds;
    public Vector3 ToSun;
    public float ShadowTexel;
    public Vector3 ToGlint;
    public float Stars;
    public Vector3 Sunlight;
    public float FogStart;
    public Vector3 Shade;
    public float FogPerUnit;
    public Vector3 Rim;
    public float OutlineWidth;
    public Vector3 Fog;
    public float Aspect;
    public Color Zenith;
    public Color Sky;
    public Color Horizon;
    public InlineArray4<Vector4> LightPlaces;
    public InlineArray4<Color> LightColors;

    /// <param name="outlineWidth">As a share of the picture's height.</param>
    public FrameUniforms(Viewpoint viewpoint, Atmosphere atmosphere, float outlineWidth)
    {
        (ViewProjection, Eye, Aspect) = (viewpoint.ViewProjection, viewpoint.Eye, viewpoint.Aspect);
        (Zenith, Sky, Horizon, Stars) = (atmosphere.Zenith, atmosphere.Sky, atmosphere.Horizon, atmosphere.Stars);
        (Sunlight, Shade) = (Rgb(atmosphere.Sunlight), Rgb(atmosphere.Shade));
        (Rim, Fog) = (Rgb(atmosphere.Rim), Rgb(atmosphere.Fog));
        FogStart = atmosphere.FogRange.Min;
        FogPerUnit = 1 / MathF.Max(atmosphere.FogRange.Max - FogStart, 1);
        OutlineWidth = outlineWidth * 2;
        ToSun = -atmosphere.SunDirection.Normalized();

        // Highlights lean from the sun toward the eye, so that a figure against the light still shines.
        ToGlint = (ToSun + (viewpoint.Up * 0.35f) - (viewpoint.Forward * 0.7f)).Normalized();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
