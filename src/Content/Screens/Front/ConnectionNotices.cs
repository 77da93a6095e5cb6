namespace Orvo.Content.Screens;

/// <summary>The two no-internet panels. Both start hidden.</summary>
public static class ConnectionNotices
{
    const string Heading = "No internet connection";

    static readonly Icon NoSignal = new Icon()
        .Stamp(Icons.Wifi, 12, 12, 24)
        .Stroke("M5 4L20 20", 4.4f, Theme.Stop)
        .Stroke("M4 4L19 20", 2);

    /// <summary>The first probe nearly always succeeds at once, so this one is slow to appear.</summary>
    public static SceneObject AtTheGate(SceneObject canvas) =>
        Card(canvas, NoSignal, Heading, "The game starts as soon as it is back.")
            .Pinned(Anchor.Bottom, 0, 56)
            .With(new LateFadeIn(1));

    /// <summary>
    /// A slim card in the notice place, above the lab's sign of three steps. It keeps out of the way of a message or
    /// the warning before an ad, which take the same place for a moment.
    /// </summary>
    public static SceneObject DuringPlay(SceneObject canvas)
    {
        var panel = canvas.AddChild("No internet").Hidden();
        var clear = ShownWhile.On(panel, "Clear", () => !NoticeSlot.Taken);
        var card = clear.AddCard(Heading).Sized(540, 64).With(new PopIn());
        clear.Add(new NoticeSlot { Notice = card });
        card.AddBadge(NoSignal, Theme.Stop, 48).Pinned(Anchor.Left, 12, -2);
        card.AddHeading(Heading, 22).Pinned(Anchor.Left, 74, -11);
        card.AddText("Please check your network.", 17).Coloured(Theme.FaintInk).Pinned(Anchor.Left, 74, 13);
        return panel;
    }

    internal static SceneObject Card(SceneObject canvas, Icon icon, string heading, string advice)
    {
        var card = canvas.AddCard(heading).Sized(540, 116).Hidden();
        card.AddBadge(icon, Theme.Stop, 76).Pinned(Anchor.Left, 20, -3);
        card.AddHeading(heading, 28).Pinned(Anchor.Left, 114, -20);
        card.AddText(advice, 20).Coloured(Theme.FaintInk).Pinned(Anchor.Left, 114, 16);
        return card;
    }
}
