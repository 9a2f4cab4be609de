namespace Glimmerfen.Content;

/// <summary>Poses a weapon for whoever is looking, keeps it in its corner, and brings a hand weapon to the enemy.</summary>
internal sealed class Wrist : Component
{
    private const float DisplayScale = 0.9f;
    private const float DisplayYaw = 72;

    /// <summary>The longest that an enemy winds up, struck and thrown back as it may be, before it strikes.</summary>
    private const float WindUpSeconds = 4;
    private const float LungeSeconds = 0.18f;
    private const float LungeScale = 1.4f;

    /// <summary>How much larger than its size a warning sign grows at most as it flares up.</summary>
    private const float SignFlare = 1.15f;

    private const int BoxCorners = 8;

    /// <summary>How fast a weapon's enlargement eases to the length at which it is seen, per second.</summary>
    private const float GrowthRate = 2;

    /// <summary>How far inside the picture's edges a weapon keeps, in pixels of a 1080-pixel screen.</summary>
    private const float Margin = 12;

    /// <summary>
    /// The height in the picture, as a share of its own, towards which the weapons up a side close up under a bar: below
    /// the tops of the buttons under them, so that they shrink as little as they may, yet as far above them as their clips
    /// take them down.
    /// </summary>
    private const float ClosingHeight = 0.42f;

    /// <summary>Farther than this from its place, a weapon has been sent off by its own attack.</summary>
    private const float AwayDistance = 0.01f;

    /// <summary>Farther than this ahead of its place, a weapon flies to the enemy rather than kicking back as it fires.</summary>
    private const float FlownDistance = 0.3f;

    /// <summary>Nearer than this to the creature than a frame before, a weapon is on its way back.</summary>
    private const float ReturningDistance = 0.02f;

    /// <summary>How far from the enemy's chest the attack clips expect to start.</summary>
    private const float StrikingDistance = 1.6f;

    /// <summary>The camera's distances from the eye between which the pose changes from first person to display.</summary>
    private static readonly Interval Withdrawal = (1.8f, 3.5f);

    private float _alertedAt = float.NegativeInfinity;
    private EnemyCombatHandler? _watched;
    private float _lunge;
    private float _hold;
    private float _home = 1;
    private float _ahead;
    private float _return;
    private Vector3 _turn;
    private bool _wasAttacking;
    private float _pulledBack;
    private Vector3 _chest;
    private readonly Dictionary<Mount, float> _seenPerScale = [];
    private readonly Dictionary<Mount, float> _grown = [];
    private List<MeshRenderer>? _parts;

    public required Transform Holder { get; init; }

    public required Func<Mount> CurrentMount { get; init; }

    /// <summary>Where the eyes see it held, which may lie elsewhere than the place its model is put at.</summary>
    public required Func<Mount> HeldMount { get; init; }

    /// <summary>
    /// Where the eyes see the highest of the creature's weapons held up a side of the picture (-1 left, 1 right), in a
    /// window of a width to height, if one is.
    /// </summary>
    public required Func<float, float, Mount?> HighestHeld { get; init; }

    /// <summary>How the model is turned at rest at a place.</summary>
    public required Func<Mount, Quaternion> Facing { get; init; }

    public required Func<bool> IsAttacking { get; init; }

    /// <summary>What holds the model, and is scaled to hold it larger than at its first-person scale.</summary>
    public required Transform Enlarged { get; init; }

    /// <summary>The model, which its clips move about the grip.</summary>
    public required Transform Body { get; init; }

    /// <summary>Whether it is a hand weapon, which must be brought to the enemy.</summary>
    public bool Lunges { get; set; }

    public required float AimYaw { get; init; }

    public required float Raised { get; init; }

    /// <summary>The scale of the weapon's model in first person.</summary>
    public required float FirstPersonScale { get; set; }

    /// <summary>
    /// The middle of the model, in its own space, which first person holds at the place's grip so that all fit alike.
    /// </summary>
    public required Vector3 Middle { get; init; }

    /// <summary>How far the weapon has gone from how the eyes see it to how it is shown off, 0 to 1.</summary>
    public float Displayed { get; private set; } = 1;

    /// <summary>What makes a weapon that is flown to the enemy grow with the distance, if it is one.</summary>
    public Transform? Magnifier { get; set; }

    /// <summary>What the middle is measured in: above the tilt of a gun that tilts to the enemy, or the model's parent.</summary>
    public Transform? Steady { get; set; }

    private static bool IsInLevel => CameraController.Instance is not null;

    private static float ClosedTo => Display.Height * ClosingHeight;

    protected override void OnFirstFrame()
    {
        if (!IsInLevel)
        {
            return;
        }

        BlorviBuild.Instance.PlayerBehaviour.GetInputHandler().OnAlertShown += _ => Alerted();
        foreach (var renderer in Entity.AllBelow<MeshRenderer>())
        {
            renderer.IsShadowless = true;
        }
    }

