namespace Glimmerfen.Content;

/// <summary>
/// How a weapon seen from the eyes moves about its place: it keeps to the view as the body sways, lunges to the enemy if
/// it is a hand weapon, flies straight back, and holds still while the enemy winds up.
/// </summary>
internal sealed class WeaponFlight(Wrist wrist)
{
    private const float LungeSeconds = 0.18f;
    private const float LungeScale = 1.4f;

    /// <summary>Farther than this from its place, a weapon has been sent off by its own attack.</summary>
    private const float AwayDistance = 0.01f;

    /// <summary>Farther than this ahead of its place, a weapon flies to the enemy rather than kicking back as it fires.</summary>
    private const float FlownDistance = 0.3f;

    /// <summary>Nearer than this to the creature than a frame before, a weapon is on its way back.</summary>
    private const float ReturningDistance = 0.02f;

    /// <summary>How far from the enemy's chest the attack clips expect to start.</summary>
    private const float StrikingDistance = 1.6f;

    private float _lunge;
    private float _hold;
    private float _home = 1;
    private float _ahead;
    private float _return;
    private Vector3 _turn;
    private bool _wasAttacking;
    private float _pulledBack;
    private Vector3 _chest;

    /// <summary>Whether it stands still at its place, where it is measured.</summary>
    public bool IsAtRest => _home >= 1 && _lunge <= 0 && !wrist.IsAttacking();

    /// <summary>How far it is at its place rather than off to the enemy, 0 to 1.</summary>
    public float Home => MathF.Max(_home * (1 - _lunge), _hold);

    private Transform Transform => wrist.Transform;

    private Transform Grip => wrist.Transform.Parent!;

    /// <summary>Moves the weapon for this frame, where <paramref name="share"/> is how far it is seen from the eyes.</summary>
    public void Move(Mount mount, bool isWindingUp, float share)
    {
        var isAway = Vector3.Distance(Grip.LocalPosition, mount.Grip) > AwayDistance;
        var isAttacking = wrist.IsAttacking();
        _hold = Scalar.MoveTowards(_hold, isWindingUp && (isAttacking || isAway) ? 1 : 0, Time.Delta / LungeSeconds);

        // An attack begun during a wind-up is held from its start, before it has taken the weapon anywhere.
        (_hold, _wasAttacking) = (isWindingUp && isAttacking && !_wasAttacking ? 1 : _hold, isAttacking);
        var isFlown = (Grip.LocalPosition - mount.Grip).Z > FlownDistance;
        _home = Scalar.MoveTowards(_home, isFlown ? 0 : 1, Time.Delta / LungeSeconds);
        KeepToView(mount, share);
        Lunge(isWindingUp);
        HoldStill();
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
        var strayed = Grip.LocalPosition - mount.Grip;
        var isReturning = strayed.Z < _ahead - ReturningDistance || strayed.Z < -AwayDistance;
        (_ahead, _return) = (strayed.Z, Scalar.MoveTowards(_return, isReturning ? 1 : 0, Time.Delta / LungeSeconds));
        _turn = _return > 0 ? _turn : strayed;
        var back = _turn * (1 - Ease.InOutSine.Apply(_return));
        var isNearer = isReturning || back.LengthSquared() < strayed.LengthSquared();
        var seen = (isNearer ? back : strayed) * (1 - Ease.InOutSine.Apply(_hold));

        // Brought nearer than it is, it is seen no larger than at its place, however it grows to be seen at the enemy.
        _pulledBack = strayed.Length() > AwayDistance ? Scalar.Clamp01(1 - (seen.Length() / strayed.Length())) : 0;
        var inView = camera.Transform.ToWorld(wrist.Holder.ToLocal(Transform.Position) - strayed + seen - mount.Eye);
        Transform.Position = Vector3.Lerp(Transform.Position, inView, share);
    }

    /// <summary>While the enemy winds up, a hand weapon strikes from where it is held, rather than across its fist.</summary>
    private void Lunge(bool isWindingUp)
    {
        var chest = wrist.Lunges && wrist.IsAttacking() && !isWindingUp ? WeaponBursts.EnemyChest : null;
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
            wrist.Body.LocalPosition = Vector3.Lerp(wrist.Body.LocalPosition, Vector3.Zero, share);
            wrist.Body.LocalRotation = Quaternion.Slerp(wrist.Body.LocalRotation, Quaternion.Identity, share);
        }

        Transform.LocalScale /= float.Lerp(1, wrist.Magnifier?.LocalScale.X ?? 1, _pulledBack);
    }
}
