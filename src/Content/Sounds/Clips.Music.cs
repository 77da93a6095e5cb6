/*
 * Turns the three songs of Tunes into looping clips, all at the Bold level and named after their
 * own properties.
 */
using Engine.Audio.Synthesis;

namespace Orvo.Content.Sounds;

public static partial class Clips
{
    public static SoundClip MenuMusic { get; } = Mastering.Loop(nameof(MenuMusic), Bold, Tunes.Menu());
    public static SoundClip PlayMusic { get; } = Mastering.Loop(nameof(PlayMusic), Bold, Tunes.Play());
    public static SoundClip MissionCompleteMusic { get; } =
        Mastering.Loop(nameof(MissionCompleteMusic), Bold, Tunes.MissionComplete());
}
