namespace Online;

public interface ILinkOpener
{
    /// <summary>
    /// Hands the page to a browser. The task says whether it was taken; it ends on the thread that asked, and it
    /// may take a few seconds.
    /// </summary>
    Task<bool> Open(string url);
}
