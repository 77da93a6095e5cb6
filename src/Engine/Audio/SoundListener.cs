namespace Engine.Audio;

/// <summary>The ears. The one enabled last hears; when there is none, the live camera does.</summary>
public sealed class SoundListener : Component
{
    /// <summary>From 0 to 1, over every sound of the game, whoever is listening.</summary>
    public static float Volume
    {
        get => App.Current.Sound.Volume;
        set => App.Current.Sound.Volume = Maths.Clamp01(value);
    }

    internal static SceneObject? Ears =>
        App.Current.Stage.Running<SoundListener>().Newest?.Object ?? Camera.Live?.Object;
}
