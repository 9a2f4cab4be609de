namespace Glimmerfen.Content;

/// <summary>One weapon being built on a creature. Its animation moves the outermost entity, its clips the innermost.</summary>
internal sealed class WeaponRig
{
    private const float ReturnSeconds = 0.3f;

    private static readonly Clip Still = Clip.Loop(1);

    private readonly WeaponDesign _design;
    private readonly Weapon _weapon;
    private readonly Sockets _sockets;
    private readonly Entity _rack;
    private readonly Entity _model;
    private readonly Entity _wrist;
    private readonly Entity _body;
    private readonly AnimatorState _attack;
    private readonly Wrist _wristPose;
    private bool _isSwivelled;
    private readonly List<Action> _preparations = [];

    // Set by Finish, and so before any event can need it.
    private WeaponObject _weaponObject = null!;

    public WeaponRig(WeaponDesign design, Weapon weapon, Sockets sockets)
    {
        (_design, _weapon, _sockets) = (design, weapon, sockets);
        _rack = sockets.Holder.Child(weapon.Name);
        _model = _rack.Child("Weapon").SetActive(false);
        _wrist = _model.Child("Wrist");
        var enlarged = _wrist.Child("Enlarged");
        _body = design.Model.Build(enlarged.Child("Held", turn: new(-design.Raised, 0, 0)));
        var (middle, size) = Bounds(_body);
        Tip = _body.Part(WeaponDesign.Tip);
        Animator = _body.Add(new Animator());
        _attack = AddStates(design.Clips);
        _wristPose = _wrist.Add(new Wrist
        {
            Holder = sockets.Holder.Transform,
            CurrentMount = CurrentMount,
            HeldMount = HeldMount,
            HighestHeld = HighestHeld,
            HeldCount = () => Shown().Count,
            Facing = mount => Rotations.Euler(Placement(mount)),
            IsAttacking = IsAttacking,
            Enlarged = enlarged.Transform,
            Body = _body.Transform,
            AimYaw = design.AimYaw,
            Raised = design.Raised,
            FirstPersonScale =
                MathF.Min(Mount.FirstPersonScale, Mount.FirstPersonSize / size) * (design.AimYaw == 0 ? 1 : Mount.AheadShare),
            Middle = middle,
        });
    }

    public Animator Animator { get; }

    public Entity Tip { get; }

    public Transform Part(string name) => _body.Part(name).Transform;

    /// <summary>
    /// How far the whole model kicks back, given for a weapon held at the largest first-person scale: a smaller one kicks
    /// less, so that it stays in its corner of the picture.
    /// </summary>
    public float Kick(float distance) => distance * _wristPose.FirstPersonScale / Mount.FirstPersonScale;

    /// <summary>Does something at a time in each attack.</summary>
    public WeaponRig At(float seconds, Action action)
    {
        _attack.At(seconds, action);
        return this;
    }

    public WeaponRig Sounds(string clip, float at = 0, float pitch = 1) =>
        At(at, () => Sound.PlayAt(clip, Tip.Transform, pitch: pitch));

    /// <summary>A tick of damage at each of these times, each with an effect on the enemy.</summary>
    public WeaponRig Strikes(Template blow, IEnumerable<float> times)
    {
        foreach (var time in times)
        {
            Marks(blow, time).At(time, () => _weaponObject.EquipmentAnimation!.OnAttackFinishedAnimation());
        }

        return Lunging();
    }

    /// <summary>Turns the weapon on the enemy for its attack, and brings it near enough for the clip to reach.</summary>
    public WeaponRig Lunging()
    {
        _wrist.Get<Wrist>().Lunges = true;
        return this;
    }

    /// <summary>Makes a weapon that is flown to the enemy grow with the distance, until a time in its attack.</summary>
    public WeaponRig Magnified(float until)
    {
        var link = Insert("Magnifier").Transform;
        _wristPose.Magnifier = link;
        At(0, () => link.TweenScale(Magnification(), ReturnSeconds));
        return At(until, () => link.TweenScale(1, ReturnSeconds));
    }

    /// <summary>Takes the model from its animation and eases it back to its place.</summary>
    public WeaponRig Returns(float at) => At(at, () => _weaponObject.ReturnToPlace(ReturnSeconds));

