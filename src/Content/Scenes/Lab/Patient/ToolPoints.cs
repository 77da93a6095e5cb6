using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>
/// Adds to a patient the places where the tools work. All come in from the player's right, which is -x, and keep
/// clear of the face.
/// </summary>
sealed class ToolPoints(Fruit fruit, SceneObject patient)
{
    const float NeedleDepth = 0.06f;

    FruitShape Skin => fruit.Shape;

    /// <summary>In the corner of the mouth.</summary>
    public SceneObject Thermometer() =>
        Point("Thermometer", Skin.Point(fruit.OnFace(-0.018f, -0.2f), 0.008f), Lying(new Vector3(-1, 0.16f, 0.36f)));

    /// <summary>Above the shoulder, as far out as the thrust will take the needle in.</summary>
    public SceneObject Syringe()
    {
        var outwards = new Vector3(-0.85f, 0.42f, 0.42f).Normalized();
        var prick = Skin.Point(Skin.Spot(-48, fruit.OnFace(0, -0.08f).Y));
        return Point(
            "Syringe",
            prick + outwards * (DiagnosisToolShapes.NeedleTip - NeedleDepth + Injection.Thrust),
            Lying(-outwards)
        );
    }

    public SceneObject XRay() =>
        Point("X-ray", new Vector3(0, fruit.BellyHeight + 0.76f, Skin.Girth + 0.1f), Quaternion.Identity);

    public SceneObject Brush() =>
        Point(
            "Brush",
            Skin.Point(fruit.OnFace(-0.01f, -0.245f), 0.065f),
            Turn.Looking(new Vector3(-1, -0.12f, 0.16f), up: new Vector3(0, 0.8f, -0.6f))
        );

    public SceneObject[] Cut() => [CutAt(0), CutAt(FruitWear.StitchCount - 1)];

    /// <summary>Above and below each stitch in turn.</summary>
    public SceneObject[] Seam() =>
        [
            .. Enumerable
                .Range(0, FruitWear.StitchCount * 2)
                .Select(step =>
                {
                    var spot =
                        FruitWear.StitchSpot(fruit, step / 2f - 0.25f)
                        + SkinDrawing.Turned(new Vector2(0, step % 2 == 0 ? 0.02f : -0.02f), BellyDrawing.Slant);
                    return Point(
                        "Seam",
                        Skin.Point(spot) with
                        {
                            Z = Skin.RadiusAt(spot.Y + 0.12f),
                        },
                        Quaternion.Identity
                    );
                }),
        ];

    /// <summary>The turn of a tool whose y axis runs this way and whose face is towards the player.</summary>
    static Quaternion Lying(Vector3 along) => Turn.Looking(Vector3.UnitZ.OnPlane(along), up: along);

    // The blade goes straight from one end to the other, so it must stand off the curve between.
    SceneObject CutAt(int stitch) =>
        Point("Cut", Skin.Point(FruitWear.StitchSpot(fruit, stitch), 0.02f), Lying(new Vector3(-0.75f, 0.05f, 0.55f)));

    SceneObject Point(string name, Vector3 position, Quaternion rotation) =>
        patient.AddChild(new SceneObject($"{name} point") { LocalPosition = position, LocalRotation = rotation });
}
