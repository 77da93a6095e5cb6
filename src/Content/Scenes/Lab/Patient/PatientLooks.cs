using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>Adds everything that is seen of a patient from outside, and keeps hold of the parts that change.</summary>
sealed class PatientLooks
{
    public PatientLooks(Fruit fruit, SceneObject patient)
    {
        var meshes = fruit.Meshes;
        Outside = patient.AddChild(FruitModels.Body(fruit));
        var features = Outside.AddChild("Features");
        Features = features.Add(FruitModels.Features(fruit));
        features.Add(FruitModels.DistantFeatures(fruit, Features));
        Limbs = [.. FruitModels.Limbs(fruit).Select(Outside.AddChild)];
        Mud = [.. meshes.Mud.Select(splat => Outside.AddChild("Mud").Add(new SpriteRenderer(splat)))];
        Stitches =
        [
            .. meshes.Stitches.Select(stitch => Outside.AddChild(FruitModels.Detail("Stitch", stitch).Hidden())),
        ];
        Glasses = Worn("Glasses", meshes.Glasses, fruit.Shape.Point(fruit.OnFace(0, 0)));
        Headphones = Worn("Headphones", meshes.Headphones, new Vector3(0, fruit.EyeHeight, 0));

        // It wobbles about the pivot when it is put on.
        SceneObject Worn(string name, Shape shape, Vector3 pivot) =>
            patient
                .AddChild(name, pivot)
                .Hidden()
                .Holding(FruitModels.Detail(name, shape.ToMesh()).At(-pivot))
                .Sounding(Clips.Giggle, loop: false);
    }

    /// <summary>All that the X-ray looks through.</summary>
    public SceneObject Outside { get; }
    public BlendShapeRenderer Features { get; }
    public SceneObject[] Limbs { get; }
    public SpriteRenderer[] Mud { get; }
    public SceneObject[] Stitches { get; }
    public SceneObject Glasses { get; }
    public SceneObject Headphones { get; }
}