    /// <summary>An effect on the enemy's chest, on the weapon's side of it, if there still is an enemy.</summary>
    public WeaponRig Marks(Template hit, float at) => At(at, () =>
    {
        if (WeaponBursts.EnemyChest is { } chest)
        {
            WeaponBursts.Land(hit, chest.MovedTowards(_model.Transform.Position, 0.3f) + (Chance.Decor.InCube() * 0.15f));
        }
    });

    /// <summary>Particles at the tip that wait to be played.</summary>
    public ParticleEmitter Emitter(params ParticleStyle[] styles) => Tip.Child("Emitter").Emitter(styles);

    /// <summary>Gives a beam gun its line: a thread while the gun takes aim, and full width from the shot on.</summary>
    public WeaponRig Beam(Color color, float width, float firesAt)
    {
        var thread = width / 8;
        var line = _model.Add(new LineRenderer { Color = color, Width = thread, Enabled = false });
        return At(firesAt, () => line.Width = width).At(_attack.Clip.Length, () => line.Width = thread);
    }

    /// <summary>Lets a gun tilt to the enemy's chest.</summary>
    public WeaponRig Elevating()
    {
        var trunnion = Insert("Trunnion");
        trunnion.Add(new Elevation { IsFiring = IsAttacking });
        _wristPose.Steady = trunnion.Transform.Parent;
        return this;
    }

    /// <summary>Keeps the weapon square with the creature however its animation turns the model.</summary>
    public WeaponRig Steadied()
    {
        Insert("Steady").Add(new Gimbal { Pose = () => _sockets.Holder.Transform.Rotation });
        return this;
    }

    /// <summary>Puts the weapon on a gun part, so turned that the animation's aim angles bring its barrel to bear.</summary>
    public AimedGunAnimation Swivelled(Func<Transform, AimedGunAnimation> animate)
    {
        // Levels run toward -z, so at rest the gun part points that way in a gimbal that is turned about.
        var aboutTurn = new Vector3(0, 180, 0);
        Quaternion AtRest() => _wrist.Transform.Rotation * Rotations.Euler(aboutTurn);
        Insert("Gimbal").Add(new Gimbal
        {
            Pose = () => EquipmentAnimation.CurrentEnemy is null ? AtRest() : Quaternion.Identity,
            DegreesPerSecond = 120,
        });
        var gun = Insert("Gun").Transform;
        var animation = animate(gun);
        gun.LocalEulerAngles = animation.AimAngles(aboutTurn);
        Insert("Barrel").Transform.LocalRotation = Quaternion.Conjugate(Rotations.Euler(animation.AimAngles(default)));
        Elevating();
        _wristPose.FirstPersonScale *= Mount.AheadShare;
        _isSwivelled = true;
        if (animation is BoltGunAnimation bolts)
        {
            _preparations.Add(() => bolts.OffsetHit = ChestOffset() ?? bolts.OffsetHit);
        }

        return animation;
    }

    public WeaponObject Finish(EquipmentAnimation animation)
    {
        _weaponObject = _rack.Add(new WeaponObject
        {
            Object = _model,
            Equipment = _weapon,
            EquipmentAnimation = _model.Add(animation),
            WeaponPositionByNumber = [.. _sockets.Mounts.Select(mount => mount.Grip)],
            WeaponRotationByNumber = [.. _sockets.Mounts.Select(Placement)],
            WeaponScaleByNumber = [.. _sockets.Mounts.Select(_ => new Vector3(_wristPose.FirstPersonScale))],
            EffectPlace = _body.Child("Aura", _body.Transform.ToLocal(Tip.Transform.Position) * 0.6f).Transform,
        });
        WeaponArm.Grow(_model, _body.Transform, _sockets, CurrentMount, HeldMount, () => 1 - _wristPose.Displayed);
        _preparations.ForEach(prepare => _weaponObject.AttackStarted += prepare);
        _weaponObject.AttackStarted += () => Animator.SetTrigger(EquipmentAnimation.AttackState);
        Returns(at: _attack.Clip.Length);
        return _weaponObject;
    }

