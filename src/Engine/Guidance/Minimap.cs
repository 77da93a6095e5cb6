/*
 * Paints a round map centred on the camera's object and turned so that its heading points up. Each
 * paint builds one ground-to-screen matrix, which the picture, the route and the pins all share,
 * so they stay aligned. Later layers cover earlier ones: ground, route, pins, the destination's
 * flag, then the arrow in the middle.
 */
namespace Engine.Guidance;

/// <summary>A round map that turns with its camera, with the route and the pins on it.</summary>
public sealed class Minimap : Widget
{
    const float PinRadius = 11;
    const float RouteWidth = 4.5f;

    static readonly Icon Arrow = new Icon().Fill("M12 3L19 20L12 16L5 20Z", grow: 0.6f);

    /// <summary>The world from above, north up, with the origin at its middle.</summary>
    public required Func<Texture> Picture { get; init; }

    /// <summary>How many metres the picture is across.</summary>
    public required float Span { get; init; }
    public required MinimapRoute Route { get; init; }
    public required Colour RouteColour { get; init; }
    public required Colour Ink { get; init; }
    public MinimapCamera? Camera { get; set; }

    protected internal override void Paint(Painter painter, Rect area)
    {
        if (!Camera.Exists())
            return;

        float radius = area.Width / 2;
        var toScreen = GroundToScreen(Camera, area);
        PaintGround(painter, area, toScreen);

        // Route points may lie beyond the rim, so the line is clipped to the circle. The pen is
        // put back before the pins are painted.
        var unclipped = painter.Pen;
        painter.Pen = unclipped.ClippedTo(area, radius);
        PaintRoute(painter, toScreen);
        painter.Pen = unclipped;

        foreach (var pin in App.Current.Stage.Running<MinimapPin>())
            if (Place(pin.Object, toScreen, area, out var spot) || pin.AlwaysShown)
                PaintPin(painter, spot, pin.Colour, pin.Icon);
        if (Route.Destination is { } goal)
        {
            // The result is ignored on purpose: a destination beyond the map still gets its flag,
            // at the rim.
            Place(goal, toScreen, area, out var spot);
            PaintPin(painter, spot, RouteColour, TargetMarker.Flag);
        }

        painter.Icon(Arrow, area.Centre, 30, Ink);
        painter.Icon(Arrow, area.Centre, 21, Colour.White);
    }

    static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    static Matrix3x2 GroundToScreen(MinimapCamera camera, Rect area)
    {
        // With an area 200 wide and a range of 50, a metre takes 2 units.
        float unitsPerMetre = area.Width / 2 / camera.Range;
        var pose = camera.Object.DrawnMatrix;
        // The order matters: the camera goes to the origin first, so that the turn and the scaling
        // are about it. The negative y scale is there because z grows upwards on the map but y
        // grows down the screen.
        return Matrix3x2.CreateTranslation(-OnGround(pose.Translation))
            * Matrix3x2.CreateRotation(pose.Z.AsVector3().Heading() * Maths.ToRadians)
            * Matrix3x2.CreateScale(unitsPerMetre, -unitsPerMetre)
            * Matrix3x2.CreateTranslation(area.Centre);
    }

    /// <summary>False when the thing lies beyond the rim, which is then where its spot is.</summary>
    static bool Place(SceneObject thing, Matrix3x2 toScreen, Rect area, out Vector2 spot)
    {
        var offset = Vector2.Transform(OnGround(thing.DrawnPosition), toScreen) - area.Centre;
        // Measured to a pin's radius inside the rim, so that the whole disc fits. At a width of
        // 200 the limit is 89: an offset of 178 gives 2 and is halved to 89, while anything below
        // 1 is left where it is.
        float beyond = offset.Length() / (area.Width / 2 - PinRadius);
        spot = area.Centre + offset / Math.Max(beyond, 1);
        return beyond <= 1;
    }

    static void PaintPin(Painter painter, Vector2 spot, Colour colour, Icon icon)
    {
        painter.Disc(spot, PinRadius, Colour.White);
        painter.Disc(spot, PinRadius - 1.5f, colour);
        painter.Icon(icon, spot, PinRadius * 1.3f, Colour.White);
    }

    void PaintGround(Painter painter, Rect area, Matrix3x2 toScreen)
    {
        Matrix3x2.Invert(toScreen, out var toGround);
        // Ground metres become picture fractions from 0 to 1, with the origin at 0.5. For a span
        // of 400, the point (200, 200) lands on (1, 0).
        var toPicture = Matrix3x2.CreateScale(1 / Span, -1 / Span) * Matrix3x2.CreateTranslation(0.5f, 0.5f);
        painter.Picture(Picture(), area, area.Width / 2, Colour.White, toGround * toPicture);
    }

    void PaintRoute(Painter painter, Matrix3x2 toScreen)
    {
        var route = Route.Trace();
        Span<Vector2> line = stackalloc Vector2[route.Count];
        for (int i = 0; i < line.Length; i++)
            line[i] = Vector2.Transform(OnGround(route[i]), toScreen);
        painter.Polyline(line, RouteWidth + 3, Colour.White);
        painter.Polyline(line, RouteWidth, RouteColour);
    }
}
