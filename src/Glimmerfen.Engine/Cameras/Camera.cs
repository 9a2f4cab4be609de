namespace Glimmerfen.Engine;

/// <summary>The eye through which the scene is drawn. It looks along its transform's +z.</summary>
public sealed class Camera : Listed<Camera>
{
    public static Camera? Main => Running<Camera>.Latest.OrNull();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The nearest and farthest distances drawn.</summary>
    public Interval Range { get; set; } = (0.15f, 400);

    /// <summary>How far the top edge of the view rises for each unit ahead.</summary>
    public float HalfViewSlope => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    internal float UnitsPerSlope => Display.Height / 2f / HalfViewSlope;

    public Ray RayThrough(Vector2 screenPoint)
    {
        var slope = (screenPoint - (Display.Current.Size / 2)) / UnitsPerSlope;
        return new(Transform.Position, new Vector3(slope, 1).Normalized().Rotated(Transform.Rotation));
    }

    /// <summary>Where a point of the world is on the screen; null if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 worldPoint) => new CameraView(this).ToScreen(worldPoint);
}
