using System.Globalization;

namespace Engine.Guidance;

// Where one marker's badge goes on the screen, the words under it, and the box round all of it; and badges for the
// same place that join into one.
public sealed partial class MarkerOverlay
{
    /// <summary>
    /// Badges fade out between these distances, so that they do not hide what they led to; but not at a door on the
    /// way, where the player is still to be led on.
    /// </summary>
    const float FadesFrom = 3;
    const float GoneAt = 1.5f;

    /// <summary>How far down the edge, as a share of the room clear of the HUD, a badge of what is out of view may go.</summary>
    const float LowestShare = 0.25f;

    /// <summary>Markers with the same words that lead this near one another share one badge, which counts them.</summary>
    const float OnePlace = 1.5f;

    /// <summary>
    /// Where the badge for a point goes and the way its tip points, given the point's <see cref="Camera.Project"/>ion.
    /// A point on the screen has its badge over it, kept clear of the HUD with the tip turned to the point; where that
    /// would bring it down over the point, as at the top of the screen, it goes beside the point instead. One off the
    /// screen has its badge at the edge, as near the HUD as it may go, pointing the way to turn: along the top, or high
    /// up a side, and never in the middle or low down, where what is held and whoever is served are. What is behind
    /// is at the side it is nearer, or at the <paramref name="side"/> it was at (-1 left, 1 right) until it is well
    /// over to the other, so that it does not flit from side to side as the view sways.
    /// </summary>
    public static (Vector2 Spot, Vector2 Pointing, bool InSight) Place(
        Vector3 projected,
        Vector3 inView,
        Rect area,
        int side = 0
    )
    {
        var onScreen = area.At(new Vector2(projected.X, projected.Y));
        var clear = Rect.Around(area.Centre, area.Size - 2 * HudMargin);
        if (inView.Z > 0 && area.Contains(onScreen))
        {
            var over = onScreen - new Vector2(0, OverPoint);
            var spot = Vector2.Clamp(over, clear.Min, clear.Max);
            if (spot == over)
                return (spot, Vector2.UnitY, true);
            var toPoint = onScreen - spot;
            if (toPoint.LengthSquared() < OverPoint * OverPoint)
            {
                // As far from the point as when over it, on the side nearer the middle, where there is room.
                float aside = MathF.Sqrt(OverPoint * OverPoint - toPoint.Y * toPoint.Y);
                spot.X = Math.Clamp(
                    onScreen.X + (onScreen.X > area.Centre.X ? -aside : aside),
                    clear.Min.X,
                    clear.Max.X
                );
                toPoint = onScreen - spot;
            }
            return (spot, toPoint == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(toPoint), true);
        }

        // Ahead is up, as on the minimap, and behind is the side it is nearer.
        var way = inView.Z > 0 ? onScreen - area.Centre : new Vector2(Side(inView.X, MathF.Abs(inView.Z), side), 0);
        way = way == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(way);

        // Low down, and on the sides as high as the eyes, are what the hands hold and whoever sits or stands there.
        var toward = way.Y > 0 ? new Vector2(Side(way.X, way.Y, side), 0) : way;
        var half = clear.Size / 2;
        float reach = MathF.Min(
            toward.X == 0 ? float.PositiveInfinity : half.X / MathF.Abs(toward.X),
            toward.Y == 0 ? float.PositiveInfinity : half.Y / MathF.Abs(toward.Y)
        );
        var edge = clear.Centre + toward * reach;
        return (edge with { Y = Math.Min(edge.Y, clear.Min.Y + clear.Height * LowestShare) }, way, false);
    }

    /// <summary>How far above the point it leads to a badge in sight stands, with its tip just touching it.</summary>
    const float OverPoint = TipDistance + 6;

    /// <summary>How far over, against how far ahead or behind, a badge at one side must be to go to the other.</summary>
    const float SideChange = 0.3f;

    static int Side(float across, float along, int kept) =>
        kept != 0 && MathF.Abs(across) < SideChange * along ? kept
        : across < 0 ? -1
        : 1;

