using Orvo.Content.Models;
using Orvo.Content.Scenes;

namespace Orvo.Tests;

public sealed class FruitFitTests
{
    [Fact]
    public void EveryFruitHasFourteenSoundShapesAndItsChildIsHiddenInside()
    {
        using var app = new App();
        foreach (var fruit in Fruits.All)
        {
            var patient = PatientTemplate.Build(fruit);
            var shapes = patient.skinnedMeshRenderer!.Mesh.BlendShapes;
            Assert.Equal(
                FruitPatient.StomachShapes + Enum.GetValues<FaceExpression>().Length - 1 + FruitPatient.BlinkShapes,
                shapes.Count
            );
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

    /// <summary>
    /// A blink brings the eyes' own lids down, at rest and when poorly, and the shut eye lies close on the skin instead
    /// of standing out of it like a ball, in the skin's own colours.
    /// </summary>
    [Fact]
    public void EveryFruitBlinksWithLidsThatLieCloseOnTheSkin()
    {
        using var app = new App();
        int atRest = FruitPatient.StomachShapes + Enum.GetValues<FaceExpression>().Length - 1;
        int poorly = FruitPatient.StomachShapes + (FaceExpression.Little_Pain - FaceExpression.Smile);
        foreach (var fruit in Fruits.All)
        foreach (var (expression, blink) in ((int?, int)[])[(null, atRest), (poorly, atRest + 1)])
        {
            var features = PatientTemplate.Build(fruit).skinnedMeshRenderer!;
            if (expression is { } shown)
                features.SetWeight(shown, BlendShapeRenderer.FullWeight);
            var open = features.DrawnMesh.Positions.ToArray();
            features.SetWeight(blink, BlendShapeRenderer.FullWeight);
            var shut = features.DrawnMesh.Positions;
            var moved = Enumerable.Range(0, open.Length).Where(i => open[i].DistanceTo(shut[i]) > 0.001f).ToArray();

            Assert.True(moved.Length > 100, $"The {fruit.Name}'s eyes do not shut.");
            Assert.True(moved.Max(i => OffSkin(open[i])) > 0.03f, $"The {fruit.Name}'s open eyes are flat.");
            float highest = moved.Max(i => OffSkin(shut[i]));
            Assert.True(highest < 0.028f, $"The {fruit.Name}'s shut eyes stand {highest:0.000} off the skin.");
            Assert.All(moved, i => Assert.True(MathF.Abs(shut[i].X) < 0.3f && shut[i].Y > fruit.EyeHeight - 0.2f));

            // The shut lids are the skin where they lie, at most shaded towards the lashes, and no patch of the
            // colour at the middle of the eye.
            var mesh = features.DrawnMesh;
            var lids = moved.Where(i =>
                mesh.Finishes![i].Glow == 0 && MathF.Abs(mesh.Finishes[i].Gloss - fruit.Shine) < 0.01f
            );
            Assert.True(lids.Count() > 50, $"The {fruit.Name}'s lids are not found.");
            Assert.All(lids, i =>
                Assert.True(
                    LikeSkin(mesh.Colours[i].Unpacked, fruit.Skin(shut[i])),
                    $"A lid of the {fruit.Name} is {mesh.Colours[i].Unpacked} on {fruit.Skin(shut[i])}."
                )
            );

            float OffSkin(Vector3 point) => point.Flat().Length() - fruit.Shape.RadiusAt(point.Y);
        }
    }

    static bool LikeSkin(Colour lid, Colour skin)
    {
        var shaded = skin.Darker(0.12f);
        return Within(lid.R, shaded.R, skin.R) && Within(lid.G, shaded.G, skin.G) && Within(lid.B, shaded.B, skin.B);

        static bool Within(float value, float least, float most) => value > least - 0.01f && value < most + 0.01f;
    }

    /// <summary>
    /// At the top of the head the headphones' band comes down onto whatever is under it, the skin or the leaves, on
    /// every fruit, and nowhere cuts into the skin or the leaves, which it passes over.
    /// </summary>
    [Fact]
    public void TheHeadphonesBandLiesOnEveryFruitAndOverItsLeaves()
    {
        using var app = new App();
        foreach (var fruit in Fruits.All)
        {
            var patient = PatientTemplate.Build(fruit);
            var worn = patient.headPhoneObj.FindBelow<MeshRenderer>()!;
            var band = worn
                .Mesh.Positions.Select(point => patient.Object.ToLocalPoint(worn.Object.ToWorldPoint(point)))
                .Where(point => point.Y > fruit.EyeHeight + 0.2f)
                .ToArray();
            var leaves = fruit.Leaves(1).At(fruit.Shape.Crown).ToMesh().Positions;
            Assert.True(
                band.Min(point => OffSkin(fruit.Shape, point)) > 0.005f,
                $"The band cuts into the {fruit.Name}."
            );
            Assert.DoesNotContain(band, point => leaves.Any(leaf => leaf.DistanceTo(point) < 0.01f));

            var underside = band.Where(point => MathF.Abs(point.X) < 0.03f).MinBy(point => point.Y);
            float under = leaves
                .Where(leaf => leaf.Flat().DistanceTo(underside.Flat()) < 0.08f)
                .Select(leaf => leaf.Y)
                .Append(SkinTop(fruit.Shape, underside.Flat().Length()))
                .Max();
            Assert.True(
                underside.Y - under < 0.04f,
                $"The band stands {underside.Y - under:0.000} over the {fruit.Name}."
            );
        }

        // How far out of the skin a point is, across the outline that the fruit is turned from.
        static float OffSkin(FruitShape shape, Vector3 point)
        {
            var seen = new Vector2(point.Flat().Length(), point.Y);
            float nearest = float.MaxValue;
            var outline = shape.Outline;
            for (int i = 1; i < outline.Length; i++)
            {
                var (from, along) = (outline[i - 1], outline[i] - outline[i - 1]);
                float share = Math.Clamp(Vector2.Dot(seen - from, along) / along.LengthSquared(), 0, 1);
                nearest = Math.Min(nearest, Vector2.Distance(seen, from + along * share));
            }
            bool inside = point.Y > shape.Bottom && point.Y < shape.Top && seen.X < shape.RadiusAt(point.Y);
            return inside ? -nearest : nearest;
        }

        // The highest the skin reaches so far out from the middle.
        static float SkinTop(FruitShape shape, float across)
        {
            float top = float.MinValue;
            var outline = shape.Outline;
            for (int i = 1; i < outline.Length; i++)
            {
                var (from, to) = (outline[i - 1], outline[i]);
                if ((from.X - across) * (to.X - across) <= 0 && from.X != to.X)
                    top = Math.Max(top, float.Lerp(from.Y, to.Y, (across - from.X) / (to.X - from.X)));
            }
            return top;
        }
    }
}
