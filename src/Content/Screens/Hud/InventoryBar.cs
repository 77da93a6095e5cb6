/*
 * Builds a row of slots, one for the empty hand and one per tool design, and marks them by what
 * the UiManager reports. A slot's position is its identity: the same index picks its digit key and
 * is what Bind passes to IsSelected and Owns. The constructor makes the slots, and Bind then adds
 * the marks.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Screens;

/// <summary>The empty hand and the store's tools, just above the banner.</summary>
sealed class InventoryBar
{
    /// <summary>
    /// The hand takes index 0, so the first tool in ToolDesign.All is slot 1. Reordering the tools
    /// shifts both their keys and the index the UiManager is asked about.
    /// </summary>
    static readonly (string Name, Icon Picture)[] Contents =
    [
        ("Hand", Stickers.Hand),
        .. ToolDesign.All.Select(tool => (tool.Name, tool.Sticker)),
    ];

    public InventoryBar(SceneObject canvas)
    {
        Root = canvas
            .AddGlass("Inventory", 24)
            .Pinned(Anchor.Bottom, 0, 72)
            .Hugging()
            .AsRow(14, 14, 13)
            .With(new PopIn())
            .Hidden();
        // Root must be set by now, as AddSlot hangs each button on it. Slot 0 answers to Digit1,
        // slot 1 to Digit2.
        Slots = [.. Contents.Select((tool, slot) => AddSlot(tool.Name, tool.Picture).WithKeys(Key.Digit1 + slot))];
    }

    public SceneObject Root { get; }
    public Button[] Slots { get; }

    /// <summary>Rings the slot in use and padlocks those still to be bought.</summary>
    public void Bind(UiManager ui)
    {
        foreach (var (slot, button) in Slots.Index())
        {
            // AddSlot adds the face before anything else, which makes it child 0; a child put
            // ahead of it would receive the marks instead.
            var face = button.Object.Children[0];
            ShownWhile
                .On(face, "Selected", () => ui.IsSelected(slot))
                .With(
                    new Image
                    {
                        Colour = Colour.Clear,
                        Radius = 16,
                        Border = 4,
                        BorderColour = Theme.Main,
                    }
                );
            ShownWhile
                .On(face, "Locked", () => !ui.Owns(slot))
                .AddBadge(Icons.Lock, Theme.Quiet, 26)
                .Pinned(Anchor.TopLeft, 2, 2);
        }
    }

    Button AddSlot(string name, Icon picture)
    {
        var slot = Root.AddWidget(name, new Button()).Sized(78, 82);
        var face = slot
            .Object.AddWidget(
                "Face",
                new Image
                {
                    Colour = Theme.Paper,
                    BottomColour = Palette.Cream,
                    Radius = 16,
                    Lip = 4,
                }
            )
            .Object;
        face.AddIcon(picture, 48).Pinned(Anchor.Top, 0, 8);
        face.AddHeading(name, Theme.LeastText).Pinned(Anchor.Bottom, 0, 7);
        return slot;
    }
}