    /// <summary>Where one marker's badge and label go before the stack is sorted out.</summary>
    Badge Lay(TargetMarker marker, Rect area)
    {
        var from = Measured.Exists() ? Measured.DrawnPosition : Camera!.Object.DrawnPosition;
        var aimed = marker.Object.DrawnPosition + Vector3.UnitY * marker.Height;
        var (point, metres, leaving) = WayTo(aimed, from, marker.Entrance);
        var inView = Camera!.Object.ToLocalPoint(point);
        int side = marker.Shown && !marker.ShownInSight ? Math.Sign(marker.Goal.X - area.Centre.X) : 0;
        var projected = Camera.Project(point, area.Width / area.Height);
        var (spot, pointing, inSight) = Place(
            ThingInSight(marker, point, aimed, projected, inView, area),
            inView,
            area,
            side
        );
        var badge = new Badge(
            marker,
            point,
            area.At(new Vector2(projected.X, projected.Y)),
            spot,
            pointing,
            inSight,
            metres,
            point == aimed ? Maths.ShareBetween(GoneAt, FadesFrom, inView.Length()) : 1,
            default,
            default,
            1,
            !inSight,
            point != aimed,
            leaving
        );
        var laid = badge.InSight ? Labelled(badge, area) : BesideTheHud(OffTheHands(Labelled(badge, area), area));
        var (glided, shown, arrived) = Glided(marker, laid.Spot, inSight, area);
        if (glided == laid.Spot && arrived)
            return laid with { Fade = laid.Fade * shown };

        // On its way to the edge it is still over the view, where arrows would say that the thing is out of it. Fading
        // out at the side it leaves, it still points out of that side, and keeps beside the HUD as it is now: a part
        // that has come on since it began to fade there, as the bike's meters do as the player gets on, would be over
        // its arrows where it was.
        var gliding = laid with { Spot = glided, Fade = laid.Fade * shown, Arrows = laid.Arrows && arrived };
        if (!gliding.Arrows)
            return Labelled(gliding, area);
        if ((glided.X - area.Centre.X) * gliding.Pointing.X < 0)
            gliding = gliding with { Pointing = gliding.Pointing with { X = -gliding.Pointing.X } };
        return BesideTheHud(Labelled(gliding, area));
    }

    /// <summary>
    /// Where on the screen a badge is to be placed as if its point were there. The point over a thing in sight may be
    /// off the screen, above it as the player looks down at the thing; the badge then stays in sight at the edge nearest
    /// the point, its tip turned to it, and it has no arrows to say that the thing is out of view.
    /// </summary>
    Vector3 ThingInSight(
        TargetMarker marker,
        Vector3 point,
        Vector3 aimed,
        Vector3 projected,
        Vector3 inView,
        Rect area
    )
    {
        if (point != aimed || inView.Z <= 0 || OnTheScreen(projected))
            return projected;
        var thing = Camera!.Project(marker.Object.DrawnPosition, area.Width / area.Height);
        return OnTheScreen(thing)
            ? projected with
            {
                X = Math.Clamp(projected.X, 0, 1),
                Y = Math.Clamp(projected.Y, 0, 1),
            }
            : projected;
    }

    static bool OnTheScreen(Vector3 projected) => projected is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>
    /// Where the badge of a point leads, and how far away the point is by that way. From inside a room, the way out is
    /// through its door, so a thing outside is led to from there and not seen through the walls as if it were in the
    /// room; from outside, the way in to a thing in a room is through that room's door. A thing in the same room as
    /// the one measured from, or one that has left its room, is led to straight.
    /// </summary>
    /// <returns>Also whether the way leads out of the room measured from.</returns>
    (Vector3 Leads, float Metres, bool Leaving) WayTo(Vector3 point, Vector3 from, Entrance? into)
    {
        var outOf = RoomHolding(from);
        if (outOf is not null && outOf.Holds(point))
            outOf = null;
        if (!into.Exists() || into.Holds(from) || !into.Holds(point))
            into = null;

        var leads = outOf?.DrawnDoorway ?? into?.DrawnDoorway ?? point;
        float metres = Vector3.Distance(from, leads);
        var at = leads;
        if (outOf is not null && into is not null)
            (metres, at) = (metres + Vector3.Distance(at, into.DrawnDoorway), into.DrawnDoorway);
        return (leads, metres + Vector3.Distance(at, point), outOf is not null);
    }

    /// <summary>The entrance of the room that holds this place, if it is in one.</summary>
    static Entrance? RoomHolding(Vector3 place)
    {
        foreach (var entrance in App.Current.Stage.Running<Entrance>())
            if (entrance.Holds(place))
                return entrance;
        return null;
    }

    /// <summary>How long a badge takes to go from the screen's edge to over what it leads to as that comes into view, and back.</summary>
    const double SwitchGlide = 0.25;

