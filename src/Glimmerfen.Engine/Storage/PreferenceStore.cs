using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Glimmerfen.Engine;

/// <summary>Keys with whole numbers or strings, in memory or in a file. A value of the wrong type reads as missing.</summary>
public sealed class PreferenceStore(PreferenceFile? file = null)
{
    /// <summary>About a second.</summary>
    private const int FramesBetweenRetries = 60;

    /// <summary>As many unsaved keys as the line at quit names before it only counts the rest.</summary>
    private const int LostKeysNamed = 3;

    private readonly JsonObject _values = file?.Read() ?? [];

    /// <summary>Keys whose stored value, of a kind that the game cannot read, was replaced before the file kept a copy.</summary>
    private readonly List<string> _overwritten = [];

    /// <summary>
    /// Each key set since the last write that stored the values, the latest last, with the value that the file holds for
    /// it, or that every start from that file sets in its place.
    /// </summary>
    private readonly OrderedDictionary<string, JsonNode?> _asStored = [];

    /// <summary>Anything set that is not stored yet.</summary>
    private bool _changed;

    private int _framesUntilRetry;

    private int _framesUntilHoldIsChecked;

    private bool _hasRunAFrame;

    /// <summary>When the oldest change that is not stored yet, and that the next start would not make again, was made.</summary>
    private DateTime? _unsavedSince;

    /// <summary>Why progress cannot be saved at the moment; null while it is, and always in memory.</summary>
    public SavingFault? SavingFails => file?.Fault;

    /// <summary>
    /// After the last write: one line that says which progress was lost, by its keys, and why, or null when the file
    /// holds every value.
    /// </summary>
    public string? Lost
    {
        get
        {
            // The latest first, as the player remembers them.
            var unsaved = _asStored.Reverse()
                .Where(pair => !JsonNode.DeepEquals(pair.Value, _values[pair.Key]))
                .Select(pair => $"\"{pair.Key}\"")
                .ToList();
            if (unsaved.Count == 0)
            {
                return null;
            }

            var named = string.Join(", ", unsaved.Take(LostKeysNamed));
            var more = unsaved.Count > LostKeysNamed ? $" and {unsaved.Count - LostKeysNamed} more" : "";
            var since = _unsavedSince?.ToString("HH:mm", CultureInfo.InvariantCulture);
            return $"Progress since {since} was not saved ({named}{more}): {file?.FaultDetail}.";
        }
    }

    public IEnumerable<string> Keys => _values.Select(pair => pair.Key);

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => ReadsAsInt(_values[key], out var number) ? number : fallback;

    public string GetString(string key, string fallback = "") => ReadsAsString(_values[key], out var text) ? text : fallback;

    public void Set(string key, int value) => Replace(key, JsonValue.Create(value), ReadsAsInt(_values[key], out _));

    public void Set(string key, string value) => Replace(key, JsonValue.Create(value), ReadsAsString(_values[key], out _));

    /// <summary>
    /// Stores <paramref name="value"/> unless the key already holds a whole number. A value filled in so is no progress
    /// to lose, for the next start fills in the same.
    /// </summary>
    public void SetIfMissing(string key, int value)
    {
        if (ReadsAsInt(_values[key], out _))
        {
            return;
        }

        var changedBefore = _asStored.ContainsKey(key);
        Set(key, value);
        if (!changedBefore)
        {
            _asStored[key] = JsonValue.Create(value);
        }
    }

    /// <summary>
    /// At the end of a frame: writes the file if anything is not stored yet. After a write that failed, it tries again
    /// only about once a second, for a disk that is full stays full for a while. As often, it makes sure that the
    /// folder is still this game's.
    /// </summary>
    public void Commit()
    {
        if (--_framesUntilHoldIsChecked <= 0)
        {
            _framesUntilHoldIsChecked = FramesBetweenRetries;
            file?.KeepHold();
        }

        if (!_hasRunAFrame)
        {
            // What the first frame sets from the file, the next start sets all the same, so it is no progress to lose.
            _hasRunAFrame = true;
            _unsavedSince = null;
            foreach (var key in _asStored.Keys.ToList())
            {
                _asStored[key] = _values[key]?.DeepClone();
            }
        }

        if (!_changed)
        {
            return;
        }

        if (_framesUntilRetry > 0)
        {
            _framesUntilRetry--;
            return;
        }

        Save();
    }

    /// <summary>At quit: writes the file if anything is not stored yet, however lately a write failed.</summary>
    public void CommitNow()
    {
        if (_changed)
        {
            Save();
        }
    }

    /// <summary>Writes the file. What a failed write should have stored stays pending.</summary>
    public void Save()
    {
        var stored = file?.Write(_values, _overwritten) ?? true;
        if (stored)
        {
            _asStored.Clear();
            _unsavedSince = null;
        }

        _changed &= !stored;
        _framesUntilRetry = _changed ? FramesBetweenRetries : 0;
    }

    private static bool ReadsAsInt(JsonNode? node, out int number)
    {
        number = 0;
        return node is JsonValue value && value.TryGetValue(out number);
    }

    private static bool ReadsAsString(JsonNode? node, [NotNullWhen(true)] out string? text)
    {
        text = null;
        return node is JsonValue value && value.TryGetValue(out text);
    }

    private void Replace(string key, JsonNode value, bool heldThisKind)
    {
        // A value that the game could not read may still be one that the player wants back, so the file keeps it aside.
        if (!heldThisKind && _values.ContainsKey(key) && !_overwritten.Contains(key))
        {
            _overwritten.Add(key);
        }

        if (!JsonNode.DeepEquals(_values[key], value))
        {
            _changed = true;
            _unsavedSince ??= DateTime.Now;
            _asStored.Add(key, _asStored.Remove(key, out var stored) ? stored : _values[key]);
            _values[key] = value;
        }
    }
}
