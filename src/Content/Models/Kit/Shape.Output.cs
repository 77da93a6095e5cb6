using System.Buffers;
using System.Runtime.CompilerServices;

namespace Orvo.Content.Models;

// From a shape to something that can be drawn.
public sealed partial class Shape
{
    /// <summary>Always the same mesh for the same shape, so a shape kept in a static field shares its mesh.</summary>
    /// <param name="textured">False leaves out the texture coordinates, where it is known that no picture needs them.</param>
    public Mesh ToMesh(bool textured = true)
    {
        if (mesh is null || (textured && mesh.Uvs is null))
        {
            var baked = BakedOnLoan();
            mesh = baked.NewMesh(textured);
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
                Colour = source.Colours[i].Unpacked,
                Gloss = finish.Gloss,
                Glow = finish.Glow,
            };
        }
        return new Shape(all, source.Indices);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Mesh NewMesh(bool textured)
    {
        var (positions, normals) = (new Vector3[cornerCount], new Vector3[cornerCount]);
        var (colours, finishes) = (new PackedColour[cornerCount], new Finish[cornerCount]);
        var uvs = textured ? new Vector2[cornerCount] : null;
        for (int i = 0; i < cornerCount; i++)
        {
            ref var corner = ref corners[i];
            (positions[i], normals[i], colours[i]) = (corner.Position, corner.Normal, corner.Colour);
            finishes[i] = new Finish(corner.Gloss, corner.Glow);
            uvs?[i] = corner.Uv;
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
