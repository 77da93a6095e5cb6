namespace Orvo.Content.Models;

/// <summary>Fruit put together, with the middle of the body at the origin and the face towards +z.</summary>
public static class FruitModels
{
    /// <summary>How far the arms of a fruit at ease hang below the level, in degrees.</summary>
    const float ArmsAtEase = 38;

    static readonly FacePose Newborn = FacePose.Grin with
    {
        Eye = new EyePose
        {
            Size = new(1.15f, 1.12f),
            UpperLid = 1,
            BrowHeight = 0.2f,
        },
        Mouth = FacePose.Pondering.Mouth with { Centre = new(0, -0.21f) },
        Iris = 1.25f,
    };

    /// <summary>A fruit that stands on y = 0 and waves, about 1.4 m tall: for signs, cards and pictures.</summary>
    public static SceneObject Mascot(Fruit fruit, bool laughing = false) =>
        Waving(fruit, Still(fruit, laughing ? FacePose.Beaming : FacePose.Cheerful), Limbs(fruit));

    /// <summary>The same, in half the triangles: for a fruit so large that it is seen from across the town.</summary>
    public static SceneObject DistantMascot(Fruit fruit)
    {
        var (face, markings) = fruit.Meshes.Distant(FacePose.Cheerful);
        return Waving(
            fruit,
            Plain(fruit).ToObject(fruit.Name).Holding(Detail("Markings", markings), Detail("Face", face)),
            Limbs(fruit, fruit.Meshes.DistantLimbs)
        );
    }

    /// <summary>The same in about half of those again, for that fruit seen from the other side of the town.</summary>
    public static SceneObject SketchedMascot(Fruit fruit)
    {
        var (face, markings) = fruit.Meshes.Sketched(FacePose.Cheerful);
        return Waving(
            fruit,
            Plain(fruit, sketched: true)
                .ToObject(fruit.Name)
                .Holding(Detail("Markings", markings), Detail("Face", face)),
            Limbs(fruit, fruit.Meshes.SketchedLimbs)
        );
    }

    static SceneObject Waving(Fruit fruit, SceneObject body, SceneObject[] limbs)
    {
        limbs[0].Turned(0, roll: 36);
        limbs[1].Turned(0, roll: ArmsAtEase);
        return new SceneObject(fruit.Name).Holding(
            body.Holding(limbs).At(0, FruitBodyParts.LegLength - 0.02f - fruit.Shape.Bottom, 0)
        );
    }

    /// <summary>
    /// The bare fruit with its own leaves, a metre tall, in few triangles: to be thrown, heaped or seen from afar.
    /// </summary>
    public static Shape Plain(Fruit fruit) => Plain(fruit, sketched: false);

    static Shape Plain(Fruit fruit, bool sketched) =>
        Shape
            .Lathe([.. fruit.Shape.Outline.Where((_, index) => index % 2 == 0)], 14, crease: 180)
            .Painted(fruit.Skin)
            .Glossy(fruit.Shine)
        + (sketched ? FruitBodyParts.Stalk(fruit, detail: 0.5f) : fruit.Meshes.Stalk)
        + fruit.Leaves(sketched ? FruitMeshes.SketchDetail : FruitMeshes.DistantDetail).At(fruit.Shape.Crown);

    /// <summary>As large as its parent, until it is scaled down.</summary>
    internal static SceneObject Baby(Fruit fruit)
    {
        var limbs = Limbs(fruit);
        limbs[0].Turned(0, roll: 35);
        limbs[1].Turned(0, roll: -35);
        limbs[2].Turned(20, pitch: -75);
        limbs[3].Turned(-20, pitch: -75);
        var baby = Still(fruit, Newborn).Holding(limbs).Holding(fruit.Meshes.BabyClothes.ToObject("Nappy"));
        foreach (var part in baby.AllBelow<MeshRenderer>())
            part.CastsShadow = false;
        return baby;
    }

    /// <summary>
    /// Beyond this a patient, as it comes in on the hook, is a hundred pixels or so across, and its markings and face
    /// are drawn with half the rows and columns: at its arrival they were a fifth of the lab's triangles.
    /// </summary>
    const float CloseUpTo = 4;

    /// <summary>The skin with its markings and leaves, but no face or stalk.</summary>
    internal static SceneObject Body(Fruit fruit) =>
        fruit
            .Meshes.Body.ToObject(fruit.Name)
            .Holding(
                Detail("Markings", fruit.Meshes.Markings, visibleTo: CloseUpTo),
                Detail("Markings", fruit.Meshes.DistantMarkings, visibleFrom: CloseUpTo)
            );

    /// <summary>With the belly closed and the face at rest, as it is seen close up.</summary>
    internal static BlendShapeRenderer Features(Fruit fruit)
    {
        var features = new BlendShapeRenderer
        {
            Mesh = fruit.Meshes.Features,
            CastsShadow = false,
            Outlined = false,
            VisibleTo = CloseUpTo,
        };
        for (int step = 0; step < FruitMeshes.BellySteps; step++)
            features.SetWeight(step, BlendShapeRenderer.FullWeight);
        return features;
    }

    /// <summary>The coarse twin of <see cref="Features"/>, further off, which follows its blend shapes.</summary>
    internal static BlendShapeRenderer DistantFeatures(Fruit fruit, BlendShapeRenderer near) =>
        new()
        {
            Mesh = fruit.Meshes.DistantFeatures,
            CastsShadow = false,
            Outlined = false,
            VisibleFrom = CloseUpTo,
            WeighedLike = near,
        };

    /// <summary>Arms, then legs, the one on the +x side first.</summary>
    internal static SceneObject[] Limbs(Fruit fruit) => Limbs(fruit, fruit.Meshes.Limbs);

    static SceneObject[] Limbs(Fruit fruit, Shape[] shapes) =>
        [.. shapes.Zip(FruitBodyParts.Joints(fruit), (limb, joint) => limb.ToObject("Limb").At(joint))];

    /// <summary>Too flat or too small for a shadow or an outline.</summary>
    internal static SceneObject Detail(
        string name,
        Mesh mesh,
        float visibleFrom = 0,
        float visibleTo = float.PositiveInfinity
    ) =>
        new SceneObject(name).With(
            new MeshRenderer
            {
                Mesh = mesh,
                CastsShadow = false,
                Outlined = false,
                VisibleFrom = visibleFrom,
                VisibleTo = visibleTo,
            }
        );

    internal static SceneObject Skeleton(Fruit fruit) =>
        fruit.Meshes.Bones.ToObject("Skeleton", new Material { Unlit = true }, castsShadow: false);

    static SceneObject Still(Fruit fruit, FacePose pose) =>
        Body(fruit).Holding(Detail("Face", fruit.Meshes.StillFace(pose)), fruit.Meshes.Stalk.ToObject("Stalk"));
}
