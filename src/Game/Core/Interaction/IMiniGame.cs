namespace Orvo;

/// <summary>A town job that announces itself by phone.</summary>
public interface IMiniGame
{
    /// <summary>Rings the phone after <paramref name="_time"/> seconds.</summary>
    void Init(int _time);
}
