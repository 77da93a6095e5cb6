/*
 * Gives the physics tests a fresh app, helpers that spawn objects into its stage, and a listener
 * that notes what the engine reports. xUnit builds a new instance for a test case and disposes it
 * afterwards, which disposes the app too, so cases do not share a scene.
 */
namespace Engine.Tests;

/// <summary>An app with a wide floor at height 0.</summary>
public abstract class PhysicsScene : IDisposable
{
    /// <summary>
    /// The property initialiser has made App before this body runs, which Block needs in order to
    /// spawn.
    /// </summary>
    protected PhysicsScene() => Floor = Block(new(0, -0.5f, 0), new(200, 1, 200));

    protected App App { get; } = new();
    protected BoxCollider Floor { get; }

    public void Dispose() => App.Dispose();

    protected SceneObject Spawn(Vector3 position, params Component[] components) =>
        App.Stage.Spawn(new SceneObject().At(position).With(components));

    protected BoxCollider Block(Vector3 centre, Vector3 size, bool trigger = false) =>
        Spawn(centre).Add(new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>
    /// Slippery and kept from rolling, so contact with the floor does not turn its motion into
    /// spin.
    /// </summary>
    protected Body Ball(Vector3 position, Vector3 velocity = default) =>
        Spawn(position, new SphereCollider { Material = ColliderMaterial.Slippery })
            .Add(new Body { Velocity = velocity, RotationFrozen = true });

    /// <summary>Two triangles making a level square two metres across, about the origin.</summary>
    protected static Mesh FlatSquare() =>
        new()
        {
            Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
            Normals = [],
            Colours = [],
            Indices = [0, 1, 2, 0, 2, 3],
        };

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, found {actual}.");

    protected sealed class Diary : Component, IOverlapListener, ITouchListener
    {
        /// <summary>
        /// Gains one bracket per begin or end, so "()" is an entry followed by its exit.
        /// </summary>
        public string Overlaps { get; private set; } = "";
        public int Stays { get; private set; }
        public List<Touch> Hits { get; } = [];

        public void OverlapBegan(Collider other) => Overlaps += "(";

        public void OverlapLasts(Collider other) => Stays++;

        public void OverlapEnded(Collider other) => Overlaps += ")";

        public void TouchBegan(Touch touch) => Hits.Add(touch);
    }
}
