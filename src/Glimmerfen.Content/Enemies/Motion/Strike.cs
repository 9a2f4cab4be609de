namespace Glimmerfen.Content;

/// <summary>An attack in poses: the wind-up that announces it, and the blows that can follow from there.</summary>
/// <param name="WindUp">Held from the alert on. A plain strike's is on the enemy's right, the left of the screen.</param>
/// <param name="HitTime">The seconds from the start of the strike to its hit frame.</param>
internal sealed record Strike(Stance WindUp, float HitTime, params Stance[] Blows)
{
    /// <summary>The seconds in which an enemy throws itself into its wind-up.</summary>
    public const float WindUpSeconds = 0.3f;

    /// <summary>The seconds from the furthest draw to the blow.</summary>
    public const float SwingSeconds = 0.15f;

    private const float LongestHold = 3;
    private const float RecoverySeconds = 0.5f;

    /// <summary>When the pose of the blow is reached, if that is before the hit frame: a blast takes time to arrive.</summary>
    public float ReleaseTime { get; init; } = HitTime;

    /// <summary>Until when the pose of the blow is held.</summary>
    public float HeldUntil { get; init; } = HitTime + 0.15f;

    public Strike Mirrored() => this with { WindUp = WindUp.Mirrored(), Blows = [.. Blows.Select(blow => blow.Mirrored())] };

    public Clip WindUpClip() => Stance
        .Through(LongestHold, (0, Stance.Rest, Ease.Linear), (WindUpSeconds, WindUp, Ease.OutBack))
        .Wave("Body", Channel.Turn, new(0, 0, 0.8f), cycles: 24);

    public Clip BlowClip(Stance blow) => Stance.Through(
        HeldUntil + RecoverySeconds,
        (0, WindUp, Ease.Linear),
        (ReleaseTime - SwingSeconds, WindUp * 1.12f, Ease.OutQuad),
        (ReleaseTime, blow, Ease.InQuad),
        (HeldUntil, blow * 0.94f, Ease.OutQuad),
        (HeldUntil + RecoverySeconds, Stance.Rest, Ease.InOutSine));
}
