using System.Text.Json.Nodes;

namespace Glimmerfen.Engine;

/// <summary>Keys with whole numbers or strings, in memory or in a file. A value of the wrong type reads as missing.</summary>
public sealed class PreferenceStore(PreferenceFile? file = null)
{
    private readonly JsonObject _values = file?.Read() ?? [];
    private bool _changed;

    public IEnumerable<string> Keys => _values.Select(pair => pair.Key);

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        _values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public void Set(string key, int value) => Replace(key, JsonValue.Create(value));

    public void Set(string key, string value) => Replace(key, JsonValue.Create(value));

    /// <summary>Writes the file if anything changed since the last time.</summary>
    public void Commit()
    {
        if (_changed)
        {
            Save();
        }
    }

    public void Save()
    {
        _changed = false;
        file?.Write(_values);
    }

    private void Replace(string key, JsonNode value)
    {
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}
