namespace Orvo.Content.Screens;

/// <summary>
/// The one place for a short notice along the top of the screen: the HUD's message, or a word about ads (the warning
/// before one, or how a video went), which takes the place from a message while it shows and sends it just below.
/// Over the store the top of the screen is the browser's address bar, so there the place is the middle of the page's
/// header, and the slogan makes way; below it are the articles, so there a message waits unseen instead.
/// </summary>
public sealed class NoticeSlot : Widget
{
    /// <summary>Kept in the place. The widget goes on its parent, which is laid out before it.</summary>
    public required SceneObject Notice { get; init; }

    /// <summary>The store page is open.</summary>
    public static bool OverStore
    {
        get
        {
            foreach (var canvas in App.Current.Stage.Running<Canvas>())
                if (canvas.Order == Canvases.Store)
                    return true;
            return false;
        }
    }

    /// <summary>The warning before an ad, or the word on how a video went, is shown.</summary>
    public static bool AboutAds =>
        AdCounterManager.Instance?.ViewAdMenuWithCounter.ActiveInScene == true
        || RewardedNotify.Instance is { } rewards
            && (rewards.rewardedAd_Message.ActiveInScene || rewards.noAd_Message.ActiveInScene);

    /// <summary>A message or a word about ads is in the place.</summary>
    public static bool Taken => GameManager.instance?.UI.instantPanel.ActiveInScene == true || AboutAds;

    /// <summary>The tallest word about ads, and the gap below it.</summary>
    const float AdWordRoom = AdNotices.Tallest + 10;

    /// <summary>
    /// Puts a notice in the place: its top at the screen's margin, or its middle on the store's header. One that makes
    /// way for a word about ads has its top just below that word, but for over the store.
    /// </summary>
    public static void Place(SceneObject notice, bool makesWay = false)
    {
        bool overStore = OverStore;
        float top =
            overStore ? StorePage.HeaderMiddle
            : makesWay && AboutAds ? Theme.Margin + AdWordRoom
            : Theme.Margin;
        notice.Pinned(Anchor.Top, 0, top).Layout().Pivot = overStore ? Anchor.Centre : null;
    }

    /// <summary>
    /// It waits unseen while a panel of the game lies in front, such as the pause panel, whose title it would cover.
    /// Its time counts only while it can be seen.
    /// </summary>
    public bool WaitsBehindPanels { get; init; }

    protected override void Arrange(Rect area)
    {
        Place(Notice);
        if (WaitsBehindPanels)
            Notice.Get<WidgetGroup>().Alpha = PanelInFront() ? 0 : 1;
    }

    /// <summary>A panel of the game is up; a full-screen ad hides everything anyway.</summary>
    public static bool PanelInFront()
    {
        foreach (var modal in App.Current.Stage.Running<Modal>())
            if (
                modal.Visible
                && modal.Object.FindAbove<Canvas>()?.Order is >= Canvases.Panels and < Canvases.FullScreenAds
            )
                return true;
        return false;
    }
}
