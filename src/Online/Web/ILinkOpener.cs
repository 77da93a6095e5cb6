namespace Online;

public interface ILinkOpener
{
    void Open(string url);
}
