namespace Orvo.Desktop.Tests;

public sealed class GraphicsTests
{
    [Fact]
    public unsafe void EachSmallerCopyOfAPictureAveragesTheTwoByTwoBelowItDownToOnePixel()
    {
        // Three by two: the odd column is left out, and the last level is one pixel of the first square's mean.
        byte[] first = [10, 0, 0, 255, 20, 0, 0, 255, 200, 9, 9, 9, 30, 0, 0, 255, 41, 0, 0, 0, 200, 9, 9, 9];
        int count = Mipmaps.Count(3, 2);
        var chain = new byte[Mipmaps.Bytes(3, 2, count)];
        first.CopyTo(chain, 0);
        fixed (byte* start = chain)
            Mipmaps.Fill(start, 3, 2, count);

        Assert.Equal((2, 28), (count, chain.Length));
        Assert.Equal([25, 0, 0, 191], chain[^4..]);

        // The same levels come out when the first lies elsewhere.
        var rest = new byte[chain.Length - first.Length];
        fixed (byte* start = first)
        fixed (byte* after = rest)
            Mipmaps.Fill(start, after, 3, 2, count);
        Assert.Equal(chain[first.Length..], rest);

        // A row a pixel high halves along its length only, and stops at one pixel.
        count = Mipmaps.Count(4, 1);
        chain = new byte[Mipmaps.Bytes(4, 1, count)];
        for (int pixel = 0; pixel < 4; pixel++)
            chain[4 * pixel] = (byte)(40 * pixel);
        fixed (byte* start = chain)
            Mipmaps.Fill(start, 4, 1, count);
        Assert.Equal((3, 28), (count, chain.Length));
        Assert.Equal([20, 100, 60], new[] { chain[16], chain[20], chain[24] });
    }

    [Fact]
    public void ACacheReleasesWhatIsNoLongerAskedForAndNothingElse()
    {
        var released = new List<string>();
        var cache = new FadingCache<string, string>(key => key, released.Add);

        _ = cache["old"];
        for (int frame = 0; frame <= FadingCache<string, string>.FramesKept; frame++)
        {
            _ = cache["used"];
            cache.EndFrame();
        }
        Assert.Equal(["old"], released);

        cache.Dispose();
        Assert.Equal(["old", "used"], released);
    }

    [Fact]
    public void TheGroundIsDarkenedAlongAWallAndNotOnASlope()
    {
        var map = new ContactMap(Bounds.Around(Vector3.Zero, new Vector3(20)));
        var sheet = new SpriteRenderer(new Vector2(6, 4)).Mesh;
        map.Add(sheet, Matrix4x4.CreateTranslation(0, 0, 5));
        map.Add(sheet, Matrix4x4.CreateRotationX(-1.2f) * Matrix4x4.CreateTranslation(0, 0.4f, -5));
        // One that runs off the map must not be written outside it.
        map.Add(sheet, Matrix4x4.CreateTranslation(13, 0, 12));

        byte[] shade = map.Blurred();

        Assert.InRange(At(5), 200, 255);
        Assert.InRange(At(5.6f), 10, 120);
        Assert.Equal((0, 0), (At(7), At(-5)));

        int At(float z)
        {
            var texel = (new Vector2(0, z) - map.Corner) / map.Span * map.Size;
            return shade[(int)texel.Y * map.Size + (int)texel.X];
        }
    }

