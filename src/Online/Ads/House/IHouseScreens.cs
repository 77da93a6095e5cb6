namespace Online;

/// <summary>How the house network looks. Each builds an object that is in no scene yet.</summary>
public interface IHouseScreens
{
    /// <param name="campaign">Any number from 0 up; the shops take turns by it.</param>
    /// <param name="clicked">Told the campaign that was on show, which may be a later one than that offered.</param>
    /// <param name="shown">Told the campaign each time another comes on show.</param>
    SceneObject Inline(AdFormat format, AdPlace place, int campaign, Action<int> clicked, Action<int> shown);

    SceneObject FullScreen(AdShowing showing);

    SceneObject ConsentForm(Action<bool> answered);

    SceneObject Inspector(IReadOnlyList<(string Subject, string State)> rows, Action close);
}
