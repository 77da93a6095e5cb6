/*
 * Sows flowers over a square grid of patches and hands out one object for each. The sowing happens
 * once, when the class is first used, and Build only wraps the kept shapes in renderers. Each
 * patch stands at its own middle, so that its drawing distance is its own.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Daisies and tufts on the park's lawns, in square patches that are drawn only from nearby.</summary>
static class WildFlowers
{
    const int PatchesAcross = 4;
    const float PatchSize = 11.25f;
    const int TriesInPatch = 32;
    const float SeenWithin = 21;

    static readonly Shape[] Kinds =
    [
        Shape
            .Lathe([new(0.05f, 0), new(0, 0.3f)], 3)
            .Turned(z: 20)
            .At(-0.04f, -0.05f, 0)
            .Ring(3)
            .Painted(Palette.Leaf, Palette.YoungLeaf),
        Plants.Bloom(Palette.Snow).Row(2, new(0.3f, 0, 0)),
        Plants.Bloom(Palette.Lemon),
    ];

    /// <summary>
    /// Has to stay below Kinds: static fields are filled in the order they are written, and Sow
    /// picks from Kinds.
    /// </summary>
    static readonly (Vector3 Middle, Shape Flowers)[] Patches =
    [
        .. Enumerable.Range(0, PatchesAcross * PatchesAcross).Select(Sow),
    ];

    public static IEnumerable<SceneObject> Build() =>
        Patches.Select(patch =>
            new SceneObject("Wild flowers")
                .At(patch.Middle)
                .With(
                    new MeshRenderer
                    {
                        Mesh = patch.Flowers.ToMesh(),
                        Static = true,
                        CastsShadow = false,
                        VisibleTo = SeenWithin,
                    }
                )
        );

    /// <summary>
    /// Four patches of 11.25 m cover 45 m, centred on the park. Patch 6 is column 2, row 1, so its
    /// middle is (0.5, 0, -0.5) * 11.25 = (5.625, 0, -5.625).
    /// </summary>
    static (Vector3, Shape) Sow(int patch)
    {
        const float Half = (PatchesAcross - 1) / 2f;
        var middle = new Vector3(patch % PatchesAcross - Half, 0, patch / PatchesAcross - Half) * PatchSize;
        // Seeded by the patch's number, so a patch comes out the same each time.
        var dice = new Generator(patch);
        Shape Flower(int _)
        {
            var point = middle + new Vector3(dice.Between(-0.5f, 0.5f), 0, dice.Between(-0.5f, 0.5f)) * PatchSize;
            // A try that lands off the lawn or within half a metre of the pond gives nothing, so
            // 32 is the most a patch can hold. Subtracting the middle makes the point local to the
            // patch's object.
            return ParkGround.IsLawn(point) && point.DistanceTo(ParkPlan.Pond) > ParkPlan.PondRadius + 0.5f
                ? dice.Pick(Kinds).Turned(y: dice.Between(0f, 360f)).At(ParkGround.Under(point) - middle)
                : Shape.Empty;
        }

        return (middle, Shape.Many(TriesInPatch, Flower));
    }
}
