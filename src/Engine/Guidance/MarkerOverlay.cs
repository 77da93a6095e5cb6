using System.Globalization;

namespace Engine.Guidance;

/// <summary>
/// Draws a badge with the distance over every marked object. The badge of one that is out of view stays on an
/// oval round the middle of the screen, clear of the HUD, and points the way to turn.
/// </summary>
public sealed class MarkerOverlay : Widget
{
    const float BadgeRadius = 19;
    const float TipDistance = BadgeRadius + 6;
    const float LabelHeight = 26;
    const float LabelTextSize = 16;

    /// <summary>Badges fade out between these distances, so that they do not hide what they led to.</summary>
    const float FadesFrom = 3;
    const float GoneAt = 1.5f;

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

    public required Colour Colour { get; init; }
    public required Colour Ink { get; init; }

    /// <summary>Nothing is drawn while another camera than this one is filming.</summary>
    public Camera? Camera { get; set; }

    /// <summary>
    /// Where the badge for a point goes and the way its tip points, given the point's <see cref="Camera.Project"/>ion.
    /// </summary>
    public static (Vector2 Spot, Vector2 Pointing, bool InSight) Place(Vector3 projected, Vector3 inView, Rect area)
    {
        var onScreen = area.At(new Vector2(projected.X, projected.Y));
        if (inView.Z > 0 && Rect.Around(area.Centre, area.Size - 2 * HudMargin).Contains(onScreen))
            return (onScreen - new Vector2(0, TipDistance + 6), Vector2.UnitY, true);

        // Ahead is up and behind is down, as on the minimap, unless the thing is just above or below the picture.
        var way = inView.Z > 0 ? onScreen - area.Centre : new Vector2(inView.X, -inView.Z);
        way = way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(way);
        return (area.Centre + way * OvalShare * area.Size, way, false);
    }

    protected internal override void Paint(Painter painter, Rect area)
    {
        if (!Camera.Exists() || Camera != Camera.Live)
            return;

        var pen = painter.Pen;
        foreach (var marker in App.Current.Stage.Running<TargetMarker>())
        {
            var point = marker.Object.DrawnPosition + Vector3.UnitY * marker.Height;
            var inView = Camera.Object.ToLocalPoint(point);
            var (spot, pointing, inSight) = Place(Camera.Project(point, area.Width / area.Height), inView, area);
            painter.Pen = pen.Faded(Maths.ShareBetween(GoneAt, FadesFrom, inView.Length()));
            PaintBadge(painter, marker.Icon, spot, pointing, inSight);

            // The words go on the side of the badge that its tip does not point to.
            var away = new Vector2(0, pointing.Y > 0 ? -1 : 1);
            PaintLabel(
                painter,
                marker.Caption,
                inView.Length(),
                spot + away * (BadgeRadius + LabelHeight / 2 + 5),
                area
            );
        }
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

    void PaintLabel(Painter painter, string caption, float metres, Vector2 spot, Rect area)
    {
        Span<char> text = stackalloc char[80];
        string gap = caption == "" ? "" : "  ";
        text.TryWrite(CultureInfo.InvariantCulture, $"{caption}{gap}{(int)MathF.Round(metres)} m", out int length);

        float width = Typeface.Bold.Width(text[..length]) * LabelTextSize + LabelHeight;
        float inset = HudMargin.X - BadgeRadius + width / 2;
        spot.X = Math.Max(area.Min.X + inset, Math.Min(spot.X, area.Max.X - inset));
        painter.Plate(Rect.Around(spot, new(width, LabelHeight)), LabelHeight / 2, Ink.WithAlpha(0.78f));
        painter.Text(text[..length], spot, LabelTextSize, Colour.White);
    }
}
