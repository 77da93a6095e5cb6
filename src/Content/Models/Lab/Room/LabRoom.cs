namespace Orvo.Content.Models;

/// <summary>The parts of the lab that are the same in every decor.</summary>
static class LabRoom
{
    const float Thickness = 0.5f;

    /// <summary>The name of the signs over the rail, which tell what to do.</summary>
    public const string StepsSign = "Instructions";

    public static SceneObject Fittings() =>
        new SceneObject("Fittings").Holding(
            Still("Rail", RailShapes.Rail, castsShadow: false),
            Still("Lamps", Lamps, castsShadow: false),
            Still("Safety line", SafetyLine, castsShadow: false),
            Still("Basin", LabFurniture.Basin, castsShadow: false),
            Still("Cot", LabFurniture.Cot.Turned(y: LabPlan.CotHeading).At(LabPlan.Cot)),
            Still("Bench", Bench),
            Still(StepsSign, Instructions, castsShadow: false),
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

    /// <summary>
    /// Hangs from the ceiling just over the safety line, where it is the first thing read from the entrance and large
    /// enough to be read from there. Each board is only as wide as its words and the three hang close together. On a
    /// narrow screen they still pass behind the treatment card at the top left as the player turns, and the card then
    /// slides down out of their way.
    /// </summary>
    static Shape Instructions =>
        field ??= Steps("Read the list", "Take a tool", "Treat the fruit")
            .Glowing(0.9f)
            .At(0, LabPlan.Height - StepHeight / 2 - 0.1f, LabPlan.SafetyLine + 0.2f);

    const float StepHeight = 0.31f;
    const float StepGap = 0.07f;

    /// <summary>Numbered boards in a row, read from the left as the patient is faced (+x).</summary>
    static Shape Steps(params string[] texts)
    {
        var boards = texts.Select((text, i) => Step(i + 1, text)).ToArray();
        float left = (boards.Sum(board => board.Width) + StepGap * (boards.Length - 1)) / 2;
        var row = Shape.Empty;
        foreach (var (shape, width) in boards)
        {
            row += shape.At(x: left - width / 2);
            left -= width + StepGap;
        }
        return row;
    }

    /// <summary>A disc with the number, then the words; little board to spare, so the words can be large.</summary>
    static (Shape Shape, float Width) Step(int number, string text)
    {
        const float Cap = 0.115f;
        const float Disc = 0.093f;
        const float Edge = 0.045f;
        const float Space = 0.052f;
        var words = Lettering.Flat(text, Cap).Painted(Palette.Ink);
        float wordsWidth = words.Bounds.Size.X;
        float width = Edge + 2 * Disc + Space + wordsWidth + 1.4f * Edge;
        float disc = width / 2 - Edge - Disc;
        var shape =
            Shape.Extrusion(Contour.Rectangle(width, StepHeight, 0.13f), 0.035f).Painted(Palette.Snow)
            + Shape
                .Box(0.02f, 0.1f, 0.02f)
                .At(width / 2 - 0.22f, StepHeight / 2 + 0.05f)
                .BothSides()
                .Painted(Palette.Steel)
            + Shape.Polygon(Contour.Circle(Disc)).At(disc, 0, 0.024f).Painted(Palette.Accent)
            + Lettering.Flat($"{number}", 0.11f).At(disc, 0, 0.03f)
            + words.At(disc - Disc - Space - wordsWidth / 2, 0, 0.024f);
        return (shape, width);
    }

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
