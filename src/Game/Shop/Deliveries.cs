/// <summary>
/// The articles that were bought and delivered but have not been put in their place yet, one entry for each piece.
/// They are kept in a file of their own, so that a piece paid for and left lying is delivered again after a restart.
/// </summary>
public static class Deliveries
{
    const string Path = "deliveries.json";

    static DataFolder Files => App.Current.Files;

    /// <summary>The article keys, a key once for each piece.</summary>
    public static string[] Waiting => Files.Load<string[]>(Path) ?? [];

    public static void Add(string articleKey) => Files.Save(Path, (string[])[.. Waiting, articleKey]);

    /// <summary>Takes one piece of the article off the list, when there is one.</summary>
    public static void Remove(string? articleKey)
    {
        var waiting = Waiting.ToList();
        if (articleKey is not null && waiting.Remove(articleKey))
            Files.Save(Path, waiting.ToArray());
    }

    /// <summary>A new installation starts without any.</summary>
    public static void Clear() => Files.Delete(Path);
}
