namespace Glimmerfen.Game;

/// <summary>The place in the scene's tree from which a transform was taken.</summary>
internal sealed class SavedPlace(Transform moved)
{
    private readonly Transform _parent = moved.Parent!;
    private readonly int _siblingIndex = moved.SiblingIndex;
    private readonly Vector3 _localPosition = moved.LocalPosition;
    private readonly Quaternion _localRotation = moved.LocalRotation;
    private readonly Vector3 _localScale = moved.LocalScale;

    /// <summary>Where that place is in the world by now.</summary>
    public Vector3 Position => _parent.ToWorld(_localPosition);

    public Quaternion Rotation => _parent.Rotation * _localRotation;

    /// <summary>Moves a transform to the top of the scene, where nothing else carries it about.</summary>
    public static SavedPlace Detach(Transform transform)
    {
        var place = new SavedPlace(transform);
        transform.SetParent(null);
        return place;
    }

    public void Restore()
    {
        if (!moved.Exists())
        {
            return;
        }

        moved.SetParent(_parent, keepWorldPose: false);
        moved.SiblingIndex = _siblingIndex;
        (moved.LocalPosition, moved.LocalRotation, moved.LocalScale) = (_localPosition, _localRotation, _localScale);
    }
}
