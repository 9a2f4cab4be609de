/*
 * Moves a control's face like a damped spring: late in each frame it picks a target scale from the
 * control's state and steps towards it, keeping the speed for the next frame.
 */
namespace Glimmerfen.Content;

/// <summary>Makes a control's face swell under the mouse, squash when pressed and fade while switched off.</summary>
internal sealed class ButtonMotion(Control control, Image face) : Component
{
    private const float Stiffness = 0.3f;
    private const float Springiness = 0.62f;
    private const float HoverLight = 0.16f;
    private const float SwitchedOffOpacity = 0.55f;

    private static readonly Vector3 Pressed = new(0.95f, 0.87f, 1);
    private static readonly Vector3 Hovered = new(1.045f, 1.045f, 1);

    private readonly Image _light = face.Entity.Add(new Image { Color = Color.White.WithAlpha(HoverLight), Enabled = false });
    private readonly UiGroup _group = face.Entity.Add(new UiGroup());
    private Vector3 _speed;

    protected override void OnLateFrame()
    {
        var isLit = control.IsHovered && control.IsUsable;
        _light.Mask = face.Picture;
        _light.Enabled = isLit && face.Picture is not null;
        _group.Opacity = control.Interactable ? 1 : SwitchedOffOpacity;

        var wanted = control.IsPressed ? Pressed : isLit ? Hovered : Vector3.One;
        // Speed is scale per frame. Pressing a resting face takes its height from 1 to 0.961, then
        // about 0.910, then just past 0.87 before it settles.
        _speed = (_speed * Springiness) + ((wanted - face.Transform.LocalScale) * Stiffness);
        face.Transform.LocalScale += _speed;
    }

    /// <summary>
    /// Otherwise a face disabled in mid-squash would come back misshapen and still moving.
    /// </summary>
    protected override void OnDisabled() => (face.Transform.LocalScale, _speed) = (Vector3.One, Vector3.Zero);
}
