/*
 * Puts one campaign on the whole screen, once. Show spends the ad and hands Close to the network
 * as the Closing callback; Close then frees the screen and reports the end.
 */
namespace Online;

sealed class HouseFullScreenAd : FullScreenAd
{
    readonly HouseAdNetwork network;
    readonly AdFormat format;
    readonly int campaign;
    bool spent;

    public HouseFullScreenAd(HouseAdNetwork network, AdFormat format, int campaign)
    {
        (this.network, this.format, this.campaign) = (network, format, campaign);
        Response = HouseAdNetwork.Describe(campaign);
    }

    public override bool Ready => !spent && !network.Screen.Taken;

    public override void Show(Action? rewarded = null)
    {
        if (!Ready)
        {
            ReportFailure(spent ? AdProblem.Spent : AdProblem.ScreenTaken);
            return;
        }
        // Set before Present, so that a second Show ends in AdProblem.Spent, even one made from a
        // callback.
        spent = true;
        network.Note(format, "Shown");
        network.Present(
            new AdShowing
            {
                Format = format,
                Campaign = campaign,
                Rewarded = rewarded,
                Clicked = ReportClicked,
                Closing = Close,
            }
        );
        ReportOpened();
        ReportSeen(HouseAdNetwork.Fee);
    }

    public override void Dispose() => spent = true;

    void Close()
    {
        // Released first, so that whoever hears of the closing finds the screen free for another
        // ad.
        network.Screen.Release();
        ReportClosed();
    }
}