    /// <summary>
    /// The badge of what comes into view, or goes out of it, glides between the edge and the thing instead of jumping
    /// across the screen. One of what is behind that goes from one side to the other fades out at the one and in at the
    /// other: sliding across, it would pass over the view ahead and over the badges there, as if it led that way. Gives
    /// where the badge is shown, how much of it is, and whether it has got where it was to go.
    /// </summary>
    static (Vector2 Spot, float Shown, bool Arrived) Glided(TargetMarker marker, Vector2 spot, bool inSight, Rect area)
    {
        // Where it is to go leaps, not where it is shown, which is still on its way there.
        bool crosses = !inSight && !marker.ShownInSight && Vector2.Distance(spot, marker.Goal) > area.Width / 4;
        if (marker.Shown && (marker.ShownInSight != inSight || crosses))
            (marker.GlideFrom, marker.GlideStart, marker.GlideCrosses) = (marker.ShownSpot, Clock.RealNow, crosses);
        marker.Goal = spot;
        float share = (float)Math.Clamp((Clock.RealNow - marker.GlideStart) / SwitchGlide, 0, 1);
        float shown = 1;
        if (share < 1 && marker.GlideCrosses)
            (spot, shown) = (share < 0.5f ? marker.GlideFrom : spot, MathF.Abs(1 - 2 * share));
        else if (share < 1)
            spot = Vector2.Lerp(marker.GlideFrom, spot, share * share * (3 - 2 * share));
        (marker.ShownSpot, marker.ShownInSight, marker.Shown) = (spot, inSight, true);
        return (spot, shown, share >= 1 || marker.GlideCrosses);
    }

    /// <summary>Where what is held in the <see cref="Hands"/> is on the screen this frame, and how many there are.</summary>
    Rect[] held = new Rect[4];
    int heldCount;

    int LayHeld(Rect area)
    {
        int count = 0;
        foreach (var hand in Hands)
        {
            if (!hand.ActiveInScene)
                continue;
            for (int i = 0; i < hand.Children.Count; i++)
            {
                var thing = hand.Children[i];
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                if (!thing.ActiveInScene || !Seen(thing, area, ref min, ref max))
                    continue;
                if (count == held.Length)
                    Array.Resize(ref held, count * 2);
                held[count++] = Rect.Between(min, max);
            }
        }
        return count;
    }

