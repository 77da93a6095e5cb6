/*
 * Lists labelled builders for model sheets, one for each pairing of a fruit and a state. The three
 * public sheets pass their states to Each, which joins them with the fruits' names. A builder
 * makes its scene object only when it is called. Most states go through Posed, which sets blend
 * shape weights on the fruit's features.
 */
namespace Orvo.Content.Models;

/// <summary>Every fruit in every state it can be seen in.</summary>
public static class FruitSheets
{
    /// <summary>
    /// The index, not the name, picks the blend shape, so the order must be that of
    /// FacePose.Expressions.
    /// </summary>
    static readonly string[] Expressions = ["Smile", "Little pain", "Average pain", "Scared", "Thinking", "High pain"];

    public static ModelSheet Mascots =>
        Each("Fruit", fruit =>
            [
                ("", () => FruitModels.Mascot(fruit)),
                ("distant", () => FruitModels.DistantMascot(fruit)),
                ("sketched", () => FruitModels.SketchedMascot(fruit)),
            ]
        );

    public static ModelSheet Faces =>
        Each("Fruit faces", fruit =>
            Expressions.Select((name, index) => (name, (Func<SceneObject>)(() => Posed(fruit, index))))
        );

    /// <summary>
    /// The blink for the poorly face is a change from that face alone, so it is paired with
    /// expression 1. The skeleton and the baby have their origin mid-body and are raised here;
    /// Posed does that itself.
    /// </summary>
    public static ModelSheet Treatments =>
        Each("Fruit treatments", fruit =>
            [
                ("muddy", () => Posed(fruit, 1).Holding(Details(fruit.Meshes.Mud))),
                ("X-ray", () => FruitModels.Skeleton(fruit).At(0, 1, 0)),
                ("open", () => Posed(fruit, 5, openSteps: FruitMeshes.BellySteps)),
                ("stitched, blinking", () =>
                    Posed(fruit, 1, blink: FruitMeshes.BlinkWhenPoorly).Holding(Details(fruit.Meshes.Stitches))
                ),
                ("dressed", () => Posed(fruit, 0).Holding((fruit.Meshes.Glasses + fruit.Meshes.Headphones).ToObject())),
                ("baby", () => FruitModels.Baby(fruit).At(0, 0.6f, 0)),
            ]
        );

    /// <summary>
    /// All states of one fruit come before those of the next.
    /// </summary>
    static ModelSheet Each(string name, Func<Fruit, IEnumerable<(string Label, Func<SceneObject> Build)>> models) =>
        new(
            name,
            [
                .. Fruits.All.SelectMany(fruit =>
                    models(fruit).Select(model => ($"{fruit.Name} {model.Label}", model.Build))
                ),
            ]
        );

    static IEnumerable<SceneObject> Details(Mesh[] meshes) => meshes.Select(mesh => FruitModels.Detail("Detail", mesh));

    /// <param name="blink">The blend shape that shuts the eyes of this expression, if they are to be shut.</param>
    static SceneObject Posed(Fruit fruit, int expression, int openSteps = 0, int? blink = null)
    {
        // A new renderer each time, so these weights touch no other model, though the mesh is
        // shared.
        var features = FruitModels.Features(fruit);
        features.SetWeight(FruitMeshes.BellySteps + expression, BlendShapeRenderer.FullWeight);
        if (blink is { } shape)
            features.SetWeight(shape, BlendShapeRenderer.FullWeight);
        // Features starts with the belly shut, so opening means clearing weights. More than
        // BellySteps would clear expressions too: a seventh step resets shape 6.
        for (int step = 0; step < openSteps; step++)
            features.SetWeight(step, 0);
        // Raised so that the lowest point of the skin is at y = 0.
        return FruitModels
            .Body(fruit)
            .At(0, -fruit.Shape.Bottom, 0)
            .Holding(new SceneObject("Features").With(features), fruit.Meshes.Stalk.ToObject());
    }
}
