namespace Engine.Storage;

/// <summary>
/// The player's files. Nothing here throws: a folder that cannot be written is reported once and the game plays on.
/// </summary>
public sealed class DataFolder
{
    const string Previous = ".previous";

    readonly IFileStore store;

    DataFolder(IFileStore store) => this.store = store;

    /// <summary>Why writing last failed; null as long as it never has.</summary>
    public string? WriteFailure { get; private set; }

    public static DataFolder OnDisk(string path) => new(new DiskStore(path));

    /// <summary>A folder that lasts as long as the object. Give it to a second app to play a restart.</summary>
    public static DataFolder InMemory() => new(new MemoryStore());

    public bool Exists(string name) => Read(name) is not null;

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        try
        {
            return store.Read(name);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Warning($"Cannot read {name}: {fault.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file atomically and keeps what it held as the previous version.</summary>
    public bool Write(string name, string text) =>
        Attempt(() =>
        {
            if (store.Read(name) is { } old)
                store.WriteAtomically(name + Previous, old);
            store.WriteAtomically(name, text);
        });

    /// <summary>Deletes the file and its previous version.</summary>
    public void Delete(string name) =>
        Attempt(() =>
        {
            store.Delete(name + Previous);
            store.Delete(name);
        });

    /// <summary>Adds a line. A file that outgrows its limit becomes the previous version and a new one begins.</summary>
    public void AppendLine(string name, string line, long sizeLimit) =>
        Attempt(() =>
        {
            if (store.Append(name, line + "\n") > sizeLimit)
                store.Move(name, name + Previous);
        });

    public bool Save<T>(string name, T value) => Write(name, Json.Write(value));

    /// <summary>
    /// Reads a JSON file; null when it is missing. One that cannot be parsed is set aside with a warning, and the
    /// previous version takes its place if that is sound.
    /// </summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (Read(name) is not { } text)
            return null;
        if (Json.TryRead(text, out T? value, out _))
            return value;

        string copy = KeepCopy(name);
        if (Read(name + Previous) is { } previous && Json.TryRead(previous, out value, out _))
        {
            Log.Warning($"{name} is damaged. It was set aside as {copy}, and the previous version is used.");
            Attempt(() => store.WriteAtomically(name, previous));
            return value;
        }
        Log.Warning($"{name} is damaged. It was set aside as {copy}.");
        Attempt(() => store.Delete(name));
        return null;
    }

    /// <summary>Copies a damaged file to a name of its own, which it returns. No earlier copy is overwritten.</summary>
    public string KeepCopy(string name)
    {
        string text = Read(name) ?? "";
        for (int number = 1; ; number++)
        {
            string copy = $"{name}.damaged-{number}";
            string? taken = Read(copy);
            if (taken is null)
                Attempt(() => store.WriteAtomically(copy, text));
            if (taken is null || taken == text)
                return copy;
        }
    }

    static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // Set before logging: the log is one of these files, and its own failure must not be reported again.
            bool first = WriteFailure is null;
            WriteFailure = fault.Message;
            if (first)
                Log.Warning($"The data folder cannot be written, so progress is not saved: {fault.Message}");
            return false;
        }
    }
}
