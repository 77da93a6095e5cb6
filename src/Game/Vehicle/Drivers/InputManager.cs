/*
 * Publishes input through static properties: named axes and buttons go into the single properties,
 * touch input into MobileInput, and the two are not merged here. Touch handlers write the raw
 * state through the Set methods at any time, and OnFrame derives the published touch values from
 * it. Being static, the properties are shared by all instances, so disabling one clears them for
 * every reader.
 */
namespace SkidlineDynamics;

/// <summary>Collects the riding controls once a frame, where every driver and camera can read them.</summary>
public sealed class InputManager : Component
{
    public record struct MobileInputStruct(
        float accelInput,
        float brakeInput,
        float steerInput,
        bool driftButton,
        bool boostButton,
        bool itemButtonDown
    );

    public bool enableStandardInput = true;
    public string accelAxisName = "Accel";
    public string brakeAxisName = "Brake";
    public string steerAxisName = "Horizontal";
    public string driftButtonName = "Drift";
    public string boostButtonName = "Boost";
    public string itemButtonName = "Item";
    public string cameraXAxisName = "Camera X";
    public string cameraYAxisName = "Camera Y";
    public string lookBackButtonName = "Look Back";

    /// <summary>Empty for none.</summary>
    public string restartButtonName = "Restart";

    public bool enableMobileInput = true;

    /// <summary>Acceleration that touch controls ask for always, and while steering, drifting and boosting.</summary>
    public float mobileAutoAccel;
    public float mobileSteerAccel;
    public float mobileDriftAccel;
    public float mobileBoostAccel;

    /// <summary>The share of the steering that is kept when the stick is let go during a drift.</summary>
    public float mobileDriftHoldSteer;

    /// <summary>
    /// The raw touch state, which keeps each value until a handler changes it: SetAccelMobile(1)
    /// lasts until another call such as SetAccelMobile(0).
    /// </summary>
    MobileInputStruct MobileInputTarget;
    /// <summary>
    /// The last steering that was not zero, so that a drift still has a direction after the stick
    /// is let go.
    /// </summary>
    float lastMobileSteer;

    public static float accelInput { get; private set; }
    public static float brakeInput { get; private set; }
    public static float steerInput { get; private set; }
    public static bool driftButton { get; private set; }
    public static bool boostButton { get; private set; }
    public static bool boostButtonDown { get; private set; }
    public static bool itemButtonDown { get; private set; }
    public static Vector2 camRotInput { get; private set; }
    public static bool lookBackButton { get; private set; }
    public static MobileInputStruct MobileInput { get; private set; }

    public void SetAccelMobile(float accel) => MobileInputTarget.accelInput = accel;

    public void SetBrakeMobile(float brake) => MobileInputTarget.brakeInput = brake;

    public void SetSteerMobile(float steer) => MobileInputTarget.steerInput = steer;

    public void SetDriftMobile(bool drift) => MobileInputTarget.driftButton = drift;

    public void SetBoostMobile(bool boost) => MobileInputTarget.boostButton = boost;

    public void PressItemMobile() => Run(MobileItemPress());

    public static void RestartLevel() => App.Current.Stage.Load(App.Current.Stage.Main.Name);

    protected override void OnFrame()
    {
        if (enableStandardInput)
            ReadStandardInput();
        if (enableMobileInput)
            MobileInput = AssistedMobileInput();
    }

    /// <summary>With nobody left to collect it, the last input would stay held for good.</summary>
    protected override void OnDisabled()
    {
        accelInput = brakeInput = steerInput = 0;
        driftButton = boostButton = boostButtonDown = itemButtonDown = lookBackButton = false;
        (camRotInput, MobileInput, MobileInputTarget) = (Vector2.Zero, default, default);
    }

    void ReadStandardInput()
    {
        accelInput = Controls.Axis(accelAxisName);
        brakeInput = Controls.Axis(brakeAxisName);
        steerInput = Controls.Axis(steerAxisName);
        driftButton = Controls.Held(driftButtonName);
        boostButton = Controls.Held(boostButtonName);
        boostButtonDown = Controls.Pressed(boostButtonName);
        itemButtonDown = Controls.Pressed(itemButtonName);
        camRotInput = new Vector2(Controls.Axis(cameraXAxisName), Controls.Axis(cameraYAxisName));
        lookBackButton = Controls.Held(lookBackButtonName);
        if (restartButtonName != "" && Controls.Pressed(restartButtonName))
            RestartLevel();
    }

    MobileInputStruct AssistedMobileInput()
    {
        // Assigning a struct copies it, so the assistance below stays out of the raw state.
        // Written back, it would count in the next frame as something the player had asked for.
        var input = MobileInputTarget;
        if (input.steerInput != 0)
            lastMobileSteer = input.steerInput;
        // Any steering other than zero has just been stored as the last one, so the comparison can
        // hold only with the stick at zero. With a hold share of 0.5 and a last steer of -0.8,
        // letting go during a drift gives -0.4.
        if (input.driftButton && mobileDriftHoldSteer > 0 && Math.Abs(lastMobileSteer) > Math.Abs(input.steerInput))
            input.steerInput = mobileDriftHoldSteer * lastMobileSteer;

        // The larger request wins and they are not added: 0.5 for drifting and 0.8 for boosting
        // give 0.8. A button that is up counts as 0.
        float forButtons = Math.Max(input.driftButton ? mobileDriftAccel : 0, input.boostButton ? mobileBoostAccel : 0);
        // Steering enters by its size, so left and right ask for the same, and steering held
        // through a drift counts too.
        float assistance = Math.Max(
            Math.Max(mobileAutoAccel, Math.Abs(input.steerInput) * mobileSteerAccel),
            forButtons
        );
        // The brake lowers only the assistance, not what the player asks for. Assistance of 0.8
        // with a brake of 0.3 gives 0.5; with a brake of 1 it falls to -0.2, and the player's own
        // 0 or more wins.
        input.accelInput = Math.Max(input.accelInput, assistance - input.brakeInput);
        return input;
    }

    /// <summary>
    /// Touch has no release call for the item button, so the press is taken back here after a
    /// frame; without that, one tap would stay down.
    /// </summary>
    IEnumerable<Wait> MobileItemPress()
    {
        MobileInputTarget.itemButtonDown = true;
        yield return Wait.NextFrame;
        MobileInputTarget.itemButtonDown = false;
    }
}
