namespace Orvo;

/// <summary>Something that the crosshair can rest on and the action button can use.</summary>
public interface IHit : IMortal
{
    /// <summary>
    /// True in every step in which it is aimed at. Do not rely on a false after every true: none comes when the
    /// aim moves straight to another usable thing.
    /// </summary>
    void Hit_Activity(bool isHit);

    void DoTask();
}
