/*
 * Holds the texts in a dictionary that lives as long as the store, with leading slashes dropped
 * from names.
 */
using System.Collections.Concurrent;

namespace Engine.Storage;

sealed class MemoryStore : IFileStore
{
    readonly ConcurrentDictionary<string, string> files = [];

    public string? Read(string name) => files.GetValueOrDefault(Key(name));

    public void WriteAtomically(string name, string text) => files[Key(name)] = text;

    /// <summary>
    /// Counts characters where the disk store counts UTF-8 bytes: "é" is 1 here and 2 there.
    /// </summary>
    public long Append(string name, string text) => (files[Key(name)] = Read(name) + text).Length;

    public void Move(string from, string to)
    {
        if (files.TryRemove(Key(from), out string? text))
            files[Key(to)] = text;
    }

    public void Delete(string name) => files.TryRemove(Key(name), out _);

    static string Key(string name) => name.TrimStart('/');
}
