/*
 * Keeps each named text as a UTF-8 file in one folder, which is created on the first write, so
 * reading from a missing folder just gives null.
 */
using System.Text;

namespace Engine.Storage;

sealed class DiskStore(string folder) : IFileStore
{
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void WriteAtomically(string name, string text)
    {
        // The draft is flushed and closed before it is renamed over the target, so a crash while
        // writing can spoil only the draft.
        string draft = name + ".tmp";
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        Move(draft, name);
    }

    public long Append(string name, string text)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Append mode starts at the end, so the position after writing is the file's length in
        // bytes.
        return file.Position;
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    FileStream Open(string name, FileMode mode)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.Read);
    }

    // Join, not Combine: a name with a leading slash still lies inside the folder.
    string PathOf(string name) => Path.Join(folder, name);
}
