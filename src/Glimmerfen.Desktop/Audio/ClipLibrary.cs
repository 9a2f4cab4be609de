namespace Glimmerfen.Desktop;

/// <summary>The clips, made one after another on a thread of their own, so that no frame ever waits for one.</summary>
public sealed class ClipLibrary : IDisposable
{
    private readonly Dictionary<string, ClipSlot> _slots = [];
    private readonly List<ClipSlot> _unmade = [];
    private readonly Func<string, SoundClip> _make;
    private volatile bool _disposed;

    /// <summary>Starts to make the named clips, in that order.</summary>
    public ClipLibrary(IEnumerable<string> names, Func<string, SoundClip> make)
    {
        _make = make;
        foreach (var name in names)
        {
            _unmade.Add(_slots[name] = new ClipSlot(name));
        }

        new Thread(MakeAll) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>The slot of a clip, which is made next if it is not ready; null for an unknown name.</summary>
    public ClipSlot? Request(string name)
    {
        var slot = _slots.GetValueOrDefault(name);
        slot?.IsWanted = true;
        return slot;
    }

    public void Dispose() => _disposed = true;

    private void MakeAll()
    {
        while (_unmade.Count > 0 && !_disposed)
        {
            var slot = _unmade.Find(unmade => unmade.IsWanted) ?? _unmade[0];
            slot.Clip = _make(slot.Name);
            _unmade.Remove(slot);
        }
    }
}
