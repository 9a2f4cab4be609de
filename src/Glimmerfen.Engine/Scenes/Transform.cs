using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>Where an entity is: its place among its parent's children, and its position, rotation and scale.</summary>
public sealed class Transform : ILiving
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _stale = true;

    internal Transform(Entity entity, Transform? parent)
    {
        Entity = entity;
        Parent = parent;
        parent?._children.Add(this);
        parent?.Rearrange();
    }

    public Entity Entity { get; }

    public bool IsDestroyed => Entity.IsDestroyed;

    /// <summary>Entities at the top of a scene are children of the scene's root.</summary>
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>
    /// A count that moves on whenever an entity comes into the tree below or leaves it, or a component is added there, so
    /// that what is gathered from the tree need be gathered again only then.
    /// </summary>
    public int Arrangement { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                World.Current.Ui.Invalidate();
            }
        }
    }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The place in the world; on a screen canvas, in canvas units from the bottom left corner.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Space?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }

        set => LocalRotation = Quaternion.Normalize(Space is { } space ? Quaternion.Conjugate(space.Rotation) * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The size of each local axis in the world.</summary>
    public Vector3 Scale => new(Matrix.X.Length(), Matrix.Y.Length(), Matrix.Z.Length());

    public Vector3 Right => Vector3.UnitX.Rotated(Rotation);

    public Vector3 Up => Vector3.UnitY.Rotated(Rotation);

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref _matrix;
        }
    }

    /// <summary>The point of the parent from which the local position counts; the UI layout moves it.</summary>
    internal Vector3 Origin { get; set => Change(ref field, value); }

    /// <summary>A screen canvas stays on the screen wherever its parent goes.</summary>
    internal bool IgnoresParent { get; set => Change(ref field, value); }

    private Transform? Space => IgnoresParent ? null : Parent;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Look(point - Position, up);

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the entity under another, or with null to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent ?? World.Current.Stage.Transform;
        Parent._children.Add(this);
        Parent.Rearrange();
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, scale / Vector3.Max(Parent.Scale, new(1e-6f)));
        }

        Entity.RefreshActivity();
    }

    /// <summary>Leaves the parent's children. A destroyed transform still knows its parent, and so where it was.</summary>
    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.Rearrange();
        World.Current.Ui.Invalidate();
    }

    /// <summary>Moves on the arrangement of this transform and of all above it.</summary>
    internal void Rearrange()
    {
        for (var above = this; above is not null; above = above.Parent)
        {
            above.Arrangement++;
        }
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }

    /// <summary>Every moving thing's matrix is made again here each frame, from the first, so this is compiled at full speed at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Refresh()
    {
        if (!_stale)
        {
            return;
        }

        _stale = false;
        _rotation = LocalRotation;
        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = Origin + LocalPosition;
        if (Space is { } space)
        {
            _matrix *= space.Matrix;
            _rotation = space._rotation * _rotation;
        }
    }
}
