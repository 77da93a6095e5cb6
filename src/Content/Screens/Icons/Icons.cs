/*
 * Builds each sign once, as a static field, from path strings and shape helpers, with y running
 * down the grid. Strokes make the line-like parts and fills the solid ones. A hole is an inner
 * shape wound against its outline, either through Reversed or by the order of its points. Fields
 * are set from top to bottom, so a sign that reuses another must stand below it.
 */
using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>White signs for buttons, drawn on a grid of 24. They take the tint of whoever shows them.</summary>
public static class Icons
{
    const float Line = 2.6f;
    const float Bold = 3.6f;

    // Plain signs
    public static readonly Icon Play = new Icon().Fill("M7.5 5L19 12L7.5 19Z", grow: 1.6f);
    public static readonly Icon Pause = new Icon().Fill(Rounded(5, 4, 5, 16, 1.8f) + Rounded(14, 4, 5, 16, 1.8f));
    public static readonly Icon Cross = new Icon().Stroke("M6 6L18 18M18 6L6 18", 4);
    public static readonly Icon Tick = new Icon().Stroke("M4.5 13L9.5 18L19.5 7", 4);
    public static readonly Icon Plus = new Icon().Stroke("M12 4.5V19.5M4.5 12H19.5", 4.6f);
    public static readonly Icon Next = new Icon().Stroke("M4 12H19M13 5.5L19.5 12L13 18.5", Bold);
    /// <summary>
    /// Next at full size, given a half turn about the centre, so a change to Next changes both
    /// arrows. Above Next in the file, this would stamp a null.
    /// </summary>
    public static readonly Icon Back = new Icon().Stamp(Next, 12, 12, 24, degrees: 180);
    public static readonly Icon Star = new Icon().Fill(VectorPath.Star(12, 12.8f, 9.8f, 4.8f), grow: 1.2f);
    public static readonly Icon Heart = new Icon().Fill("M12 21C-3 11 4 -1 12 7C20 -1 27 11 12 21Z", grow: 0.5f);
    public static readonly Icon Warning = new Icon().Stroke("M12 4V13", 4.4f).Fill(Circle(12, 19.5f, 2.5f));
    /// <summary>
    /// Angles are in degrees from the right, and negative ones go up. The arc sweeps 300 degrees
    /// and leaves 60 open on the left. It begins near (6.2, 7.6), inside the filled triangle, which
    /// makes that the arrowhead.
    /// </summary>
    public static readonly Icon Replay = new Icon()
        .Stroke(Arc(12, 12.5f, 7.6f, -140, 160), 3.3f)
        .Fill("M3 4L3.2 10.8L10 10Z", grow: 0.8f);
    public static readonly Icon Home = new Icon().Fill("M12 3L22 12H19V20.5H15V14H9V20.5H5V12H2Z", grow: 0.8f);
    public static readonly Icon Exit = new Icon().Stroke(
        "M11 4H6Q4 4 4 6V18Q4 20 6 20H11M10 12H21M17 7.5L21.5 12L17 16.5",
        2.8f
    );
    /// <summary>
    /// The keyhole is reversed so that it is cut out of the body; wound the same way it would
    /// vanish into the fill. The shackle runs down to 11, past the body's top at 10, so no seam
    /// shows.
    /// </summary>
    public static readonly Icon Lock = new Icon()
        .Stroke("M8 11V7.5C8 2 16 2 16 7.5V11", Line)
        .Fill(Rounded(4.5f, 10, 15, 12, 3) + Circle(12, 16, 2).Reversed());

    // Settings and services
    public static readonly Icon Gear = new Icon()
        .Stroke(Circle(12, 12, 5.8f), 4.6f)
        .Fill(Ring(Rounded(9.8f, 1, 4.4f, 5, 1.2f), 8));
    public static readonly Icon Person = new Icon().Fill(
        Circle(12, 7.5f, 4.8f) + "M3.5 21C3.5 11.5 20.5 11.5 20.5 21Z",
        grow: 0.4f
    );
    public static readonly Icon Pencil = new Icon().Fill(
        "M3.5 20.5L4.5 15.5L13.5 6.5L17.5 10.5L8.5 19.5ZM15.8 4.2L17.5 2.5L21.5 6.5L19.8 8.2Z",
        grow: 0.7f
    );
    public static readonly Icon Music = new Icon()
        .Fill(Oval(6.3f, 18, 3.8f, 3.2f) + Oval(17.3f, 16, 3.8f, 3.2f))
        .Stroke("M9 18V5.5L20 3.5V16M9 8L20 6", 2.4f);
    public static readonly Icon Speaker = new Icon()
        .Fill("M2.5 9.5H6L11 5V19L6 14.5H2.5Z", grow: 1)
        .Stroke(Arc(12, 12, 4.6f, -45, 45) + Arc(12, 12, 9.2f, -48, 48), 2.3f);
    /// <summary>
    /// The triangle's points go down its left side first, against the turn of those in Play, so it
    /// is a hole in the screen without Reversed.
    /// </summary>
    public static readonly Icon Video = new Icon().Fill(Rounded(1, 4, 22, 16, 4.5f) + "M9.3 7.8V16.2L16.6 12Z");
    public static readonly Icon Wifi = new Icon()
        .Stroke(Arc(12, 19, 7, -135, -45) + Arc(12, 19, 13.3f, -135, -45), 3)
        .Fill(Circle(12, 19, 2.5f));
    public static readonly Icon Shield = new Icon().Fill(
        "M12 2.5L20 5.5C20 14 18 18.5 12 21.5C6 18.5 4 14 4 5.5Z",
        grow: 0.8f
    );
    public static readonly Icon Sparkle = new Icon().Fill(
        "M12 1Q13.5 10.5 23 12Q13.5 13.5 12 23Q10.5 13.5 1 12Q10.5 10.5 12 1Z",
        grow: 0.3f
    );

