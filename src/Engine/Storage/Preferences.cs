namespace Engine.Storage;

/// <summary>Integers, floats and strings by key. A key that was never written reads as 0 or as the empty string.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Real seconds from a change to the disk: a burst of changes is one write, and little can be lost.</summary>
    const double SaveDelay = 0.5;

    readonly DataFolder folder;
    readonly Stored stored;
    double? unsavedFor;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        stored = folder.Load<Stored>(FileName) ?? new Stored();
    }

    public bool Has(string key) =>
        stored.Integers.ContainsKey(key) || stored.Floats.ContainsKey(key) || stored.Strings.ContainsKey(key);

    public int GetInt(string key) => stored.Integers.GetValueOrDefault(key);

    public float GetFloat(string key) => stored.Floats.GetValueOrDefault(key);

    public string GetString(string key) => stored.Strings.GetValueOrDefault(key) ?? "";

    public void SetInt(string key, int value) => Set(stored.Integers, key, value);

    public void SetFloat(string key, float value) => Set(stored.Floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(stored.Strings, key, value);

    /// <summary>Writes any changes now instead of in a moment.</summary>
    public void Save()
    {
        if (unsavedFor is not null)
            unsavedFor = folder.Save(FileName, stored) ? null : 0;
    }

    internal void SaveWhenDue(double secondsPassed)
    {
        unsavedFor += secondsPassed;
        if (unsavedFor >= SaveDelay)
            Save();
    }

    void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        values[key] = value;
        unsavedFor ??= 0;
    }

    sealed class Stored
    {
        public Dictionary<string, int> Integers { get; init; } = [];
        public Dictionary<string, float> Floats { get; init; } = [];
        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
