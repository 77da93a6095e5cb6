using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class BadgeClearTests : TestShop
{
    /// <summary>
    /// Carrying a chair about the shop, with a couch on the mat and the lab calling, no badge's words are over another's
    /// whichever way the player looks: not at the top of the screen over what is held, where a badge can go neither up
    /// nor down, nor by the door that the way to the lab leads out by.
    /// </summary>
    [Fact]
    public void NoBadgesWordsAreOverAnothersAnywhereInTheShop()
    {
        CarryAChairWithTheLabCalling();
        var shop = BarberShopManager.instance!.Object;
        var body = Player.Hub.player.Object;
        List<string> over = [];
        foreach (float x in (ReadOnlySpan<float>)[-3.5f, -1.5f, 0.5f, 2.5f])
        foreach (float z in (ReadOnlySpan<float>)[-1.5f, -3.5f, -5.5f])
        {
            body.Position = shop.ToWorldPoint(new Vector3(x, 0.05f, z));
            for (float yaw = 0; yaw < 360; yaw += 30)
            for (float up = 0; up <= 1; up++)
            {
                Player.AimAt(body.Position + Turn.Yaw(yaw).Rotate(new Vector3(0, up, -3)));
                Player.Wait(0.2);
                var painter = new Labels();
                Screen.Paint(painter);
                var labels = painter.Plates;
                for (int i = 0; i < labels.Count; i++)
                for (int j = 0; j < i; j++)
                    if (labels[i].Overlaps(labels[j]))
                        over.Add($"at {x}, {z} looking {yaw}° {labels[i]} over {labels[j]}");
            }
        }
        Assert.True(over.Count == 0, $"{over.Count} times, first {string.Join("; ", over.Take(3))}");
    }

    /// <summary>
    /// Carrying a chair about the shop, with the lab calling, no badge is over the button that throws it away, its key
    /// cap, which stands out over its corner, or its word, nor over the use button when that comes on: like the parts of
    /// the HUD that are always there, the buttons that come and go are kept clear while they are shown.
    /// </summary>
    [Fact]
    public void NoBadgeIsOverAButtonThatComesOnWhileCarrying()
    {
        CarryAChairWithTheLabCalling();
        var shop = BarberShopManager.instance!.Object;
        var body = Player.Hub.player.Object;
        Widget[] buttons = [Player.Hud.trashBinBTN, Player.Hud.actionButton];
        List<string> over = [];
        int trashSeen = 0;
        foreach (float x in (ReadOnlySpan<float>)[-3.5f, -1.5f, 0.5f, 2.5f])
        foreach (float z in (ReadOnlySpan<float>)[-1.5f, -3.5f, -5.5f])
        {
            body.Position = shop.ToWorldPoint(new Vector3(x, 0.05f, z));
            for (float yaw = 0; yaw < 360; yaw += 30)
            for (float up = -0.5f; up <= 1; up += 0.5f)
            {
                Player.AimAt(body.Position + Turn.Yaw(yaw).Rotate(new Vector3(0, up, -3)));
                Player.Wait(0.6);
                var painter = new Labels();
                Screen.Paint(painter);
                List<(string Name, Rect Seen)> parts = [];
                foreach (var button in buttons)
                    if (button.Visible)
                        Shown(button.Object, parts);
                trashSeen += Player.Hud.trashBinBTN.Visible ? 1 : 0;
                foreach (var badge in painter.Plates.Concat(painter.Discs))
                foreach (var (name, seen) in parts)
                    if (badge.Overlaps(seen))
                        over.Add($"at {x}, {z} looking {yaw}°, {up} up: {badge} over the {name} at {seen}");
            }
        }
        Assert.True(trashSeen > 0, "The button to throw the chair away was never seen");
        Assert.True(over.Count == 0, $"{over.Count} times, first {string.Join("; ", over.Take(3))}");
    }

    /// <summary>What is shown of a part of the HUD: its own box and those of whatever is on it.</summary>
    static void Shown(SceneObject part, List<(string, Rect)> parts)
    {
        foreach (var component in part.Components)
            if (component is Widget { Visible: true, Bounds.IsEmpty: false } widget)
                parts.Add((part.Name, widget.Bounds));
        foreach (var child in part.Children)
            Shown(child, parts);
    }

    /// <summary>Keeps the plates of the badges' words, and their discs.</summary>
    sealed class Labels : QuietPainter
    {
        public List<Rect> Plates { get; } = [];
        public List<Rect> Discs { get; } = [];

        public override void Plate(Rect area, float radius, Colour top, Colour bottom, float blur = 0, float ring = 0)
        {
            const float LabelHeight = 26;
            const float DiscRadius = 21;
            if (MathF.Abs(area.Height - LabelHeight) < 0.01f && MathF.Abs(radius - LabelHeight / 2) < 0.01f)
                Plates.Add(area);
            else if (area.Width == area.Height && MathF.Abs(radius - DiscRadius) < 0.01f)
                Discs.Add(area);
        }
    }

    /// <summary>Picks up a chair from the mat, with a couch lying beside it and the way to the lab marked.</summary>
    void CarryAChairWithTheLabCalling()
    {
        Deliver("Cosy Couch");
        var chair = Deliver("Classic Chair");
        Player.Wait(1);
        Player.The<GotoLab>().target.Enabled = true;
        chair.DoTask();
        Player.Wait(1.5);
    }
}
