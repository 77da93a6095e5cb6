using Orvo;

/// <summary>Hides its object as soon as an article is owned, as the back room's partition is.</summary>
public sealed class GoneOnceOwned : Component
{
    public required string articleKey;

    // A key that the store has yet to write reads 0 as well.
    protected override void OnFrame()
    {
        if (Data.LoadData(articleKey) == 0 && App.Current.Preferences.Has(articleKey))
            Object.Active = false;
    }
}
