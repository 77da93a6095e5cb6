/*
 * Moves the bees by formula: a place follows from the bee's index, the time and the seconds spent
 * fleeing, so no path is stored. Around builds the swarm with its emitter, and OnFrame watches
 * that emitter. Once it stops, the growing fled value widens the circle, lifts and shrinks the
 * bees, and in the end switches the whole swarm off.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Bees that circle a patient's head while their emitter plays, and flee when it is stopped.</summary>
sealed class BeeSwarm : Component
{
    const int Count = 4;
    const float FleeingSeconds = 2;

    /// <summary>
    /// Seconds spent with the emitter stopped. It is not wound back if the emitter plays again.
    /// </summary>
    float fled;

    public required ParticleEmitter Buzzing { get; init; }
    public required SceneObject[] Bees { get; init; }
    public required float Radius { get; init; }

    public static SceneObject Around(Fruit fruit)
    {
        var swarm = new SceneObject("Bees").At(0, fruit.Shape.Top - 0.04f, 0);
        var bees = Enumerable.Range(0, Count).Select(_ => swarm.AddChild(Bee())).ToArray();
        var buzzing = swarm.Add(new ParticleEmitter { Style = LabEffects.Pollen, PlaysAtOnce = true });
        return swarm.With(
            new BeeSwarm
            {
                Buzzing = buzzing,
                Bees = bees,
                Radius = fruit.Shape.Girth + 0.1f,
            }
        );
    }

    protected override void OnFrame()
    {
        if (!Buzzing.Playing)
            fled += Clock.Delta;
        // Wrapped while still a double, as a large float would be too coarse for the fast wing
        // beat below.
        float now = (float)(Clock.Now % 3600);
        for (int i = 0; i < Bees.Length; i++)
        {
            var (bee, place) = (Bees[i], PlaceOf(i, now));
            // Faces the place it will reach a tenth of a second later, so the heading follows the
            // path, flight included.
            bee.At(place).LocalRotation = Turn.Looking(PlaceOf(i, now + 0.1f) - place);
            // The edges run downwards: full size until 1.4 s of fleeing, then down to nothing at 2
            // s.
            bee.Scaled(1.2f * Maths.SmoothStep(FleeingSeconds, FleeingSeconds * 0.7f, fled));
            bee.Children[0].LocalScale = new Vector3(
                1.2f + MathF.Sin(now * 55) * 0.6f,
                1 - MathF.Sin(now * 55) * 0.3f,
                1
            );
        }
        Object.Active = fled < FleeingSeconds;
    }

    static SceneObject Bee() =>
        FruitModels
            .Detail("Bee", BeeShape.Body.ToMesh())
            .Holding(FruitModels.Detail("Wings", BeeShape.Wings.ToMesh()).At(0, 0.025f, 0));

    Vector3 PlaceOf(int bee, float now)
    {
        // Even bees circle one way and odd ones the other, each at its own speed.
        float way = bee % 2 == 0 ? 1 : -1;
        var (sin, cos) = MathF.SinCos(way * now * (1.5f + bee * 0.22f) + bee * 1.9f);
        // The square makes the flight start gently: after 1 s a bee is 0.6 farther out, after 2 s
        // 2.4.
        float reach = Radius + 0.05f * MathF.Sin(now * 2.3f + bee) + fled * fled * 0.6f;
        return new Vector3(
            sin * reach,
            0.07f * MathF.Sin(now * 4.1f + bee * 2) + bee * 0.03f + fled * fled * 0.3f,
            cos * reach * 0.9f
        );
    }
}
