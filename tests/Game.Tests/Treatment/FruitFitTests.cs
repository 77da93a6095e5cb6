using Orvo.Content.Models;
using Orvo.Content.Scenes;

namespace Orvo.Tests;

public sealed class FruitFitTests
{
    [Fact]
    public void EveryFruitHasTwelveSoundShapesAndItsChildIsHiddenInside()
    {
        using var app = new App();
        foreach (var fruit in Fruits.All)
        {
            var patient = PatientTemplate.Build(fruit);
            var shapes = patient.skinnedMeshRenderer!.Mesh.BlendShapes;
            Assert.Equal(FruitPatient.StomachShapes + Enum.GetValues<FaceExpression>().Length - 1, shapes.Count);
            Assert.All(shapes, shape => Assert.InRange(shape.PositionOffsets.Sum(offset => offset.Length()), 1, 500));
            Assert.All(shapes, shape =>
                Assert.True(float.IsFinite(shape.NormalOffsets.Sum(offset => offset.Length())))
            );

            var body = patient.fruitKid.FindBelow<MeshRenderer>()!;
            Assert.DoesNotContain(
                body.Mesh.Positions.Select(point => patient.Object.ToLocalPoint(body.Object.ToWorldPoint(point))),
                point => point.Flat().Length() > fruit.Shape.RadiusAt(point.Y)
            );
        }
    }
}
