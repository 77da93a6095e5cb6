namespace Engine.Storage;

/// <summary>The bare file operations that a <see cref="DataFolder"/> is built on.</summary>
interface IFileStore
{
    /// <summary>Null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>After a crash at any moment the file holds the old text or the new, never a part.</summary>
    void WriteAtomically(string name, string text);

    /// <summary>Returns the file's length afterwards.</summary>
    long Append(string name, string text);

    void Move(string from, string to);

    void Delete(string name);
}
