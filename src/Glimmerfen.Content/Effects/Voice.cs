namespace Glimmerfen.Content;

/// <summary>Plays a sound, at a slightly different pitch, each time its entity is activated.</summary>
internal sealed class Voice(string clip, float volume = 1) : Component
{
    protected override void OnEnabled() => Sound.PlayAt(clip, Transform, volume, Chance.Decor.Float(0.94f, 1.06f));
}
