namespace Orvo.Content.Screens;

/// <summary>
/// The clipboard at the left of the screen, which grows downwards with its rows. Its rows are close together: with five
/// of them it still ends above the trays of a counter seen from the patient. When the signs over the rail would pass
/// behind it, as they do on turning from afar, it slides down under them.
/// </summary>
/// <param name="Sign">Tell it which sign to make way for.</param>
public sealed record ChecklistScreen(SceneObject Canvas, SceneObject Rows, MakesWayForSign Sign)
{
    const float Width = 278;
    const float Padding = 12;
    const float BoxSize = 22;
    const float RowHeight = 29;
    const float RowGap = 3;

    /// <summary>
    /// How far below the top of the screen the clipboard's top edge stays, however many rows it has: room for the clip
    /// above it, and high enough that it stays above the trays on the counter as they are seen from the room.
    /// </summary>
    const float Top = 34;

    public static ChecklistScreen AddTo(SceneObject parent)
    {
        var canvas = parent.AddCanvas("Checklist canvas", Canvases.Checklist).With(new WidgetGroup());
        var card = canvas
            .AddCard("Clipboard", radius: 20)
            .Sized(Width, 0)
            .Hugging(width: false)
            .Pinned(Anchor.TopLeft, Theme.Margin, Top)
            .AsColumn(RowGap, Padding, Padding - 1)
            .With(new PopIn());
        card.Layout().Pivot = Anchor.TopLeft;
        card.AddChild("Room for the clip").Sized(Width - 2 * Padding, 12);

        var clip = card.AddChild("Clip")
            .Floating()
            .Sized(186, 44)
            .Pinned(Anchor.Top, 0, -20)
            .With(Plates.Candy(Palette.LabTeal, 14));
        var title = clip.AddChild("Title").Filling(0, 0, 0, 5).AsRow(gap: 8, gather: 0.5f);
        title.AddIcon(Icons.Checklist, 24);
        title.AddWhiteText("Treatment", 21);

        AddInterval(canvas, card);
        var sign = canvas.Add(new MakesWayForSign { Card = card, Top = Top });
        return new ChecklistScreen(canvas, card, sign);
    }

    /// <summary>
    /// Between patients. The lab has no last one, so this is also where the way out is told. It is shown or hidden by
    /// the canvas and not by the card, before the card is measured, or a patient's first rows would come in a card
    /// still as tall as this.
    /// </summary>
    static void AddInterval(SceneObject canvas, SceneObject card)
    {
        var interval = card.AddChild("No patient").Sized(Width - 2 * Padding, 92);
        canvas.Add(
            new ShownWhile { Condition = () => TaskManager.instance is { multipleTasks.Count: 0 }, Child = interval }
        );
        interval.AddHeading("Next patient, please!", 19).Pinned(Anchor.Top, 0, 6);
        interval.AddText("They come for as long as you like.", Theme.LeastText).Pinned(Anchor.Top, 0, 35);
        var wayOut = interval.AddChild("Way out").Spanning(26).Pinned(Anchor.Bottom).AsRow(gap: 7, gather: 0.5f);
        wayOut.AddKeyCap(Key.Escape);
        wayOut.AddText("to pause or go home", Theme.LeastText);
    }

    /// <summary>An empty box, a ticked row and the description, in that order.</summary>
    public static Toggle Row()
    {
        var row = new SceneObject("Task")
            .Sized(Width - 2 * Padding, RowHeight)
            .With(new Image { Colour = Theme.Well.WithAlpha(0.6f), Radius = 12 }, new PopIn());
        row.AddWidget(
                "Box",
                new Image
                {
                    Radius = 7,
                    Border = 2.5f,
                    BorderColour = Theme.FaintInk,
                }
            )
            .Sized(BoxSize, BoxSize)
            .Pinned(Anchor.Left, 7);

        var ticked = row.AddPlate(Theme.Go.Lighter(0.72f), 12).Object.Hidden();
        ticked.AddBadge(Icons.Tick, Theme.Go, BoxSize + 6).Pinned(Anchor.Left, 4).With(new PopIn { From = 2 });

        var description = row.AddHeading("", 17).Filling(BoxSize + 11, 0, 6, 0).Aligned(Anchor.Left);
        description.Wraps = false;
        return row.Add(new Toggle { ShownWhenOn = ticked, Interactable = false });
    }
}
