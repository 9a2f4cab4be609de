namespace Glimmerfen.Content;

/// <summary>
/// A description of a thing in painted shapes, all placed in the model's own space. Shapes belong to the part named last;
/// each part becomes an entity that clips can move, and costs one draw for each way of shading in it.
/// </summary>
public sealed class Model
{
    private readonly List<ModelPart> _parts = [new(Clip.Self, null, Vector3.Zero)];
    private ModelPart _current;
    private string _side = "";

    public Model() => _current = _parts[0];

    /// <summary>The form that scenery shows from nearby, if there is one.</summary>
    internal Model? Fine { get; private set; }

    internal ModelPart Body => _parts[0];

    private Matrix4x4 Mirror => Matrix4x4.CreateScale(_side == "L" ? -1 : 1, 1, 1);

    /// <summary>
    /// Begins a part that turns about <paramref name="pivot"/>. One without shapes marks a place, such as a muzzle.
    /// </summary>
    public Model Part(string name, Vector3 pivot = default, string parent = Clip.Self)
    {
        _parts.Add(_current = new(name + _side, Named(parent), Vector3.Transform(pivot, Mirror)));
        return this;
    }

    /// <summary>Goes back to an earlier part.</summary>
    public Model On(string part)
    {
        _current = Named(part);
        return this;
    }

    /// <summary>
    /// Begins a part whose shapes bend along a curve, like a tentacle. Its joints are the part itself, then the parts
    /// name + "1", name + "2" and so on, and last name + "Tip".
    /// </summary>
    public Model Limb(string name, Curve curve, int joints = 4, string parent = Clip.Self)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(joints, Mesh.MaxJoints);
        var (limb, mirror) = (Part(name, curve.At(0), parent)._current, Mirror);
        limb.Joints.Add(limb);
        limb.JointAt = position => curve.ShareNearest(Vector3.Transform(position + limb.Pivot, mirror)) * (joints - 1);
        for (var i = 1; i < joints; i++)
        {
            var pivot = Vector3.Transform(curve.At(i / (joints - 1f)), mirror);
            limb.Joints.Add(new(limb.Name + (i == joints - 1 ? "Tip" : $"{i}"), limb.Joints[^1], pivot));
            _parts.Add(limb.Joints[^1]);
        }

        return this;
    }

    /// <summary>
    /// Describes the right side (+x) once and builds both. Parts named inside end in "R" and "L": "ArmR", "ArmLTip".
    /// </summary>
    public Model BothSides(Action<Model> describe)
    {
        var shared = _current;
        foreach (var side in (string[])["R", "L"])
        {
            _side = side;
            describe(this);
            (_side, _current) = ("", shared);
        }

        return this;
    }

    public Model Add(Shape shape, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        _current.Batch.Add(shape.Transformed(IntoCurrentPart(Pose(at, turn, 1))), paint, _current.JointAt);
        return this;
    }

    /// <summary>Adds the whole of another model, at rest, to the current part.</summary>
    public Model Add(Model other, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        other.MergeInto(_current.Batch, _current.Halos, IntoCurrentPart(Pose(at, turn, scale)));
        return this;
    }

    /// <summary>Adds whatever <paramref name="describe"/> does, so that a description can have named sections.</summary>
    public Model With(Action<Model> describe)
    {
        describe(this);
        return this;
    }

    public Model Halo(Color color, float size, Vector3 at, float strength = 0.5f)
    {
        _current.Halos.Add(new Halo(at, size, color.WithAlpha(strength)).Transformed(IntoCurrentPart(Matrix4x4.Identity)));
        return this;
    }

    /// <summary>Gives <paramref name="root"/> the model's parts as children. All copies share their meshes.</summary>
    public Entity Build(Entity root, bool isActor = true)
    {
        Dictionary<ModelPart, Entity> entities = [];
        foreach (var part in _parts)
        {
            entities[part] = part.Parent is { } parent ? entities[parent].Child(part.Name, part.Pivot - parent.Pivot) : root;
            part.Halos.ForEach(halo => halo.Build(entities[part]));
        }

        foreach (var part in _parts.Where(part => part.Meshes.Length > 0))
        {
            entities[part].Add(new MeshRenderer
            {
                Surfaces = ModelPart.Surfaces(part.Meshes),
                Joints = [.. part.Joints.Select(joint => new Joint(entities[joint].Transform, joint.Pivot - part.Pivot))],
                IsActor = isActor,
            });
        }

        return root;
    }

    /// <summary>A prop of one part that is described twice: plainly, and finely for when it is near.</summary>
    public static Model Detailed(Func<Detail, Model> describe)
    {
        var plain = describe(new(IsFine: false));
        plain.Body.Batch.Smoothen();
        plain.Fine = describe(new(IsFine: true));
        return plain;
    }

    /// <summary>The form to add to another model that is being described in such detail.</summary>
    public Model In(Detail detail) => detail.IsFine ? Fine ?? this : this;

    /// <summary>
    /// A rendered picture of a model's front, after turning it. The model is not made until the picture is needed.
    /// </summary>
    public static ModelPicture Picture(Func<Model> model, Vector3 turn = default, float size = 256) =>
        new() { Size = new(size), Pieces = () => model().Pieces(Pose(default, turn, 1)) };

    internal static Matrix4x4 Pose(Vector3 at, Vector3 turn, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    internal void MergeInto(MeshBatch batch, List<Halo> halos, Matrix4x4 pose)
    {
        foreach (var part in _parts)
        {
            var partPose = Matrix4x4.CreateTranslation(part.Pivot) * pose;
            halos.AddRange(part.Halos.Select(halo => halo.Transformed(partPose)));
            foreach (var (shading, mesh) in part.Meshes)
            {
                batch.Add(shading, mesh, partPose);
            }
        }
    }

    private IEnumerable<(Surface Surface, Matrix4x4 Pose)> Pieces(Matrix4x4 pose) =>
        from part in _parts
        from surface in ModelPart.Surfaces(part.Meshes)
        select (surface, Matrix4x4.CreateTranslation(part.Pivot) * pose);

    private Matrix4x4 IntoCurrentPart(Matrix4x4 pose) => pose * Mirror * Matrix4x4.CreateTranslation(-_current.Pivot);

    /// <summary>Inside <see cref="BothSides"/>, "Arm" and "ArmTip" mean this side's.</summary>
    private ModelPart Named(string name) =>
        _parts.Find(part => part.Name == name + _side)
        ?? _parts.Find(part => part.Name == name.Replace("Tip", _side + "Tip", StringComparison.Ordinal))
        ?? _parts.Find(part => part.Name == name)
        ?? throw new ArgumentException($"The model has no part \"{name}\".", nameof(name));
}
