namespace Glimmerfen.Content;

/// <summary>Dresses the straight lane of a level: what it is paved with, what lines it and what lies beyond.</summary>
internal sealed class Lane(Entity stage, Route route)
{
    /// <summary>The camera's moves look back this far, and the fog hides everything this far ahead.</summary>
    private const float Behind = 10;
    private const float Ahead = 76;

    /// <summary>Small things within this distance of the middle pass close enough to need their fine forms.</summary>
    private const float Verge = 6.5f;

    private const float LifeRange = 30;
    private const int TriesForRoom = 4;

    private readonly Scenery _scenery = new(chunkSize: 16) { Range = Ahead, DecorationRange = 32, FineRange = 14 };
    private readonly List<(Vector3 At, float Radius)> _taken = [];
    private readonly Chance _chance = new(seed: 11);

    public Entity Stage => stage;

    /// <summary>Where the dressing ends: out of sight, unless the lane leads into something.</summary>
    public float EndZ { get; init; } = route.End.Z - Ahead;

    /// <summary>Keeps level with the camera along the lane, so what is on it never comes nearer.</summary>
    public Entity Surroundings => field ??= stage.Child("Surroundings").Add(new KeepsPace()).Entity;

    public Lane Under(Atmosphere atmosphere)
    {
        stage.Add(atmosphere);
        return this;
    }

    /// <summary>Water or land out to the horizon.</summary>
    public Lane Floor(Paint paint, float y) =>
        Backdrop(new Model().Add(Shapes.Sheet(420, 300, cells: 6), paint, at: new(0, y, -100)));

    public Lane Backdrop(Model model, Clip? motion = null)
    {
        var backdrop = model.Build(Surroundings.Child("Backdrop"), isActor: false);
        if (motion is not null)
        {
            backdrop.Looping(motion);
        }

        return this;
    }

    /// <summary>Repeats a piece down the middle.</summary>
    public Lane Repeat(Model piece, float every, float from = 0) => Along(every, from, z => _scenery.Place(piece, new(0, 0, z)));

    /// <summary>Stands a prop on both sides, with its +x toward the lane; on alternate sides if staggered.</summary>
    public Lane Line(Model prop, float every, float x, float y = 0, bool staggered = false, float from = 0, float room = 0) =>
        Along(every, from, z =>
        {
            var (left, right) = (new Vector3(-x, y, z), new Vector3(x, y, staggered ? z - (every / 2) : z));
            _scenery.Place(prop, left).Place(prop, right, yaw: 180);
            _taken.AddRange((left, room), (right, room));
        });

    /// <summary>
    /// Strews props over a band on each side, about one in so many units of the way. Nothing that is strewn later comes
    /// within <paramref name="room"/> of one, so the large things go first.
    /// </summary>
    public Lane Scatter(IReadOnlyList<Model> props, float every, Interval x, float y, Interval scale, float room = 0) =>
        Strew(every, x, y, at => _scenery.Place(_chance.Pick(props), at, AnyYaw(), _chance.Float(scale)), room * scale.Max);

    /// <summary>The same for small things, which show only nearby and at high quality.</summary>
    public Lane Sprinkle(IReadOnlyList<Model> props, float every, Interval x, float y, Interval scale) =>
        Strew(every, x, y, at =>
        {
            var detail = new Detail(IsFine: MathF.Abs(at.X) < Verge);
            _scenery.Decorate(_chance.Pick(props).In(detail), at, AnyYaw(), _chance.Float(scale));
        });

    /// <summary>Strews things that bob up and down.</summary>
    public Lane Float(IReadOnlyList<Model> props, float every, Interval x, Interval y, float rise = 0.9f) =>
        Strew(every, x, 0, at =>
        {
            var floater = Animate(_chance.Pick(props), at with { Y = _chance.Float(y) });
            floater.Add(new MoveUpDown { MoveDistance = rise, MoveDuration = _chance.Float(1.6f, 2.8f) });
        });

    /// <summary>Strews small animals, which face the lane and show only nearby and at high quality.</summary>
    public Lane Populate(Animal animal, float every, Interval x, float y) => Strew(every, x, y, at =>
    {
        var haunt = stage.Child("Haunt", at, Vector3.UnitY * -MathF.Sign(at.X) * _chance.Float(20, 70));
        foreach (var renderer in animal.Release(haunt, _chance).AllBelow<MeshRenderer>())
        {
            (renderer.Range, renderer.IsDecoration) = (LifeRange, true);
        }
    });

    /// <summary>Sets a flock wheeling in the sky ahead.</summary>
    public Lane Flock(Animal flier, int count, Vector3 around)
    {
        for (var i = 0; i < count; i++)
        {
            flier.Release(Surroundings.Child("Flock", around + (_chance.InCube() * 4), Vector3.UnitY * AnyYaw()), _chance);
        }

        return this;
    }

    /// <summary>Calls back with free places on alternate sides.</summary>
    public Lane Strew(float every, Interval x, float y, Action<Vector3> place, float room = 0)
    {
        var side = 1;
        return Along(every, 0, z =>
        {
            side = -side;
            for (var tries = 0; tries < TriesForRoom; tries++)
            {
                var at = new Vector3(side * _chance.Float(x), y, z + (_chance.Float(-0.4f, 0.4f) * every));
                if (TryTake(at, room))
                {
                    place(at);
                    return;
                }
            }
        });
    }

    /// <summary>Puts down a prop as an entity of its own, so that it can move.</summary>
    public Entity Animate(Model prop, Vector3 at)
    {
        var entity = prop.Build(stage.Child("Prop", at), isActor: false);
        foreach (var renderer in entity.AllBelow<MeshRenderer>())
        {
            renderer.Range = Ahead * 0.75f;
        }

        return entity;
    }

    /// <summary>Strews a prop whose chimney, at that place on it, gives off smoke.</summary>
    public Lane Smoking(Model prop, Vector3 chimney, ParticleStyle smoke, float every, Interval x, float y, float room) =>
        Strew(every, x, y, room: room, place: at =>
        {
            _scenery.Place(prop, at);
            stage.Child("Chimney", at + chimney).Emit(smoke);
        });

    /// <summary>Fills the air before the camera, around that height.</summary>
    public Lane Air(ParticleStyle style, float y = 3)
    {
        Surroundings.Child("Air", at: new(0, y, -16)).Emit(style);
        return this;
    }

    /// <summary>Marks the end of the route with a gate, and builds the scenery.</summary>
    public void Finish(Color gateLight)
    {
        _scenery.Place(Waygate.Lit(gateLight), route.End - (Vector3.UnitZ * 6));
        Finish();
        stage.Child("Gate glimmer", at: route.End + new Vector3(0, 3, -6)).Emit(Waygate.Glimmer(gateLight));
    }

    public void Finish() => _scenery.Build(stage);

    private float AnyYaw() => _chance.Float(0, 360);

    private bool TryTake(Vector3 at, float room)
    {
        foreach (var (other, radius) in _taken)
        {
            if ((other - at).Flat().Length() < radius + room)
            {
                return false;
            }
        }

        if (room > 0)
        {
            _taken.Add((at, room));
        }

        return true;
    }

    private Lane Along(float every, float from, Action<float> place)
    {
        for (var z = Behind - from; z > EndZ; z -= every)
        {
            place(z);
        }

        return this;
    }

    private sealed class KeepsPace : Component
    {
        protected override void OnLateFrame() =>
            Transform.Position = Vector3.UnitZ * (Camera.Main?.Transform.Position.Z ?? 0);
    }
}
