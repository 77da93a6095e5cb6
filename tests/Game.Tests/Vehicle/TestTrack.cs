/*
 * Gives driving tests an App with a flat floor, ways to put karts on it, and time they advance by
 * hand. A test first calls StockKart or MountScooter, which set Kart; until then Position, Speed
 * and StartDrift have no kart to use. It then sets Pedal and calls Play or PlayUntil, which step
 * the world through App.Frame.
 */
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using SkidlineDynamics;

namespace Orvo.Tests;

/// <summary>A wide flat floor with a kart at its origin, facing +z, whose controls the test holds.</summary>
public abstract class TestTrack : IDisposable
{
    /// <summary>
    /// Centred at -0.5 and one unit thick, the floor has its top face at y = 0.
    /// </summary>
    protected TestTrack() => Floor = Block(new(0, -0.5f, 0), new(2000, 1, 2000));

    protected App App { get; } = new();
    protected SceneObject Floor { get; }
    protected Pedals Pedal { get; } = new();
    protected Kart Kart { get; set; } = null!;
    protected Vector3 Position => Kart.Object.Position;
    protected float Speed => Kart.rb.Velocity.Length();

    public void Dispose() => App.Dispose();

    protected SceneObject Spawn(Vector3 position, params Component[] components) =>
        App.Stage.Spawn(new SceneObject().At(position).With(components));

    protected SceneObject Block(Vector3 centre, Vector3 size) => Spawn(centre, new BoxCollider { Size = size });

    protected SceneObject Zone(Vector3 centre, Vector3 size, Component marker) =>
        Spawn(centre, new BoxCollider { Size = size, IsTrigger = true }, marker);

    /// <summary>A kart with the default tuning, at the height where its springs carry it.</summary>
    protected Kart StockKart(Action<Kart>? adjust = null, Vector3 position = default, KartInput? driver = null)
    {
        var body = new SceneObject("Kart").At(position + Vector3.UnitY).With(new Body());
        var rotator = body.AddChild("Rotator").With(new SphereCollider { Material = ColliderMaterial.Slippery });
        var model = rotator.AddChild("Model");
        KartWheel Wheel(float z) =>
            model.AddChild("Wheel", new(0, 0, z)).Add(new KartWheel { suspensionDistance = 1.2f, radius = 0.3f });
        var kart = body.Add(
            new Kart
            {
                rotator = rotator,
                visualHolder = model,
                wheels = [Wheel(1), Wheel(-1)],
            }
        );
        adjust?.Invoke(kart);
        // Must run before Kart is assigned: the null check gives the shared Pedal to the first
        // kart only, so later karts without a driver don't answer to the test's controls.
        App.Stage.Spawn(body.With(driver ?? (Kart is null ? Pedal : new Pedals()), new ItemCaster()));
        Kart ??= kart;
        return kart;
    }

    /// <summary>The player's scooter, settled on its wheels.</summary>
    protected void MountScooter()
    {
        var bike = Bikes.Ridden();
        Kart = bike.Kart;
        // The bike's own input is looked up before Pedal is added, because Pedal is a KartInput
        // too and the lookup could find it instead.
        Kart.Object.Get<KartInput>().Enabled = false;
        Kart.Object.Add(Pedal);
        App.Stage.Spawn(bike.Controller).Active = true;
        Play(0.5);
    }

    protected Kart Rival(KartInput driver, Vector3 position)
    {
        var rival = Bikes.Rival("Rival", Colour.Red, Look.Ada, driver);
        App.Stage.Spawn(rival.Object.At(position));
        return rival;
    }

    /// <summary>One step to a frame.</summary>
    protected void Play(double seconds, Action? watch = null)
    {
        // Rounding keeps a quotient that lands just above a whole number from adding an extra
        // frame.
        for (int step = 0; step < Math.Round(seconds / Clock.Step); step++)
        {
            App.Frame(0.02);
            watch?.Invoke();
        }
    }

    /// <summary>Returns how long it took.</summary>
    protected double PlayUntil(Func<bool> done, double patience = 10)
    {
        // Patience is measured on Clock, not in real time. A condition that already holds returns
        // 0 without running a frame.
        double start = Clock.Now;
        while (!done())
        {
            Assert.True(Clock.Now - start < patience, "Waited in vain.");
            App.Frame(0.02);
        }
        return Clock.Now - start;
    }

    /// <summary>
    /// Builds up speed for three seconds, then steers and drifts at once. The side is compared with
    /// driftDir, so pass 1 or -1. The controls stay held on return.
    /// </summary>
    protected void StartDrift(int side = 1)
    {
        Pedal.Accel = 1;
        Play(3);
        (Pedal.Steer, Pedal.Drift) = (side, true);
        PlayUntil(() => Kart.driftDir == side, 2);
    }

    /// <summary>
    /// Handler and returned function share one captured variable, so each call reads the count so
    /// far, starting from this subscription.
    /// </summary>
    protected static Func<int> Count(SceneEvent happening)
    {
        int count = 0;
        happening.Add(() => count++);
        return () => count;
    }

    protected sealed class Pedals : KartInput
    {
        public float Accel
        {
            set => targetAccel = value;
        }
        public float Brake
        {
            set => targetBrake = value;
        }
        public float Steer
        {
            set => targetSteer = value;
        }
        public bool Drift
        {
            set => drifting = value;
        }
        public bool Boost
        {
            set => boosting = value;
        }
    }
}
