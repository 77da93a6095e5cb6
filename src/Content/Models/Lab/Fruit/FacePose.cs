/*
 * Holds the measures that a face is drawn from, and the ready-made expressions. An eye pose serves
 * both eyes unless a second one is given, while gaze and iris size are shared by the two. The
 * ready-made faces are static and are set in the order they are written, and some are built from
 * earlier ones, so a face must stay below those it borrows from, and the list of expressions below
 * all that it holds.
 */
namespace Orvo.Content.Models;

/// <summary>An expression, as measures. Each has an outline of its own, so that it reads from across the room.</summary>
sealed record FacePose(EyePose Eye, MouthPose Mouth)
{
    /// <summary>The second eye, where it differs from the first.</summary>
    public EyePose? OtherEye { get; init; }
    /// <summary>
    /// Shifts both irises alike, in the measures of the face, with +y up. The eye presses what
    /// would pass a lid against the lid's edge, so a large gaze flattens the iris rather than
    /// letting it stray over the skin.
    /// </summary>
    public Vector2 Gaze { get; init; }
    /// <summary>
    /// Multiplies the radius of the iris: 0.42 makes 0.076 about 0.032.
    /// </summary>
    public float Iris { get; init; } = 1;
    /// <summary>
    /// Scales the width of both streams and the size of their drops, so 0 shrinks them to nothing.
    /// </summary>
    public float Tears { get; init; }
    public float Sweat { get; init; }

    /// <summary>The same face with both eyes shut, for a blink.</summary>
    public FacePose Blinking => this with { Eye = Eye.Shut, OtherEye = OtherEye?.Shut };

    /// <summary>The face at rest says "cheese", which also bares the teeth for the brush.</summary>
    public static FacePose Grin { get; } =
        new(
            new EyePose { LowerLid = -0.8f, BrowArch = 0.022f },
            new MouthPose
            {
                HalfWidth = 0.165f,
                Above = 0.026f,
                Below = 0.072f,
                Curl = 0.05f,
                Squareness = 3,
                UpperTeeth = 0.052f,
                LowerTeeth = 0.02f,
            }
        );

    /// <summary>
    /// Both lids lie at 0.62, so the eyes are shut along a line above their middle, and the iris is
    /// pressed into that line.
    /// </summary>
    public static FacePose Beaming { get; } =
        new(
            new EyePose
            {
                Size = new(0.9f, 0.75f),
                UpperLid = 0.62f,
                LowerLid = 0.62f,
                Roll = -6,
                BrowArch = 0.026f,
            },
            new MouthPose
            {
                Centre = new(0, -0.155f),
                HalfWidth = 0.17f,
                Above = 0.008f,
                Below = 0.145f,
                Curl = 0.04f,
                UpperTeeth = 0.038f,
                Tongue = 0.07f,
            }
        );

    /// <summary>
    /// Keeps the open eyes of the grin and takes the teeth, tongue and curl of the beaming mouth,
    /// made narrower and shallower. It is not among the expressions listed at the end.
    /// </summary>
    public static FacePose Cheerful { get; } =
        Grin with
        {
            Mouth = Beaming.Mouth with { Centre = new(0, -0.17f), HalfWidth = 0.14f, Below = 0.115f },
            Iris = 1.05f,
        };

    /// <summary>
    /// The droop takes the upper lid from 0.8 down to 0.52 at the outer corner. At the inner one it
    /// would reach 1.08, but is held at 1, the top of the eye.
    /// </summary>
    public static FacePose Poorly { get; } =
        new(
            new EyePose
            {
                UpperLid = 0.8f,
                LowerLid = -0.9f,
                Droop = 0.28f,
                BrowHeight = 0.168f,
                BrowRoll = -24,
                BrowArch = -0.006f,
            },
            new MouthPose
            {
                HalfWidth = 0.066f,
                Above = 0.04f,
                Below = 0.016f,
                Curl = -0.024f,
                UpperTeeth = 0.015f,
                Tongue = 0.026f,
            }
        )
        {
            Iris = 1.1f,
            Gaze = new(0, 0.004f),
        };

    /// <summary>
    /// Equal lids make a shut eye. Wincing uses this as it is, and wailing changes the lids, the
    /// roll and the brow, but keeps the size and the brow's height.
    /// </summary>
    static readonly EyePose ScrewedShut = new()
    {
        Size = new(0.95f, 0.6f),
        UpperLid = 0.3f,
        LowerLid = 0.3f,
        Roll = 17,
        BrowHeight = 0.125f,
        BrowRoll = 16,
        BrowArch = 0,
    };

    public static FacePose Wincing { get; } =
        new(
            ScrewedShut,
            new MouthPose
            {
                HalfWidth = 0.16f,
                Above = 0.044f,
                Below = 0.04f,
                Curl = -0.022f,
                Lopsided = 0.3f,
                Squareness = 6,
                UpperTeeth = 0.046f,
                LowerTeeth = 0.046f,
            }
        )
        {
            // Only the eye towards +x is screwed shut. This one stays open, so the small iris
            // shows here alone.
            OtherEye = new EyePose
            {
                UpperLid = 0.75f,
                LowerLid = -0.55f,
                Droop = 0.2f,
                BrowRoll = -22,
                BrowArch = 0,
            },
            Iris = 0.74f,
        };

    public static FacePose Frightened { get; } =
        new(
            new EyePose
            {
                Size = new(1.13f, 1.16f),
                UpperLid = 1,
                BrowHeight = 0.205f,
                BrowRoll = -20,
            },
            new MouthPose
            {
                Centre = new(0, -0.235f),
                HalfWidth = 0.066f,
                Above = 0.075f,
                Below = 0.06f,
                Curl = -0.012f,
                UpperTeeth = 0.024f,
                Tongue = 0.04f,
            }
        )
        {
            // The eye is 1.13 times as wide while the iris shrinks to 0.42, which leaves white all
            // round it.
            Iris = 0.42f,
            Sweat = 1,
        };

    public static FacePose Pondering { get; } =
        new(
            new EyePose
            {
                UpperLid = 0.42f,
                LowerLid = -0.75f,
                BrowHeight = 0.145f,
                BrowRoll = 10,
                BrowArch = 0,
            },
            new MouthPose
            {
                Centre = new(-0.06f, -0.2f),
                HalfWidth = 0.065f,
                Above = 0.003f,
                Below = 0.003f,
                Curl = -0.008f,
                Roll = -14,
                UpperTeeth = 0,
            }
        )
        {
            // Lids left at their defaults open this eye wider than the first, and its brow sits at
            // 0.2 against 0.145, so one brow is raised.
            OtherEye = new EyePose { BrowHeight = 0.2f, BrowArch = 0.032f },
            Gaze = new(0.04f, 0.042f),
            Iris = 0.76f,
        };

    public static FacePose Wailing { get; } =
        new(
            ScrewedShut with
            {
                Roll = -12,
                UpperLid = -0.3f,
                LowerLid = -0.3f,
                BrowRoll = -28,
                BrowArch = -0.01f,
            },
            new MouthPose
            {
                Centre = new(0, -0.215f),
                HalfWidth = 0.16f,
                Above = 0.125f,
                Below = 0.06f,
                Curl = -0.035f,
                Squareness = 3,
                UpperTeeth = 0.036f,
                Tongue = 0.065f,
            }
        )
        {
            // The lids meet at -0.3, below the middle of the eye, so the tears run from eyes that
            // are shut.
            Tears = 1,
        };

    /// <summary>In the order of a patient's blend shapes.</summary>
    public static FacePose[] Expressions { get; } = [Beaming, Poorly, Wincing, Frightened, Pondering, Wailing];
}
