namespace Engine.Guidance;

// The overlay's settings, and each frame's work: laying the badges out, sliding them to their places in the stack, and
// painting them.

/// <summary>
/// Draws a badge with the distance over every marked object. The badge of one that is out of view stays at the edge
/// of the screen, clear of the HUD and of what the player holds, and points the way to turn. Badges that would cover one
/// another stand one above the other, in the order their markers came, and never pass over one another on the way
/// there; any that would cover the <see cref="Signboard"/> of the place it leads to, what another badge leads to, or a
/// thing <see cref="KeptClear"/>, stands above that. None goes under a part of the HUD. Those that lead through one
/// doorway to different things stand side by side over it, and so does one that has no room to go above or below
/// another, as at the top of the screen over what is held.
/// </summary>
public sealed partial class MarkerOverlay : Widget
{
    const float BadgeRadius = 19;
    const float TipDistance = BadgeRadius + 6;
    const float LabelHeight = 26;
    const float LabelTextSize = 16;
    const float LabelGap = 5;

    const float ChevronSize = 38;
    const float NudgeDistance = 2.5f;
    const float NudgeRate = 6;
    const string ChevronPath = "M5 11L12 4.5L19 11M5 19L12 12.5L19 19";

    static readonly Icon Chevrons = new Icon().Stroke(ChevronPath, 3);
    static readonly Icon ChevronEdge = new Icon().Stroke(ChevronPath, 5.4f);

    /// <summary>Any nearer to the screen's edge, a badge would slip under the HUD.</summary>
    static readonly Vector2 HudMargin = new(220, 115);
    static readonly Icon Tip = new Icon().Fill("M12 6L19 16H5Z", grow: 1);

    /// <summary>Where each marker goes this frame; kept from frame to frame so that drawing allocates nothing.</summary>
    Badge[] badges = new Badge[8];

    public required Colour Colour { get; init; }
    public required Colour Ink { get; init; }

    /// <summary>Nothing is drawn while another camera than this one is filming.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The parts of the HUD that badges keep out from under while they are shown, such as the coins.</summary>
    public List<Widget> KeepOff { get; } = [];

    /// <summary>
    /// Where the player holds things before the eyes. The badge of what is out of view keeps clear of whatever is held
    /// in them; that of what is in view stays over it.
    /// </summary>
    public List<SceneObject> Hands { get; } = [];

    /// <summary>The distances are measured from this one, the player or the bike, and not from the camera.</summary>
    public SceneObject? Measured { get; set; }

    /// <summary>
    /// Slides each badge towards its place in the stack, up or down and to the side, so that a change in the stack is
    /// seen as a move.
    /// </summary>
    protected internal override void OnLateFrame()
    {
        if (!Camera.Exists() || Camera != Camera.Live)
            return;

        Span<float> lifts = stackalloc float[Math.Min(Lay(Area), 64)];
        Stack(lifts, Area);
        Span<Vector2> shown = stackalloc Vector2[lifts.Length];
        float ease = 1 - MathF.Exp(-StackRate * Clock.RealDelta);
        for (int i = 0; i < lifts.Length; i++)
        {
            // A marker that was just switched on takes its place at once, and so does one that goes from over a sign
            // to under it, which would slide across the sign.
            var marker = badges[i].Marker;
            bool glides = marker.LiftSet && lifts[i] < 0 == marker.Lift < 0;
            shown[i] = new(
                marker.LiftSet ? marker.Aside + (badges[i].Aside - marker.Aside) * ease : badges[i].Aside,
                glides ? marker.Lift + (lifts[i] - marker.Lift) * ease : lifts[i]
            );
        }
        OffTheHud(lifts, shown);
        NoneOver(lifts, shown);
        for (int i = 0; i < lifts.Length; i++)
        {
            var marker = badges[i].Marker;
            (marker.Aside, marker.Lift, marker.LiftSet) = (shown[i].X, shown[i].Y, true);
            badges[i] = default;
        }
    }

    /// <summary>The place of each badge in the stack, to the side and up, as the stack has it this frame.</summary>
    Vector2 Placed(int badge, ReadOnlySpan<float> lifts) => new(badges[badge].Aside, lifts[badge]);

    /// <summary>Where a badge's box is while it is shown this far to the side and this far up.</summary>
    Rect BoxShown(int badge, Vector2 shown) =>
        badges[badge].Box.Moved(new Vector2(shown.X - badges[badge].Aside, -shown.Y));

    /// <summary>
    /// A badge on its way to its place in the stack that would be under a part of the HUD, as when a quick turn brings
    /// it in low over a button, goes on past that part at once, towards its place, and stands clear of it there: the
    /// slide goes no further under the HUD than the place it slides to. One on its way to the side goes there at once.
    /// </summary>
    void OffTheHud(ReadOnlySpan<float> lifts, Span<Vector2> shown)
    {
        for (int i = 0; i < shown.Length; i++)
        for (int move = 0; move <= hudCount + 1 && shown[i] != Placed(i, lifts); move++)
        {
            var box = BoxShown(i, shown[i]).Grown(StackGap / 2);
            int under = -1;
            for (int j = 0; under < 0 && j < hudCount; j++)
                if (box.Overlaps(signs[j].Grown(StackGap / 2)))
                    under = j;
            if (under < 0)
                break;
            if (shown[i].X != badges[i].Aside)
            {
                shown[i].X = badges[i].Aside;
                continue;
            }
            var piece = signs[under].Grown(StackGap / 2);
            shown[i].Y =
                lifts[i] > shown[i].Y
                    ? Math.Min(lifts[i], shown[i].Y + box.Max.Y - piece.Min.Y)
                    : Math.Max(lifts[i], shown[i].Y - (piece.Max.Y - box.Min.Y));
        }
    }

