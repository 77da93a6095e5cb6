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
            Still("Cot", LabFurniture.Cot.Turned(y: 25).At(LabPlan.Cot)),
            Still("Drip", LabFurniture.Drip.At(1.6f, 0, -1.1f)),
            Still("Door", LabWall.Front.With(LabProps.Door.Glowing(0.6f)), castsShadow: false),
            Still("Monitor", LabWall.Back.With(LabProps.Monitor, -2.3f, 2.15f), castsShadow: false),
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
            shell.Add(
                BoxCollider.Around(
                    new(
                        room.Min.WithElement(axis, room.Max[axis]),
                        room.Max + Thickness * Vector3.Zero.WithElement(axis, 1)
                    )
                )
            );
            shell.Add(
                BoxCollider.Around(
                    new(
                        room.Min - Thickness * Vector3.Zero.WithElement(axis, 1),
                        room.Max.WithElement(axis, room.Min[axis])
                    )
                )
            );
        }
        foreach (int side in (int[])[-1, 1])
            shell.Add(
                new BoxCollider { Size = new(0.8f, 2, 0.8f), Centre = LabPlan.CornerPlant * new Vector3(side, 1, 1) }
            );
        var lane = new SceneObject("The hook's lane").With(
            BoxCollider.Around(new(room.Min, room.Max with { Z = LabPlan.SafetyLine }))
        );
        return shell.Holding(lane.OnLayer(Layers.IgnoreRay));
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
