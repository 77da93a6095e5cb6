/*
 * Passes inline ads, full-screen ads and the consent question on to their own builders, and lays
 * out the inspector itself, as one plate for each row handed in.
 */
using Online;

namespace Orvo.Content.Screens;

/// <summary>Everything that the built-in ad network puts on the screen.</summary>
public sealed class HouseScreens : IHouseScreens
{
    public SceneObject Inline(AdFormat format, AdPlace place, int campaign, Action<int> clicked, Action<int> shown) =>
        InlineAds.Build(format, place, campaign, clicked, shown);

    public SceneObject FullScreen(AdShowing showing) => AdPoster.Build(showing);

    public SceneObject ConsentForm(Action<bool> answered) => ConsentSheet.Build(answered);

    public SceneObject Inspector(IReadOnlyList<(string Subject, string State)> rows, Action close)
    {
        const float RowPitch = 52;
        var canvas = Canvases.New("Ad inspector", Canvases.FullScreenAds);
        // The card grows with its rows: three make it 86 + 156 = 242 high, and the last plate ends
        // at 58 + 104 + 46 = 208, leaving 34 below.
        var (root, card, _) = Dialog.On(canvas, "Ad inspector", 620, 86 + rows.Count * RowPitch);
        root.Active = true;
        foreach (var (i, (subject, state)) in rows.Index())
        {
            var row = card.AddPlate(Theme.Well, 12)
                .Spanning(RowPitch - 6, margin: 28)
                .Pinned(Anchor.Top, 0, 58 + i * RowPitch)
                .Object;
            row.AddHeading(subject, 21).Pinned(Anchor.Left, 18);
            // Starts 270 in, to leave the left side to the subject.
            row.AddText(state).Filling(270, 0, 18, 0).Aligned(Anchor.Right);
        }
        card.AddCloseButton().Does(close);
        return canvas;
    }
}
