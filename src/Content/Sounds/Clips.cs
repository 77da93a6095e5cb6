using System.Runtime.CompilerServices;
using Engine.Audio.Synthesis;

namespace Orvo.Content.Sounds;

/// <summary>Every sound of the game. They are balanced against each other here, so sources play them as they are.</summary>
public static partial class Clips
{
    // Loudness in decibels. Hiss and whistles seem louder than they measure, and take a step lower.
    const float Bold = -14;
    const float Plain = -17;
    const float Soft = -21;
    const float Quiet = -25;
    const float Faint = -30;

    public static IEnumerable<SoundClip> All =>
        typeof(Clips)
            .GetProperties()
            .Where(property => property.Name != nameof(All))
            .Select(property => property.GetValue(null))
            .SelectMany(entry => entry as SoundClip[] ?? [(SoundClip)entry!]);

    static SoundClip Once(float seconds, float decibels, Func<Signal> recipe, [CallerMemberName] string name = "") =>
        Mastering.OneShot(name, seconds, decibels, recipe);

    static SoundClip Loop(
        float seconds,
        float decibels,
        Func<float, Signal> recipe,
        [CallerMemberName] string name = ""
    ) => Mastering.Loop(name, seconds, decibels, () => recipe(seconds));

    /// <summary>Several takes of one sound, so that it does not tire the ear.</summary>
    static SoundClip[] Takes(
        int count,
        float seconds,
        float decibels,
        Func<int, Signal> recipe,
        [CallerMemberName] string name = ""
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take => Once(seconds, decibels, () => recipe(take), $"{name}{take + 1}")),
        ];
}
