namespace Orvo.Content.Models;

/// <summary>One wall of the lab, to hang things on. Left and right are as seen on facing the patient.</summary>
/// <param name="Heading">The way it faces.</param>
/// <param name="From">Where it begins and ends along its own x, which is 0 in line with the patient.</param>
sealed record LabWall(Vector3 Origin, float Heading, float From, float To)
{
    public static LabWall Back { get; } = new(new(0, 0, LabPlan.Back), 0, -LabPlan.HalfWidth, LabPlan.HalfWidth);
    public static LabWall Front { get; } = new(new(0, 0, LabPlan.Front), 180, -LabPlan.HalfWidth, LabPlan.HalfWidth);
    public static LabWall Left { get; } = new(new(LabPlan.HalfWidth, 0, 0), -90, LabPlan.Back, LabPlan.Front);
    public static LabWall Right { get; } = new(new(-LabPlan.HalfWidth, 0, 0), 90, -LabPlan.Front, -LabPlan.Back);

    public static LabWall[] All => [Back, Left, Right, Front];

    public Vector3 Point(float along, float height) => Origin + Turn.Yaw(Heading).Rotate(new Vector3(along, height, 0));

    /// <summary>A shape whose back is at z = 0, put against this wall.</summary>
    public Shape With(Shape shape, float along = 0, float height = 0) =>
        shape.Turned(y: Heading).At(Point(along, height));
}
