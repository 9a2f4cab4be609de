namespace Glimmerfen.Content;

/// <summary>The points that cameras ride on and look at, and how they move as the creature walks, strikes and falls.</summary>
internal sealed class PlayerViewpoints : Component
{
    /// <summary>The degrees by which the resting camera looks down.</summary>
    public const float RestPitch = 1;

    private const float StridesPerSecond = 2.4f;
    private const float BobHeight = 0.05f;
    private const float StandoffRate = 6;

    /// <summary>Steps enough for a shoulder offset to put the camera within a hair of where it is wanted.</summary>
    private const int OffsetSteps = 24;

    /// <summary>From behind, a flying titan would fill the close-up of the enemy that is being presented.</summary>
    private static readonly Vector3 AheadOfTitan = new(0, 0, 2);

    /// <summary>With the camera's own tracked offset, this puts its aim on the rest view's line, between the fighters.</summary>
    private static readonly Vector3 TargetInBattle = new(-0.1f, 0.26f, 0.6f);

    /// <summary>
    /// Behind the creature, over its right shoulder and a little above it, so that during a block it stands low in the
    /// picture and the enemy whole above its head; far enough to the right that, as the duel opens, an enemy walking in
    /// shows beside the creature's head rather than behind it.
    /// </summary>
    public static readonly Vector3 HideView = new(2.2f, 3.4f, -4.6f);

    /// <summary>How far beyond its shoulder offset the camera stands, so that the hide view's offset reaches as far as it.</summary>
    public static readonly float FollowDistance = MathF.Sqrt(
        HideView.LengthSquared() - CameraController.HidePos.AsVector2().LengthSquared()) - CameraController.HidePos.Z;

    /// <summary>
    /// The turn of the points that the camera rides on, in which its shoulder offsets are given: it takes the hide view's
    /// shoulder offset, drawn back by the follow distance, to the hide view.
    /// </summary>
    private static readonly Quaternion FollowTurn =
        Rotations.Look(HideView) * Quaternion.Conjugate(Rotations.Look(Drawn(CameraController.HidePos)));

    private static readonly Vector3 BehindForBoss = new(3.4f, 6.4f, -8.2f);
    private static readonly Vector3 BehindForEnding = new(2.8f, 1, -4.2f);

    /// <summary>From behind, the camera must be clear of what the creature carries on its back too.</summary>
    private static readonly Interval ClearOfPack = (4, 4.6f);

    /// <summary>The camera takes this over at a quarter of a second, drawn back as the creature's rig has it.</summary>
    private static readonly Keyframe[] LungePath =
    [
        (0.25f, 0, 0.1f, -0.25f),
        (0.3f, 0, 0.1f, -0.28f),
        (0.46f, 0, -0.1f, 0.45f, Ease.InQuad),
        (0.6f, 0, -0.08f, 0.38f),
        (1.05f, 0),
    ];

    private readonly Transform _mount;
    private readonly Vector3 _eye;
    private float _attackedAt = float.NegativeInfinity;
    private float _stride;
    private Vector3 _standoff;
    private Vector3? _withdrawal;

    public PlayerViewpoints(Entity root, Vector3 eye)
    {
        var mount = root.Child("Camera mount");
        (_mount, _eye) = (mount.Transform, eye);

        // An ultimate may begin during a lunge, so its shoulder offset must mean the same on both.
        Follow = mount.Child("Camera follow", at: eye, turn: FollowTurn.ToEuler()).Transform;
        Lunge = mount.Child("Camera lunge", at: eye, turn: FollowTurn.ToEuler()).Transform;
        Target = root.Child("Camera target", at: new(0, eye.Y * 0.75f, 0)).Transform;
    }

    public Transform Follow { get; }

    public Transform Lunge { get; }

    /// <summary>The creature's middle in a laboratory; in a level, a point ahead of it.</summary>
    public Transform Target { get; }

    /// <summary>Where the camera glides to, from the eye, while a titan shows off its own attack.</summary>
    public Vector3 Standoff { get; set; }

    private PlayerBehaviour Player => field ??= Entity.Get<PlayerBehaviour>();

    /// <summary>
    /// The shoulder offset that puts the camera so far right of, above and ahead of the eye. The camera draws back in step
    /// with the offset, so the offset is found in a few steps that each close most of the gap.
    /// </summary>
    public static Vector3 ShoulderOffset(Vector3 fromEye)
    {
        var inFrame = fromEye.Rotated(Quaternion.Conjugate(FollowTurn));
        var shoulder = inFrame;
        for (var step = 0; step < OffsetSteps; step++)
        {
            shoulder = inFrame - (Vector3.UnitZ * CameraController.DrawnBack(shoulder, FollowDistance));
        }

        return shoulder;
    }

    /// <summary>Where a shoulder offset as long as the hide view's puts the camera in the frame of the points that it rides on.</summary>
    private static Vector3 Drawn(Vector3 shoulder) => shoulder + (Vector3.UnitZ * FollowDistance);

    protected override void OnFirstFrame()
    {
        if (CameraController.Instance is null)
        {
            Enabled = false;
            return;
        }

        Target.LocalPosition = _eye + TargetInBattle;
        Player.GetCombatHandler().OnAttack += () => _attackedAt = Time.Now;
        Player.GetBossCombatHandler().OnBossFightStarted += () => Withdraw(BehindForBoss);
        Player.GetHealthHandler().OnDeath += () => Withdraw(BehindForEnding);
        Player.OnWin += () => Withdraw(BehindForEnding);
    }

    protected override void OnLateFrame()
    {
        Lunge.LocalPosition = _eye + Keyframe.Sample(LungePath, MathF.Max(LungePath[0].Time, Time.Now - _attackedAt));

        var standoff = _withdrawal ?? Standoff;
        _standoff = Vector3.Lerp(_standoff, standoff, StandoffRate * Time.Delta);
        if (Standoff != Vector3.Zero && CameraController.Instance is { IsShowEnemy: true })
        {
            _standoff = AheadOfTitan;
        }

        _stride = Scalar.MoveTowards(_stride, Player.GetMovementHandler().IsMoving() ? 1 : 0, StandoffRate * Time.Delta);
        var bob = _stride * BobHeight * float.SinPi(2 * StridesPerSecond * Time.Now);
        _mount.LocalPosition = Headroom.Cleared(_standoff, ClearOfPack) + (Vector3.UnitY * bob);
        if (standoff != Vector3.Zero)
        {
            // The creature keeps itself veiled until the camera is clear of it.
            BlorviBuild.Instance.Blorvist.SetHeadMeshActive(true);
            BlorviBuild.Instance.Blorvist.SetArmorActive(true);
        }
    }

    /// <summary>Leaves the creature's eyes for good, to watch it from behind.</summary>
    private void Withdraw(Vector3 offset) => _withdrawal ??= offset;
}
