using System.Globalization;

namespace Engine.Guidance;

/// <summary>
/// Draws a badge with the distance over every marked object. The badge of one that is out of view stays on an
/// oval round the middle of the screen, clear of the HUD, and points the way to turn. Badges that would cover one
/// another stand one above the other, in the order their markers came, and any that would cover the
/// <see cref="Signboard"/> of the place it leads to stands above that. None goes under a part of the HUD.
/// </summary>
public sealed class MarkerOverlay : Widget
{
    const float BadgeRadius = 19;
    const float TipDistance = BadgeRadius + 6;
    const float LabelHeight = 26;
    const float LabelTextSize = 16;
    const float LabelGap = 5;

    /// <summary>Between two stacked badges, so that each label is seen to belong to the badge under it.</summary>
    const float StackGap = 6;

    /// <summary>How quickly a badge slides to its new place in the stack, per second.</summary>
    const float StackRate = 10;

    /// <summary>Badges fade out between these distances, so that they do not hide what they led to.</summary>
    const float FadesFrom = 3;
    const float GoneAt = 1.5f;

    /// <summary>How near to where a marker leads a sign must be for its badge to keep clear of it, in metres.</summary>
    const float SignsWithin = 12;

    /// <summary>Markers with the same words that lead this near one another share one badge, which counts them.</summary>
    const float OnePlace = 1.5f;

    const float ChevronSize = 38;
    const float NudgeDistance = 2.5f;
    const float NudgeRate = 6;
    const string ChevronPath = "M5 11L12 4.5L19 11M5 19L12 12.5L19 19";

    static readonly Icon Chevrons = new Icon().Stroke(ChevronPath, 3);
    static readonly Icon ChevronEdge = new Icon().Stroke(ChevronPath, 5.4f);

    /// <summary>Any nearer to the screen's edge, a badge would slip under the HUD.</summary>
    static readonly Vector2 HudMargin = new(220, 115);
    static readonly Vector2 OvalShare = new(0.33f, 0.27f);
    static readonly Icon Tip = new Icon().Fill("M12 6L19 16H5Z", grow: 1);

    /// <summary>Where each marker goes this frame; kept from frame to frame so that drawing allocates nothing.</summary>
    Badge[] badges = new Badge[8];

    /// <summary>
    /// Where the signs by the marked places, and the parts of the HUD that are shown, are on the screen this frame,
    /// and how many there are.
    /// </summary>
    Rect[] signs = new Rect[4];
    int signCount;

    /// <summary>No higher than this does a badge go to keep clear of a sign: as high as one put under the HUD.</summary>
    float ceiling;

    public required Colour Colour { get; init; }
    public required Colour Ink { get; init; }

    /// <summary>Nothing is drawn while another camera than this one is filming.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The parts of the HUD that badges keep out from under while they are shown, such as the coins.</summary>
    public List<Widget> KeepOff { get; } = [];

    /// <summary>The distances are measured from this one, the player or the bike, and not from the camera.</summary>
    public SceneObject? Measured { get; set; }

    /// <summary>
    /// Where the badge for a point goes and the way its tip points, given the point's <see cref="Camera.Project"/>ion.
    /// A point on the screen has its badge over it, kept clear of the HUD with the tip turned to the point; only one
    /// off the screen goes on the oval and points the way to turn.
    /// </summary>
    public static (Vector2 Spot, Vector2 Pointing, bool InSight) Place(Vector3 projected, Vector3 inView, Rect area)
    {
        var onScreen = area.At(new Vector2(projected.X, projected.Y));
        if (inView.Z > 0 && area.Contains(onScreen))
        {
            var over = onScreen - new Vector2(0, TipDistance + 6);
            var clear = Rect.Around(area.Centre, area.Size - 2 * HudMargin);
            var spot = Vector2.Clamp(over, clear.Min, clear.Max);
            if (spot == over)
                return (spot, Vector2.UnitY, true);
            var toPoint = onScreen - spot;
            return (spot, toPoint == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(toPoint), true);
        }

        // Ahead is up and behind is down, as on the minimap, unless the thing is just above or below the picture.
        var way = inView.Z > 0 ? onScreen - area.Centre : new Vector2(inView.X, -inView.Z);
        way = way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(way);
        return (area.Centre + way * OvalShare * area.Size, way, false);
    }

    /// <summary>
    /// How far to lift each of these boxes so that none covers another or any of the signs: each in turn goes up past
    /// any sign or earlier box that it would cover. The order alone decides who moves, so the stack does not shuffle
    /// from frame to frame. A box that would go above the ceiling goes down instead, and from then on only down.
    /// </summary>
    public static void Stack(
        ReadOnlySpan<Rect> boxes,
        Span<float> lifts,
        float gap,
        ReadOnlySpan<Rect> signs = default,
        float ceiling = float.NegativeInfinity
    )
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            lifts[i] = 0;

