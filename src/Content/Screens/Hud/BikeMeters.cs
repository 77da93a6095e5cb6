using SkidlineDynamics;

namespace Orvo.Content.Screens;

/// <summary>A small panel under the minimap: the boost tank, the boost at work, the air time and the item.</summary>
public static class BikeMeters
{
    const float Inset = 38;
    const float Width = 128;

    public static UIControl AddBikeMeters(this SceneObject canvas, Kart kart)
    {
        var panel = canvas.AddGlass("Meters", 16).Pinned(Anchor.TopLeft, Theme.Margin, 208).Sized(180, 92);
        // Its labels are small, and a bright sign or a boost board behind the glass would read among them.
        panel.Get<Image>().Colour = Theme.Glass.WithAlpha(0.97f);
        var tank = Meter(panel, "Boost", Palette.Coin, top: 11, height: 13);
        panel.AddIcon(Icons.Bolt, 22, Palette.Coin).Pinned(Anchor.TopLeft, 9, 10);
        panel.AddIcon(Icons.Jump, 17).Pinned(Anchor.TopLeft, 12, 38);
        panel.AddIcon(Icons.Gift, 18).Pinned(Anchor.TopLeft, 11, 63);
        return panel.Add(
            new UIControl
            {
                targetKart = kart,
                boostMeter = tank,
                boostMeterFill = tank.Fill,
                boostReadyColor = Palette.Coin,
                boostNotReadyColor = Palette.Cherry,
                boostReserveMeter = Meter(panel, "Thrust", Palette.Accent, top: 28, height: 6),
                airTimeMeter = Meter(panel, "Air time", Palette.Sky, top: 43, height: 8),
                airTimeCap = 1.2f,
                itemText = panel.AddWhiteText("No Item", 16).Pinned(Anchor.TopLeft, Inset, 62),
                ammoText = panel.AddWhiteText("", 16).Pinned(Anchor.TopRight, 14, 62),
            }
        );
    }

    static Slider Meter(SceneObject panel, string name, Colour colour, float top, float height) =>
        panel
            .AddBar(name, colour, Colour.White.WithAlpha(0.22f), rim: 0)
            .Pinned(Anchor.TopLeft, Inset, top)
            .Sized(Width, height);
}
