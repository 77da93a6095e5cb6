namespace Orvo.Content.Screens;

/// <summary>The ringing phone, and the call that it opens.</summary>
sealed class Phone
{
    public Phone(SceneObject overlay, SceneObject panels)
    {
        // Under the purse and flush with it, well clear of the column of buttons down the right edge.
        var ringing = overlay
            .AddCard("Phone", 34)
            .Sized(264, 78)
            .Pinned(Anchor.TopRight, Readouts.PurseInset, 104)
            .With(new PopIn { From = 0.5f })
            .Hidden();
        ringing.AddBadge(Icons.Phone, Theme.Go, 58).Pinned(Anchor.Left, 9, -3).With(new Wiggle());
        ringing.AddHeading("Incoming call", 21).Pinned(Anchor.TopLeft, 78, 11);
        ringing.AddText("Press", 17).Pinned(Anchor.TopLeft, 78, 40);
        ringing.AddKeyCap(Key.F).Pinned(Anchor.TopLeft, 130, 39);
        ringing.AddText("to answer", 17).Pinned(Anchor.TopLeft, 161, 40);
        Answer = ringing.Add(new Button { Keys = [Key.F] });

        var call = Dialog.On(panels, "A job for you!", 680, 300, Theme.Go);
        var portrait = call.Card.AddPlate(Theme.Go, Image.Round).Sized(156, 156).Pinned(Anchor.TopLeft, 32, 58).Object;
        portrait.AddIcon(Stickers.Caller, 146);
        portrait.AddBadge(Icons.Phone, Theme.Go, 46).Pinned(Anchor.BottomRight);
        call.Card.AddHeading("Town Hall", 20).Sized(156, 28).Pinned(Anchor.TopLeft, 32, 222);

        call.Card.AddPlate(Theme.Well, 4).Sized(26, 26).Pinned(Anchor.TopLeft, 202, 118).Tilted(45);
        var bubble = call.Card.AddPlate(Theme.Well, 22).Sized(436, 138).Pinned(Anchor.TopRight, 32, 56).Object;
        Instruction = bubble.AddHeading("", 23).Filling(22, 12, 22, 12).Aligned(Anchor.Left);

        // Whoever presses on while the words come in gets them all at once, and then the button.
        Hurry = call.Card.AddChild("Hurry").Filling().Hidden().Add(new Button { Keys = [Key.F, Key.Enter] });
        Done = call
            .Card.AddButton("On my way!", Theme.Go, Icons.Tick)
            .Sized(236, Theme.ButtonHeight)
            .Pinned(Anchor.BottomRight, 32, 26)
            .WithKeys(Key.F, Key.Enter);
        Done.Object.Add(new PopIn());
        Panel = call.Root;
    }

    public Button Answer { get; }
    public SceneObject Panel { get; }
    public Label Instruction { get; }
    public Button Done { get; }
    public Button Hurry { get; }
}
