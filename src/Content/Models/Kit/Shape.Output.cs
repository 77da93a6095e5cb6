using System.Buffers;
using System.Runtime.CompilerServices;

namespace Orvo.Content.Models;

// From a shape to something that can be drawn.
public sealed partial class Shape
{
    /// <summary>Always the same mesh for the same shape, so a shape kept in a static field shares its mesh.</summary>
    public Mesh ToMesh()
    {
        if (mesh is null)
        {
            var baked = BakedOnLoan();
            mesh = baked.NewMesh();
            ArrayPool<Corner>.Shared.Return(baked.corners);
        }
        return mesh;
    }

    public SceneObject ToObject(string name = "Model", Material? material = null, bool castsShadow = true)
    {
        var model = new SceneObject(name);
        model.Add(
            new MeshRenderer
            {
                Mesh = ToMesh(),
                Material = material ?? Material.Plain,
                CastsShadow = castsShadow,
            }
        );
        return model;
    }

    /// <summary>The meshes on an object and below it, as they are posed now.</summary>
    public static Shape Of(SceneObject model) =>
        Join(
            model
                .AllBelow<MeshRenderer>()
                .Select(renderer => Of(renderer.Mesh).Transformed(renderer.Object.WorldMatrix))
        );

    public static Shape Of(Mesh source)
    {
        var all = new Corner[source.Positions.Length];
        for (int i = 0; i < all.Length; i++)
        {
            var finish = source.Finishes?[i] ?? default;
            all[i] = new Corner(source.Positions[i], source.Normals[i])
            {
                Colour = source.Colours[i],
                Gloss = finish.X,
                Glow = finish.Y,
            };
        }
        return new Shape(all, source.Indices);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Mesh NewMesh()
    {
        var (positions, normals) = (new Vector3[cornerCount], new Vector3[cornerCount]);
        var (uvs, finishes) = (new Vector2[cornerCount], new Vector2[cornerCount]);
        var colours = new Colour[cornerCount];
        for (int i = 0; i < cornerCount; i++)
        {
            ref var corner = ref corners[i];
            (positions[i], normals[i], colours[i]) = (corner.Position, corner.Normal, corner.Colour);
            (uvs[i], finishes[i]) = (corner.Uv, new Vector2(corner.Gloss, corner.Glow));
        }
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colours = colours,
            Indices = indices,
            Uvs = uvs,
            Finishes = finishes,
        };
    }
}
