namespace Glimmerfen.Game;

/// <summary>Bobs up and down in a level, and holds still during every attack view. Elsewhere it never moves.</summary>
public sealed class MoveUpDown : Component
{
    private float _top;
    private Tween? _tween;

    public float MoveDistance { get; init; } = 5;

    public float MoveDuration { get; init; } = 1;

    public void MoveObject() => _tween = Transform.TweenY(_top, MoveDuration).Eased(Ease.InOutQuad).Yoyo();

    public void StopMove() => _tween?.Kill();

    protected override void OnFirstFrame()
    {
        if (CameraController.Instance is not { } camera)
        {
            return;
        }

        _top = Transform.Position.Y + MoveDistance;
        MoveObject();
        camera.StartChangeTarget += StopMove;
        camera.EndChangeTarget += MoveObject;
    }
}