    // Getting about
    public static readonly Icon Hand = new Icon()
        .Stroke("M8.2 13V5M12 12V3.2M15.7 12V4.6M19.2 14V8M8.5 18L3.8 12.5", 2.9f)
        .Fill("M6.75 12H20.65V16Q20.65 22.5 14 22.5Q9 22.5 6.75 18Z");
    public static readonly Icon Run = new Icon()
        .Fill(Circle(16, 4, 2.7f))
        .Stroke("M13.5 9L11 14", 4.2f)
        .Stroke("M6 10L9 7.5L13.5 8.5L16.5 12H20M11 14L15 17L13.5 22M11 14L8.5 18H3.5", Line);
    public static readonly Icon Jump = new Icon()
        .Stroke("M12 15.5V4M6 9.5L12 3.5L18 9.5", Bold)
        .Stroke("M5 21H19", Line);
    public static readonly Icon Bolt = new Icon().Fill("M14 2L5 13.5H11L10 22L19 10.5H13Z", grow: 0.9f);
    public static readonly Icon Brake = new Icon()
        .Fill(Circle(12, 12, 6.5f))
        .Stroke(Arc(12, 12, 10.2f, -42, 42) + Arc(12, 12, 10.2f, 138, 222), 2.3f);
    public static readonly Icon Throttle = new Icon().Stroke("M5.5 11L12 4.5L18.5 11M5.5 19.5L12 13L18.5 19.5", Bold);
    public static readonly Icon Eye = new Icon()
        .Stroke("M2 12C7 3.5 17 3.5 22 12C17 20.5 7 20.5 2 12Z", 2.3f)
        .Fill(Circle(12, 12, 3.8f));
    public static readonly Icon Scooter = new Icon()
        .Stroke(Circle(5, 18, 2.8f) + Circle(19.3f, 18, 2.8f), 2)
        .Fill("M1.5 16Q1.5 11.5 6 11.5H10.5V15H14L16.5 11.5L19 14L15.5 17.5H9V16Z", grow: 0.4f)
        .Stroke("M4 9H10M13.5 4H16.5L19 14.5", 2.3f);
    public static readonly Icon Pin = new Icon().Fill(
        "M12 23C7 17 4 13.5 4 9.5C4 -1.2 20 -1.2 20 9.5C20 13.5 17 17 12 23Z" + Circle(12, 9.5f, 3.2f).Reversed()
    );
    public static readonly Icon Pointer = new Icon().Fill("M12 3L19.5 20.5L12 16.5L4.5 20.5Z", grow: 1);

