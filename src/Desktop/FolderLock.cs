namespace Orvo.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the game ends.</summary>
public sealed class FolderLock : IDisposable
{
    const string FileName = "game.lock";

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder. One that cannot be written needs no lock.</summary>
    public static FolderLock? Take(string directory)
    {
        string path = Path.Join(directory, FileName);
        try
        {
            Directory.CreateDirectory(directory);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
