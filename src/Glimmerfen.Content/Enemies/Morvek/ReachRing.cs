/*
 * Draws the boss's reach on the floor and shows the player's blows as flying slashes. The ring is
 * built at scale zero, grows when the boss reaches his place and shrinks at his death. Each frame
 * its colour moves towards the one for the player's present position. An attack by the player
 * starts a short delay and then SendSlash.
 */
namespace Glimmerfen.Content;

/// <summary>
/// The ring on the floor from within which the creature can reach the boss. It turns from orange to green when the creature
/// is inside, and each attack sends a slash across it.
/// </summary>
internal sealed class ReachRing(BossCombatHandler boss) : Component
{
    private const float Radius = BossFighting.RingRadius;
    private const float SlashDelay = 0.27f;
    private const float SlashSeconds = 0.18f;
    private const float ColorRate = 12;

    /// <summary>
    /// A bright rim 0.22 wide and a faint disc that reaches in to the boss's hull. The disc lies
    /// 0.01 lower, so that the two surfaces do not flicker where they overlap.
    /// </summary>
    private static readonly Model Ring = new Model()
        .Add(Shapes.Lathe(48, (Radius, 0.07f), (Radius - 0.22f, 0.07f)), Color.White.Glowing())
        .Add(Shapes.Lathe(48, (Radius, 0.06f), (MorvekModel.Radius, 0.06f)), Color.White.Light(0.18f));

    private static readonly Template Slash = new("Slash", root => root.Emit(
        Particles.Impact(Palette.Acid, 2.4f) with { Picture = Sprites.Slash, Rate = 30, Lifetime = 0.15f, Spin = default },
        Particles.Sparks(Palette.Acid, 6)));

    private Entity _ring = null!;
    private Material[] _paints = [];

    private static PlayerBossCombatHandler Player => BlorviBuild.Instance.PlayerBehaviour.GetBossCombatHandler();

    protected override void OnCreated()
    {
        _ring = Ring.Build(Entity.Child("ReachRing"), isActor: false);
        _ring.Transform.LocalScale = Vector3.Zero;
        // Collected once after the build, so that each frame can tint the rim and the disc without
        // a new search.
        _paints = [.. _ring.Get<MeshRenderer>().Surfaces.Select(surface => surface.Material)];
        boss.MovementHandler.OnTargetReached += () => _ring.Transform.TweenScale(1, 0.8f).Eased(Ease.OutBack);
        boss.OnDeath += () => _ring.Transform.TweenScale(0, 0.5f);
    }

    /// <summary>
    /// With the delay of 0.27 and the flight of 0.18, the slash lands 0.45 seconds after the attack
    /// begins.
    /// </summary>
    protected override void OnFirstFrame() => Player.OnAttack += () => this.RunWithDelay(SendSlash, SlashDelay);

    protected override void OnFrame()
    {
        foreach (var paint in _paints)
        {
            // Covers a share of the remaining difference, so the change is fast at first and then
            // soft. At 60 frames a second the share is 12 / 60 = 0.2 a frame.
            paint.Color = paint.Color.Mix(Player.IsInReach ? Palette.Acid : Palette.Ember, ColorRate * Time.Delta);
        }
    }

    private void SendSlash()
    {
        var from = Player.Transform.ToWorld(new(0, 2, 1));
        // From 3.2 above the boss's origin the point moves one hull radius towards the player, so
        // the slash ends at his surface and not inside him.
        var wound = Transform.ToWorld(new(0, 3.2f, 0)).MovedTowards(from, MorvekModel.Radius);
        // Moves the boss's own hit effect to the same spot; the component must be on this entity.
        Entity.Get<HitParticle>().Parent.Position = wound;
        var slash = Slash.Spawn(from);
        slash.Transform.TweenPosition(wound, SlashSeconds).Eased(Ease.Linear);
        // Twice the flight time leaves 0.18 seconds after landing, enough for slash particles that
        // live 0.15 to fade.
        slash.DestroyAfter(SlashSeconds * 2);
    }
}
