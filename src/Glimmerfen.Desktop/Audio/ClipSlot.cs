namespace Glimmerfen.Desktop;

/// <summary>Where a clip appears once it has been made. The game, the synthesis and the device's threads all share it.</summary>
public sealed class ClipSlot(string name)
{
    private volatile SoundClip? _clip;
    private volatile bool _isWanted;

    public string Name => name;

    public SoundClip? Clip
    {
        get => _clip;
        set => _clip = value;
    }

    public bool IsWanted
    {
        get => _isWanted;
        set => _isWanted = value;
    }
}