    // Work
    public static readonly Icon Phone = new Icon().Fill(
        "M4 4.5L7.5 3L10 8L7.5 10.2Q9.5 14.5 13.8 16.5L16 14L21 16.5L19.5 20Q18.8 21 17 20.8C10 19.5 4.5 14 3.2 7Q3 5.2 4 4.5Z",
        grow: 0.8f
    );
    public static readonly Icon Cart = new Icon()
        .Stroke("M2 3.5H5L8 16H19", 2.3f)
        .Fill("M6.5 6.5H21.5L19.5 12.5H8Z", grow: 0.8f)
        .Fill(Circle(9, 20.5f, 2) + Circle(17.5f, 20.5f, 2));
    /// <summary>
    /// The body's top edge drops from 15.5 to 17.5 in the middle. The clasp ends at 12 + 3.6 =
    /// 15.6, and without that notch it would run into the body and be lost in the single tint.
    /// </summary>
    public static readonly Icon Bag = new Icon()
        .Stroke("M8.5 7V5Q8.5 3.5 10 3.5H14Q15.5 3.5 15.5 5V7", 2.2f)
        .Fill("M2.5 8H21.5V12H2.5ZM2.5 15.5H8.5V17.5H15.5V15.5H21.5V20.5H2.5Z", grow: 1)
        .Fill(Rounded(10.5f, 12, 3, 3.6f, 1));
    public static readonly Icon Trash = new Icon()
        .Stroke("M4 6H20M9.5 5V3H14.5V5", 2.4f)
        .Fill(
            "M5 9H19L18 20.5Q17.8 22.5 16 22.5H8Q6.2 22.5 6 20.5Z"
                + (Rounded(8.8f, 11.5f, 2, 8, 1) + Rounded(13.2f, 11.5f, 2, 8, 1)).Reversed()
        );
    public static readonly Icon Shop = new Icon()
        .Fill(
            "M4.5 3.5H19.5L22 9H2Z" + Circle(5.2f, 9, 3.3f) + Circle(12, 9, 3.3f) + Circle(18.8f, 9, 3.3f),
            grow: 0.3f
        )
        .Fill("M4.5 14.5H19.5V21H15.5V16.5H8.5V21H4.5Z", grow: 0.6f);
    /// <summary>
    /// The ribbon is the space left empty: 12.5 to 14 between lid and boxes, and 11 to 13 between
    /// the boxes. Only the bow is drawn.
    /// </summary>
    public static readonly Icon Gift = new Icon()
        .Fill(Rounded(2.5f, 7.5f, 19, 5, 1.5f) + Rounded(4, 14, 7, 8, 1.3f) + Rounded(13, 14, 7, 8, 1.3f))
        .Stroke("M12 7.5C9 -1 2.5 6 12 7.5C21.5 6 15 -1 12 7.5", 1.9f);
    public static readonly Icon Drop = new Icon().Fill(
        "M12 2C16 8 19 11 19 15C19 24.3 5 24.3 5 15C5 11 8 8 12 2Z",
        grow: 0.4f
    );
    /// <summary>
    /// The arc covers 260 degrees and leaves 100 open towards the upper right. The handle comes
    /// from the lower left and ends about 4.2 from the arc's centre, so it meets the back of the
    /// jaw, whose radius is 4.4.
    /// </summary>
    public static readonly Icon Wrench = new Icon()
        .Stroke("M4.5 19.5L13 11", 4.4f)
        .Stroke(Arc(16, 8, 4.4f, 5, 265), 3.6f);
    public static readonly Icon Scissors = new Icon()
        .Stroke(Circle(6.5f, 18.5f, 3.1f) + Circle(17.5f, 18.5f, 3.1f), 2.2f)
        .Stroke("M8.5 15.5L17.5 2.5M15.5 15.5L6.5 2.5", Line);
    public static readonly Icon Chair = new Icon()
        .Fill(Rounded(6, 2, 12, 9.5f, 3) + Rounded(3.5f, 13, 17, 4, 2))
        .Stroke("M12 17V21.5M7 21.5H17M3.5 9.5V14M20.5 9.5V14", 2.3f);
    /// <summary>
    /// The wire ends on the grip's top, at y 15, and at its middle, x 9 + 4.4 / 2 = 11.2. Both must
    /// follow if the grip is moved.
    /// </summary>
    public static readonly Icon Roller = new Icon()
        .Fill(Rounded(2.5f, 2, 16, 7, 2) + Rounded(9, 15, 4.4f, 8, 1.6f))
        .Stroke("M18 5.5H21.5V12H11.2V15", 2);
    public static readonly Icon Expand = new Icon().Stroke(
        "M3.5 9V3.5H9M15 3.5H20.5V9M20.5 15V20.5H15M9 20.5H3.5V15",
        3
    );
    public static readonly Icon Flask = new Icon()
        .Stroke("M8 3H16M9.5 3V9.5L4 19Q3.2 21 5.5 21H18.5Q20.8 21 20 19L14.5 9.5V3", 2.2f)
        .Fill("M7 14H17L20 21H4Z");
    public static readonly Icon Checklist = new Icon().Stroke(
        "M2.5 7L5 9.5L9 4.5M2.5 17L5 19.5L9 14.5M13.5 7.5H21.5M13.5 17.5H21.5",
        Line
    );

    /// <summary>
    /// Turns the piece about the grid's centre in equal steps and joins the copies into one path.
    /// Gear's 8 teeth stand at 0, 45 and so on to 315 degrees. Each reaches from 11 down to 6 from
    /// the centre, so its foot sinks into the gear's stroke, which covers 3.5 to 8.1. Aggregate has
    /// no seed here, so a count of 0 throws.
    /// </summary>
    static VectorPath Ring(VectorPath piece, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => piece.Turned(360f * i / count, 12, 12))
            .Aggregate((all, next) => all + next);
}
