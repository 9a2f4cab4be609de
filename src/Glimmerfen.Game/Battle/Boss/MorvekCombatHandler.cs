namespace Glimmerfen.Game;

/// <summary>Morvek stays where he met the player and sweeps a double laser after them, pausing between sweeps.</summary>
public sealed class MorvekCombatHandler : BossCombatHandler
{
    // His face is on the +x side of his head.
    private const float HeadYawOffset = -90;

    private Vector3? _fixedPosition;
    private Vector3 _lastLaserPosition;
    private bool _attackStarted;
    private bool _laserAttack;
    private bool _damageCooldown;
    private float _damageCooldownTime;
    private bool _firstDamageReceived;
    private bool _firstAttackEnded;
    private CanvasHider? _canvasInstance;
    private CanvasHider? _particleInstance;

    /// <summary>From the player to the spot at which each sweep begins.</summary>
    public required Vector3 StartAttackOffset { get; init; }

    /// <summary>Units per second at which the end of the beams chases the player.</summary>
    public required float LaserMovingSpeed { get; init; }

    public required float LaserAttackTime { get; init; }

    public required Transform Eye1 { get; init; }

    public required Transform Eye2 { get; init; }

    public required Transform Head { get; init; }

    /// <summary>Degrees per second.</summary>
    public required float HeadRotationSpeed { get; init; }

    public required LineRenderer Laser1LineRenderer { get; init; }

    public required LineRenderer Laser2LineRenderer { get; init; }

    /// <summary>What the beams end on.</summary>
    public required Layer LaserCastLayer { get; init; }

    public required Layer PlayerLayerMask { get; init; }

    /// <summary>The seconds that the beam must touch the player between two hits.</summary>
    public required float DamageTime { get; init; }

    public required MorvekLaserVisualsHandler LaserVisualHandler { get; init; }

    /// <summary>The hint that tells the player how to hurt him.</summary>
    public required Template<CanvasHider> Canvas { get; init; }

    /// <summary>The effect that shows where to stand for it.</summary>
    public required Template<CanvasHider> ParticlePrefab { get; init; }

    /// <summary>From Morvek to that effect.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>The seconds until the next sweep; null while none is on its way.</summary>
    public float? SecondsToLaser => IsContested && !_laserAttack && !IsHinting ? AttackDelay - AttackCooldownTime : null;

    /// <summary>A fallen player is left alone, or hints and sweeps would go on under the death screen.</summary>
    private bool IsContested => IsFighting && !Player.GetHealthHandler().IsDead();

    private bool IsHinting => _firstAttackEnded && !_firstDamageReceived;

    protected override void OnFirstFrame() => HealthHandler.OnDamage += DamageHandler;

    protected override void OnDisabled()
    {
        CancelAttack();
        HealthHandler.OnDamage -= DamageHandler;
    }

    protected override void OnFrame()
    {
        if (_fixedPosition is { } position)
        {
            Transform.Position = position;
        }

        base.OnFrame();
    }

    protected override void OnTargetReachedHandler()
    {
        _fixedPosition = Transform.Position;
        base.OnTargetReachedHandler();
    }

    protected override void DeathHandler()
    {
        DisableLaser();
        HideHints();
        base.DeathHandler();
    }

    protected override void HandleAttack()
    {
        RotateHead();
        if (IsHinting && IsContested)
        {
            ShowHints();
            return;
        }

        HideHints();
        if (_laserAttack || !IsContested)
        {
            return;
        }

        if (AttackCooldownTime >= AttackDelay)
        {
            Attack(AttackToken);
            AttackCooldownTime = 0;
        }
        else
        {
            AttackCooldownTime += Time.Delta;
        }
    }

    protected override void Attack(CancellationToken token) => StartSequence(Sweep(token));

    private static Vector3 GetDirectionToPlayer(Vector3 playerPosition, Vector3 from) => (playerPosition - from).Normalized();

    private IEnumerable<Wait> Sweep(CancellationToken token)
    {
        _laserAttack = true;
        for (var elapsed = 0f; elapsed < LaserAttackTime; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            if (token.IsCancellationRequested)
            {
                DisableLaser();
                yield break;
            }

            var aim = Player.Transform.Position;
            if (!_attackStarted)
            {
                _attackStarted = true;
                aim += StartAttackOffset;
                _lastLaserPosition = aim;
            }

            var end = GetLaserEndPosition(GetDirectionToPlayer(aim, Head.Position));
            if (PlayerHit())
            {
                BurnPlayer();
            }

            SendLaser(end);
        }

        DisableLaser();
        _attackStarted = _laserAttack = false;
        _firstAttackEnded = true;
    }

    private void BurnPlayer()
    {
        if (!_damageCooldown)
        {
            Player.HandleDamage(Damage, KickSide.Both);
            _damageCooldown = true;
        }
        else if (_damageCooldownTime < DamageTime)
        {
            _damageCooldownTime += Time.Delta;
        }
        else
        {
            _damageCooldownTime = 0;
            _damageCooldown = false;
        }
    }

    private Vector3 GetLaserEndPosition(Vector3 direction) =>
        Physics.Raycast(new(Head.Position, direction), LaserCastLayer)?.Point ?? Vector3.Zero;

    private bool PlayerHit()
    {
        var beam = new Ray(Eye1.Position, (_lastLaserPosition - Eye1.Position).Normalized());
        return Physics.Raycast(beam, PlayerLayerMask) is not null;
    }

    private void SendLaser(Vector3 target)
    {
        _lastLaserPosition = _lastLaserPosition.MovedTowards(target, LaserMovingSpeed * Time.Delta);
        LaserVisualHandler.SetLaserActive(true);
        (Laser1LineRenderer.Start, Laser1LineRenderer.End) = (Eye1.Position, _lastLaserPosition);
        (Laser2LineRenderer.Start, Laser2LineRenderer.End) = (Eye2.Position, _lastLaserPosition);
    }

    private void DisableLaser() => LaserVisualHandler.SetLaserActive(false);

    private void RotateHead() => Head.TurnTowards(Player.Transform, HeadRotationSpeed, HeadYawOffset);

    private void DamageHandler(int damage) => _firstDamageReceived = true;

    private void ShowHints()
    {
        _canvasInstance = _canvasInstance.OrNull() ?? Canvas.Spawn();
        _particleInstance = _particleInstance.OrNull() ?? ParticlePrefab.Spawn(Transform.Position + Offset);
    }

    private void HideHints()
    {
        _canvasInstance.OrNull()?.SetOut();
        _particleInstance.OrNull()?.SetOut();
    }
}
