using static Orvo.Content.Models.Skeleton;

namespace Orvo.Content.Models;

/// <summary>How people move. A negative turn about x swings a limb forwards.</summary>
static class Gaits
{
    public static void Stand(Pose pose, float seconds, Animator _)
    {
        float breath = MathF.Sin(seconds * 2.1f);
        pose.Turn(Chest, breath * 1.2f, 0, MathF.Sin(seconds * 0.7f) * 1.5f);
        LookAbout(pose, seconds);
        foreach (int side in Sides)
        {
            pose.Turn(Arm(side), 3, 0, side * (9 + breath * 1.5f));
            pose.Turn(Elbow(side), -14);
            pose.Turn(Leg(side), 0, side * 7, side * 2);
        }
    }

    /// <summary>Standing, with a wave every few seconds.</summary>
    public static void Wave(Pose pose, float seconds, Animator animator)
    {
        Stand(pose, seconds, animator);
        float up = NowAndThen(seconds, every: 4);
        pose.Turn(Arm(1), -15 * up, 0, 105 * up);
        pose.Turn(Elbow(1), 14 * up, 0, (42 + 24 * MathF.Sin(seconds * 11)) * up);
        pose.Turn(Head, 0, 0, 7 * up);
    }

    // The paces fit the speeds at which people go, so that feet do not slide.
    public static void Walk(Pose pose, float seconds, Animator _) =>
        Stride(pose, seconds * 1.4f, swing: 32, lean: 3, elbows: 22, bounce: 0.04f);

    public static void Run(Pose pose, float seconds, Animator _) =>
        Stride(pose, seconds * 1.7f, swing: 48, lean: 13, elbows: 80, bounce: 0.07f);

    /// <summary>On a seat above the figure's origin, dangling the feet and chatting from time to time.</summary>
    public static void Sit(Pose pose, float seconds, Animator _)
    {
        float chat = NowAndThen(seconds, every: 9);
        pose.Shift(Hips, 0, Figure.SeatHeight + Bottom - HipHeight, 0);
        pose.Turn(Chest, -4 + MathF.Sin(seconds * 2.1f));
        pose.Turn(Head, 3 + chat * 4 * MathF.Sin(seconds * 7));
        LookAbout(pose, seconds);
        foreach (int side in Sides)
        {
            pose.Turn(Leg(side), -86, side * 6);
            pose.Turn(Knee(side), 72 + side * 9 * MathF.Sin(seconds * 2.6f));
            pose.PutHand(side, new Vector3(side * 0.15f, 0.13f, 0.24f));
        }
        pose.Turn(Elbow(1), chat * (-50 + 12 * MathF.Sin(seconds * 6)));
        pose.Turn(Arm(1), 0, chat * 40);
    }

    /// <summary>Astride a seat at the figure's origin, holding on to the rider.</summary>
    public static void RidePillion(Pose pose, float seconds, Animator _)
    {
        pose.Shift(Hips, 0, Bottom - HipHeight, 0);
        pose.Turn(Chest, 2);
        pose.Turn(Head, -4, 28 + 16 * MathF.Sin(seconds * 0.8f));
        foreach (int side in Sides)
        {
            pose.PutFoot(side, new Vector3(side * 0.29f, -0.46f, 0.17f));
            pose.PutHand(side, new Vector3(side * 0.22f, 0.2f, 0.36f));
        }
    }

    /// <param name="steer">From -1, left, to 1.</param>
    /// <param name="handlebar">How far it is turned, as a share of the saddle's lock.</param>
    public static void Ride(Pose pose, Saddle saddle, float steer, float handlebar, bool footDown)
    {
        // A leg reaches the ground only from the edge of the seat.
        var hips = footDown ? new Vector3(-0.12f, 0, 0.1f) : new Vector3(0, Bottom, 0);
        var column = saddle.Grip with { X = 0 };
        var (lean, sway) = footDown ? (5, -8) : (17, steer * -10);
        pose.Shift(Hips, hips.X, hips.Y - HipHeight, hips.Z);
        pose.Turn(Chest, lean, handlebar * 12, sway);
        pose.Turn(Head, -lean, steer * 24 - handlebar * 12, -0.6f * sway);
        foreach (int side in Sides)
        {
            var grip = column + Turn.Yaw(handlebar * saddle.Lock).Rotate(new Vector3(side * saddle.Grip.X, 0, 0));
            var foot = footDown && side < 0 ? new Vector3(0.4f, -saddle.Height, 0.12f) : saddle.Footrest;
            pose.PutHand(side, grip - hips);
            pose.PutFoot(side, foot with { X = side * foot.X } - hips);
        }
    }

    static void Stride(Pose pose, float cycles, float swing, float lean, float elbows, float bounce)
    {
        var (sin, cos) = MathF.SinCos(cycles * MathF.Tau);
        pose.Shift(Hips, 0, bounce * (cos * cos - 0.85f), 0);
        pose.Turn(Hips, 0, -sin * 5);
        pose.Turn(Chest, lean, sin * 11, cos * 2);
        pose.Turn(Head, -lean * 0.7f, -sin * 5, -cos * 2);
        foreach (int side in Sides)
        {
            // The knee bends while its leg swings forwards.
            float lifted = Math.Max(side * cos, 0);
            pose.Turn(Leg(side), -side * sin * swing - lifted * swing * 0.4f);
            pose.Turn(Knee(side), 5 + lifted * swing * 1.7f);
            pose.Turn(Arm(side), side * sin * swing, 0, side * 10);
            pose.Turn(Elbow(side), -elbows + side * sin * 10);
        }
    }

    static void LookAbout(Pose pose, float seconds) =>
        pose.Turn(Head, 0, 22 * Math.Clamp(2.5f * MathF.Sin(seconds * 0.6f) * MathF.Sin(seconds * 0.23f), -1, 1));

    /// <summary>Rises to 1 for about a third of each period.</summary>
    static float NowAndThen(float seconds, float every) =>
        Maths.SmoothStep(0.1f, 0.55f, MathF.Sin(seconds / every * MathF.Tau));
}