    protected override void OnCameraPlaced()
    {
        var mount = CurrentMount();
        var displayed = Displayed = IsInLevel ? Withdrawn(mount) : 1;
        var held = displayed < 1 ? HeldMount() : mount;
        var aspect = Display.Current.Width / (float)Display.Height;
        if (IsInLevel)
        {
            // The model is turned as at its own place; the eyes see it turned as where it is held.
            var turn = Quaternion.Slerp(
                Quaternion.Identity, Quaternion.Conjugate(Facing(mount)) * Facing(held), 1 - displayed);
            Transform.LocalRotation = turn * Rotations.Yaw((DisplayYaw / 2 * mount.DisplaySide * displayed) - AimYaw);
        }

        var grown = displayed < 1 ? float.Lerp(Enlargement(held, aspect), 1, displayed) : 1;
        Transform.LocalScale = new(float.Lerp(1, DisplayScale / FirstPersonScale, displayed));
        Enlarged.LocalScale = new(grown);

        // A weapon held larger moves no farther in its clips, so that it stays in the picture as it strikes.
        Body.LocalPosition /= grown;
        var shift = ((mount.Display - mount.Grip) * displayed) + ((held.GripFor(aspect) - mount.Grip) * (1 - displayed));
        Transform.Position = Transform.Parent!.Position + shift.Rotated(Holder.Rotation);
        if (IsInLevel)
        {
            // Measured above the model, so that its own clips and a gun's tilt still move it about; a gun held low tilts
            // about its middle, so that it neither dips out of the picture nor rises into the signs.
            var steady = held.IsLow ? Body.Parent! : Steady ?? Body.Parent!;
            Transform.Position -= (steady.ToWorld(Middle) - Transform.Position) * (1 - displayed);
            var isWindingUp = Time.Now - _alertedAt < WindUpSeconds;
            var isAway = Vector3.Distance(Transform.Parent!.LocalPosition, mount.Grip) > AwayDistance;
            _hold = Scalar.MoveTowards(_hold, isWindingUp && (IsAttacking() || isAway) ? 1 : 0, Time.Delta / LungeSeconds);

            // An attack begun during a wind-up is held from its start, before it has taken the weapon anywhere.
            (_hold, _wasAttacking) = (isWindingUp && IsAttacking() && !_wasAttacking ? 1 : _hold, IsAttacking());
            var isFlown = (Transform.Parent!.LocalPosition - mount.Grip).Z > FlownDistance;
            _home = Scalar.MoveTowards(_home, isFlown ? 0 : 1, Time.Delta / LungeSeconds);
            KeepToView(mount, 1 - displayed);
            Lunge(isWindingUp);
            HoldStill();
            KeepInPicture(held, 1 - displayed);
        }
        else
        {
            // Seen from the front, a weapon that points ahead shows only its muzzle.
            Transform.Rotation =
                Holder.Rotation * Rotations.Euler((Raised / 2) - mount.DisplayPitch, DisplayYaw * mount.DisplaySide, 0);
        }
    }

    /// <summary>
    /// How much larger than its first-person scale the weapon is held: as large as its place allows, and no longer in the
    /// picture than the place's share of its height, so that a long one fits as a short one does. Until it has been seen at
    /// rest there, it is held as long as it reaches across; after that it eases to the length at which it is seen.
    /// </summary>
    private float Enlargement(Mount held, float aspect)
    {
        var (most, wanted) = (held.ScaleFor(aspect), held.SizeFor(aspect) * Display.Height);
        if (!_seenPerScale.TryGetValue(held, out var seen))
        {
            var pixelsPerUnit = Display.Height / (2 * (Camera.Main?.HalfViewSlope ?? 1));
            return MathF.Min(most, wanted / (Across() * FirstPersonScale * pixelsPerUnit));
        }

        var target = MathF.Min(most, wanted / seen);
        var eased = _grown.TryGetValue(held, out var now) ? Scalar.MoveTowards(now, target, GrowthRate * Time.Delta) : target;
        return _grown[held] = eased;
    }

    /// <summary>How long the model reaches across the picture as it is turned now, at its own scale and a unit away.</summary>
    private float Across()
    {
        var turn = Quaternion.Conjugate(Holder.Rotation) * Body.Rotation;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in Parts)
        {
            for (var (i, corners) = (0, CornerCount(part)); i < corners; i++)
            {
                var corner = Body.ToLocal(Corner(part, i)).Rotated(turn);
                (least, most) = (Vector3.Min(least, corner), Vector3.Max(most, corner));
            }
        }

