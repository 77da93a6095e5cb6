using Orvo.Content.Models;

namespace Orvo.Content.Screens;

/// <summary>
/// Fades out the name of the tool aimed at while the tool's own plate, in plain sight, already says it, so that the
/// word is not read twice, one over the other. Where the plate is too small, too far to one side, half off the screen,
/// under a control or behind something, such as the patient or another tray, the name comes back.
/// </summary>
public sealed class GivesWayToNamePlate : Widget
{
    /// <summary>How quickly the name fades out or in, in opacity per second.</summary>
    const float Rate = 8;

    /// <summary>
    /// In design units, a little taller than the capitals of the smallest words on the screens: lettering in the room,
    /// lit and seen at a slant, wants more to be read at a glance.
    /// </summary>
    const float SmallestCapitals = 13;

    /// <summary>A name seen so far from one side that it looks less than half as wide as it is is hard to read.</summary>
    const float MostSqueezed = 0.5f;

    /// <summary>Round a control, for its caption and its key cap.</summary>
    const float RoundControls = 24;

    /// <summary>How far short of the name the look for what stands before it stops, so as not to meet the plate.</summary>
    const float ShortOfName = 0.02f;

    /// <summary>The bar that holds the name; it is faded and never shown or hidden here.</summary>
    public required SceneObject Bar { get; init; }

    WidgetGroup Fade => field ??= Bar.Find<WidgetGroup>() ?? Bar.Add(new WidgetGroup());

    /// <summary>Whether the bar was up at the last frame: a name that has just come up is at once as it should be.</summary>
    bool wasShown;

    /// <summary>Where the controls on show were at the last layout.</summary>
    readonly List<Rect> covers = [];

    protected override void OnLateFrame()
    {
        if (!Bar.ActiveInScene)
        {
            wasShown = false;
            return;
        }
        float wanted = PlateSaysIt() ? 0 : 1;
        Fade.Alpha = wasShown ? MoveTowards(Fade.Alpha, wanted, Rate * Clock.RealDelta) : wanted;
        wasShown = true;
    }

    /// <summary>Gone with the walking controls, it starts afresh when they come back.</summary>
    protected override void OnDisabled() => wasShown = false;

    /// <summary>
    /// Whether a name in the room can be read where it is on the screen: wholly within <paramref name="clear"/> and
    /// under none of <paramref name="covers"/>, with capitals tall enough, not squeezed by being seen from the side,
    /// nor mirrored by being seen from behind.
    /// </summary>
    /// <param name="seen">On the screen in design units, with the depth ahead of the eye as z.</param>
    /// <param name="shape">How many times wider than tall the name is.</param>
    public static bool CanBeRead(Writing seen, float shape, Rect clear, IReadOnlyList<Rect> covers)
    {
        var (topFirst, footFirst, topLast, footLast) = (
            Flat(seen.TopFirst),
            Flat(seen.FootFirst),
            Flat(seen.TopLast),
            Flat(seen.FootLast)
        );
        if (Math.Min(Math.Min(seen.TopFirst.Z, seen.FootFirst.Z), Math.Min(seen.TopLast.Z, seen.FootLast.Z)) <= 0)
            return false;
        var (top, foot) = (topLast - topFirst, footFirst - topFirst);
        if (Vector2.Cross(top, foot) <= 0)
            return false;

        float height = Math.Min(foot.Length(), (footLast - topLast).Length());
        float width = Math.Min(top.Length(), (footLast - footFirst).Length());
        if (height < SmallestCapitals || width < MostSqueezed * shape * height)
            return false;

        var min = Vector2.Min(Vector2.Min(topFirst, footFirst), Vector2.Min(topLast, footLast));
        var max = Vector2.Max(Vector2.Max(topFirst, footFirst), Vector2.Max(topLast, footLast));
        if (!clear.Contains(min) || !clear.Contains(max))
            return false;
        var area = Rect.Between(min, max);
        for (int i = 0; i < covers.Count; i++)
            if (area.Overlaps(covers[i]))
                return false;
        return true;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>A point in the room on the screen in design units, with its depth ahead of the eye as z.</summary>
    static Vector3 OnScreen(Vector3 point, Camera camera, float aspect, Rect screen)
    {
        var projected = camera.Project(point, aspect);
        return new Vector3(screen.At(new Vector2(projected.X, projected.Y)), projected.Z);
    }

    bool PlateSaysIt()
    {
        if (
            GameManager.instance?.player is not { obj: Component { Object: var aimed } } player
            || aimed.Find<NamePlate>() is not { Plate.ActiveInScene: true } plate
            || Camera.Live is not { } camera
            || Bounds is not { IsEmpty: false } screen
        )
            return false;

        var name = plate.Name.Transformed(plate.Plate.DrawnMatrix);
        var eye = camera.Object.DrawnPosition;
        var mask = player.layerMask;
        if (
            Hidden(eye, name.TopFirst, aimed, mask)
            || Hidden(eye, name.FootFirst, aimed, mask)
            || Hidden(eye, name.TopLast, aimed, mask)
            || Hidden(eye, name.FootLast, aimed, mask)
        )
            return false;

        float aspect = screen.Width / screen.Height;
        var seen = new Writing(
            OnScreen(name.TopFirst, camera, aspect, screen),
            OnScreen(name.FootFirst, camera, aspect, screen),
            OnScreen(name.TopLast, camera, aspect, screen),
            OnScreen(name.FootLast, camera, aspect, screen)
        );
        covers.Clear();
        foreach (var control in App.Current.Stage.Running<Control>())
            if (control is not LookPad && control.Visible)
                covers.Add(control.Bounds.Grown(RoundControls));
        return CanBeRead(seen, plate.Name.Shape, screen.Grown(-Theme.Margin), covers);
    }

    /// <summary>
    /// Whether anything that the aim meets, but the thing named, stands between the eye and this point of its name.
    /// </summary>
    static bool Hidden(Vector3 eye, Vector3 point, SceneObject named, LayerMask mask)
    {
        float reach = eye.DistanceTo(point) - ShortOfName;
        return reach > 0 && Cast.Sphere(eye, 0, point - eye, reach, mask, except: named) is not null;
    }

    static float MoveTowards(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);
}
