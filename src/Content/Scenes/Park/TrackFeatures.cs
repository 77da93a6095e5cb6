/*
 * Lays the kart track's features along the park's loop. The drawn shapes are placed on the loop
 * and draped over the ground once, in static fields, and Build hangs them on one object along with
 * the ramp's collider. What the rider sets off is separate from what is seen: invisible trigger
 * boxes stand over the strip, pad and slick, and rows of floating item boxes carry their own
 * triggers. Both drawing and trigger take their spot from ParkPlan, so moving a spot there moves
 * the two together.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;
using SkidlineDynamics;
using static Orvo.Content.Scenes.ParkPlan;

namespace Orvo.Content.Scenes;

/// <summary>What a rider meets on the track: pads, the ramp, the slick and the item boxes.</summary>
static class TrackFeatures
{
    const float BoxSpacing = 1.9f;
    const float BoxHeight = 0.95f;

    /// <summary>
    /// Joined before draping, so that all the flat markings make one skin. The start line is twice
    /// the loop's half width and sits at right 0, so it spans the track from edge to edge.
    /// </summary>
    static readonly Shape Markings = ParkGround.Draped(
        Shape.Join(
            Laid(TrackShapes.BoostStrip, BoostStrip),
            Laid(TrackShapes.BoostPad, ParkPlan.BoostPad),
            Laid(TrackShapes.Slick, Slick),
            Laid(TrackShapes.StartLine(2 * Loop.HalfWidth), (StartLine, 0))
        )
    );

    static readonly Shape Jump = ParkGround.Draped(Laid(TrackShapes.Ramp, Ramp));
    /// <summary>
    /// The ramp has a shape of its own for collisions, laid at the same spot as the drawn one; a
    /// change to one ramp shape has to be matched in the other.
    /// </summary>
    static readonly Shape JumpSolid = ParkGround.Draped(Laid(TrackShapes.RampSolid, Ramp));

    static readonly ParticleStyle Confetti = new()
    {
        Look = ParticleLook.Star,
        Burst = 16,
        Direction = Vector3.UnitY,
        Cone = 100,
        Speed = (2.5f, 5),
        Lifetime = (0.35f, 0.6f),
        Gravity = 5,
        Size = (0.2f, 0.36f),
        Colours = [Palette.Lemon, Palette.Snow, Palette.Candy],
    };

    /// <summary>
    /// The slick's trigger is 0.6 of the painted size each way, so only its middle counts and a
    /// wheel over the rim does not.
    /// </summary>
    public static SceneObject Build() =>
        new Scenery { Skin = Markings, Mass = Jump }
            .ToObject("Track")
            .With(new MeshCollider { Mesh = JumpSolid.ToMesh() })
            .Holding(
                Zone("Boost strip", BoostStrip, TrackShapes.StripSize)
                    .With(
                        new BoostPad
                        {
                            continuous = true,
                            boostAmount = 5,
                            delayInterval = 0.2f,
                        }
                    ),
                Zone("Boost pad", ParkPlan.BoostPad, TrackShapes.PadSize)
                    .With(new BoostPad { boostAmount = 1, boostForce = 4.5f }),
                Zone("Oil slick", Slick, TrackShapes.SlickSize * 0.6f).With(new Hazard())
            )
            .Holding(Boxes(BoostBoxes, ParkItems.Boost, TrackShapes.BoostBox))
            .Holding(Boxes(FruitBoxes, ParkItems.Fruit, TrackShapes.FruitBox));

    static Shape Laid(Shape shape, (float Along, float Right) spot) =>
        shape.Transformed(Loop.At(spot.Along, spot.Right).Matrix);

    /// <summary>
    /// The size is given as seen from above: X goes across the track and Y along it, which is the
    /// box's z.
    /// </summary>
    static SceneObject Zone(string name, (float Along, float Right) spot, Vector2 size) =>
        ParkGround
            .OnLoop(spot.Along, spot.Right)
            .Put(new SceneObject(name).OnLayer(Layers.IgnoreRay))
            .With(new BoxCollider { IsTrigger = true, Size = new(size.X, 1.4f, size.Y) });

    /// <summary>
    /// The lanes are -1, 0 and 1, so a row has boxes 1.9 m left of the middle line, on it and 1.9 m
    /// right, turned by -25, 0 and 25 degrees.
    /// </summary>
    static IEnumerable<SceneObject> Boxes(float along, string item, Shape look) =>
        Enumerable
            .Range(-1, 3)
            .Select(lane =>
                ParkGround.OnLoop(along, lane * BoxSpacing).Moved(up: BoxHeight).Turned(25 * lane).Put(Box(item, look))
            );

    static SceneObject Box(string item, Shape look)
    {
        var box = new SceneObject($"{item} box").OnLayer(Layers.IgnoreRay);
        var renderer = box.Add(
            new TwirlingRenderer
            {
                Mesh = look.ToMesh(),
                DegreesPerSecond = 80,
                Bob = 0.1f,
                VisibleTo = 90,
            }
        );
        // Watches the renderer rather than the giver: sound and confetti are present for as long
        // as the box is not drawn.
        PresentWhile
            .On(box, "Opened", () => !renderer.Enabled)
            .Sounding(Clips.ItemPickup, loop: false, range: 14)
            .Add(new ParticleEmitter { Style = Confetti, PlaysAtOnce = true });
        return box.With(
            new SphereCollider { IsTrigger = true, Radius = 0.6f },
            new ItemGiver { itemName = item, cooldown = 1.2f }
        );
    }
}
