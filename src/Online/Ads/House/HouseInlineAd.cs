namespace Online;

sealed class HouseInlineAd(HouseAdNetwork network, AdFormat format, AdPlace place) : InlineAd
{
    SceneObject? picture;
    bool seen;
    bool disposed;

    public override bool Visible
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public override void Load(AdOrder order) => network.Fetch(format, order, Arrive, ReportFailure);

    public override void Dispose()
    {
        disposed = true;
        picture.OrNull()?.Hidden().Destroy();
        picture = null;
    }

    void Arrive(int campaign)
    {
        if (disposed)
            return;
        picture?.Hidden().Destroy();
        Response = HouseAdNetwork.Describe(campaign);
        picture = network.Screens.Inline(format, place, campaign, Expand, Describe).Hidden();
        picture.KeepAcrossScenes();
        seen = false;
        // On screen before the news, so that the response names the shop the player sees.
        picture.Active = Visible;
        ReportLoaded();
        Refresh();
    }

    void Refresh()
    {
        if (!picture.Exists())
            return;
        picture.Active = Visible;
        network.Note(format, Visible ? "On screen" : "Loaded, hidden");
        if (!Visible || seen)
            return;
        seen = true;
        ReportSeen(HouseAdNetwork.Fee);
    }

    /// <summary>The response names the shop on show, which may be a later one than the network offered.</summary>
    void Describe(int campaign) => Response = HouseAdNetwork.Describe(campaign);

    /// <summary>A click opens the ad of the shop on show at full size.</summary>
    void Expand(int campaign)
    {
        if (network.Screen.Taken)
            return;
        ReportClicked();
        network.Present(
            new AdShowing
            {
                Format = format,
                Campaign = campaign,
                Closing = Collapse,
            }
        );
        ReportOpened();
    }

    void Collapse()
    {
        network.Screen.Release();
        ReportClosed();
    }
}
