namespace Online;

public interface ILinkOpener
{
    /// <summary>Returns whether the page was handed to a browser.</summary>
    bool Open(string url);
}
