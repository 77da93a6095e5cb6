namespace Engine.Guidance;

// Keeping badges clear of one another, of the signs by the places they lead to, of the things the others lead to, and
// of the HUD, by lifting them one above the other.
public sealed partial class MarkerOverlay
{
    /// <summary>Between two stacked badges, so that each label is seen to belong to the badge under it.</summary>
    const float StackGap = 6;

    /// <summary>How quickly a badge slides to its new place in the stack, per second.</summary>
    const float StackRate = 10;

    /// <summary>How near to where a marker leads a sign must be for its badge to keep clear of it, in metres.</summary>
    const float SignsWithin = 12;

    /// <summary>
    /// Where the parts of the HUD that are shown, and then the signs by the marked places, are on the screen this
    /// frame, and how many there are of each and of both.
    /// </summary>
    Rect[] signs = new Rect[4];
    int hudCount;
    int signCount;

    /// <summary>No higher than this does a badge go to keep clear of a sign: as high as one put under the HUD.</summary>
    float ceiling;

    /// <summary>
    /// Where a thing that badges lead to, or that the player looks for, is <paramref name="Seen"/> on the screen; and
    /// which <paramref name="Badge"/> leads to it, if one does (-1 if none), which alone may come over it.
    /// </summary>
    public readonly record struct Thing(Rect Seen, int Badge);

    /// <summary>
    /// How far to lift each of these boxes so that none covers another, any of the signs, or any of the things but its
    /// own: each in turn goes up past any sign, thing or earlier box that it would cover. The order alone decides who
    /// moves, so the stack does not shuffle from frame to frame. A box that would go above the ceiling goes down instead, and from then on only down; but
    /// never lower than its <paramref name="lowest"/> lift, where it would come over what must be seen below it. There
    /// it stops, even on what it was to keep clear of. One that is to <paramref name="keepHigh"/> goes up over a thing,
    /// but never down under one: where it cannot get over it, it stays on it.
    /// </summary>
    public static void Stack(
        ReadOnlySpan<Rect> boxes,
        Span<float> lifts,
        float gap,
        ReadOnlySpan<Rect> signs = default,
        float ceiling = float.NegativeInfinity,
        ReadOnlySpan<float> lowest = default,
        ReadOnlySpan<Thing> things = default,
        ReadOnlySpan<bool> keepHigh = default
    )
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            lifts[i] = 0;
            float floor = lowest.IsEmpty ? float.NegativeInfinity : Math.Min(0, lowest[i]);

