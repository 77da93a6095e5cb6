using Online;
using Orvo.Content.Screens;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class InlineAdTests
{
    const string Lab = "The Fruit Lab";

    /// <summary>
    /// Both ads are offered the lab's: side by side they show two shops, the rectangle giving way, and in the lab
    /// neither shows the lab. A click opens the shop that was on show, which the ad told of. Hidden and shown
    /// again, each shows only the one shop that suits it then.
    /// </summary>
    [Theory]
    [InlineData(Autopilot.TownMode, Lab, "Ice Cream Parlour", 7)]
    [InlineData(Autopilot.LabMode, "Ice Cream Parlour", "The Barber Shop", 8)]
    public void AdsOnScreenTogetherShowTwoShopsAndNotTheOneThePlayerIsIn(
        int mode,
        string bannerShop,
        string rectangleShop,
        int opened
    )
    {
        using var player = Autopilot.DroppedInto(mode);
        int? clicked = null;
        int? told = null;
        var screens = new HouseScreens();
        var banner = player.App.Stage.Spawn(screens.Inline(AdFormat.Banner, AdPlace.Top, 2, _ => { }, _ => { }));
        player.Wait(0.1);
        var rectangle = player.App.Stage.Spawn(
            screens.Inline(
                AdFormat.MediumRectangle,
                AdPlace.Right,
                6,
                number => clicked = number,
                number => told = number
            )
        );
        player.Wait(0.1);

        Assert.Equal((bannerShop, rectangleShop), (ShopOn(banner), ShopOn(rectangle)));
        rectangle.AllBelow<Button>().Single(button => button.Visible).Clicked.Raise();
        Assert.Equal((opened, opened), (clicked, told));

        rectangle.Active = false;
        player.Wait(0.1);
        Assert.Equal(bannerShop, ShopOn(banner));

        banner.Active = false;
        rectangle.Active = true;
        player.Wait(0.1);
        Assert.Equal(bannerShop, ShopOn(rectangle));

        banner.Active = true;
        player.Wait(0.1);
        Assert.Equal((bannerShop, rectangleShop), (ShopOn(banner), ShopOn(rectangle)));
    }

    /// <summary>The lab's is the third campaign; in the lab, a poster that would show it shows the next.</summary>
    [Theory]
    [InlineData(Autopilot.TownMode, 2, Lab)]
    [InlineData(Autopilot.LabMode, 2, "Ice Cream Parlour")]
    [InlineData(Autopilot.LabMode, 1, "Orvo Bakery")]
    public void APosterOnTheWholeScreenIsNotForThePlaceThePlayerIsIn(int mode, int campaign, string shop)
    {
        using var player = Autopilot.DroppedInto(mode);
        var poster = player.App.Stage.Spawn(
            new HouseScreens().FullScreen(new AdShowing { Format = AdFormat.Interstitial, Campaign = campaign })
        );
        player.Wait(0.1);
        Assert.Equal(shop, ShopOn(poster, upper: true));
    }

    static string ShopOn(SceneObject ad, bool upper = false)
    {
        string[] shops = [Lab, "Ice Cream Parlour", "The Barber Shop", "Orvo Bakery"];
        return Assert.Single(shops, shop =>
            Screen
                .VisibleLabels()
                .Any(label => label.Object.IsWithin(ad) && label.PlainText == (upper ? shop.ToUpperInvariant() : shop))
        );
    }
}
