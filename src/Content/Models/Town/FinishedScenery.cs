/*
 * Puts a piece of finished scenery into a scene. The constructor takes meshes and boxes that are
 * already worked out, and ToObject turns each array into components on one new object or on its
 * children. It changes none of the arrays, so each call gives a separate object that shares the
 * same meshes and materials.
 */
namespace Orvo.Content.Models;

/// <summary>A piece of <see cref="Scenery"/> as meshes. Keeping this in its place lets all its shapes go.</summary>
public sealed class FinishedScenery(
    FinishedScenery.Tier[] tiers,
    Bounds[] solids,
    Scenery.Pillar[] pillars,
    Bounds[] cameraBlocks,
    Bounds[] shades,
    Bounds[] screens
)
{
    /// <summary>
    /// In metres along x and z; a box must stay under this on both to count as a post.
    /// </summary>
    const float WidestPost = 1;

    /// <summary>How far a pillar reaches below its foot, so that it stands out of the ground on a slope as well.</summary>
    const float Sunk = 1;

    public SceneObject ToObject(string name = "Scenery")
    {
        var still = new SceneObject(name);
        foreach (var tier in tiers)
            still.Add(
                new MeshRenderer
                {
                    Mesh = tier.Mesh,
                    Material = tier.Material,
                    Static = true,
                    CastsShadow = tier.CastsShadow,
                    VisibleFrom = tier.VisibleFrom,
                    VisibleTo = tier.VisibleTo,
                }
            );
        // Posts go on children with a layer of their own, while wider solids sit on the object
        // itself. A box of 0.3 by 0.3 is a post however tall it is, but one of 0.3 by 4 is not.
        foreach (var solid in solids)
            (IsPost(solid) ? still.AddChild("Post").OnLayer(Layers.Posts) : still).Add(BoxCollider.Around(solid));
        // A pillar of height 3 and radius 0.5 gets a length of 3 + 1 + 1 = 5 centred 1 above its
        // foot, so it runs from -1.5 to 3.5. The round ends thus lie beyond the stretch from -1 to
        // 3, which keeps the full radius.
        foreach (var (foot, radius, height) in pillars)
            still.Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = height + Sunk + 2 * radius,
                    Centre = foot + Vector3.UnitY * ((height - Sunk) / 2),
                }
            );
        if (cameraBlocks.Length > 0)
        {
            var blocks = still.AddChild("Camera block").OnLayer(Layers.CameraOnly);
            foreach (var block in cameraBlocks)
                blocks.Add(BoxCollider.Around(block));
        }
        // A shade lies at the floor of its box, and only the box's x and z sizes count.
        foreach (var shade in shades)
            still
                .AddChild("Shade", shade.Centre with { Y = shade.Min.Y })
                .Add(
                    new BlobShadow
                    {
                        Size = new(shade.Size.X, shade.Size.Z),
                        Strength = 0.7f,
                        OnlyStandsIn = true,
                    }
                );
        foreach (var screen in screens)
            still.Add(new Occluder { Box = screen });
        return still;
    }

    static bool IsPost(Bounds solid) => solid.Size is { X: < WidestPost, Z: < WidestPost };

    public readonly record struct Tier(
        Mesh Mesh,
        Material Material,
        bool CastsShadow,
        float VisibleFrom,
        float VisibleTo
    );
}