    /// <summary>
    /// A badge on its way to its place in the stack that would be over another goes there at once: badges slide only
    /// where they are clear of one another, and never cover one another on the way. Those in their places cover none.
    /// </summary>
    void NoneOver(ReadOnlySpan<float> lifts, Span<Vector2> shown)
    {
        for (bool moved = true; moved; )
        {
            moved = false;
            for (int i = 0; i < shown.Length; i++)
            {
                if (shown[i] == Placed(i, lifts))
                    continue;
                var box = BoxShown(i, shown[i]);
                for (int j = 0; j < shown.Length; j++)
                    if (j != i && box.Overlaps(BoxShown(j, shown[j])))
                    {
                        (shown[i], moved) = (Placed(i, lifts), true);
                        break;
                    }
            }
        }
    }

    protected internal override void Paint(Painter painter, Rect area)
    {
        if (!Camera.Exists() || Camera != Camera.Live)
            return;

        Span<float> lifts = stackalloc float[Math.Min(Lay(area), 64)];
        Stack(lifts, area);
        var pen = painter.Pen;
        for (int i = 0; i < lifts.Length; i++)
        {
            var badge = badges[i];
            var up = badge.Marker.LiftSet
                ? new Vector2(badge.Marker.Aside - badge.Aside, -badge.Marker.Lift)
                : new Vector2(0, -lifts[i]);
            var spot = badge.Spot + up;

            // Lifted in the stack, or on its way from the edge, the tip still points at what the badge leads to.
            var toTarget = badge.Target - spot;
            var pointing =
                badge.InSight && toTarget.LengthSquared() > BadgeRadius * BadgeRadius
                    ? Vector2.Normalize(toTarget)
                    : badge.Pointing;
            painter.Pen = pen.Faded(badge.Fade);
            PaintBadge(painter, badge.Marker.Icon, spot, pointing, badge.Arrows);
            PaintLabel(
                painter,
                badge.Marker.Caption,
                badge.Count,
                badge.Metres,
                badge.Label.Centre + up,
                badge.Label.Width
            );
            badges[i] = default;
        }
        painter.Pen = pen;
    }

    /// <summary>Works out where every running marker goes before the stack is sorted out, and counts them.</summary>
    int Lay(Rect area)
    {
        var markers = App.Current.Stage.Running<TargetMarker>();
        if (badges.Length < markers.Count)
            Array.Resize(ref badges, markers.Count * 2);
        heldCount = LayHeld(area);
        hudCount = LayHud();
        int count = 0;
        foreach (var marker in markers)
            if (!JoinedOn(count, Lay(marker, area), area))
                count++;
        SideBySide(count, area);
        signCount = LaySigns(area, count);
        thingCount = LayThings(area, count);
        ceiling = area.Min.Y + HudMargin.Y - (BadgeRadius + LabelGap + LabelHeight) - StackGap / 2;
        return count;
    }

    void PaintBadge(Painter painter, Icon icon, Vector2 spot, Vector2 pointing, bool arrows)
    {
        float turn = MathF.Atan2(pointing.X, -pointing.Y) * Maths.ToDegrees;
        painter.Disc(spot, BadgeRadius + 2, Ink.WithAlpha(0.35f));
        if (!arrows)
        {
            painter.Icon(Tip, spot + pointing * TipDistance, 30, Ink.WithAlpha(0.35f), turn);
            painter.Icon(Tip, spot + pointing * TipDistance, 24, Colour.White, turn);
        }
        else
        {
            // Unlike the tip, so that "behind you" is never read as "on the ground here".
            float nudge = NudgeDistance * (float)Math.Sin(Clock.Now * NudgeRate);
            var ahead = spot + pointing * (BadgeRadius + ChevronSize / 2 + nudge);
            painter.Icon(ChevronEdge, ahead, ChevronSize, Ink, turn);
            painter.Icon(Chevrons, ahead, ChevronSize, Colour.White, turn);
        }
        painter.Disc(spot, BadgeRadius, Colour.White);
        painter.Disc(spot, BadgeRadius - 3, Colour);
        painter.Icon(icon, spot, BadgeRadius * 1.15f, Colour.White);
    }

    void PaintLabel(Painter painter, string caption, int count, float metres, Vector2 spot, float width)
    {
        Span<char> text = stackalloc char[80];
        int length = Caption(text, caption, count, metres);
        painter.Plate(Rect.Around(spot, new(width, LabelHeight)), LabelHeight / 2, Ink.WithAlpha(0.78f));
        painter.Text(text[..length], spot, LabelTextSize, Colour.White);
    }
}
