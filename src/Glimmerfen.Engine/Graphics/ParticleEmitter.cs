using System.Runtime.CompilerServices;

namespace Glimmerfen.Engine;

/// <summary>Emits particles in the world or, below a canvas, over the UI. Those below it play and stop with it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Listed<ParticleEmitter>
{
    private const float PrewarmStep = 0.1f;

    private Particle[] _particles = [];
    private int _count;
    private float _playedFor;
    private float _owed;
    private bool _starting;

    public ParticleStyle Style => style;

    /// <summary>The colour of particles born from now on.</summary>
    public Color Color { get; set; } = style.Color;

    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether the canvas that it is on draws it, instead of the world.</summary>
    public bool IsOnCanvas { get; private set; }

    /// <summary>Whether the particles' positions and sizes are in the emitter's own space.</summary>
    public bool IsAttached => style.Attached || IsOnCanvas;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    internal override Phase? EnginePhase => Phase.Particles;

    public void Play() => SetPlaying(Transform, true);

    /// <summary>Stops emitting; the living particles play out.</summary>
    public void Stop() => SetPlaying(Transform, false);

    private protected override void Advance()
    {
        if (_starting)
        {
            _starting = false;
            Emit(style.Burst);
            for (var warmed = 0f; style.Prewarmed && warmed < style.Lifetime.Max; warmed += PrewarmStep)
            {
                Simulate(PrewarmStep);
            }
        }

        Simulate(Time.Delta);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        IsOnCanvas = Entity.FindAbove<Canvas>() is not null;
        SetPlaying(PlaysWhenEnabled);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetPlaying(false);
        _count = 0;
    }

    private static void SetPlaying(Transform root, bool playing)
    {
        root.Entity.Find<ParticleEmitter>()?.SetPlaying(playing);
        for (var i = 0; i < root.Children.Count; i++)
        {
            SetPlaying(root.Children[i], playing);
        }
    }

    private void SetPlaying(bool playing) => (IsPlaying, _starting, _playedFor) = (playing, playing, 0);

    /// <summary>Every living particle is moved in every frame, from the first, so this is compiled at full speed at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Simulate(float seconds)
    {
        if (IsPlaying)
        {
            _owed += style.Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
            _playedFor += seconds;
            IsPlaying = style.Rate > 0 && _playedFor < style.Duration;
        }

        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                Move(ref particle, seconds);
                _particles[kept++] = particle;
            }
        }

        _count = kept;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Move(ref Particle particle, float seconds)
    {
        particle.Velocity.Y -= style.Gravity * seconds;
        particle.Velocity *= MathF.Max(0, 1 - (style.Drag * seconds));
        particle.Position += particle.Velocity * seconds;
        if (style.Wander > 0)
        {
            // No two lifetimes are alike, so they double as each particle's own phase. The three sines are taken one by
            // one, since the vector's own sine takes many times as long.
            var phase = (particle.Lifetime * new Vector3(97, 131, 173)) + (particle.Age * new Vector3(1.3f, 1.9f, 1.1f));
            var wander = new Vector3(MathF.Sin(phase.X), MathF.Sin(phase.Y), MathF.Sin(phase.Z));
            particle.Position += wander * (style.Wander * seconds);
        }

        var life = particle.Age / particle.Lifetime;
        var fade = MathF.Min(life / MathF.Max(style.Fade.In, 1e-4f), (1 - life) / MathF.Max(style.Fade.Out, 1e-4f));
        particle.Color = particle.StartColor.WithAlpha(particle.StartColor.A * Scalar.Clamp01(fade));
        particle.Size = particle.StartSize * float.Lerp(1, style.Growth, Ease.OutQuad.Apply(life));
        particle.Degrees += particle.Spin * seconds;
    }

    private void Emit(int count)
    {
        if (count == 0 || (style.IsDecoration && Display.Current.IsLowQuality))
        {
            return;
        }

        if (_count + count > _particles.Length)
        {
            var steady = (int)(style.Rate * MathF.Min(style.Lifetime.Max, style.Duration)) + 2;
            Array.Resize(ref _particles, Math.Max(_count + count, _particles.Length + style.Burst + steady));
        }

        var chance = Chance.Decor;
        var space = IsAttached ? Matrix4x4.Identity : Transform.Matrix;
        var aim = Rotations.Look(style.Direction);
        for (var i = 0; i < count; i++)
        {
            var velocity = chance.Direction(style.Spread).Rotated(aim) * chance.Float(style.Speed);
            _particles[_count++] = new()
            {
                Position = Vector3.Transform(chance.InCube() * style.Extents, space),
                Velocity = Vector3.TransformNormal(velocity, space),
                Lifetime = chance.Float(style.Lifetime),
                StartSize = chance.Float(style.Size) * space.Y.Length(),
                StartColor = Color.Mix(style.OtherColor ?? Color, chance.Float(0, 1)),
                Spin = chance.Float(style.Spin),
                Degrees = style.Spin == default ? 0 : chance.Float(0, 360),
            };
        }
    }
}
