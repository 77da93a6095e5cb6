namespace Orvo.Content.Models;

/// <summary>The parts of the lab that are the same in every decor.</summary>
static class LabRoom
{
    const float Thickness = 0.5f;

    public static SceneObject Fittings() =>
        new SceneObject("Fittings").Holding(
            Still("Rail", RailShapes.Rail, castsShadow: false),
            Still("Lamps", Lamps, castsShadow: false),
            Still("Safety line", SafetyLine, castsShadow: false),
            Still("Basin", LabFurniture.Basin, castsShadow: false),
            Still("Cot", LabFurniture.Cot.Turned(y: LabPlan.CotHeading).At(LabPlan.Cot)),
            Still("Bench", Bench),
            Still("Instructions", Instructions, castsShadow: false),
            Still("Drip", LabFurniture.Drip.At(1.6f, 0, -1.1f)),
            Still("Door", LabWall.Front.With(LabProps.Door.Glowing(0.6f)), castsShadow: false),
            Still("Monitor", LabWall.Back.With(LabProps.Monitor, -2.35f, 2.25f), castsShadow: false),
            Still(
                "Name board",
                LabWall.Front.With(
                    Shape.Box(1.9f, 0.46f, 0.06f, 0.025f).At(z: 0.03f).Painted(Palette.LabTeal)
                        + Lettering.Flat("FRUIT LAB", 0.22f).At(z: 0.065f).Glowing(),
                    0,
                    2.75f
                ),
                castsShadow: false
            )
        );

    public static SceneObject Colliders()
    {
        var (room, shell) = (LabPlan.Room, new SceneObject("Shell"));
        for (int axis = 0; axis < 3; axis++)
        {
            var outwards = Vector3.Zero.WithElement(axis, Thickness);
            shell.Add(BoxCollider.Around(new(room.Min.WithElement(axis, room.Max[axis]), room.Max + outwards)));
            shell.Add(BoxCollider.Around(new(room.Min - outwards, room.Max.WithElement(axis, room.Min[axis]))));
        }
        shell.Add(BoxCollider.Around(Bench.Bounds));
        shell.AddChild(Fence("The hook's lane", new(room.Min, room.Max with { Z = LabPlan.SafetyLine })));

        // Whoever jumped over a counter, or squeezed in between it and the plant, could not get out again.
        var counter = LabFurniture.Counter.Bounds;
        var behindCounter = new Bounds(counter.Min with { Z = -2.6f }, counter.Max with { Y = LabPlan.Height });
        var corner = Bounds.Around(new(0, LabPlan.Height / 2, -0.4f), new(0.9f, LabPlan.Height, 1.8f));
        foreach (int side in (int[])[-1, 1])
        {
            var (position, heading) = LabPlan.Counter(side);
            shell.AddChild(Fence("Counter", behindCounter)).At(position).Turned(heading);
            shell.AddChild(Fence("Corner", corner)).At(LabPlan.CornerPlant * new Vector3(side, 1, 1));
        }
        return shell;
    }

    public static SceneObject Still(string name, Shape shape, bool castsShadow = true) =>
        new SceneObject(name).With(
            new MeshRenderer
            {
                Mesh = shape.ToMesh(),
                CastsShadow = castsShadow,
                Static = true,
            }
        );

    /// <summary>Stops the player, but not the aim.</summary>
    static SceneObject Fence(string name, Bounds bounds) =>
        new SceneObject(name).OnLayer(Layers.IgnoreRay).With(BoxCollider.Around(bounds));

    static Shape Bench => field ??= LabFurniture.Bench.Turned(y: 180).At(LabPlan.Bench);

    /// <summary>Hangs before the rail, where it is the first thing read from the entrance.</summary>
    static Shape Instructions =>
        field ??= (
            Step(1, "Read the list").At(x: 1.72f) + Step(2, "Take a tool") + Step(3, "Treat the fruit").At(x: -1.72f)
        )
            .Glowing(0.9f)
            .At(0, LabPlan.Height - 0.24f, 0.5f);

    static Shape Step(int number, string text) =>
        Shape.Extrusion(Contour.Rectangle(1.62f, 0.3f, 0.14f), 0.03f).Painted(Palette.Snow)
        + Shape.Box(0.02f, 0.1f, 0.02f).At(0.5f, 0.2f).BothSides().Painted(Palette.Steel)
        + Shape.Polygon(Contour.Circle(0.12f)).At(0.655f, 0, 0.02f).Painted(Palette.Accent)
        + Lettering.Flat($"{number}", 0.13f).At(0.655f, 0, 0.025f)
        + Lettering.Flat(text, 0.115f, 1.18f).At(-0.12f, 0, 0.02f).Painted(Palette.Ink);

    static Shape Lamps =>
        (
            Shape.Cylinder(0.42f, 0.08f, 18).Painted(Palette.LabTeal).Glowing(0.6f)
            + Shape.Dome(0.36f, 18).Scaled(1, -0.25f, 1).At(y: -0.04f).Painted(Colour.White).Glowing()
        )
            .Row(3, new(2.8f, 0, 0))
            .Row(2, new(0, 0, 2.3f))
            .At(0, LabPlan.Height - 0.04f, 2.4f);

    static Shape SafetyLine =>
        (
            Shape.Quad(2 * LabPlan.HalfWidth, 0.14f).Painted(Palette.Coin)
            + Shape
                .Polygon([new(-0.12f, -0.07f), new(0, -0.07f), new(0.12f, 0.07f), new(0, 0.07f)])
                .Row(32, new(0.27f, 0, 0))
                .At(z: 0.003f)
                .Painted(Palette.Ink)
        )
            .Turned(x: -90)
            .At(0, 0.005f, LabPlan.SafetyLine);
}
