/*
 * Plays timeline tracks in a running App and checks what each does to its bound component during a
 * clip, between clips and after the last one. Placed puts a component on the stage, Playing wraps
 * a track in a director that starts as it is created, and PlayTo then runs frames up to a given
 * time. xUnit makes a new instance for each test case, so each has its own App, which Dispose
 * ends.
 */
using Engine.Timelines;
using Orvo.Content.Models;
using Orvo.Timeline;

namespace Orvo.Tests;

public sealed class TimelineTests : IDisposable
{
    readonly App app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheLaterOfTwoGradesWinsAndNoneOutlastsTheCutScene()
    {
        var volume = Placed(new PostVolume { SharedProfile = PostProfile.Neutral });
        PostProfile[] grades = [new() { Contrast = 2 }, new() { Contrast = 3 }];
        var director = Playing(
            new PostProcessTrack
            {
                Binding = volume,
                Clips =
                [
                    new PostProcessClip
                    {
                        Start = 0,
                        End = 3,
                        Profile = grades[0],
                    },
                    new PostProcessClip
                    {
                        Start = 1,
                        End = 3,
                        Profile = grades[1],
                    },
                ],
            }
        );

        // No frame has run since the director was created, so the first clip must take hold at
        // once.
        Assert.Same(grades[0], volume.Profile);
        PlayTo(2);
        Assert.Same(grades[1], volume.Profile);
        director.Stop();
        Assert.Same(PostProfile.Neutral, volume.Profile);
    }

    /// <summary>
    /// The red expected at 0.5 s is the clip's full red times its weight, which is 0.5 halfway
    /// through a fade of 1 s; a blend from the usual 0.2 would give 0.6. With a different second
    /// index the usual 0.2 stays, although the clip that disagrees only starts at 3 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.2f)]
    public void EmissionFollowsTheClipsWeightUnlessTheClipsDisagreeAboutTheMaterial(int secondIndex, float red)
    {
        var usual = new Material { Emission = new Colour(0.2f, 0, 0) };
        var renderer = Placed(new MeshRenderer { Mesh = Shape.Quad(1, 1).ToMesh(), Material = usual });
        Playing(
            new StandardMaterialEmissionTrack
            {
                Binding = renderer,
                Clips =
                [
                    new StandardMaterialEmissionClip
                    {
                        Start = 0,
                        End = 2,
                        Fade = 1,
                        template = { color = Colour.Red },
                    },
                    new StandardMaterialEmissionClip
                    {
                        Start = 3,
                        End = 4,
                        template = { materialIndex = secondIndex },
                    },
                ],
            }
        );

        PlayTo(0.5);
        Assert.Equal(red, renderer.Material.Emission.R, 0.01f);
        PlayTo(5);
        Assert.Equal(usual, renderer.Material);
    }

    [Fact]
    public void ASubtitleFadesWithItsBackgroundAndGoesBetweenClips()
    {
        var background = Placed(new Image());
        var label = background.Object.AddChild("Line").Add(new Label { Text = "usual", Size = 10 });
        var line = new SubtitleBehaviour
        {
            text = "hello",
            fontSize = 30,
            Background = new Texture(1, 1),
        };
        Playing(
            new SubtitleTrack
            {
                Binding = label,
                Clips =
                [
                    new SubtitleClip
                    {
                        Start = 0,
                        End = 2,
                        Fade = 1,
                        template = line,
                    },
                    new SubtitleClip { Start = 3, End = 4 },
                ],
            }
        );

        PlayTo(0.5);
        // Half faded in, the size is midway between the label's 10 and the clip's 30, while the
        // text changes outright.
        Assert.Equal(("hello", 20, true), (label.Text, label.Size, label.Object.Active));
        Assert.Equal(0.5f, background.Colour.A, 0.01f);
        PlayTo(2.5);
        Assert.Equal(("usual", false, false), (label.Text, label.Object.Active, background.Enabled));
    }

    T Placed<T>(T component)
        where T : Component => app.Stage.Main.Add("").Add(component);

    Director Playing(ITrack track) => Placed(new Director { Tracks = [track], PlayOnCreation = true });

    /// <summary>
    /// Takes a time on the clock, not a duration. The 0.001 absorbs rounding in the summed steps of
    /// 0.05, which could otherwise cost one frame too many.
    /// </summary>
    void PlayTo(double time)
    {
        while (Clock.Now < time - 0.001)
            app.Frame(0.05);
    }
}