            // Each move takes it past one more sign or earlier box, going up and then perhaps down, so it never needs
            // more than twice as many moves as there are.
            bool moved = true;
            bool down = false;
            for (int move = 0; moved && move <= 2 * (i + signs.Length); move++)
            {
                var box = boxes[i].Moved(new Vector2(0, -lifts[i])).Grown(gap / 2);
                moved = false;
                for (int j = 0; !moved && j < signs.Length; j++)
                    moved = Clear(box, signs[j].Grown(gap / 2), ceiling, ref down, ref lifts[i]);
                for (int j = 0; !moved && j < i; j++)
                {
                    var other = boxes[j].Moved(new Vector2(0, -lifts[j])).Grown(gap / 2);
                    moved = Clear(box, other, ceiling, ref down, ref lifts[i]);
                }
            }
        }
    }

    static bool Clear(Rect box, Rect other, float ceiling, ref bool down, ref float lift)
    {
        if (!box.Overlaps(other))
            return false;
        float up = box.Max.Y - other.Min.Y;
        down = down || box.Min.Y - up < ceiling;
        lift += down ? box.Min.Y - other.Max.Y : up;
        return true;
    }

    /// <summary>Slides each badge towards its place in the stack, so that a change in the stack is seen as a move.</summary>
    protected internal override void OnLateFrame()
    {
        if (!Camera.Exists() || Camera != Camera.Live)
            return;

        Span<float> lifts = stackalloc float[Math.Min(Lay(Area), 64)];
        Stack(lifts);
        float ease = 1 - MathF.Exp(-StackRate * Clock.RealDelta);
        for (int i = 0; i < lifts.Length; i++)
        {
            // A marker that was just switched on takes its place at once, and so does one that goes from over a sign
            // to under it, which would slide across the sign.
            var marker = badges[i].Marker;
            bool glides = marker.LiftSet && lifts[i] < 0 == marker.Lift < 0;
            marker.Lift = glides ? marker.Lift + (lifts[i] - marker.Lift) * ease : lifts[i];
            marker.LiftSet = true;
            badges[i] = default;
        }
    }

    protected internal override void Paint(Painter painter, Rect area)
    {
        if (!Camera.Exists() || Camera != Camera.Live)
            return;

        Span<float> lifts = stackalloc float[Math.Min(Lay(area), 64)];
        Stack(lifts);
        var pen = painter.Pen;
        for (int i = 0; i < lifts.Length; i++)
        {
            var badge = badges[i];
            var up = new Vector2(0, badge.Marker.LiftSet ? -badge.Marker.Lift : -lifts[i]);
            painter.Pen = pen.Faded(badge.Fade);
            PaintBadge(painter, badge.Marker.Icon, badge.Spot + up, badge.Pointing, badge.InSight);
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
        int count = 0;
        foreach (var marker in markers)
            if (!JoinedOn(count, Lay(marker, area), area))
                count++;
        signCount = LaySigns(area, count);
        ceiling = area.Min.Y + HudMargin.Y - (BadgeRadius + LabelGap + LabelHeight) - StackGap / 2;
        return count;
    }

    /// <summary>
    /// Finds on the screen the signs that are read from here and stand by a place that a badge leads to, and the parts
    /// of the HUD that are shown.
    /// </summary>
    int LaySigns(Rect area, int markers)
    {
        var eye = Camera!.Object.DrawnPosition;
        int count = 0;
        foreach (var sign in App.Current.Stage.Running<Signboard>())
        {
            if (
                !sign.ReadFrom(eye)
                || !LeadsTo(sign.Object.DrawnPosition, markers)
                || !OnScreen(sign, area, out var seen)
            )
                continue;
            if (count == signs.Length)
                Array.Resize(ref signs, count * 2);
            signs[count++] = seen;
        }
        foreach (var piece in KeepOff)
        {
            if (!piece.Visible)
                continue;
            if (count == signs.Length)
                Array.Resize(ref signs, count * 2);
            signs[count++] = piece.Bounds;
        }
        return count;
    }

    /// <summary>
    /// Puts the badge at the end of those laid so far, unless one of them leads to the same place with the same words:
    /// that one then counts it too, and says how far the nearer of them is.
    /// </summary>
    bool JoinedOn(int laid, Badge badge, Rect area)
    {
        for (int i = 0; i < laid; i++)
        {
            var other = badges[i];
            if (
                other.Marker.Caption == badge.Marker.Caption
                && ReferenceEquals(other.Marker.Icon, badge.Marker.Icon)
                && Vector3.Distance(other.Point, badge.Point) < OnePlace
            )
            {
                var counted = other with { Count = other.Count + 1, Metres = Math.Min(other.Metres, badge.Metres) };
                badges[i] = Labelled(counted, area);
                badge.Marker.LiftSet = false;
                return true;
            }
        }
        badges[laid] = badge;
        return false;
    }

    bool LeadsTo(Vector3 place, int markers)
    {
        for (int i = 0; i < markers; i++)
            if (badges[i].InSight && Vector3.Distance(badges[i].Point, place) < SignsWithin)
                return true;
        return false;
    }

    /// <summary>The rectangle that the sign covers on the screen, if it is wholly ahead.</summary>
    bool OnScreen(Signboard sign, Rect area, out Rect seen)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var matrix = sign.Object.DrawnMatrix;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? sign.Face.Min.X : sign.Face.Max.X,
                (corner & 2) == 0 ? sign.Face.Min.Y : sign.Face.Max.Y,
                (corner & 4) == 0 ? sign.Face.Min.Z : sign.Face.Max.Z
            );
            var projected = Camera!.Project(Vector3.Transform(local, matrix), area.Width / area.Height);
            if (projected.Z <= 0)
            {
                seen = default;
                return false;
            }
            var point = area.At(new Vector2(projected.X, projected.Y));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        seen = Rect.Between(min, max);
        return true;
    }

    void Stack(Span<float> lifts)
    {
        Span<Rect> boxes = stackalloc Rect[lifts.Length];
        for (int i = 0; i < lifts.Length; i++)
            boxes[i] = badges[i].Box;
        Stack(boxes, lifts, StackGap, signs.AsSpan(0, signCount), ceiling);
    }

    /// <summary>Where one marker's badge and label go before the stack is sorted out.</summary>
    Badge Lay(TargetMarker marker, Rect area)
    {
        var point = marker.Object.DrawnPosition + Vector3.UnitY * marker.Height;
        var from = Measured.Exists() ? Measured.DrawnPosition : Camera!.Object.DrawnPosition;
        float metres = Vector3.Distance(from, point);

        // From outside, the way in is through the door, and that far; unless the thing has left the room as well.
        if (marker.Entrance.Exists() && !marker.Entrance.Holds(from) && marker.Entrance.Holds(point))
        {
            var doorway = marker.Entrance.DrawnDoorway;
            metres = Vector3.Distance(from, doorway) + Vector3.Distance(doorway, point);
            point = doorway;
        }
        var inView = Camera!.Object.ToLocalPoint(point);
        var (spot, pointing, inSight) = Place(Camera.Project(point, area.Width / area.Height), inView, area);
        var badge = new Badge(
            marker,
            point,
            spot,
            pointing,
            inSight,
            metres,
            Maths.ShareBetween(GoneAt, FadesFrom, inView.Length()),
            default,
            default,
            1
        );
        return Labelled(badge, area);
    }

    /// <summary>With its words, and the box round all of it, worked out.</summary>
    static Badge Labelled(Badge badge, Rect area)
    {
        var (spot, pointing) = (badge.Spot, badge.Pointing);

        // The words go on the side of the badge that its tip does not point to.
        var away = new Vector2(0, pointing.Y > 0 ? -1 : 1);
        var labelAt = spot + away * (BadgeRadius + LabelHeight / 2 + LabelGap);
        Span<char> text = stackalloc char[80];
        int length = Caption(text, badge.Marker.Caption, badge.Count, badge.Metres);
        float width = Typeface.Bold.Width(text[..length]) * LabelTextSize + LabelHeight;
        float inset = HudMargin.X - BadgeRadius + width / 2;
        labelAt.X = Math.Max(area.Min.X + inset, Math.Min(labelAt.X, area.Max.X - inset));
        var label = Rect.Around(labelAt, new(width, LabelHeight));

        var disc = Rect.Around(spot, new Vector2(2 * BadgeRadius + 4));
        var box = Rect.Between(Vector2.Min(disc.Min, label.Min), Vector2.Max(disc.Max, label.Max));
        if (!badge.InSight)
        {
            // The chevrons, as far out as they nudge, are the badge's too.
            var chevrons = Rect.Around(
                spot + pointing * (BadgeRadius + ChevronSize / 2 + NudgeDistance),
                new Vector2(ChevronSize)
            );
            box = Rect.Between(Vector2.Min(box.Min, chevrons.Min), Vector2.Max(box.Max, chevrons.Max));
        }
        return badge with { Label = label, Box = box };
    }

    /// <summary>The words, how many share the badge when more than one does, and how far it is.</summary>
    public static int Caption(Span<char> text, string caption, int count, float metres)
    {
        var (joined, apart) = caption == "" ? ("", "") : (" ", "  ");
        int metresOff = (int)MathF.Round(metres);
        bool written =
            count > 1
                ? text.TryWrite(
                    CultureInfo.InvariantCulture,
                    $"{caption}{joined}x{count}  {metresOff} m",
                    out int length
                )
                : text.TryWrite(CultureInfo.InvariantCulture, $"{caption}{apart}{metresOff} m", out length);
        return written ? length : 0;
    }

    void PaintBadge(Painter painter, Icon icon, Vector2 spot, Vector2 pointing, bool inSight)
    {
        float turn = MathF.Atan2(pointing.X, -pointing.Y) * Maths.ToDegrees;
        painter.Disc(spot, BadgeRadius + 2, Ink.WithAlpha(0.35f));
        if (inSight)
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

    readonly record struct Badge(
        TargetMarker Marker,
        Vector3 Point,
        Vector2 Spot,
        Vector2 Pointing,
        bool InSight,
        float Metres,
        float Fade,
        Rect Label,
        Rect Box,
        int Count
    );
}
