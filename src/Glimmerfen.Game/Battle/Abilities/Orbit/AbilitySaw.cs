/*
 * Takes hold of the player and the main camera, then runs Orbit as one sequence: frame the scene,
 * approach, turn, cut, return, and blend the camera back. Cut moves the creature and deals the
 * damage from the same progress value, while OnLateFrame lays the shake over the camera's pose.
 * The normal end, the player's death and disabling all finish in Restore, which gives back
 * whatever Ability took.
 */
namespace Glimmerfen.Game;

/// <summary>The creature leaves its place, sweeps half a circle round the enemy while cutting it, and comes back.</summary>
public sealed class AbilitySaw : BlorviAbility
{
    private HeldCreature? _creature;
    private OrbitCamera? _camera;
    private Sequence? _routine;
    /// <summary>
    /// Written by Cut each frame and read by WayAhead; it describes the present cut only while
    /// IsCutting holds.
    /// </summary>
    private (Vector3 Radial, float Progress) _cut;

    public OrbitPath Path { get; init; } = new();

    public OrbitView View { get; init; } = new();

    public bool IsCutting { get; private set; }

    public override bool UsesDefaultCamera => false;

    public static float SmoothProgress(float value) => Ease.Smooth.Apply(value);

    /// <summary>
    /// Ability and Orbit use the main camera and the enemy without checking for null, so they rely
    /// on these conditions.
    /// </summary>
    public override bool CanActivate() =>
        base.CanActivate()
        && BlorviBuild.Instance.Exists()
        && Camera.Main is not null
        && Player.GetCombatHandler().GetCurrentEnemy().IsAlive
        && !Player.GetHealthHandler().IsDead()
        && !Player.GetCombatHandler().IsAttacking()
        && CameraController.Instance is { CanStartStationaryAbility: true };

    /// <summary>
    /// Where the creature stands in the cut now and will stand on the rest of its way round, in so many equal steps; nowhere
    /// while it is not cutting.
    /// </summary>
    public IEnumerable<Vector3> WayAhead(int steps)
    {
        if (!IsCutting || _creature is not { } creature || Enemy is null)
        {
            yield break;
        }

        var (radial, progress) = _cut;
        var from = SmoothProgress(progress) * OrbitPath.SweepDegrees;
        for (var step = 0; step <= steps; step++)
        {
            // From 90 degrees with three steps this gives 90, 120, 150 and 180: one point more
            // than steps, the first being the present place.
            var degrees = float.Lerp(from, OrbitPath.SweepDegrees, step / (float)steps);
            yield return Beside(creature, radial.Rotated(Rotations.Yaw(degrees)));
        }
    }

    public void CancelAbility()
    {
        // The sequence is stopped first, or it could go on moving a creature and camera that have
        // already been given back.
        _routine?.Stop();
        _routine = null;
        Restore();
    }

    protected override void Ability()
    {
        var player = Player;
        // Restore does nothing unless this is set.
        IsActive = true;
        player.GetHealthHandler().OnDeath += CancelAbility;
        player.GetInputHandler().SetAbilityInputLocked(true);
        player.GetCombatHandler().Defend(false, false);
        _camera = new(Camera.Main!, View);
        _creature = new(player, BlorviBuild.Instance.Blorvist);
        _routine = StartSequence(Orbit(_creature, _camera));
    }

    protected override void OnLateFrame() => _camera?.Update(shaking: IsCutting);

    protected override void OnDisabled() => CancelAbility();

    private IEnumerable<Wait> Orbit(HeldCreature creature, OrbitCamera camera)
    {
        var between = Vector3.Lerp(creature.StartPosition, Enemy!.Transform.Position, 0.5f) + Offset;
        yield return Wait.For(camera.Frame(creature.StartPosition + View.CameraOffset.Rotated(creature.StartRotation), between));
        // The enemy may die during any wait, so it is checked again after each. Here the creature
        // has not moved yet, and only the camera needs to return.
        if (TargetAlive())
        {
            var radial = Path.Radial(Enemy.Transform.Right, creature.StartRotation);
            yield return Wait.For(Path.Approach(creature.Body, Beside(creature, radial), radial));
            if (TargetAlive())
            {
                yield return Wait.For(Path.Turn(creature.Body, Path.GetOrbitRotation(radial)));
                yield return Wait.For(Cut(creature, camera, radial));
            }

            yield return Wait.For(Path.Return(creature.Body, creature.StartPosition, creature.StartRotation));
        }

        yield return Wait.For(camera.ReturnCamera());
        _routine = null;
        Restore();
    }

    private IEnumerable<Wait> Cut(HeldCreature creature, OrbitCamera camera, Vector3 radial)
    {
        // At least one tick, so the divisions below never divide by zero.
        var ticks = Math.Max(1, DamageTimes);
        // A long, because the total is multiplied by the tick count before it is divided.
        var total = (long)Math.Max(0, BurstDamage);
        var dealtTicks = 0;
        IsCutting = TargetAlive();
        foreach (var progress in OrbitPath.Progress(AttackTime).TakeWhile(_ => TargetAlive()))
        {
            _cut = (radial, progress);
            var offset = radial.Rotated(Rotations.Yaw(SmoothProgress(progress) * OrbitPath.SweepDegrees));
            creature.Body.Position = Beside(creature, offset);
            creature.Body.Rotation = Path.GetOrbitRotation(offset);
            // Deals all ticks that have fallen due, so a slow frame loses none: with ten ticks,
            // going from progress 0.25 to 0.5 deals three. A strike may lead to a cancel, hence
            // the check of IsActive.
            for (; dealtTicks < (int)(progress * ticks) && TargetAlive() && IsActive; dealtTicks++)
            {
                // Rounding the running sum instead of each tick makes the ticks add up to the total exactly.
                var share = (int)((total * (dealtTicks + 1) / ticks) - (total * dealtTicks / ticks));
                // A small total leaves some ticks empty: 3 over ten ticks gives 0, 0, 0, 1, 0, 0,
                // 1, 0, 0, 1.
                if (share > 0)
                {
                    camera.Kick();
                    Deal(share);
                }
            }

            yield return Wait.Frame;
        }

        IsCutting = false;
    }

    /// <summary>
    /// Follows the enemy across the ground but keeps the creature's starting height.
    /// </summary>
    private Vector3 Beside(HeldCreature creature, Vector3 offset) =>
        (Enemy!.Transform.Position with { Y = creature.StartPosition.Y }) + offset;

    private void Restore()
    {
        // Several endings can lead here; the first clears these fields, and later calls return at
        // once.
        if (!IsActive || _creature is not { Player: var player })
        {
            return;
        }

        IsCutting = false;
        _creature.Restore();
        _camera?.Restore();
        player.GetHealthHandler().OnDeath -= CancelAbility;
        player.GetInputHandler().SetAbilityInputLocked(false);
        (_creature, _camera, Enemy, IsActive) = (null, null, null, false);
    }
}