            // Each move takes it past one more sign, thing or earlier box, going up and then perhaps down, so it never
            // needs more than twice as many moves as there are.
            bool moved = true;
            bool down = false;
            for (int move = 0; moved && move <= 2 * (i + signs.Length + things.Length); move++)
            {
                var box = boxes[i].Moved(new Vector2(0, -lifts[i])).Grown(gap / 2);
                moved = false;
                for (int j = 0; !moved && j < signs.Length; j++)
                    moved = Clear(box, signs[j].Grown(gap / 2), ceiling, ref down, ref lifts[i]);
                bool high = !keepHigh.IsEmpty && keepHigh[i];
                for (int j = 0; !moved && j < things.Length; j++)
                {
                    var thing = things[j].Seen.Grown(gap / 2);
                    moved =
                        things[j].Badge != i
                        && !(high && (down || box.Min.Y - (box.Max.Y - thing.Min.Y) < ceiling))
                        && Clear(box, thing, ceiling, ref down, ref lifts[i]);
                }
                for (int j = 0; !moved && j < i; j++)
                {
                    var other = boxes[j].Moved(new Vector2(0, -lifts[j])).Grown(gap / 2);
                    moved = Clear(box, other, ceiling, ref down, ref lifts[i]);
                }
                if (lifts[i] < floor)
                    (lifts[i], moved) = (floor, false);
            }
        }
    }

    /// <summary>
    /// The lift that brings a box down onto a rectangle under it, which is 0 if it covers the rectangle already; and
    /// no limit if the rectangle is not under it.
    /// </summary>
    static float Reach(Rect box, Rect below) =>
        box.Max.X <= below.Min.X || box.Min.X >= below.Max.X || below.Max.Y <= box.Min.Y
            ? float.NegativeInfinity
            : Math.Min(0, box.Max.Y - below.Min.Y);

    static bool Clear(Rect box, Rect other, float ceiling, ref bool down, ref float lift)
    {
        if (!box.Overlaps(other))
            return false;
        float up = box.Max.Y - other.Min.Y;
        down = down || box.Min.Y - up < ceiling;
        lift += down ? box.Min.Y - other.Max.Y : up;
        return true;
    }

    /// <summary>
    /// How far to move each of these boxes, lifted as they are, to the side so that none covers another: each in turn
    /// that still covers an earlier one goes beside it, on the side towards the <paramref name="middle"/> of the screen,
    /// and on that way past any other earlier one it then covers.
    /// </summary>
    public static void Beside(
        ReadOnlySpan<Rect> boxes,
        ReadOnlySpan<float> lifts,
        Span<float> asides,
        float gap,
        float middle
    )
    {
        for (int i = 0; i < boxes.Length; i++)
        {
            asides[i] = 0;
            float way = 0;
            for (int move = 0; move <= i; move++)
            {
                var box = boxes[i].Moved(new Vector2(0, -lifts[i])).Grown(gap / 2);
                int covered = -1;
                for (int j = 0; covered < 0 && j < i; j++)
                    if (box.Moved(new Vector2(asides[i], 0)).Overlaps(Placed(boxes, lifts, asides, j).Grown(gap / 2)))
                        covered = j;
                if (covered < 0)
                    break;
                var other = Placed(boxes, lifts, asides, covered).Grown(gap / 2);
                if (way == 0)
                    way = other.Centre.X > middle ? -1 : 1;
                asides[i] = way < 0 ? other.Min.X - box.Max.X - 0.5f : other.Max.X - box.Min.X + 0.5f;
            }
        }
    }

    static Rect Placed(ReadOnlySpan<Rect> boxes, ReadOnlySpan<float> lifts, ReadOnlySpan<float> asides, int i) =>
        boxes[i].Moved(new Vector2(asides[i], -lifts[i]));

    /// <summary>
    /// How far to lift each badge laid this frame, clear of the others, of the signs and of the HUD. None is sent down
    /// onto what it leads to, nor, out of view, onto what is held, nor down the edge under a thing that fills the top of
    /// it, such as the bike up close: the player looks for the badge high up, and the thing is found anyway. One that
    /// can go neither up nor down off another, between the top of the screen and what it may not come over, goes
    /// beside it instead, words and all.
    /// </summary>
    void Stack(Span<float> lifts, Rect area)
    {
        Span<Rect> boxes = stackalloc Rect[lifts.Length];
        Span<float> lowest = stackalloc float[lifts.Length];
        Span<bool> keepHigh = stackalloc bool[lifts.Length];
        for (int i = 0; i < lifts.Length; i++)
        {
            var badge = badges[i];
            boxes[i] = badge.Box;
            keepHigh[i] = !badge.InSight;
            lowest[i] = float.NegativeInfinity;
            if (badge.InSight)
            {
                // The badge's disc and words, not the room between them and the box's other corners.
                var target = Rect.Around(badge.Target, Vector2.One);
                var disc = Rect.Around(badge.Spot, new Vector2(2 * BadgeRadius + 4));
                lowest[i] = Math.Max(Reach(disc, target), Reach(badge.Label, target));
            }
            else
                for (int j = 0; j < heldCount; j++)
                    lowest[i] = Math.Max(lowest[i], Reach(badge.Box.Grown(StackGap / 2), held[j]));
        }
        Stack(
            boxes,
            lifts,
            StackGap,
            signs.AsSpan(0, signCount),
            ceiling,
            lowest,
            things.AsSpan(0, thingCount),
            keepHigh
        );

        Span<float> asides = stackalloc float[lifts.Length];
        Beside(boxes, lifts, asides, StackGap, area.Centre.X);
        for (int i = 0; i < lifts.Length; i++)
        {
            var by = new Vector2(asides[i], 0);
            if (by.X != 0)
                badges[i] = badges[i] with
                {
                    Spot = badges[i].Spot + by,
                    Aside = badges[i].Aside + by.X,
                    Label = badges[i].Label.Moved(by),
                    Box = badges[i].Box.Moved(by),
                };
        }
    }

    /// <summary>Where the things that the badges in sight lead to, and those the player looks for, are this frame.</summary>
    Thing[] things = new Thing[4];
    int thingCount;

    /// <summary>
    /// A thing seen taller or wider than this share of the screen is near enough to be found, and badges may go over
    /// it: kept off it, they would have little room left.
    /// </summary>
    const float FoundShare = 0.4f;

    /// <summary>Finds on the screen what the badges in sight lead to and the things kept clear, and counts them.</summary>
    int LayThings(Rect area, int markers)
    {
        // A badge that leads through a doorway leads to that point on the way, and not to what is beyond it, which may
        // be seen through a wall: the point is what the others keep clear of.
        int count = 0;
        for (int i = 0; i < markers; i++)
            if (badges[i].InSight && badges[i].ThroughDoor)
                count = AddThing(new Thing(Rect.Around(badges[i].Target, Vector2.One), i), area, count);
            else if (badges[i].InSight)
                count = AddThing(badges[i].Marker.Object, i, area, count);
        foreach (var kept in App.Current.Stage.Running<KeptClear>())
            count = AddThing(kept.Object, LeadingTo(kept.Object, markers), area, count);
        return count;
    }

    int AddThing(SceneObject thing, int badge, Rect area, int count)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (!Seen(thing, area, ref min, ref max))
            return count;
        var seen = Rect.Between(min, max);
        if (seen.Width > area.Width * FoundShare || seen.Height > area.Height * FoundShare)
            return count;
        return AddThing(new Thing(seen, badge), area, count);
    }

    int AddThing(Thing thing, Rect area, int count)
    {
        if (!thing.Seen.Overlaps(area))
            return count;
        if (count == things.Length)
            Array.Resize(ref things, count * 2);
        things[count] = thing;
        return count + 1;
    }

    /// <summary>The badge in sight whose marker is on this thing or on a part of it, if any; -1 if none.</summary>
    int LeadingTo(SceneObject thing, int markers)
    {
        for (int i = 0; i < markers; i++)
        for (var on = badges[i].Marker.Object; badges[i].InSight && on is not null; on = on.Parent)
            if (on == thing)
                return i;
        return -1;
    }

    /// <summary>Finds the parts of the HUD that are shown.</summary>
    int LayHud()
    {
        int count = 0;
        foreach (var piece in KeepOff)
        {
            if (!piece.Visible)
                continue;
            if (count == signs.Length)
                Array.Resize(ref signs, count * 2);
            signs[count++] = WithWhatStandsOut(piece.Object, piece.Bounds);
        }
        return count;
    }

    /// <summary>
    /// The box round a part of the HUD and all that is shown on it, such as a button's key cap, which stands out over
    /// its corner, and the word under it.
    /// </summary>
    static Rect WithWhatStandsOut(SceneObject part, Rect box)
    {
        var children = part.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInScene)
                continue;
            foreach (var component in child.Components)
                if (component is Widget { Visible: true, Bounds: { IsEmpty: false } bounds })
                    box = Rect.Between(Vector2.Min(box.Min, bounds.Min), Vector2.Max(box.Max, bounds.Max));
            box = WithWhatStandsOut(child, box);
        }
        return box;
    }

    /// <summary>
    /// Finds on the screen, after the parts of the HUD, the signs that are read from here and stand by a place that a
    /// badge leads to; and counts both.
    /// </summary>
    int LaySigns(Rect area, int markers)
    {
        var eye = Camera!.Object.DrawnPosition;
        int count = hudCount;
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
        return count;
    }

    /// <summary>
    /// Whether a badge in sight leads to somewhere within <see cref="SignsWithin"/> of this place. One that leads out
    /// of the room the player is in leads to its door, and the signs out in the street beyond are not of where it goes.
    /// </summary>
    bool LeadsTo(Vector3 place, int markers)
    {
        for (int i = 0; i < markers; i++)
            if (
                badges[i] is { InSight: true, Leaving: false }
                && Vector3.Distance(badges[i].Point, place) < SignsWithin
            )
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
}
