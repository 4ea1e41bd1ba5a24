namespace PortVarrow.Engine;

/// <summary>A persistent map from keys to integers, floats and texts. Reading a key that is absent or of another kind gives the default.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;

    public PreferenceStore(string path)
    {
        _file = new PreferenceFile(path);
        _values = _file.Read();
        HasUnsavedChanges = _file.FoundDamage;
    }

    public bool HasUnsavedChanges { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>As <see cref="GetInt(string, int)"/>, where no play leaves a value below <paramref name="least"/>: one is damage.</summary>
    public int GetInt(string key, int fallback, int least)
    {
        if (_values.GetValueOrDefault(key) is not int value || value >= least) return GetInt(key, fallback);
        _file.ReportUnreachable(key, value);
        HasUnsavedChanges |= _values.Remove(key);
        return fallback;
    }

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => HasUnsavedChanges |= _values.Remove(key);

    /// <summary>Writes any changes to disk now. If that fails, the next change tries again.</summary>
    public void Flush()
    {
        if (!HasUnsavedChanges) return;
        HasUnsavedChanges = false;
        _file.Write(_values);
    }

    private void Set(string key, object value)
    {
        HasUnsavedChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
