namespace Glimmerfen.Game;

/// <summary>Plays a footfall when the creature's run clip asks for one.</summary>
public sealed class RunSoundPlayer : Component
{
    public required IReadOnlyList<string> RunSounds { get; init; }

    public void PlayRunSound() => Sound.Play(Chance.Decor.Pick(RunSounds));
}
