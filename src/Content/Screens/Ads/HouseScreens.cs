using Online;

namespace Orvo.Content.Screens;

/// <summary>Everything that the built-in ad network puts on the screen.</summary>
public sealed class HouseScreens : IHouseScreens
{
    public SceneObject Inline(AdFormat format, AdPlace place, int campaign, Action clicked) =>
        InlineAds.Build(format, place, Campaign.Numbered(campaign), clicked);

    public SceneObject FullScreen(AdShowing showing) => AdPoster.Build(showing);

    public SceneObject ConsentForm(Action<bool> answered)
    {
        var (canvas, card) = Form("Ads in Orvo Town", 660, 440);
        (Icon Icon, Colour Colour, string Text)[] points =
        [
            (Icons.Shop, Theme.Main, "The only ads are for the town's own shops."),
            (
                Icons.Shield,
                Palette.LabTeal,
                "Each one shown is noted on this computer. Nothing about you is sent anywhere."
            ),
            (Icons.Heart, Palette.Candy, "Say no, and you get the whole game without ads."),
        ];
        card.AddHeading("May we show you ads?", 30).Pinned(Anchor.Top, 0, 58);
        foreach (var (i, (icon, colour, text)) in points.Index())
        {
            var row = card.AddChild("Point").Spanning(60, margin: 44).Pinned(Anchor.Top, 0, 114 + i * 66);
            row.AddBadge(icon, colour, 50).Pinned(Anchor.Left);
            row.AddText(text).Filling(66, 0, 0, 0).Aligned(Anchor.Left);
        }
        card.AddButton("No ads", Theme.Calm, Icons.Cross)
            .Sized(270, 66)
            .Pinned(Anchor.BottomLeft, 44, 34)
            .WithKeys(Key.Escape)
            .Does(() => answered(false));
        card.AddButton("Allow ads", Theme.Go, Icons.Tick)
            .Sized(270, 66)
            .Pinned(Anchor.BottomRight, 44, 34)
            .WithKeys(Key.Enter)
            .Does(() => answered(true));
        return canvas;
    }

    public SceneObject Inspector(IReadOnlyList<(string Subject, string State)> rows, Action close)
    {
        const float RowPitch = 52;
        var (canvas, card) = Form("Ad inspector", 620, 86 + rows.Count * RowPitch);
        foreach (var (i, (subject, state)) in rows.Index())
        {
            var row = card.AddPlate(Theme.Well, 12)
                .Spanning(RowPitch - 6, margin: 28)
                .Pinned(Anchor.Top, 0, 58 + i * RowPitch)
                .Object;
            row.AddHeading(subject, 21).Pinned(Anchor.Left, 18);
            row.AddText(state).Filling(270, 0, 18, 0).Aligned(Anchor.Right);
        }
        card.AddCloseButton().Does(close);
        return canvas;
    }

    static (SceneObject Canvas, SceneObject Card) Form(string title, float width, float height)
    {
        var canvas = Canvases.New(title, Canvases.FullScreenAds);
        var dialog = Dialog.On(canvas, title, width, height);
        dialog.Root.Active = true;
        return (canvas, dialog.Card);
    }
}
