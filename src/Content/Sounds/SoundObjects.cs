namespace Orvo.Content.Sounds;

/// <summary>The objects and sources through which scenes make themselves heard.</summary>
public static class SoundObjects
{
    /// <summary>Keeps the music under the effects.</summary>
    const float MusicGain = 0.5f;

    public static SceneObject MusicPlayer()
    {
        var player = new SceneObject("AudioManager");
        return player.With(
            new AudioManager
            {
                bgMusic = player.Add(new SoundSource { Loop = true, Gain = MusicGain }),
                source = player.Add(new SoundSource()),
                mainMenu = Clips.MenuMusic,
                gamePlay = Clips.PlayMusic,
                missionComplete = Clips.MissionCompleteMusic,
                button1 = Clips.Click1,
                button2 = Clips.Click2,
            }
        );
    }

    public static SceneObject EffectPlayer()
    {
        var player = new SceneObject("SoundEffects");
        return player.With(
            new SoundEffects
            {
                audioSource = player.Add(new SoundSource()),
                buttonClick = Clips.ButtonClick,
                pickup = Clips.Pickup,
                dropPoint = Clips.DropPoint,
                swipe = Clips.Swipe,
                recievePhoneCall = Clips.ReceivePhoneCall,
                airSpray = Clips.AirSpray,
                // The last of the list is never drawn, so a repeat takes that place.
                pain = [.. Clips.Pains, Clips.Pains[0]],
                upgrade = Clips.Upgrade,
                syringeInject = Clips.SyringeInject,
                beep = Clips.Beep,
            }
        );
    }

    /// <summary>
    /// Makes a piece of scenery sound whenever it is active, at the stored volume and without any rule's help.
    /// </summary>
    public static SceneObject Sounding(
        this SceneObject self,
        SoundClip clip,
        bool loop = true,
        float? range = null,
        bool whilePaused = false
    )
    {
        var source = new SoundSource
        {
            Clip = clip,
            Loop = loop,
            PlayOnEnable = true,
            Range = range,
            PlaysWhilePaused = whilePaused,
        };
        return self.With(source, new VolumeFollower { source = source });
    }
}
