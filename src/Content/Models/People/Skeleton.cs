namespace Orvo.Content.Models;

/// <summary>The joints that every person has. Limbs hang straight down at rest, and a lower limb follows its upper one.</summary>
static class Skeleton
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;

    public const float HipHeight = 0.7f;
    public const float UpperArm = 0.23f;
    public const float Forearm = 0.25f;
    public const float Thigh = 0.3f;

    /// <summary>From the knee to the sole.</summary>
    public const float Shin = HipHeight - Thigh;

    /// <summary>How far the hips are above whatever a person sits on.</summary>
    public const float Bottom = 0.09f;

    /// <summary>Left, then right, as a factor for x.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>Each joint's parent and its place within it.</summary>
    public static readonly (string Name, int Parent, Vector3 Place)[] Joints =
    [
        ("Hips", -1, new(0, HipHeight, 0)),
        ("Chest", Hips, new(0, 0.08f, 0)),
        ("Head", Chest, new(0, 0.42f, 0)),
        ("Left arm", Chest, new(-0.218f, 0.305f, 0)),
        ("Left forearm", Arm(-1), new(0, -UpperArm, 0)),
        ("Right arm", Chest, new(0.218f, 0.305f, 0)),
        ("Right forearm", Arm(1), new(0, -UpperArm, 0)),
        ("Left thigh", Hips, new(-0.1f, 0, 0)),
        ("Left shin", Leg(-1), new(0, -Thigh, 0)),
        ("Right thigh", Hips, new(0.1f, 0, 0)),
        ("Right shin", Leg(1), new(0, -Thigh, 0)),
    ];

    public static int Arm(int side) => 4 + side;

    public static int Elbow(int side) => Arm(side) + 1;

    public static int Leg(int side) => 8 + side;

    public static int Knee(int side) => Leg(side) + 1;

    /// <summary>Measured from between the feet.</summary>
    public static Vector3 RestingPlace(int joint) =>
        joint < 0 ? Vector3.Zero : RestingPlace(Joints[joint].Parent) + Joints[joint].Place;

    /// <summary>Bends an arm so that its hand is at a point given from the hips. The chest must be posed first.</summary>
    public static void PutHand(this Pose pose, int side, Vector3 target)
    {
        var fromChest = Turn.Euler(pose.Turns[Chest]).Inverse().Rotate(target - Joints[Chest].Place);
        Reach(pose, Arm(side), fromChest - Joints[Arm(side)].Place, UpperArm, Forearm, bends: -1);
    }

    /// <summary>Bends a leg so that its sole is at a point given from the hips.</summary>
    public static void PutFoot(this Pose pose, int side, Vector3 target) =>
        Reach(pose, Leg(side), target - Joints[Leg(side)].Place, Thigh, Shin, bends: 1);

    static void Reach(Pose pose, int joint, Vector3 way, float upper, float lower, int bends)
    {
        float cosine = (way.LengthSquared() - upper * upper - lower * lower) / (2 * upper * lower);
        float bend = bends * MathF.Acos(Math.Clamp(cosine, -1, 1));
        float lag = MathF.Atan2(lower * MathF.Sin(bend), upper + lower * MathF.Cos(bend));
        float lift = MathF.Atan2(way.Flat().Length(), -way.Y);
        pose.Turn(joint, -(lift + lag) * Maths.ToDegrees, way.Heading());
        pose.Turn(joint + 1, bend * Maths.ToDegrees);
    }
}
