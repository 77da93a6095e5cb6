using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>All running bodies and colliders, and the step that moves them.</summary>
public sealed class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    readonly uint[] ignoredLayers = new uint[Layer.Count];
    readonly List<IDynamicTreeProxy> nearby = [];
    readonly Overlaps overlaps = new();
    readonly Touches touches = new();
    World? solver;
    int sceneryVersion;

    internal PhysicsWorld() { }

    public static PhysicsWorld Current => App.Current.Physics;
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Changes whenever a solid static collider comes, goes or moves.</summary>
    public int SceneryVersion
    {
        get
        {
            Synchronise();
            return sceneryVersion;
        }
    }

    internal World Solver => solver ??= CreateSolver();
    internal RayCaster Rays { get; } = new();
    internal List<Body> Bodies { get; } = [];
    internal List<Collider> StaleColliders { get; } = [];

    /// <summary>Every collider that is in the solver.</summary>
    internal HashSet<Collider> Placed { get; } = [];

    /// <summary>The colliders of bodies and characters: every overlap has one of them on one side.</summary>
    internal List<ConvexCollider> Movers { get; } = [];

    /// <summary>Lets everything on one layer pass through everything on the other unnoticed.</summary>
    public void IgnoreBetween(Layer one, Layer other)
    {
        ignoredLayers[one.Index] |= 1u << other.Index;
        ignoredLayers[other.Index] |= 1u << one.Index;
    }

    /// <summary>The layers whose colliders stand in the way of something on this one.</summary>
    public LayerMask MetBy(Layer layer) => new(~ignoredLayers[layer.Index]);

    internal bool LayersMeet(Layer one, Layer other) => (ignoredLayers[one.Index] & 1u << other.Index) == 0;

    internal void SceneryChanged() => sceneryVersion++;

    internal void RunStep()
    {
        if (solver is null && StaleColliders.Count == 0)
            return;
        Synchronise();
        foreach (var body in Bodies)
        {
            body.Synchronise();
            body.BeginStep();
        }
        Solver.Step(Clock.Step, multiThread: false);
        foreach (var body in Bodies)
            body.EndStep();

        // Everything is found before anybody is told, since listeners change the scene.
        touches.Find(Bodies);
        Synchronise();
        overlaps.Find(this);
        touches.Announce();
        overlaps.Announce();

        // One collider left in these would keep the whole of an ended scene in memory.
        nearby.Clear();
        Rays.Forget();
    }

    /// <summary>Brings the solver into line with what has moved in the scene.</summary>
    internal void Synchronise()
    {
        foreach (var collider in StaleColliders)
        {
            collider.Body?.Synchronise();
            collider.Synchronise();
        }
        StaleColliders.Clear();
    }

    /// <summary>The shapes whose bounds reach into a box. The list is reused by the next call.</summary>
    internal List<IDynamicTreeProxy> ShapesNear(Bounds bounds)
    {
        Synchronise();
        nearby.Clear();
        Solver.DynamicTree.Query(nearby, new JBoundingBox(bounds.Min, bounds.Max));
        return nearby;
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        if (!IsDynamic(first) && !IsDynamic(second))
            return false;
        var (one, other) = (RoundedBox.OwnerOf(first), RoundedBox.OwnerOf(second));
        return !one.IsTrigger && !other.IsTrigger && one.Meets(other);
    }

    public void Dispose() => solver?.Dispose();

    static bool IsDynamic(IDynamicTreeProxy shape) =>
        ((RigidBodyShape)shape).RigidBody.MotionType == MotionType.Dynamic;

    World CreateSolver()
    {
        var world = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };

        // An instance method, since the broad phase calls it often and a delegate of a static one is slower to call.
        world.DynamicTree.Filter = KeepsPair;
        return world;
    }

    /// <summary>
    /// Only a dynamic body meets anything in the solver, and the solver would walk through every other pair in
    /// every step: scenery overlaps scenery everywhere, and people and cars stand on it. Nor does a bumper meet the
    /// ground's triangles.
    /// </summary>
    bool KeepsPair(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        ((RigidBodyShape)first).RigidBody is var one
        && ((RigidBodyShape)second).RigidBody is var other
        && one != other
        && (one.MotionType == MotionType.Dynamic || other.MotionType == MotionType.Dynamic)
        && (first is RoundedBox || !IsBumper(second))
        && (second is RoundedBox || !IsBumper(first));

    static bool IsBumper(IDynamicTreeProxy shape) => shape is RoundedBox { Owner.MeetsOnlyScenery: true };
}
