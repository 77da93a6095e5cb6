/*
 * Run turns the tree of scene objects under each canvas into one flat list of placed widgets,
 * Shown. Visit handles one object: it works out the pen and bounds, places the object's widgets,
 * and passes the pen to VisitChildren, which gives each child its area and calls Visit again.
 * Areas stay upright and unscaled on the way down; scale, turn, fade and clip travel in the pen.
 */
namespace Engine.Ui;

/// <summary>Walks the canvases, places every shown widget and lists them from the back to the front.</summary>
sealed class LayoutPass
{
    public List<Widget> Shown { get; } = [];

    public void Run(List<Canvas> canvases, Rect screen)
    {
        Shown.Clear();
        foreach (var canvas in canvases)
        {
            // The walk starts at the canvas, so fading set above it has to be fetched here.
            var pen = new Pen(Matrix3x2.Identity, WidgetGroup.AlphaOf(canvas.Object.Parent), screen);
            Visit(canvas.Object, canvas.Object.Find<LayoutBox>(), screen, pen);
        }
    }

    void Visit(SceneObject member, LayoutBox? box, Rect area, Pen pen)
    {
        var (group, control, list) = Survey(member);
        // A group faded out entirely hides its whole branch: neither its own widgets nor those
        // below are placed.
        if (group is { Alpha: <= 0 })
            return;

        pen = pen.Scaled(member.LocalScale.AsVector2(), area.Centre)
            .Turned(box?.Rotation ?? 0, area.Centre)
            .Faded(group?.Alpha ?? 1);

        // Taken before the control swells or shrinks, so that a press at its edge does not slip off it.
        var bounds = area.Transformed(pen.Transform);
        if (box is { Clips: true })
            pen = pen.ClippedTo(area, box.ClipRadius);
        if (control is not null)
            pen = control.Dress(pen, area);

        foreach (var component in member.Components)
        {
            if (component is not Widget { Running: true } widget)
                continue;
            widget.Place(area, bounds, pen);
            Shown.Add(widget);
        }
        VisitChildren(member, list, area, pen);
    }

    void VisitChildren(SceneObject parent, ListLayout? list, Rect area, Pen pen)
    {
        // Only children lined up by the list move this on; a floating child or one without a box
        // leaves it alone.
        float along = list?.Lead(area) ?? 0;
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Active || child.Find<Canvas>() is not null)
                continue;
            var box = child.Find<LayoutBox>();
            var place =
                box is null ? area
                : list is null || box.Floats ? box.PlaceWithin(area)
                : list.Place(box, area, ref along);
            Visit(child, box, place, pen);
        }
    }

    static (WidgetGroup?, Control?, ListLayout?) Survey(SceneObject member)
    {
        (WidgetGroup? Group, Control? Control, ListLayout? List) found = default;
        foreach (var component in member.Components)
        {
            found.Group ??= component as WidgetGroup;
            found.Control ??= component as Control;
            found.List ??= component as ListLayout;
        }
        return found;
    }
}
