namespace Glimmerfen.Game;

/// <summary>The level's camera. It rests in the creature's eyes; every move starts from there and comes back.</summary>
public sealed class CameraController : Component
{
    private const float JoltSeconds = 0.07f;
    private const float QuakeSeconds = 0.2f;
    private const float PresentationDelay = 2;
    private const float SlowMotion = 0.5f;

    private static readonly Interval ShakeStretch = (0.8f, 1.2f);

    /// <summary>The shoulder offset from which a block is watched, and the intro begins.</summary>
    public static readonly Vector3 HidePos = new(0, 3.7f, 2.28f);

    private BattleView _view = null!;
    private DefenceView _defence = null!;
    private Sequence? _changeTarget;
    private Sequence? _abilityView;
    private float _timeScale;
    private bool _isStarted;
    private bool _isChangingTarget;
    private bool _bossFight;

    /// <summary>An attack view begins. One that cuts another short raises this again, without an end in between.</summary>
    public event Action? StartChangeTarget;

    public event Action? EndChangeTarget;

    /// <summary>Null in a scene without a battle.</summary>
    public static CameraController? Instance { get => field.OrNull(); private set; }

    /// <summary>Its rotation as the level starts is the rest view's.</summary>
    public required CameraRig VirtualCamera { get; init; }

    public required Template<ShowEnemy> ShowEnemyTemplate { get; init; }

    /// <summary>Where the enemy's name card appears.</summary>
    public required Transform Canvas { get; init; }

    /// <summary>
    /// How far beyond its shoulder offset, along its follow target's forward, the third-person view stands once the offset
    /// reaches the hide view's.
    /// </summary>
    public required float FollowDistance { get; init; }

    /// <summary>How far a dodge moves the eye sideways.</summary>
    public required float XDodgeOffsetFollowTarget { get; init; }

    /// <summary>The degrees by which a dodge rolls the view; it turns by three times as many.</summary>
    public required float ZDodgeOffset { get; init; }

    /// <summary>
    /// How far the third-person view draws back beyond a shoulder offset: in step with its length, from nothing in the eyes
    /// to the whole follow distance at the hide view's, so that a glide out of the eyes or back into them keeps to a line.
    /// </summary>
    public static float DrawnBack(Vector3 shoulder, float followDistance) =>
        followDistance * Scalar.Clamp01(shoulder.Length() / HidePos.Length());

    /// <summary>Whether an ability may take the camera over now.</summary>
    public bool CanStartStationaryAbility => _isStarted && !_isChangingTarget && !IsShowEnemy && !_bossFight;

    /// <summary>Whether the camera is presenting a boss level's last enemy.</summary>
    public bool IsShowEnemy { get; private set; }

    private PlayerBehaviour Player => _view.Creature.PlayerBehaviour;

    /// <summary>Binds the camera to the level's creature.</summary>
    public void InitCamera()
    {
        _view = new(VirtualCamera, BlorviBuild.Instance, FollowDistance);
        _defence = new(_view, XDodgeOffsetFollowTarget, ZDodgeOffset);
        _timeScale = Time.Scale;
        Player.GetMovementHandler().OnEnemyReached += OnEnemyReachedHandler;
    }

    /// <summary>Plays the intro, if this is the level's first duel.</summary>
    public void StartBattleEnemy() => StartSequence(StartBattle());

    /// <summary>Rides on <paramref name="player"/> for a melee attack, cutting short the view of the last one.</summary>
    public void OnAttackPlayer(Transform player, float time)
    {
        _changeTarget?.Stop();
        _changeTarget = StartSequence(ChangeTarget(player, time));
    }

    public void OnAbilityUse() => _abilityView = StartSequence(_view.CameraAbility(Player.BlorviAbility?.AttackTime ?? 0));

    public void ShowEnemy(Transform enemy) => StartSequence(ShowEnemyCamera(enemy));

    /// <summary>Keeps the boss in the middle of the view for the rest of the level.</summary>
    public void StartBossBattle()
    {
        _bossFight = true;
        EndAbilityView();
        VirtualCamera.Aim ??= new();
        VirtualCamera.LookAt = Player.GetBossCombatHandler().GetBoss()?.Transform;
    }

    /// <summary>One frame of the dodge and hide views.</summary>
    public void BlorviCamera(Defence direction)
    {
        if (!_isChangingTarget)
        {
            _defence.Step(direction);
        }
    }

    public void ShootShakeScreen() => StartSequence(Shake(min: 1, max: 3, JoltSeconds));

    public void SmallShakeScreen() => StartSequence(Shake(min: 3, max: 4, JoltSeconds));

    public void ShakeScreen() => StartSequence(Shake(min: 5, max: 6, QuakeSeconds));

    /// <summary>Shakes for about that long. Of two shakes that overlap, the first to end stops both.</summary>
    public IEnumerable<Wait> Shake(float min, float max, float time)
    {
        var noise = VirtualCamera.Shake;
        (noise.AmplitudeGain, noise.FrequencyGain) = (Chance.Decor.Float(min, max), Chance.Decor.Float(min, max));
        yield return Wait.Seconds(time * Chance.Decor.Float(ShakeStretch));
        (noise.AmplitudeGain, noise.FrequencyGain) = (0, 0);
    }

    protected override void OnCreated() => Instance = this;

    // By now the creature wears its hat, which must stay out of its own eyes too.
    protected override void OnFirstFrame() => _view.ShowHead(false);

    protected override void OnFrame()
    {
        if (_isStarted && !IsShowEnemy && !_bossFight)
        {
            BlorviCamera((Defence)Player.GetAnimatorHandler().Animator.GetInt(PlayerAnimationHandler.DodgeIndexInt));
        }
    }

    private static void OnEnemyReachedHandler(Transform enemy) => enemy.Entity.Get<HealthHandler>().OnDeath += OnEnemyDeath;

    /// <summary>The view has no move for a duel's end: it simply walks on with the creature.</summary>
    private static void OnEnemyDeath()
    {
    }

    private IEnumerable<Wait> StartBattle()
    {
        if (_isStarted)
        {
            yield break;
        }

        yield return Wait.For(_view.Intro());
        ShowHud(true);
        _isStarted = true;
    }

    private IEnumerable<Wait> ChangeTarget(Transform player, float time)
    {
        _defence.Abandon();
        _isChangingTarget = true;
        StartChangeTarget?.Invoke();
        yield return Wait.For(_view.Attack(player, time));
        EndChangeTarget?.Invoke();
        _isChangingTarget = false;
    }

    private IEnumerable<Wait> ShowEnemyCamera(Transform target)
    {
        yield return Wait.Seconds(PresentationDelay);
        AudioController.Instance.PlayTitanAppier();
        var card = ShowEnemyTemplate.Spawn(Canvas);
        card.Show(target.Entity.Name);
        card.Entity.DestroyAfter(Game.ShowEnemy.Seconds);
        Time.Scale = SlowMotion;
        IsShowEnemy = true;
        EndAbilityView();
        ShowHud(false);

        yield return Wait.For(_view.Present(target));
        Time.Scale = _timeScale;
        ShowHud(true);
        IsShowEnemy = false;
    }

    /// <summary>Left to finish, it would turn the camera back down the lane, away from whoever is being watched.</summary>
    private void EndAbilityView()
    {
        _abilityView?.Stop();
        _view.Shoulder = BattleView.StartPosShoulder;
        VirtualCamera.Body = new LockedBody();
    }

    private void ShowHud(bool shown)
    {
        Player.GetInputHandler().MainUIActive(shown);
        Player.GetInputHandler().BarUIActive(shown);
    }
}
