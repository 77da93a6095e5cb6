/*
 * Gathers the preference keys, scene and input names and shared waits that the game's code refers
 * to, with static helpers over the engine's services. Saved values go through LoadData and
 * SaveData or their float twins, which pass straight to the app's preferences; UpdateData and
 * RemoveData build on the integer pair. The class keeps no changing state of its own. Its sound
 * helpers do nothing while there is no AudioManager instance.
 */
namespace Orvo;

/// <summary>The game's shared constants and helpers.</summary>
public static class Data
{
    public const bool MultipleScenes = true;

    // Preference keys
    public const string coin = "coin";
    public const string profileName = "profile";
    public const string currentWallpaper = "Wallpaper";
    public const string Tutorail = "TutorailOnceCheck1";
    /// <summary>
    /// ActivityManger compares the stored number with its IndoorMode, 2; any other value starts the
    /// scene outdoors.
    /// </summary>
    public const string Mode = "ModeNumber";
    public const string musicData = "Music";
    public const string volumeData = "Volume";
    public const string Quality = "Quality_URP";

    public const string IgnoreRay = "Ignore Raycast";

    public const string Input_Horizontal = "Horizontal";
    public const string Input_Vertical = "Vertical";
    public const string Input_Jump = "Jump";
    public const string Input_Sprint = "Sprint";

    public const string SceneMainMenu = "MainMenu";
    public const string SceneGamePlay = "GamePlay";
    public const string SceneController = "Controller";

    public const string Anim_UseTool = "UseTool";

    public static readonly Wait waithalf = Wait.Seconds(0.5f);
    public static readonly Wait wait1 = Wait.Seconds(1);
    public static readonly Wait wait2 = Wait.Seconds(2);
    public static readonly Wait wait3 = Wait.Seconds(3);
    public static readonly Wait wait5 = Wait.Seconds(5);

    public static int LoadData(string fileName) => App.Current.Preferences.GetInt(fileName);

    public static void SaveData(string fileName, int quantity) => App.Current.Preferences.SetInt(fileName, quantity);

    /// <summary>
    /// Reads, adds and writes back, so a negative value subtracts: 200 stored and -50 passed leave
    /// 150.
    /// </summary>
    public static void UpdateData(string fileName, int value) => SaveData(fileName, LoadData(fileName) + value);

    /// <summary>
    /// Stores 0 under the key rather than deleting it.
    /// </summary>
    public static void RemoveData(string fileName) => SaveData(fileName, 0);

    public static float LoadDataFloat(string fileName) => App.Current.Preferences.GetFloat(fileName);

    public static void SaveDataFloat(string fileName, float quantity) =>
        App.Current.Preferences.SetFloat(fileName, quantity);

    public static void SoundClick(int index) => AudioManager.instance?.ClickButton(index);

    public static void SoundBackground(SoundClip? clip)
    {
        if (clip is not null)
            AudioManager.instance?.PlayBackground(clip);
    }

    /// <summary>
    /// Sets the level once; a later change of the saved volume reaches the source only when this is
    /// called again.
    /// </summary>
    public static void SetVolume(SoundSource source) => source.Volume = LoadDataFloat(volumeData);

    /// <summary>Makes <paramref name="action"/> the button's only listener besides those bound by the scene.</summary>
    public static void ButtonListener(Button btn, Action action)
    {
        // Forgetting first keeps repeated calls from stacking up actions that would all run on one
        // click.
        btn.Clicked.ForgetListeners();
        btn.Clicked.Listen(action);
    }

    public static void HandleBlendShape(BlendShapeRenderer? skin, int blendIndex, float value, float duration = 0.5f)
    {
        if (skin.Exists())
            Tween.Value(
                skin,
                () => skin.Weight(blendIndex),
                weight => skin.SetWeight(blendIndex, weight),
                value,
                duration
            );
    }

    /// <summary>Raises the named flag and lowers every other.</summary>
    public static void SetAnimation(Animator anim, string currentParameter) => anim.RaiseOnly(currentParameter);

    /// <summary>Turns a walking character a little further towards where it is going.</summary>
    public static void LookAt(PathAgent agent)
    {
        // Compared with a squared length, so turning starts above a speed of about 0.32. Near
        // zero, the velocity gives no steady direction to face.
        const float SlowestSpeedSquared = 0.1f;
        const float TurnRate = 1.5f;
        // Covers a share of the remaining turn, 1.5 / 60 = 0.025 at 60 frames a second, so it has
        // to be called every frame.
        if (agent.Velocity.LengthSquared() > SlowestSpeedSquared)
            agent.Object.Rotation = Turn.Blend(
                agent.Object.Rotation,
                Turn.Looking(agent.Velocity),
                Clock.Delta * TurnRate
            );
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        // Places above last are settled and not drawn again. A list of none or one skips the loop.
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = Dice.Between(0, last);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);
}
