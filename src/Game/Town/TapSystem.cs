using Orvo;

/// <summary>The bar that the player fills by tapping to carry out a repair. Filling it pays a few coins.</summary>
public sealed class TapSystem : Component
{
    /// <summary>The virtual button that taps as a click anywhere does.</summary>
    public const string TapButton = "Tap";

    const float Full = 100;
    const float FullEnough = Full - 5;
    const float FillTime = 0.15f;
    const float SinkPerSecond = 1;
    const float InstructionTypingTime = 3;
    const float PressedScale = 1.3f;
    const float SwellRate = 2;

    /// <summary>Seconds from the start in which no timed ad breaks into the game.</summary>
    public const float AdFreeStart = 10;

    public required UiManager UI;
    public required SceneObject tapPanel;
    public required Label tapInstruction;
    public required Slider tapSlider;
    public Image? sliderImage;
    public required Gradient sliderColor;
    public bool isActive;
    public SceneEvent TapNow = new();
    public SceneEvent TapComplete = new();

    /// <summary>How much of the bar's 100 one tap adds.</summary>
    public int multiplier;

    /// <summary>The bar sinks between taps.</summary>
    public bool reduction;

    Tween? typing;
    Tween? filling;
    float fillingTo;

    bool Filling => filling is { Finished: false };

    /// <summary>Starts a game in front of the minimap.</summary>
    public void Re_Initialize(string _instruction, bool _decrease, int _multiplier, Action _complete_Acion)
    {
        (isActive, reduction, multiplier) = (true, _decrease, _multiplier);
        AdCounterManager.Instance?.HoldOff(AdFreeStart);
        filling?.Cancel();
        (tapSlider.Min, tapSlider.Max, tapSlider.Value) = (0, Full, 0);
        tapPanel.Active = true;
        UI.currentCnvs.Active = false;

        typing?.Cancel();
        tapInstruction.Text = "";
        typing = tapInstruction.Type(_instruction, InstructionTypingTime);

        TapNow.ForgetListeners();
        TapComplete.ForgetListeners();
        TapComplete.Listen(_complete_Acion);
    }

    /// <summary>Starts a game that hides the minimap and calls back on every tap.</summary>
    public void Re_Initialize(
        string _instruction,
        bool _decrease,
        int _multiplier,
        Action _complete_Acion,
        Action _duringTap
    )
    {
        Re_Initialize(_instruction, _decrease, _multiplier, _complete_Acion);
        UI.miniMapCnvs.Alpha = 0;
        TapNow.Listen(_duringTap);
    }

    public void CompleteTap()
    {
        isActive = false;
        tapPanel.Active = false;
        UI.ShowControls(true);
        SoundEffects.Play(clips => clips.dropPoint);
        UI.AddCoins(Wages.ForARepair());
        TapComplete.Raise();
    }

    protected override void OnStarted()
    {
        sliderImage = tapSlider.Fill;
        sliderImage?.Colour = sliderColor.At(0);
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        if (Mouse.Clicked || Controls.Pressed(TapButton))
            Tap();
        else if (reduction && !Filling)
            tapSlider.Value -= SinkPerSecond * Clock.Delta;

        var bar = tapSlider.Object;
        float scale = Mouse.Held || Controls.Held(TapButton) ? PressedScale : 1;
        bar.Scaled(float.Lerp(scale, bar.LocalScale.X, MathF.Exp(-SwellRate * Clock.Delta)));
        sliderImage?.Colour = sliderColor.At(tapSlider.Fraction);
    }

    void Tap()
    {
        // A tap that comes while the last is still filling the bar adds to where that one was going.
        fillingTo = Math.Min((Filling ? fillingTo : tapSlider.Value) + multiplier, Full);
        filling?.Cancel();
        filling = tapSlider.SlideTo(fillingTo, FillTime);
        TapNow.Raise();

        // This tap has not moved the bar yet, so it takes one more after the one that fills it.
        if (tapSlider.Value >= FullEnough)
            CompleteTap();
    }
}
