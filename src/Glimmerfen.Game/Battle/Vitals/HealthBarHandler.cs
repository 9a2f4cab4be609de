using static System.FormattableString;

namespace Glimmerfen.Game;

/// <summary>The bar that floats over an enemy. Its entity's animator answers the triggers "Out" and "Revive".</summary>
public sealed class HealthBarHandler : Component
{
    public const string OutTrigger = "Out";
    public const string ReviveTrigger = "Revive";

    /// <summary>The stats components set the real health in their own first frames; a bar looks again after this long.</summary>
    internal const float SettleSeconds = 0.02f;

    /// <summary>The fill, whose x scale is the share of health left.</summary>
    public required Transform HelthBar { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    public required Label Text { get; init; }

    public required DamageTextInstantiator DamageTextInstantiator { get; init; }

    /// <summary>Keeps the same size on the screen at any distance and zoom.</summary>
    public bool Scale { get; init; }

    public float ScaleFactor { get; init; }

    private Animator Animator => field ??= Entity.Get<Animator>();

    public void UpdateBar()
    {
        HelthBar.LocalScale = HelthBar.LocalScale with { X = HealthHandler.Fraction };
        Text.Text = Invariant($"{HealthHandler.GetHealth()}");
    }

    public void UpdateBar(int damage)
    {
        DamageTextInstantiator.SpawnParticle(damage);
        UpdateBar();
    }

    protected override void OnFirstFrame()
    {
        Text.Text = Invariant($"{HealthHandler.GetMaxHealth()}");
        HealthHandler.OnDamage += UpdateBar;
        HealthHandler.OnHealthChanged += HealthChangedHandler;
        HealthHandler.OnDeath += DeathHandler;
        HealthHandler.OnRevive += ReviveHandler;
        Invoke(UpdateBar, SettleSeconds);
    }

    /// <summary>Faces the camera where this frame's picture is taken from, so that a cut shows no bar askew.</summary>
    protected override void OnCameraPlaced()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Transform.Rotation = camera.Transform.Rotation;
        if (Scale)
        {
            var halfView = Transform.DistanceTo(camera.Transform) * camera.HalfViewSlope;
            Transform.LocalScale = new(ScaleFactor * halfView);
        }
    }

    protected override void OnDisabled()
    {
        HealthHandler.OnDamage -= UpdateBar;
        HealthHandler.OnHealthChanged -= HealthChangedHandler;
        HealthHandler.OnDeath -= DeathHandler;
        HealthHandler.OnRevive -= ReviveHandler;
    }

    private void HealthChangedHandler(int _) => UpdateBar();

    private void DeathHandler()
    {
        Animator.SetTrigger(OutTrigger);
        HealthHandler.OnDeath -= DeathHandler;
    }

    private void ReviveHandler() => Animator.SetTrigger(ReviveTrigger);
}
