namespace Glimmerfen.Engine;

/// <summary>How an emitter's particles are born, move and look. Lengths follow the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public required Picture Picture { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle takes a colour between the emitter's and this one.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; init; } = true;

    /// <summary>Particles born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds for which <see cref="Rate"/> lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool Prewarmed { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Size { get; init; } = 0.3f;

    /// <summary>The size at the end of a life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Extents { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The degrees by which particles stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Interval Speed { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>How strongly particles drift about.</summary>
    public float Wander { get; init; }

    /// <summary>Degrees per second. Spinning particles are born at any angle.</summary>
    public Interval Spin { get; init; }

    /// <summary>Draws each particle as a streak along the way it covers in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies level, like a ripple or a scorch, instead of facing the camera.</summary>
    public bool Level { get; init; }

    /// <summary>Moves with the emitter instead of being left behind. On a canvas, particles are attached.</summary>
    public bool Attached { get; init; }

    /// <summary>Left out at low quality.</summary>
    public bool IsDecoration { get; init; }
}
