namespace Glimmerfen.Engine;

/// <summary>Whatever makes the requested sounds audible. A world without one plays silently.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip. The volume may be as high as 10; the output keeps the mix from clipping.</summary>
    void Play(SoundRequest request);

    /// <summary>Ends every looping clip.</summary>
    void StopLoops();

    /// <summary>Sets the linear gain, 0 to 1, of everything that plays or will play on a group.</summary>
    void SetGain(SoundGroup group, float gain);

    /// <summary>Holds or resumes the clips that are playing now. Clips started during a hold play as usual.</summary>
    void SetHeld(bool held);
}