    /// <summary>
    /// The middle of the model, and the width of the ball round it, which the model's turns, aims and swivels leave alone.
    /// </summary>
    private static (Vector3 Middle, float Size) Bounds(Entity body)
    {
        var points = body.AllBelow<MeshRenderer>().SelectMany(renderer => renderer.Surfaces.SelectMany(surface =>
        {
            var (centre, extents) = (surface.Mesh.Centre, surface.Mesh.Extents);
            return Enumerable.Range(0, 8).Select(corner => body.Transform.ToLocal(renderer.Transform.ToWorld(
                centre + (extents * new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1)))));
        })).ToList();
        var middle = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        return (middle, 2 * points.Max(point => Vector3.Distance(point, middle)));
    }

    /// <summary>Enemies come in all heights, so bolts are sent to this one's chest.</summary>
    private static Vector3? ChestOffset() => WeaponBursts.EnemyChest - EquipmentAnimation.CurrentEnemy?.Transform.Position;

    private static float Magnification() => WeaponBursts.EnemyChest is { } chest ? WeaponBursts.Magnification(chest) : 1;

    private bool IsAttacking() => Animator.Current == _attack;

    private Mount CurrentMount() => _sockets.Mounts[_weaponObject.PlacedAt];

    /// <summary>Where the eyes see it, which depends on how many weapons the creature shows.</summary>
    private Mount HeldMount()
    {
        var (shown, first) = Shown();
        return _sockets.HeldAt(_weaponObject.PlacedAt, shown, first);
    }

    /// <summary>Where the eyes see the highest of the weapons that the creature shows held up one side of the picture.</summary>
    private Mount? HighestHeld(float side, float aspect)
    {
        var ((shown, first), racks) = (Shown(), _sockets.Holder.Transform.Children);
        Mount? highest = null;
        for (var i = 0; i < racks.Count; i++)
        {
            if (racks[i].Entity.Find<WeaponObject>() is { Object.IsSwitchedOn: true } weapon
                && _sockets.HeldAt(weapon.PlacedAt, shown, first) is { } held && !held.IsLowFor(aspect) && held.Side == side
                && (highest is null || held.GripFor(aspect).Y > highest.GripFor(aspect).Y))
            {
                highest = held;
            }
        }

        return highest;
    }

    /// <summary>How many weapons the creature shows, and the first place at which one is.</summary>
    private (int Count, int First) Shown()
    {
        var (racks, shown, first) = (_sockets.Holder.Transform.Children, 0, int.MaxValue);
        for (var i = 0; i < racks.Count; i++)
        {
            if (racks[i].Entity.Find<WeaponObject>() is { Object.IsSwitchedOn: true } weapon)
            {
                (shown, first) = (shown + 1, Math.Min(first, weapon.PlacedAt));
            }
        }

        return (shown, first);
    }

    /// <summary>
    /// Weapons that swing the whole model round only change its yaw, so they are held level. A gun whose part swivels to
    /// the enemy is held square, since that part faces down the lane from every place alike.
    /// </summary>
    private Vector3 Placement(Mount mount)
    {
        var facing = mount.FacingFor(Mount.WindowAspect);
        return _isSwivelled ? default : _design.AimYaw == 0 ? facing : new(0, facing.Y + _design.AimYaw, 0);
    }

    /// <summary>A new entity just above the weapon's body.</summary>
    private Entity Insert(string name)
    {
        var link = _body.Transform.Parent!.Entity.Child(name);
        _body.Transform.SetParent(link.Transform, keepWorldPose: false);
        return link;
    }

    private AnimatorState AddStates(WeaponClips clips)
    {
        var show = Animator.State(EquipmentAnimation.ShowState, clips.Show);
        var idle = Animator.State(EquipmentAnimation.IdleState, clips.Idle);
        var attack = Animator.State(EquipmentAnimation.AttackState, clips.Attack);
        var still = Animator.State(nameof(Still), Still);
        var shown = Condition.Trigger(EquipmentAnimation.ShowState);
        Animator.Default(EquipmentAnimation.IdleState, 1)
            .FromAnyState(attack, Condition.Trigger(EquipmentAnimation.AttackState), fade: 0.05f)
            .FromAnyState(show, shown);
        show.To(show, shown).Then(idle);
        idle.To(still, Condition.Bool(EquipmentAnimation.IdleState, false));
        still.To(idle, Condition.Bool(EquipmentAnimation.IdleState));
        return attack.Then(idle);
    }
}