    /// <summary>Takes in what is drawn ahead of a thing and all below it, on the screen; and says whether any is.</summary>
    bool Seen(SceneObject thing, Rect area, ref Vector2 min, ref Vector2 max)
    {
        bool any = false;
        foreach (var component in thing.Components)
        {
            if (component is not MeshRenderer { Running: true } look)
                continue;
            var bounds = look.DrawnMesh.Bounds;
            var matrix = look.DrawnMatrix;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                );
                var projected = Camera!.Project(Vector3.Transform(local, matrix), area.Width / area.Height);
                if (projected.Z <= 0)
                    continue;
                var point = area.At(new Vector2(projected.X, projected.Y));
                (min, max, any) = (Vector2.Min(min, point), Vector2.Max(max, point), true);
            }
        }
        for (int i = 0; i < thing.Children.Count; i++)
            any |= thing.Children[i].ActiveInScene && Seen(thing.Children[i], area, ref min, ref max);
        return any;
    }

    /// <summary>
    /// Moved up the edge until it covers nothing that is held. What is held hangs low before the
    /// eyes, so there is room above it.
    /// </summary>
    Badge OffTheHands(Badge badge, Rect area)
    {
        float top = area.Min.Y + HudMargin.Y;
        for (int i = 0; i < heldCount; i++)
        {
            var box = badge.Box.Grown(StackGap / 2);
            if (!box.Overlaps(held[i]))
                continue;
            float up = Math.Min(box.Max.Y - held[i].Min.Y, badge.Spot.Y - top);
            if (up <= 0)
                continue;
            badge = Labelled(badge with { Spot = badge.Spot - new Vector2(0, up) }, area);
        }
        return badge;
    }

    /// <summary>
    /// Moved in from the side, words and all, until it is beside any part of the HUD that it would touch at the edge it
    /// points to, such as the map or the bike's meters: it stays as high as it was. The arrows reach out past it towards
    /// the edge, and the words keep in from it, so a little way in is enough; anything further in is left to the stack.
    /// Whether it is its arrows, its disc or its words that touch matters not: left to the stack, a badge beside the
    /// map and the meters, which stand too close for it to go between them, would go down under both.
    /// </summary>
    Badge BesideTheHud(Badge badge)
    {
        float outwards = MathF.Sign(badge.Pointing.X);
        for (int i = 0; outwards != 0 && i < hudCount; i++)
        {
            var piece = signs[i].Grown(StackGap / 2);
            var box = badge.Box.Grown(StackGap / 2);
            if (!box.Overlaps(piece) || (piece.Centre.X - badge.Spot.X) * outwards <= 0)
                continue;
            float inwards = outwards < 0 ? piece.Max.X - box.Min.X : piece.Min.X - box.Max.X;
            if (MathF.Abs(inwards) > ChevronSize + 2 * StackGap)
                continue;
            var by = new Vector2(inwards - outwards * 0.5f, 0);
            badge = badge with { Spot = badge.Spot + by, Label = badge.Label.Moved(by), Box = badge.Box.Moved(by) };
        }
        return badge;
    }

    /// <summary>The arrows of a badge out of view, as far out as they nudge.</summary>
    static Rect ArrowsBox(Vector2 spot, Vector2 pointing) =>
        Rect.Around(spot + pointing * (BadgeRadius + ChevronSize / 2 + NudgeDistance), new Vector2(ChevronSize));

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
        if (badge.Arrows)
        {
            // The chevrons, as far out as they nudge, are the badge's too.
            var chevrons = ArrowsBox(spot, pointing);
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

    /// <summary>
    /// Badges in sight that lead through the same doorway to different things stand side by side over it, in the order
    /// their markers came, each with its own words and its tip turned to the doorway: stacked, the upper one's tip
    /// would point down through the lower one, and the two would read as one tower.
    /// </summary>
    void SideBySide(int laid, Rect area)
    {
        for (int first = 0; first < laid; first++)
        {
            if (!AtADoor(badges[first]) || IsInRowBefore(first, laid))
                continue;
            float width = -RowGap;
            for (int i = first; i < laid; i++)
                if (InRowOf(first, i))
                    width += badges[i].Box.Width + RowGap;
            if (width <= badges[first].Box.Width)
                continue;

            // Kept clear of the HUD at the sides, as each badge in sight is on its own.
            var clear = Rect.Around(area.Centre, area.Size - 2 * HudMargin);
            float left = Math.Clamp(
                badges[first].Target.X - width / 2,
                clear.Min.X - BadgeRadius,
                Math.Max(clear.Min.X - BadgeRadius, clear.Max.X + BadgeRadius - width)
            );
            for (int i = first; i < laid; i++)
            {
                if (!InRowOf(first, i))
                    continue;
                var badge = badges[i];
                var by = new Vector2(left + badge.Box.Width / 2 - badge.Box.Centre.X, 0);
                badges[i] = Labelled(badge with { Spot = badge.Spot + by, Aside = badge.Aside + by.X }, area);
                left += badge.Box.Width + RowGap;
            }
        }
    }

    /// <summary>Wider than the gap that the stack keeps, so that the stack finds nothing in a row to lift.</summary>
    const float RowGap = 2 * StackGap;

    static bool AtADoor(Badge badge) => badge.InSight && badge.ThroughDoor;

    bool InRowOf(int first, int other) =>
        AtADoor(badges[other]) && Vector3.Distance(badges[first].Point, badges[other].Point) < OnePlace;

    bool IsInRowBefore(int badge, int laid)
    {
        for (int i = 0; i < badge; i++)
            if (AtADoor(badges[i]) && InRowOf(i, badge))
                return true;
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

    /// <param name="Target">Where <paramref name="Point"/> is on the screen.</param>
    /// <param name="Arrows">Whether it has arrows pointing the way to turn, rather than a tip.</param>
    /// <param name="ThroughDoor">Whether <paramref name="Point"/> is a doorway on the way to the marked thing.</param>
    /// <param name="Leaving">Whether that doorway is the way out of the room that the player is in.</param>
    /// <param name="Aside">How far it has been moved to the side of where it was laid, to stand beside others.</param>
    readonly record struct Badge(
        TargetMarker Marker,
        Vector3 Point,
        Vector2 Target,
        Vector2 Spot,
        Vector2 Pointing,
        bool InSight,
        float Metres,
        float Fade,
        Rect Label,
        Rect Box,
        int Count,
        bool Arrows,
        bool ThroughDoor,
        bool Leaving,
        float Aside = 0
    );
}