        var size = most - least;
        return MathF.Max(size.X, size.Y);
    }

    /// <summary>The longest side of the rectangle that the drawn parts of the model cover in the picture.</summary>
    private float Longest(Camera camera)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in Parts)
        {
            if (!part.IsRunning)
            {
                continue;
            }

            // A bending part is measured by its joints.
            for (var i = 0; i < part.Joints.Count; i++)
            {
                Include(camera.ToScreen(part.Joints[i].Transform.Position));
            }

            for (var i = 0; i < part.Surfaces.Count && part.Joints.Count == 0; i++)
            {
                foreach (var vertex in part.Surfaces[i].Mesh.Vertices)
                {
                    Include(camera.ToScreen(part.Transform.ToWorld(vertex.Position)));
                }
            }
        }

        var size = most - least;
        return MathF.Max(size.X, size.Y);

        void Include(Vector2? point)
        {
            if (point is { } seen)
            {
                (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
            }
        }
    }

    /// <summary>The rectangle in the picture round the boxes of the drawn parts of the model, unless some lie behind the eye.</summary>
    private Area? Seen(Camera camera)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in Parts)
        {
            for (var (i, corners) = (0, part.IsRunning ? CornerCount(part) : 0); i < corners; i++)
            {
                if (camera.ToScreen(Corner(part, i)) is not { } point)
                {
                    return null;
                }

                (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
            }
        }

        return least.X <= most.X ? new Area(least, most) : null;
    }

    private List<MeshRenderer> Parts => _parts ??= [.. Body.Entity.AllBelow<MeshRenderer>()];

    private static int CornerCount(MeshRenderer part) => part.Surfaces.Count * BoxCorners;

    /// <summary>A corner of the box round one of a part's surfaces, in the world.</summary>
    private static Vector3 Corner(MeshRenderer part, int index)
    {
        var (mesh, corner) = (part.Surfaces[index / BoxCorners].Mesh, index % BoxCorners);
        var toward = new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, ((corner & 4) / 2) - 1);
        return part.Transform.ToWorld(mesh.Centre + (mesh.Extents * toward));
    }

    /// <summary>The enemy winds up until it strikes or lets its ability go.</summary>
    private void Alerted()
    {
        _alertedAt = Time.Now;
        if (BlorviBuild.Instance.PlayerBehaviour.GetCombatHandler().GetCurrentEnemy() is { } enemy && enemy != _watched)
        {
            _watched = enemy;
            enemy.OnAttack += _ => _alertedAt = float.NegativeInfinity;
            enemy.OnAbilityReady += () => _alertedAt = float.NegativeInfinity;
        }
    }

    private float Withdrawn(Mount mount)
    {
        var distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, Holder.ToWorld(mount.Eye)) : 0;
        return Scalar.Clamp01((distance - Withdrawal.Min) / (Withdrawal.Max - Withdrawal.Min));
    }

    /// <summary>
    /// The body sways, reels under blows and twists as it dodges, which would swing the weapons out of their corners of the
    /// picture, over the enemy or the buttons. In first person they keep to the view instead, and a weapon that its own
    /// attack sends off is brought back while the enemy winds up.
    /// </summary>
    private void KeepToView(Mount mount, float share)
    {
        if (share <= 0 || Camera.Main is not { } camera)
        {
            return;
        }

        // One that flies back to the creature comes straight back from where it turned to where the eyes see it held,
        // rather than into them.
        var strayed = Transform.Parent!.LocalPosition - mount.Grip;
        var isReturning = strayed.Z < _ahead - ReturningDistance || strayed.Z < -AwayDistance;
        (_ahead, _return) = (strayed.Z, Scalar.MoveTowards(_return, isReturning ? 1 : 0, Time.Delta / LungeSeconds));
        _turn = _return > 0 ? _turn : strayed;
        var back = _turn * (1 - Ease.InOutSine.Apply(_return));
        var isNearer = isReturning || back.LengthSquared() < strayed.LengthSquared();
        var seen = (isNearer ? back : strayed) * (1 - Ease.InOutSine.Apply(_hold));

        // Brought nearer than it is, it is seen no larger than at its place, however it grows to be seen at the enemy.
        _pulledBack = strayed.Length() > AwayDistance ? Scalar.Clamp01(1 - (seen.Length() / strayed.Length())) : 0;
        var inView = camera.Transform.ToWorld(Holder.ToLocal(Transform.Position) - strayed + seen - mount.Eye);
        Transform.Position = Vector3.Lerp(Transform.Position, inView, share);
    }

    /// <summary>
    /// A weapon stays whole in the picture and below the bars along its top however its clips, its aim and its flights turn
    /// it, and one held low stays below the warning signs and right of the defence buttons too unless it is off to the
    /// enemy: it is moved back, and shrinks while it is too large to fit. At rest it is measured, for the size at which it
    /// is held.
    /// </summary>
    private void KeepInPicture(Mount held, float share)
    {
        if (share <= 0 || Camera.Main is not { } camera || Seen(camera) is not { } seen
            || camera.ToScreen(Transform.Position) is not { } at)
        {
            return;
        }

        var (least, most) = (seen.Min, seen.Max);
        if (share >= 1 && _home >= 1 && _lunge <= 0 && !IsAttacking())
        {
            _seenPerScale[held] = Longest(camera) / (Enlarged.LocalScale.X * Transform.LocalScale.X);
        }

        var top = HudBar.Below(side: MathF.Sign(at.X - (Display.Current.Width / 2f))) - Margin;
        var squeeze = held.IsLow ? 1 : Squeeze(held, camera, top);
        var closed = at with { Y = ClosedTo + ((at.Y - ClosedTo) * squeeze) };
        (least, most) = (closed + ((least - at) * squeeze), closed + ((most - at) * squeeze));
        var signs = SignPlacer.LowestShown ?? ((Display.Height / 2f) - AlertSign.Depth - (AlertSign.Size / 2 * SignFlare));
        var isHome = MathF.Max(_home * (1 - _lunge), _hold);
        var room = held.IsLow
            ? new Area(new(BattleHud.DefenceWidth, Margin), new(Display.Current.Width - Margin, float.Lerp(top, signs, isHome)))
            : new Area(new(Margin), new(Display.Current.Width - Margin, top));
        var shrink = MathF.Min(1, MathF.Min((room.Size / (most - least)).X, (room.Size / (most - least)).Y));
        (least, most) = (closed + ((least - closed) * shrink), closed + ((most - closed) * shrink));
        var shift = closed - at + Vector2.Max(Vector2.Zero, room.Min - least) - Vector2.Max(Vector2.Zero, most - room.Max);
        var depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        var unitsPerPixel = 2 * depth * camera.HalfViewSlope / Display.Height;
        Enlarged.LocalScale *= float.Lerp(1, shrink * squeeze, share);
        Transform.Position +=
            ((camera.Transform.Right * shift.X) + (camera.Transform.Up * shift.Y)) * (unitsPerPixel * share);
    }

    /// <summary>
    /// How much a bar closes up the weapons held up its side of the picture, if the highest of them would reach it: each
    /// comes nearer a height below the picture's middle and is smaller by the same share, so that all of them keep below
    /// the bar and as far apart for their sizes as before.
    /// </summary>
    private float Squeeze(Mount held, Camera camera, float below)
    {
        var aspect = Display.Current.Width / (float)Display.Height;
        if (HighestHeld(held.Side, aspect) is not { } crest)
        {
            return 1;
        }

        var highest = camera.ToScreen(camera.Transform.ToWorld(crest.GripFor(aspect) - crest.Eye))?.Y ?? 0;
        var reach = highest + (crest.SizeFor(aspect) * Display.Height / 2);
        return reach > below ? Scalar.Clamp01((below - ClosedTo) / (reach - ClosedTo)) : 1;
    }

    /// <summary>While the enemy winds up, a hand weapon strikes from where it is held, rather than across its fist.</summary>
    private void Lunge(bool isWindingUp)
    {
        var chest = Lunges && IsAttacking() && !isWindingUp ? WeaponBursts.EnemyChest : null;
        _chest = chest ?? _chest;
        _lunge = Scalar.MoveTowards(_lunge, chest is null ? 0 : 1, Time.Delta / LungeSeconds);
        if (_lunge > 0)
        {
            var (share, from, far) = (Ease.InOutSine.Apply(_lunge), Transform.Position, WeaponBursts.Magnification(_chest));
            var end = _chest.MovedTowards(from, StrikingDistance * far);

            // It strikes no lower than its corner of the picture, so that it flies over the buttons below that corner, and
            // grows only as it nears the enemy: one that need not travel far stays its size in its corner.
            var at = Vector3.Lerp(from, end with { Y = MathF.Max(end.Y, from.Y) }, share);
            var nearing = Vector3.Distance(from, at) / MathF.Max(Vector3.Distance(from, _chest), StrikingDistance);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Look(_chest - from), share);
            Transform.LocalScale *= float.Lerp(1, LungeScale * far, nearing);
            Transform.Position = at;
        }
    }

    /// <summary>
    /// While the enemy winds up, a weapon that attacks keeps to its corner too: its blows still land, but neither its clip
    /// nor its flight to the enemy takes it out over the enemy.
    /// </summary>
    private void HoldStill()
    {
        if (_hold > 0)
        {
            var share = Ease.InOutSine.Apply(_hold);
            Body.LocalPosition = Vector3.Lerp(Body.LocalPosition, Vector3.Zero, share);
            Body.LocalRotation = Quaternion.Slerp(Body.LocalRotation, Quaternion.Identity, share);
        }

        Transform.LocalScale /= float.Lerp(1, Magnifier?.LocalScale.X ?? 1, _pulledBack);
    }
}
