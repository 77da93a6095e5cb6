namespace Engine.Animation;

/// <summary>How far each joint of an <see cref="Animator"/> is from its rest, by the joint's index.</summary>
public sealed class Pose(int jointCount)
{
    /// <summary>Euler degrees. Blending the angles themselves is cheap, and lets a lid swing through any arc.</summary>
    public Vector3[] Turns { get; } = new Vector3[jointCount];
    public Vector3[] Shifts { get; } = new Vector3[jointCount];

    public void Turn(int joint, float x, float y = 0, float z = 0) => Turns[joint] += new Vector3(x, y, z);

    public void Shift(int joint, float x, float y, float z) => Shifts[joint] += new Vector3(x, y, z);

    internal void Clear()
    {
        Array.Clear(Turns);
        Array.Clear(Shifts);
    }

    internal void Add(Pose other, float weight)
    {
        for (int joint = 0; joint < jointCount; joint++)
        {
            Turns[joint] += other.Turns[joint] * weight;
            Shifts[joint] += other.Shifts[joint] * weight;
        }
    }
}
