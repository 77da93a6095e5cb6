namespace Engine.Animation;

/// <summary>
/// Poses jointed objects. Every motion has a flag: the last motion whose flag is raised plays, or the first of all
/// while none is, and each change is blended. Numbers are for the motions to read.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>With every so many metres from the camera, one more frame passes between two posings.</summary>
    const float MetresPerSkippedFrame = 20;

    /// <summary>Per second. Keys give steering in jumps, and a rider should not jerk with them.</summary>
    const float NumberEasing = 8;

    readonly List<Dial> dials = [];
    Track[] tracks = [];
    (Vector3 Position, Quaternion Rotation)[] rests = [];
    Pose single = null!;
    Pose blended = null!;
    float unposedSeconds;
    int framesToSkip;

    /// <summary>Their local poses when the animator starts are the rest.</summary>
    public required SceneObject[] Joints { get; init; }

    public required Motion[] Motions
    {
        get;
        init
        {
            field = value;
            tracks = new Track[value.Length];
            Flags = [.. value.Select(motion => motion.Flag)];
        }
    }

    /// <summary>The flags' names, in order.</summary>
    public string[] Flags { get; private init; } = [];
    public float BlendSeconds { get; init; } = 0.25f;

    /// <summary>Seconds into a motion at which it begins, so that a crowd does not move in step.</summary>
    public float HeadStart { get; init; }

    public bool IsRaised(string flag) => Array.IndexOf(Flags, flag) is var index and >= 0 && tracks[index].Raised;

    /// <summary>A name that no motion has is ignored.</summary>
    public void SetFlag(string flag, bool raised)
    {
        if (Array.IndexOf(Flags, flag) is var index and >= 0)
            tracks[index].Raised = raised;
    }

    /// <summary>Raises this flag and lowers all others.</summary>
    public void RaiseOnly(string flag)
    {
        for (int index = 0; index < tracks.Length; index++)
            tracks[index].Raised = Flags[index] == flag;
    }

    /// <summary>0 until it is set.</summary>
    public float Number(string name) => DialNamed(name).Value;

    public void SetNumber(string name, float value) => DialNamed(name).Value = value;

    /// <summary>The number as a motion should use it: following every change smoothly.</summary>
    public float EasedNumber(string name) => DialNamed(name).Eased;

    /// <summary>Takes the present pose at once, with no blend.</summary>
    public void Snap()
    {
        if (blended is null)
            RememberRest();
        Advance(0, blend: 1, easing: 1);
    }

    protected override void OnStarted() => Snap();

    protected internal override void OnLateFrame()
    {
        unposedSeconds += Clock.Delta;
        if (framesToSkip-- > 0 || unposedSeconds == 0)
            return;
        Advance(unposedSeconds, unposedSeconds / BlendSeconds, unposedSeconds * NumberEasing);
        unposedSeconds = 0;
        if (Camera.Live is { } camera)
            framesToSkip = (int)(camera.Object.Position.DistanceTo(Object.Position) / MetresPerSkippedFrame);
    }

    void RememberRest()
    {
        rests = [.. Joints.Select(joint => (joint.LocalPosition, joint.LocalRotation))];
        (single, blended) = (new Pose(Joints.Length), new Pose(Joints.Length));
    }

    void Advance(float seconds, float blend, float easing)
    {
        foreach (var dial in dials)
            dial.Eased = Maths.Lerp(dial.Eased, dial.Value, easing);

        int playing = Math.Max(Array.FindLastIndex(tracks, static track => track.Raised), 0);
        float total = 0;
        blended.Clear();
        for (int index = 0; index < tracks.Length; index++)
        {
            ref var track = ref tracks[index];
            track.Weight = Maths.Approach(track.Weight, index == playing ? 1 : 0, blend);
            track.Seconds = track.Weight > 0 ? track.Seconds + seconds : 0;
            if (track.Weight == 0)
                continue;
            single.Clear();
            Motions[index].Shape(single, track.Seconds + HeadStart, this);
            blended.Add(single, Ease.InOut(track.Weight));
            total += Ease.InOut(track.Weight);
        }

        for (int joint = 0; joint < Joints.Length; joint++)
        {
            Joints[joint].LocalPosition = rests[joint].Position + blended.Shifts[joint] / total;
            Joints[joint].LocalRotation = rests[joint].Rotation * Turn.Euler(blended.Turns[joint] / total);
        }
    }

    Dial DialNamed(string name)
    {
        foreach (var dial in dials)
            if (dial.Name == name)
                return dial;
        dials.Add(new Dial(name));
        return dials[^1];
    }

    struct Track
    {
        public bool Raised;
        public float Weight;
        public float Seconds;
    }

    sealed class Dial(string name)
    {
        public string Name => name;
        public float Value;
        public float Eased;
    }
}
