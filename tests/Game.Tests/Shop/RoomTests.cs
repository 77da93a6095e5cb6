using Orvo.Content.Scenes;

namespace Orvo.Tests;

public sealed class RoomTests : IDisposable
{
    /// <summary>A little wider than the walker, who is 0.7 m across.</summary>
    const float WalkerWidth = 0.75f;

    /// <summary>A seam between two pieces that meet, too thin for any part of the walker's middle.</summary>
    const float Seam = 0.1f;

    readonly App app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Between two things that stop the walker there is either no gap or room to pass: a narrower gap is one a body
    /// can be pushed into and held in, since each side pushes it back against the other.
    /// </summary>
    /// <summary>Empty, or with a piece in every slot once the back room is open.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoGapInTheShopIsNarrowerThanSomebodyWhoWalksIn(bool furnished)
    {
        var shop = app.Stage.Spawn(BarberShop.Build().Root);
        if (furnished)
        {
            shop.FindBelow<GoneOnceOwned>()!.Object.Active = false;
            foreach (var group in shop.Get<BarberShopManager>().furnitures)
            foreach (var slot in group.furnituresPoints)
                Furniture.Fill(slot);
        }
        var solids = shop.AllBelow<BoxCollider>()
            .Where(box => box.Running && !box.IsTrigger && box.Object.Layer != Content.Layers.AimOnly)
            .Select(box => box.Bounds)
            // What stands on the floor, above the height of a step.
            .Where(bounds => bounds.Max.Y > shop.Position.Y + 0.3f && bounds.Min.Y < shop.Position.Y + 0.3f)
            .ToArray();

        var narrow =
            from a in solids
            from b in solids
            let gap = Gap(a, b)
            where gap is > Seam and < WalkerWidth && !solids.Any(other => Fills(other, a, b))
            select $"{Near(a)} and {Near(b)}, {gap:0.00} m apart";
        string[] found = [.. narrow.Distinct()];
        Assert.True(found.Length == 0, string.Join("; ", found));
    }

    /// <summary>Whether a third solid stands in the middle of what lies between the two, off whose corners it is.</summary>
    static bool Fills(Bounds other, Bounds a, Bounds b)
    {
        float x = Between(a.Min.X, a.Max.X, b.Min.X, b.Max.X);
        float z = Between(a.Min.Z, a.Max.Z, b.Min.Z, b.Max.Z);
        const float Touching = 0.01f;
        return other != a
            && other != b
            && x > other.Min.X - Touching
            && x < other.Max.X + Touching
            && z > other.Min.Z - Touching
            && z < other.Max.Z + Touching;

        static float Between(float aMin, float aMax, float bMin, float bMax) =>
            (Math.Max(aMin, bMin) + Math.Min(aMax, bMax)) / 2;
    }

    static string Near(Bounds bounds) =>
        $"{bounds.Min.X:0.##}..{bounds.Max.X:0.##} by {bounds.Min.Z:0.##}..{bounds.Max.Z:0.##}";

    static float Gap(Bounds a, Bounds b)
    {
        float across = Math.Max(0, Math.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X));
        float deep = Math.Max(0, Math.Max(a.Min.Z - b.Max.Z, b.Min.Z - a.Max.Z));
        return MathF.Sqrt(across * across + deep * deep);
    }
}
