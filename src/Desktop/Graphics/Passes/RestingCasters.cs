using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>
/// Which of the things that throw moving shadows have kept still. In a room, most of them are tools in their
/// holders and furniture: their shadows are drawn once into a map of their own, which each frame's map of moving
/// shadows starts from, and only what has moved is drawn again.
/// </summary>
public sealed class RestingCasters
{
    /// <summary>Frames a thing must keep still before it rests: one that only pauses would have the map redrawn.</summary>
    public const int StillFrames = 30;

    readonly Dictionary<MeshRenderer, Record> records = [];
    readonly List<MeshRenderer> gone = [];
    int frame;
    bool changed;

    /// <summary>Whether the resting ones are no longer those last drawn, so that their map must be drawn again.</summary>
    public bool Changed => changed;

    /// <summary>Begins a frame, in which every caster is then told with <see cref="Saw"/>.</summary>
    public void Begin() => (frame, changed) = (frame + 1, false);

    /// <summary>Notes where a caster is now, and returns whether it rests.</summary>
    public bool Saw(MeshRenderer renderer, Mesh mesh, in Matrix4x4 matrix)
    {
        // Limbs and blend shapes change with no change of place.
        bool rigid = renderer.GetType() == typeof(MeshRenderer);
        ref var record = ref CollectionsMarshal.GetValueRefOrAddDefault(records, renderer, out _);
        bool still = rigid && record.Mesh == mesh && record.Matrix == matrix;
        record = record with
        {
            Mesh = mesh,
            Matrix = matrix,
            Still = still ? Math.Min(record.Still + 1, StillFrames) : 0,
            Seen = frame,
        };
        bool rests = record.Still >= StillFrames;
        changed |= rests != record.Drawn;
        return rests;
    }

    /// <summary>Ends the frame: one that rested and was not seen is gone, and so is its shadow.</summary>
    public void End()
    {
        gone.Clear();
        foreach (var (renderer, record) in records)
            if (record.Seen != frame)
                gone.Add(renderer);
        foreach (var renderer in gone)
        {
            changed |= records[renderer].Drawn;
            records.Remove(renderer);
        }
    }

    /// <summary>Records that the map now holds exactly those that rest.</summary>
    public void Drawn()
    {
        foreach (var renderer in records.Keys)
        {
            ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(records, renderer);
            record.Drawn = record.Still >= StillFrames;
        }
        changed = false;
    }

    /// <summary>Forgets everything, as when no room is being drawn.</summary>
    public void Clear()
    {
        records.Clear();
        changed = true;
    }

    struct Record
    {
        public Mesh? Mesh;
        public Matrix4x4 Matrix;
        public int Still;
        public int Seen;
        public bool Drawn;
    }
}
