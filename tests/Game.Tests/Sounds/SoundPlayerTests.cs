/*
 * Runs a small scene holding a music player, an effect player and a fountain, and judges them by
 * the voices that App.Sound reports as started. These gather in heard, which LoadScene empties
 * after loading and playing one frame, so a test sees only what it set off itself.
 */
using Orvo.Content.Sounds;

namespace Orvo.Tests;

public sealed class SoundPlayerTests : IDisposable
{
    readonly App app = new();
    readonly List<Voice> heard = [];

    public SoundPlayerTests()
    {
        app.Sound.Started += heard.Add;
        app.Stage.Define("Scene", scene =>
        {
            scene.Add(SoundObjects.MusicPlayer());
            scene.Add(SoundObjects.EffectPlayer());
            scene.Add(new SceneObject("Fountain").Sounding(Clips.Fountain));
        });
        LoadScene();
    }

    public void Dispose() => app.Dispose();

    void LoadScene()
    {
        app.Stage.Load("Scene");
        app.Frame(0.02);
        // Without this, voices started during the load would upset the tests that expect a single
        // voice or an exact list.
        heard.Clear();
    }

    [Fact]
    public void TheFirstRunSwitchesSoundOnAndLaterOnesKeepThePlayersChoice()
    {
        Assert.Equal((1, 1f), (Data.LoadData("Music"), Data.LoadDataFloat("Volume")));

        // Both values differ from the first run's, so defaults written a second time would show.
        Data.SaveData("Music", 0);
        Data.SaveDataFloat("Volume", 0.3f);
        // The music player outlives a load, so it must be destroyed for the next scene to set one
        // up afresh from the saved values.
        AudioManager.instance!.Object.Destroy();
        app.Frame(0.02);
        LoadScene();

        Assert.Equal(0, Data.LoadData("Music"));
        Assert.Equal(
            [0.3f, 0.3f, 0.3f, 0.3f],
            app.Stage.Running<SoundSource>().ToList().Select(source => source.Volume)
        );
    }

    [Fact]
    public void MusicPlaysOnAcrossALoadUntilAnotherPieceIsAskedFor()
    {
        var (manager, effects) = (AudioManager.instance, SoundEffects.instance);
        Data.SoundBackground(Clips.MenuMusic);
        var menu = heard.Single();

        LoadScene();
        Data.SoundBackground(Clips.MenuMusic);
        Assert.Same(manager, AudioManager.instance);
        Assert.NotSame(effects, SoundEffects.instance);
        Assert.False(menu.Stopped);

        Data.SoundBackground(Clips.PlayMusic);
        Assert.True(menu.Stopped);
        // A single voice here also proves that asking again for the menu's music started nothing,
        // as the list was last emptied before that.
        Assert.Equal(Clips.PlayMusic, heard.Single().Clip);
    }

    [Fact]
    public void AClickCutsOffTheOneBeforeItWhileEffectsOverlap()
    {
        // Click 1 gives Click1, while 2 and 7 both give Click2. The null effect below starts no
        // voice, so six calls leave five.
        foreach (int click in new[] { 1, 2, 7 })
            Data.SoundClick(click);
        foreach (var effect in new[] { Clips.Pickup, null, Clips.Pickup })
            SoundEffects.instance!.PlaySound(effect);

        Assert.Equal(
            [
                (Clips.Click1, true),
                (Clips.Click2, true),
                (Clips.Click2, false),
                (Clips.Pickup, false),
                (Clips.Pickup, false),
            ],
            heard.Select(voice => (voice.Clip, voice.Stopped))
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void PainIsDrawnFromAllButTheLastClip(int given, int drawn)
    {
        SoundEffects.instance!.pain = Clips.Pains[..given];
        // Were two clips equally likely, forty draws would miss one of them about once in 550
        // billion runs.
        for (int i = 0; i < 40; i++)
            SoundEffects.instance.PlaySound_Pain();
        Assert.Equal(Clips.Pains[..drawn].ToHashSet(), heard.Select(voice => voice.Clip).ToHashSet());
    }
}
