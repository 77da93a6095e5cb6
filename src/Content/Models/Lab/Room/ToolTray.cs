namespace Orvo.Content.Models;

/// <summary>A padded tray that leans back on a stand, with the tool's name on its foot.</summary>
static class ToolTray
{
    /// <summary>From the middle of one tray to the next.</summary>
    public const float Pitch = 0.6f;

    /// <summary>The name of the child at the middle of the pad, whose +z points out of it.</summary>
    public const string Bed = "Bed";

    /// <summary>
    /// The name of the child that holds the name plate, turning about its middle. A counter that turns its trays
    /// turns their plates back, so that they stand in one line along its edge and none covers the end of the next.
    /// </summary>
    public const string Plate = "Plate";

    const float Lean = 42;
    const float Width = 0.56f;
    const float Length = 0.48f;

    /// <summary>As wide as the tray, which leaves a gap between two plates in a line.</summary>
    const float PlateWidth = Width;

    /// <summary>How far the plate leans back, and where its name lies on it before it leans.</summary>
    const float PlateLean = -20;
    static readonly Vector3 NameAt = new(0, 0.004f, 0.037f);

    static readonly Vector3 Middle = new(0, 0.27f, -0.03f);

    /// <summary>
    /// As tall as every other tray's name. A long one is set a little narrower first, and only shrinks if that is
    /// not enough, because small letters are lost from a few steps away.
    /// </summary>
    static Shape Name(string label)
    {
        const float Height = 0.06f;
        const float Margin = 0.05f;
        const float Room = PlateWidth - 2 * Margin;
        const float Narrowest = 0.85f;
        var name = Lettering.Flat(label, Height);
        float width = name.Bounds.Size.X;
        if (width <= Room)
            return name;
        float narrower = Math.Max(Room / width, Narrowest);
        return name.Scaled(narrower, 1, 1).Scaled(Math.Min(1, Room / (width * narrower)));
    }

    /// <summary>Where the name stands on its plate, in the space of the child <see cref="Plate"/>.</summary>
    public static Writing NameOnPlate(string label)
    {
        // Read from +z, a line begins at +x.
        var (min, max) = Name(label).Bounds;
        var onPlate = Matrix4x4.CreateTranslation(NameAt) * Matrix4x4.CreateFromQuaternion(Turn.Euler(PlateLean, 0, 0));
        return new Writing(
            new(max.X, max.Y, 0),
            new(max.X, min.Y, 0),
            new(min.X, max.Y, 0),
            new(min.X, min.Y, 0)
        ).Transformed(onPlate);
    }

    static Shape Rim =>
        field ??= Shape.Extrusion(Contour.Rectangle(Width, Length, 0.06f), 0.04f, 0.012f).At(z: -0.023f);

    /// <summary>The pad, in the frame of the child <see cref="Bed"/>.</summary>
    static Bounds Pad => Rim.Bounds;

    public static SceneObject Build(string label, Colour colour)
    {
        var tray =
            Rim.Painted(Palette.Snow).Glossy(0.4f)
            + Shape
                .Polygon(Contour.Rectangle(Width - 0.06f, Length - 0.06f, 0.04f))
                .Painted(colour.Lighter(0.5f), colour.Lighter(0.25f));
        var stand = Shape.Box(0.2f, 0.25f, 0.12f).At(0, 0.125f, -0.1f).Painted(Palette.Steel);
        var plate = (
            Shape.Box(PlateWidth, 0.13f, 0.07f, 0.018f).Painted(Palette.Ink) + Name(label).At(NameAt).Glowing(0.5f)
        ).Turned(x: PlateLean);
        var holder = (tray.Turned(x: -Lean).At(Middle) + stand).ToObject($"{label} tray");
        // Solid, so that a tool in the hand is seen in front of the pads it would reach into from the counter's edge.
        holder.AddChild(Bed, Middle).Turned(0, pitch: -Lean).With(BoxCollider.Around(Pad));
        holder.AddChild(plate.ToObject(Plate)).At(0, 0.06f, 0.2f);
        return holder;
    }
}
