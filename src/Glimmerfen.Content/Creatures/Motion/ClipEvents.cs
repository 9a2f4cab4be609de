/*
 * Ties sounds, damage and particles to moments of a creature's clips. AddTo puts the handlers and
 * emitters on the figure's root and hooks them to its Run, Attack and Death states, so the
 * figure's moves must exist first.
 */
namespace Glimmerfen.Content;

/// <summary>What happens at moments of the player's clips: footfalls, the blow with its swipe, and the vat spilling.</summary>
internal static class ClipEvents
{
    private const float SwipeLead = 0.05f;

    private static readonly Vector3 SwipePoint = new(0, 1.45f, 2.3f);

    private static readonly ParticleStyle Swipe =
        new() { Picture = Sprites.Slash, Burst = 1, Lifetime = 0.22f, Size = 1.7f, Growth = 1.4f, Fade = (0, 0.8f) };

    private static readonly ParticleStyle Spill =
        Particles.Droplets(Color.White, 50) with { OtherColor = null, Size = (0.15f, 0.4f) };

    public static void AddTo(CreatureFigure figure)
    {
        var hitFrames = figure.Root.Add(new AttackAnimatorHandler());
        var steps = figure.Root.Add(new RunSoundPlayer { RunSounds = figure.Design.Footfalls });
        var stride = figure.Design.StrideSeconds;
        // Legs driven by Stride with lags of 0.5 and 0 come down at a quarter and three quarters
        // of the stride, which is when the steps sound.
        figure.Moves.Run.At(stride * 0.25f, steps.PlayRunSound).At(stride * 0.75f, steps.PlayRunSound);
        figure.Moves.Attack.At(CreatureClips.HitFrame, hitFrames.TriggerAttack);

        var swipe = figure.Root.Child("Swipe", SwipePoint).Emitter(Swipe with { Color = figure.Design.Skin.Lighter(0.5f) });
        figure.Moves.Attack.At(CreatureClips.HitFrame - SwipeLead, swipe.Play);
        var spill = figure.Root.Child("Spill", new(0, Vat.RimHeight, 0)).Emitter(Spill);
        figure.Moves.Death.At(CreatureClips.Collapse, () =>
        {
            // Read as the creature collapses, so the spill has the colour its topmost listed
            // surface has then.
            spill.Color = figure.Vat.Surfaces[^1].Material.Color;
            spill.Play();
        });
    }
}
