namespace Orvo.Content.Models;

/// <summary>The meshes of one kind of fruit, made when first asked for and shared by all of that kind.</summary>
sealed class FruitMeshes(Fruit fruit)
{
    public const int BellySteps = 6;

    /// <summary>After the six expressions, the shapes that shut the eyes at rest and on the poorly face.</summary>
    public const int BlinkAtRest = BellySteps + 6;
    public const int BlinkWhenPoorly = BlinkAtRest + 1;

    const int Sides = 44;
    public const float DistantDetail = 0.5f;
    public const float SketchDetail = 0.25f;

    readonly Dictionary<FacePose, Mesh> stillFaces = [];

    public Shape Body =>
        field ??=
            Shape.Lathe(fruit.Shape.Outline, Sides, crease: 180).Painted(fruit.Skin).Glossy(fruit.Shine)
            + fruit.Leaves(1).At(fruit.Shape.Crown);

    public Shape Stalk => field ??= FruitBodyParts.Stalk(fruit);
    public Shape HangingStalk => field ??= FruitBodyParts.HangingStalk(fruit);
    public Shape[] Limbs => field ??= FruitBodyParts.Limbs(fruit);
    public Shape[] DistantLimbs => field ??= FruitBodyParts.Limbs(fruit, DistantDetail);
    public Shape[] SketchedLimbs => field ??= FruitBodyParts.Limbs(fruit, SketchDetail);
    public Mesh Markings => field ??= DrawMarkings();
    public Mesh DistantMarkings => field ??= DrawMarkings(DistantDetail);
    public Mesh[] Mud => field ??= FruitWear.Mud(fruit);
    public Mesh[] Stitches => field ??= FruitWear.Stitches(fruit);
    public Shape Glasses => field ??= FruitWear.Glasses(fruit);
    public Shape Headphones => field ??= FruitWear.Headphones(fruit);
    public Shape BabyClothes => field ??= FruitWear.BabyClothes(fruit);
    public Shape Bones => field ??= FruitSkeleton.Bones(fruit);

    /// <summary>
    /// Face and belly. Blend shapes 0 to 5 close the belly from the viewer's left to right, 6 to 11 are
    /// <see cref="FacePose.Expressions"/>, and the last two shut the eyes for a blink: the eyes' own lids come down
    /// and the eyes flatten under them, so nothing is laid over the open eyes. <see cref="BlinkAtRest"/> is for the
    /// face at rest and <see cref="BlinkWhenPoorly"/> goes with <see cref="FacePose.Poorly"/>, at its weight.
    /// </summary>
    public Mesh Features => field ??= DrawFeatures(detail: 1);

    /// <summary>The same with half the face's rows and columns, and the same blend shapes.</summary>
    public Mesh DistantFeatures => field ??= DrawFeatures(DistantDetail);

    public Mesh StillFace(FacePose pose) =>
        stillFaces.GetValueOrDefault(pose) ?? (stillFaces[pose] = FaceDrawing.Draw(fruit, pose));

    /// <summary>The face and markings with half the rows and columns, for a fruit so large that it is seen from afar.</summary>
    public (Mesh Face, Mesh Markings) Distant(FacePose pose) =>
        (FaceDrawing.Draw(fruit, pose, DistantDetail), DrawMarkings(DistantDetail));

    /// <summary>The same with a quarter of them, for a fruit seen from the other side of the town.</summary>
    public (Mesh Face, Mesh Markings) Sketched(FacePose pose) =>
        (FaceDrawing.Draw(fruit, pose, SketchDetail), SketchedMarkings);

    Mesh SketchedMarkings => field ??= DrawMarkings(SketchDetail);

    Mesh DrawMarkings(float detail = 1)
    {
        var paper = new SkinDrawing(fruit.Shape) { Shine = fruit.Shine, Detail = detail };
        FruitMarkings.Cheeks(paper, fruit);
        fruit.Markings?.Invoke(paper, fruit);
        return paper.ToMesh();
    }

    Mesh DrawFeatures(float detail)
    {
        var (face, belly) = (FaceDrawing.Draw(fruit, FacePose.Grin, detail), BellyDrawing.Draw(fruit, open: 1));
        var closed = BellyDrawing.Draw(fruit, open: 0);
        var poorly = FaceDrawing.Draw(fruit, FacePose.Poorly, detail);
        int faceCorners = face.Positions.Length;
        int corners = faceCorners + belly.Positions.Length;
        return new Mesh
        {
            Positions = [.. face.Positions, .. belly.Positions],
            Normals = [.. face.Normals, .. belly.Normals],
            Colours = [.. face.Colours, .. belly.Colours],
            Finishes = [.. face.Finishes!, .. belly.Finishes!],
            Indices = [.. face.Indices, .. belly.Indices.Select(index => index + faceCorners)],
            BlendShapes =
            [
                .. Enumerable
                    .Range(0, BellySteps)
                    .Select(step => Change(belly, closed, faceCorners, point => Share(step, point))),
                .. FacePose.Expressions.Select(pose => Change(face, FaceDrawing.Draw(fruit, pose, detail), 0, _ => 1)),
                Change(face, FaceDrawing.Draw(fruit, FacePose.Grin.Blinking, detail), 0, _ => 1),
                Change(poorly, FaceDrawing.Draw(fruit, FacePose.Poorly.Blinking, detail), 0, _ => 1),
            ],
        };

        BlendShape Change(Mesh from, Mesh to, int first, Func<Vector3, float> shareAt)
        {
            if (to.Positions.Length != from.Positions.Length)
                throw new InvalidOperationException($"A pose of the {fruit.Name}'s face is drawn with other corners");
            var (positions, normals) = (new Vector3[corners], new Vector3[corners]);
            for (int i = 0; i < from.Positions.Length; i++)
            {
                float share = shareAt(to.Positions[i]);
                positions[first + i] = (to.Positions[i] - from.Positions[i]) * share;
                normals[first + i] = (to.Normals[i] - from.Normals[i]) * share;
            }
            // Each shape moves the belly or a part of the face alone, and keeps only the corners it moves.
            return BlendShape.Moving(positions, normals);
        }
    }

    /// <summary>How much of a point of the belly one step closes. The shares of all steps add up to 1.</summary>
    float Share(int step, Vector3 point)
    {
        var (first, last) = (CutEnd(0.8f), CutEnd(-0.8f));
        float place = Maths.ShareBetween(first, last, point.X) * (BellySteps - 1);
        return Maths.SmoothStep(1, 0, Math.Abs(place - step));

        float CutEnd(float along) => fruit.Shape.Point(BellyDrawing.OnCut(fruit, along)).X;
    }
}
