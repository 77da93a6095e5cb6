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

    static string ShopOn(SceneObject ad)
    {
        string[] shops = [Lab, "Ice Cream Parlour", "The Barber Shop", "Orvo Bakery"];
        return Assert
            .Single(Screen.VisibleLabels(), label => label.Object.IsWithin(ad) && shops.Contains(label.PlainText))
            .PlainText;
    }
}
