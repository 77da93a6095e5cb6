using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>The signs that only the town's jobs use, on the same grid as <see cref="Icons"/>.</summary>
public static class JobIcons
{
    public static readonly Icon Pipe = new Icon()
        .Fill("M4 4H11Q20 4 20 13V20H13V13Q13 11 11 11H4Z")
        .Fill(Rounded(1, 2, 4, 11, 1.2f) + Rounded(11, 19, 11, 4, 1.2f));

    /// <summary>A mouse with its left button lit.</summary>
    public static readonly Icon Click = new Icon()
        .Fill(Rounded(5, 2, 14, 20, 7))
        .Fill("M12 2V11H5V9C5 5 8 2 12 2Z", Theme.Main)
        .Stroke(Rounded(5, 2, 14, 20, 7) + "M12 2V11M5 11H19", 1.5f, Theme.Ink);
}
