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
        AddPedal("Accel", Icons.Throttle, Theme.Go, Key.W, Key.Up).Sized(84, 124).Pinned(Anchor.BottomRight, 30, 132);
        AddPedal("Brake", Icons.Brake, Theme.Stop, Key.S, Key.Down).Sized(96, 84).Pinned(Anchor.BottomRight, 134, 132);

        Canvas.AddAbility(0, "Hop, drift", Icons.Jump, Key.Space, Data.Input_Jump, "Drift");
        Canvas.AddAbility(1, "Boost", Icons.Bolt, Key.Shift, "Boost");
        Canvas.AddAbility(2, "Item", Icons.Gift, Key.Q, "Item");
        Canvas.AddAbility(3, "Look back", Icons.Eye, Key.C, "Look Back");
        GetOff = Canvas
            .AddRoundButton("Get off", Icons.Exit, Theme.Stop, ControlPieces.CornerButton)
            .InColumn(0)
            .ColumnCaptioned("Get off")
            .WithKeys(Key.X);
    }

    public SceneObject Canvas { get; }
    public Button GetOff { get; }

    HoldButton AddPedal(string name, Icon icon, Colour colour, params Key[] keys)
    {
        var pedal = Canvas.AddWidget(name, new HoldButton { Names = [name], Keys = keys });
        var face = pedal.Object.AddPointerFace().With(Plates.Candy(colour, 22));
        face.AddIcon(icon, 44);
        face.AddKeyHint(keys[0]);
        return pedal;
    }
}
