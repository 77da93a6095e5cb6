/*
 * Fills the splash scene with music, stored options and lasting services, and the menu scene with
 * the town backdrop, rewards and menu.
 */
using Online;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The two scenes that come before the game.</summary>
public static class FrontScenes
{
    public static void Splash(Scene scene)
    {
        scene.Add(SoundObjects.MusicPlayer());
        scene.Add("Stored options").With(new StoredOptions());
        scene.AddLastingServices();
        scene.Add(TitleScreens.SplashScreen());
    }

    public static void Menu(Scene scene)
    {
        var backdrop = scene.Add(MenuBackdrop.Build());
        scene.Add(ServiceObjects.Rewards());
        // Without a registered OnlineSettings the menu gets a default one, never null.
        scene.Add(MenuScreen.Build(App.Current.FindService<OnlineSettings>() ?? new(), backdrop));
    }
}