    [Fact]
    public void WhatKeepsStillRestsAfterAWhileAndTheRestingAreDrawnAgainWhenOneMovesOrGoes()
    {
        var mesh = new SpriteRenderer(new Vector2(1, 1)).Mesh;
        var tray = new MeshRenderer { Mesh = mesh };
        var tool = new MeshRenderer { Mesh = mesh };
        new SceneObject("Tray").With(tray);
        var holder = new SceneObject("Tool").With(tool);
        var casters = new RestingCasters();
        // Returns which rest, and whether their map had to be drawn again.
        (string Resting, bool Redrawn) Frame(params MeshRenderer[] seen)
        {
            casters.Begin();
            var resting = seen.Where(renderer => casters.Saw(renderer, renderer.DrawnMesh, renderer.DrawnMatrix));
            string names = string.Join(" ", resting.Select(renderer => renderer.Object.Name).ToList());
            casters.End();
            bool redrawn = casters.Changed;
            if (redrawn)
                casters.Drawn();
            return (names, redrawn);
        }

        // Seen first, then still for so many frames.
        for (int frame = 0; frame < RestingCasters.StillFrames; frame++)
            Assert.Equal("", Frame(tray, tool).Resting);
        Assert.Equal(("Tray Tool", true), Frame(tray, tool));
        Assert.Equal(("Tray Tool", false), Frame(tray, tool));

        holder.LocalPosition += Vector3.UnitX;
        Assert.Equal(("Tray", true), Frame(tray, tool));
        Assert.Equal(("Tray", false), Frame(tray, tool));

        // Taken away while it rests: its shadow must go with it.
        Assert.Equal(("", true), Frame(tool));
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(10.9f, 0, 10, true)]
    [InlineData(13, 0, 10, false)]
    [InlineData(0, -13, 10, false)]
    [InlineData(0, 0, -5, false)]
    public void AFrustumKeepsEveryBoxThatReachesIntoIt(float x, float y, float z, bool kept)
    {
        var frustum = new Frustum(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100));

