using System.Globalization;

namespace Engine.Guidance;

// Where one marker's badge goes on the screen, the words under it, and the box round all of it; and badges for the
// same place that join into one.
public sealed partial class MarkerOverlay
{
    /// <summary>Badges fade out between these distances, so that they do not hide what they led to.</summary>
    const float FadesFrom = 3;
    const float GoneAt = 1.5f;

    /// <summary>Markers with the same words that lead this near one another share one badge, which counts them.</summary>
    const float OnePlace = 1.5f;

    /// <summary>
    /// How far out from the middle of the screen, as a share of its size, runs the oval that the badges of what is out
    /// of view keep to.
    /// </summary>
    static readonly Vector2 OvalShare = new(0.33f, 0.27f);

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
