/*
 * Builds the cut-scene as a set of tracks that share one clock and the times declared at the top.
 * Build makes the camera, chime, subtitle and skip button, hands the tracks to a Director, and
 * returns the TimelineContoller that plays or skips it. Opening starts it with PlayTimeline and
 * adds its own step to endEvent, after the one here that brings the coins back.
 */
using Engine.Timelines;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;
using Orvo.Timeline;

namespace Orvo.Content.Scenes;

/// <summary>The opening cut-scene: in over the roofs, up to the town's sign as it lights, and down into the player's eyes.</summary>
static class FlyOver
{
    /// <summary>
    /// Seconds from the start, which must stay in rising order: the shots run 0 to 3, 3 to 5.3 and
    /// 5.3 to 7.8, each beginning where the last one ends. The sign lights 0.7 seconds into its own
    /// shot, so its 0.35 second fade is over by 4.05, well before the camera leaves it.
    /// </summary>
    const float SignShot = 3;
    const float SignLights = 3.7f;
    const float Landing = 5.3f;
    const float Landed = 7.8f;

    /// <summary>The last half second of a cut-scene is never shown.</summary>
    const float End = Landed + 0.5f;

    /// <summary>
    /// Whatever is not set here comes from SummerGrade, so a change to the summer look carries
    /// over.
    /// </summary>
    static readonly PostProfile GoldenMorning = Lights.SummerGrade with
    {
        Tint = new Colour(1.05f, 1, 0.92f),
        Saturation = 1.14f,
        Vignette = 0.4f,
    };

    public static TimelineContoller Build(Scene scene, PostVolume grade, IReadOnlyList<MeshRenderer> signLetters)
    {
        var root = scene.Add("Fly-over");
        var props = root.AddChild("Props");
        var camera = root.AddChild("Camera")
            .Hidden()
            .Add(
                new Camera
                {
                    Priority = 10,
                    Near = 0.4f,
                    Far = 420,
                }
            );
        // Hidden at first because the ShowingTrack below brings it on at SignLights, together with
        // the letters.
        var chime = props.AddChild("Chime").Hidden().Sounding(Clips.SignLightsUp, loop: false);
        var subtitle = props.AddSubtitleBar();

        var director = root.Add(
            new Director
            {
                Tracks =
                [
                    new CameraTrack { Binding = camera.Object, Clips = Shots() },
                    MorningLight(grade),
                    .. signLetters.Select(SignLightingUp),
                    new ShowingTrack { Binding = chime, Clips = [new ShowingClip { Start = SignLights, End = End }] },
                    Commentary(subtitle),
                ],
            }
        );
        // The two events are a pair: whatever startEvent hides, endEvent has to show again.
        var events = root.Add(
            new TimelineEvents
            {
                container = props,
                camTimeline = camera,
                startEvent = { () => ShowCoins(false) },
                endEvent = { () => ShowCoins(true) },
            }
        );
        var controller = root.Add(new TimelineContoller { playableDirector = director, events = events });
        props.AddSkipButton().Does(controller.SkipTimeline);
        return controller;
    }

    /// <summary>
    /// With no GameManager instance the assignment is skipped rather than failing.
    /// </summary>
    static void ShowCoins(bool shown) => GameManager.instance?.UI.coinBar.Active = shown;

    static PostProcessTrack MorningLight(PostVolume grade) =>
        new()
        {
            Binding = grade,
            Clips =
            [
                new PostProcessClip
                {
                    // Covers the first two shots only, so this clip is over when the descent to
                    // the player begins.
                    Start = 0,
                    End = Landing,
                    Profile = GoldenMorning,
                },
            ],
        };

    /// <summary>
    /// Made once for each letter, all with the same times, so the whole sign lights together.
    /// </summary>
    static StandardMaterialEmissionTrack SignLightingUp(MeshRenderer letters) =>
        new()
        {
            Binding = letters,
            Clips =
            [
                new StandardMaterialEmissionClip
                {
                    Start = SignLights,
                    End = End,
                    Fade = 0.35f,
                    template = { color = Palette.Lemon },
                },
            ],
        };

    /// <summary>
    /// The lines meet end to end and change with the shots, so moving a shot's time moves its words
    /// too.
    /// </summary>
    static SubtitleTrack Commentary(Label subtitle) =>
        new()
        {
            Binding = subtitle,
            Clips =
            [
                Line(0.3f, SignShot, "A sunny morning, and everything is breaking down."),
                Line(SignShot, Landing, "Welcome to <color=#FFC93C>Orvo Town</color>!"),
                Line(Landing, Landed, "Mechanic, taxi, barber, doctor to fruit: that's you."),
            ],
        };

    static CameraShot[] Shots()
    {
        var sign = TownPlan.TownSign;
        // The last shot ends exactly here, looking 12 ahead, so the view arrives where the
        // player's own begins.
        var eyes = TownPlan.Start.Moved(up: Walker.EyeHeight);
        var fountain = TownPlan.Fountain.Position;
        return
        [
            new()
            {
                // These points are plain numbers and only the fountain follows TownPlan, whereas
                // the later shots are measured from the sign and the start.
                Start = 0,
                End = SignShot,
                Eye = [new(96, 52, 104), new(84, 44, 40), new(52, 36, 8)],
                Gaze = [new(10, 0, 10), fountain],
                Pace = Ease.Linear,
            },
            new()
            {
                Start = SignShot,
                End = Landing,
                Eye =
                [
                    sign.Moved(right: 7, up: -2, ahead: 24).Position,
                    sign.Moved(right: -2, up: -0.5f, ahead: 17).Position,
                ],
                Gaze = [sign.Position],
                Pace = Ease.Linear,
            },
            new()
            {
                Start = Landing,
                End = Landed,
                // Down on the right of the cherry that stands behind the start, well clear of its crown.
                Eye =
                [
                    eyes.Moved(right: 7, up: 15, ahead: -12).Position,
                    eyes.Moved(right: 3.5f, up: 3, ahead: -5).Position,
                    eyes.Position,
                ],
                Gaze = [fountain, eyes.Moved(ahead: 12).Position],
                Pace = Ease.Out,
            },
        ];
    }

    static SubtitleClip Line(float start, float end, string text) =>
        new()
        {
            Start = start,
            End = end,
            Fade = 0.25f,
            template =
            {
                text = text,
                fontSize = SubtitleBar.TextSize,
                Background = SubtitleBar.Backing,
            },
        };
}