        Assert.Equal(kept, frustum.Touches(Bounds.Around(new Vector3(x, y, z), Vector3.One)));
    }

    [Theory]
    // On the ground where the walker's shadow falls.
    [InlineData(4, 0, 0, 5, ShadowZone.Near)]
    // In the map of moving shadows, but clear of the walker's.
    [InlineData(-10, 0, 0, 10, ShadowZone.PastMovers)]
    // On the walker's sunbeams, but above its head: the light reaches it first.
    [InlineData(9, 6, 0, 10, ShadowZone.PastMovers)]
    [InlineData(24, 0, 0, 24, ShadowZone.PastMovers)]
    [InlineData(0, 0, 80, 80, ShadowZone.Afar)]
    public void OnlyWhatAMoversShadowCanReachReadsTheirMap(float x, float y, float z, float distance, ShadowZone zone)
    {
        // Sunlight slanting down towards -x, a map of what moves twenty metres either way of the origin, and a
        // walker two metres tall standing in it.
        var alongBeams = Matrix4x4.Identity with { M21 = -1 };
        var walker = Bounds.Around(new Vector3(5, 1, 0), new Vector3(1, 2, 1)).Transformed(alongBeams);
        var reach = new ShadowReach(alongBeams, Bounds.Around(Vector3.Zero, new Vector3(40, 10, 40)), [walker], 60);
        var piece = Bounds.Around(new Vector3(x, y, z), Vector3.One);

        Assert.Equal(zone, reach.ZoneOf(piece, distance));
        Assert.Equal(ShadowZone.Near, ShadowReach.Everywhere.ZoneOf(piece, distance));
    }

    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(8, -8, 10, true)]
    [InlineData(9.9f, 0, 10, false)]
    [InlineData(0, 10.2f, 10, false)]
    [InlineData(0, 0, 0.3f, false)]
    public void AFrustumHoldsOnlyBoxesThatNeedNoClipping(float x, float y, float z, bool held)
    {
        var frustum = new Frustum(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100));

        Assert.Equal(held, frustum.Holds(Bounds.Around(new Vector3(x, y, z), Vector3.One)));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-30, 20, 2.5f)]
    [InlineData(140, 70, 0.5f)]
    public void AFramedModelFillsThePictureWithoutLeavingIt(float yaw, float pitch, float aspect)
    {
        using var app = new App();
        Vector3[] points = [new(-3, 0, 1), new(5, 0, 2), new(4, 6, -2), new(0, 1, -4)];
        var (from, at) = Framing.Fit(points, yaw, pitch, fieldOfView: 30, aspect);
        var camera = app.Stage.Main.Add("Camera", from).Add(new Camera { FieldOfView = 30 });
        camera.Object.LookAt(at);

        var seen = Bounds.Of([.. points.Select(point => camera.Project(point, aspect))]);

        Assert.True(seen.Min is { X: > 0, Y: > 0, Z: > 0 } && seen.Max is { X: < 1, Y: < 1 }, seen.ToString());
        Assert.InRange(Math.Max(seen.Size.X, seen.Size.Y), 0.85f, 1);
    }

    /// <summary>A house 10 m wide and 8 m tall, its front 18 m ahead of the eye.</summary>
    [Theory]
    [InlineData(0, 0, 2, 40, 2, true)]
    [InlineData(0, 0, 20, 40, 2, false)]
    [InlineData(0, 12, 2, 40, 2, false)]
    [InlineData(0, 0, 2, 10, 2, false)]
    [InlineData(0, 0, 2, 40, 30, false)]
    [InlineData(17, 0, 2, 40, 2, false)]
    public void OnlyWhatIsWhollyBehindAHouseIsLeftOut(float eyeZ, float x, float y, float z, float size, bool hidden)
    {
        var occlusion = new Occlusion();
        var house = Bounds.Around(new Vector3(0, 4, 20), new Vector3(10, 8, 4));
        var frustum = new Frustum(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 500));

        occlusion.Prepare([house], new Vector3(0, 1, eyeZ), frustum);

        Assert.Equal(hidden, occlusion.Hides(Bounds.Around(new Vector3(x, y, z), new Vector3(size, 2, 2))));
    }

    /// <summary>
    /// Two houses 10 m wide side by side, their fronts 18 m ahead of the eye, and something behind where they meet.
    /// Only houses that share a wall hide it together; through a lane, or over the lower of the two, it shows.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 8, 2, true)]
    [InlineData(0.1f, 6, 2, true)]
    [InlineData(0.1f, 8, 14, true)]
    [InlineData(0.1f, 6, 14, false)]
    [InlineData(1, 8, 2, false)]
    public void HousesWallToWallHideWhatIsBehindWhereTheyMeet(float gap, float rightHeight, float y, bool hidden)
    {
        var occlusion = new Occlusion();
        List<Bounds> screens =
        [
            Bounds.Around(new Vector3(-5 - gap / 2, 4, 20), new Vector3(10, 8, 4)),
            Bounds.Around(new Vector3(5 + gap / 2, rightHeight / 2, 20), new Vector3(10, rightHeight, 4)),
        ];
        var frustum = new Frustum(Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 500));

        Occlusion.AddRuns(screens);
        occlusion.Prepare(screens, new Vector3(0, 1, 0), frustum);

        Assert.Equal(hidden, occlusion.Hides(Bounds.Around(new Vector3(0, y, 40), new Vector3(2, 2, 2))));
    }

    /// <summary>
    /// Every pixel of the tile has its own place in the order, so that each share leaves out just so many; and at each
    /// share those kept are spread evenly, without clumps or gaps, and without a grid, which a shifted copy would match.
    /// </summary>
    [Fact]
    public void WhatFadesLeavesOutPixelsEvenlyScatteredAndInNoGrid()
    {
        const int Size = FadeOrder.Size;
        var order = FadeOrder.Make();
        Assert.Equal(Enumerable.Range(0, Size * Size), order.Order());

        foreach (int share in new[] { 16, 4, 2 })
        {
            bool Kept(int x, int y) => order[(y + Size) % Size * Size + (x + Size) % Size] < Size * Size / share;
            for (int top = 0; top < Size; top += 2)
            for (int left = 0; left < Size; left += 2)
            {
                int count = 0;
                for (int y = 0; y < 8; y++)
                for (int x = 0; x < 8; x++)
                    count += Kept(left + x, top + y) ? 1 : 0;
                Assert.InRange(count, 64 / share - 4, 64 / share + 4);
            }
            for (int dy = 0; dy <= 8; dy++)
            for (int dx = -8; dx <= 8; dx++)
            {
                if (dy == 0 && dx <= 0)
                    continue;
                int both = 0;
                for (int y = 0; y < Size; y++)
                for (int x = 0; x < Size; x++)
                    both += Kept(x, y) && Kept(x + dx, y + dy) ? 1 : 0;
                Assert.True(
                    both < Size * Size / share * 0.75f,
                    $"At 1/{share} the pattern repeats every ({dx}, {dy})."
                );
            }
        }
    }
}
