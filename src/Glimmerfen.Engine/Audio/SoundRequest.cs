namespace Glimmerfen.Engine;

/// <summary>One request to play a named clip. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
public readonly record struct SoundRequest(string Clip, SoundGroup Group, float Volume, float Pitch, bool Loop, float Pan = 0);
