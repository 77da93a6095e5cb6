namespace Orvo.Content.Screens;

/// <summary>The control canvas of the bike.</summary>
sealed class RidingControls
{
    const float SteerRamp = 0.3f;

    public RidingControls(SceneObject hud)
    {
        Canvas = hud.AddControlCanvas("Riding controls").Hidden();
        // A or D held for this long steers fully, so a tap is a small correction.
        Canvas.AddStick(Data.Input_Horizontal, keyRamp: SteerRamp);
        Canvas.AddKeyStrip(("W", "Go"), ("S", "Brake, reverse"), ("A D", "Steer"), ("Tab", "Cursor"));
        var accel = AddPedal("Accel", Icons.Throttle, Theme.Go, new(84, 124), 30, Key.W, Key.Up);
        var brake = AddPedal("Brake", Icons.Brake, Theme.Stop, new(96, 84), 134, Key.S, Key.Down);

        Buttons =
        [
            accel,
            brake,
            Canvas.AddAbility(0, "Hop, drift", Icons.Jump, Key.Space, Data.Input_Jump, "Drift"),
            Canvas.AddAbility(1, "Boost", Icons.Bolt, Key.Shift, "Boost"),
            Canvas.AddAbility(2, "Item", Icons.Gift, Key.Q, "Item"),
            Canvas.AddAbility(3, "Look back", Icons.Eye, Key.C, "Look Back"),
            GetOff = Canvas
                .AddRoundButton("Get off", Icons.Exit, Theme.Stop, ControlPieces.CornerButton)
                .InColumn(0)
                .ColumnCaptioned("Get off")
                .WithKeys(Key.X),
        ];
    }

    public SceneObject Canvas { get; }
    public Button GetOff { get; }

    /// <summary>The buttons, with their key caps and words, that badges keep out from under while they are shown.</summary>
    public Widget[] Buttons { get; }

    /// <summary>A pedal in from the bottom right corner; what is seen of it, only while there is a cursor to press it with.</summary>
    Image AddPedal(string name, Icon icon, Colour colour, Vector2 size, float right, params Key[] keys)
    {
        var pedal = Canvas
            .AddWidget(name, new HoldButton { Names = [name], Keys = keys })
            .Sized(size.X, size.Y)
            .Pinned(Anchor.BottomRight, right, 132);
        var face = pedal.Object.AddPointerFace().With(Plates.Candy(colour, 22));
        face.AddIcon(icon, 44);
        face.AddKeyHint(keys[0]);
        return face.Get<Image>();
    }
}
