/*
 * Checks what is drawn: particles, blended meshes, the winding of generated triangles and the
 * camera's projection. Tests that need time to pass drive the App by hand with Play, which runs
 * frames for a given number of seconds, and then look at the particles left. The mesh tests run no
 * frames: they set weights and read DrawnMesh, which brings itself up to date when read.
 */
namespace Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees another's stage,
    /// clock or dice.
    /// </summary>
    readonly App app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The count is Burst + Rate * Duration = 5 + 50 * 1 = 55, with one to spare for rounding at
    /// the end of the second. Both frame rates must give it, so emission has to follow time and not
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AnEmitterKeepsItsRateForItsDurationAndItsParticlesOutliveIt(int framesPerSecond)
    {
        var emitter = Emitter(
            new ParticleStyle
            {
                Rate = 50,
                Burst = 5,
                Duration = 1,
                Lifetime = 2,
            }
        );

        emitter.Play();
        // A second Play while playing must not add another burst or start the duration again, or
        // the count would pass 55.
        emitter.Play();
        // At 1.5 s emission is over, yet the oldest particle has lived less than its 2 s, so all
        // are still there.
        app.Play(1.5, framesPerSecond);
        Assert.False(emitter.Playing);
        Assert.InRange(emitter.Particles.Length, 54, 55);

        // Now at 3.5 s: the last particle left by 1 s and was gone by 3 s.
        app.Play(2, framesPerSecond);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void PlayingAndStoppingReachChildrenAndSwitchingOffClearsThem()
    {
        var style = new ParticleStyle { Rate = 50 };
        var parent = Emitter(style);
        var child = parent.Object.AddChild("Sparks").Add(new ParticleEmitter { Style = style });

        parent.Play();
        app.Play(0.2);
        // Stop ends only the giving out of particles, in the child too; those already in the air
        // stay until the object is switched off.
        parent.Stop();
        Assert.False(child.Playing);
        Assert.False(child.Particles.IsEmpty);

        parent.Object.Active = false;
        Assert.True(child.Particles.IsEmpty);
    }

    [Fact]
    public void ParticlesLeaveAlongTheEmittersAxisAndTakeNothingFromTheGamesChance()
    {
        var emitter = Emitter(
            new ParticleStyle
            {
                Cone = 0,
                Speed = 2,
                Lifetime = 5,
            }
        );
        // A yaw of 90 degrees turns the emitter's forward axis from z to x. With no cone, a
        // particle at speed 2 is then at (0, 3, 0) + (2, 0, 0) after one second.
        emitter.Object.At(0, 3, 0).Turned(90);

        emitter.Emit(1);
        app.Play(1);

        Assert.InRange(emitter.Particles[0].Position.DistanceTo(new Vector3(2, 3, 0)), 0, 0.01f);
        // A new generator with the same seed gives the number Dice would give first. If emitting
        // had drawn from Dice, the game's own sequence would have moved on and the two would
        // differ.
        Assert.Equal(new Generator(app.Options.Seed).Fraction(), Dice.Fraction());
    }

    /// <summary>One corner at the origin, which the first shape moves along x and the second along z.</summary>
    static Mesh OnePointWithTwoShapes() =>
        new()
        {
            Positions = [Vector3.Zero],
            Normals = [Vector3.UnitY],
            Colours = [Colour.White],
            Indices = [],
            BlendShapes = [new([Vector3.UnitX], [Vector3.Zero]), new([Vector3.UnitZ], [Vector3.Zero])],
        };

    /// <summary>
    /// Weights are percentages and shapes add up: 100 of the x shape and 50 of the z shape take the
    /// corner from the origin to (1, 0, 0.5).
    /// </summary>
    [Fact]
    public void BlendShapesAddUpWithoutChangingTheSharedMesh()
    {
        var mesh = OnePointWithTwoShapes();
        var renderer = new BlendShapeRenderer { Mesh = mesh };

        renderer.SetWeight(0, 20);
        // Reading DrawnMesh here settles the first weight. The two changes that follow must then
        // cost a single new version, because blending waits until the mesh is read again.
        int before = renderer.DrawnMesh.Version;
        renderer.SetWeight(0, 100);
        renderer.SetWeight(1, 50);

        Assert.Equal(new Vector3(1, 0, 0.5f), renderer.DrawnMesh.Positions[0]);
        Assert.Equal(before + 1, renderer.DrawnMesh.Version);
        // Other renderers may draw the same mesh, so the blend has to go into a copy of its own.
        Assert.Equal(Vector3.Zero, mesh.Positions[0]);
    }

    /// <summary>A shape kept for the corners it moves alone draws just as the same shape kept for every corner.</summary>
    [Fact]
    public void AShapeKeptForTheCornersItMovesBlendsAsTheWholeShapeDoes()
    {
        Vector3[] positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        Vector3[] normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];
        Vector3[] positionOffsets = [Vector3.Zero, new(0, 2, 0), Vector3.Zero, new(1, 0, 1)];
        Vector3[] normalOffsets = [Vector3.Zero, Vector3.Zero, new(0, -1, 1), Vector3.Zero];
        var sparse = BlendShape.Moving(positionOffsets, normalOffsets);
        // Corner 0 has no offset at all and is left out. Corner 2 stays, though only its normal
        // moves, so both arrays decide which corners are kept.
        Assert.Equal(new[] { 1, 2, 3 }, sparse.Corners);

        Mesh[] drawn =
        [
            .. new[] { new BlendShape(positionOffsets, normalOffsets), sparse }.Select(shape =>
            {
                var renderer = new BlendShapeRenderer
                {
                    Mesh = new()
                    {
                        Positions = positions,
                        Normals = normals,
                        Colours = [.. positions.Select(_ => Colour.White)],
                        Indices = [],
                        BlendShapes = [shape],
                    },
                };
                renderer.SetWeight(0, 50);
                return renderer.DrawnMesh;
            }),
        ];

        Assert.Equal(drawn[0].Positions, drawn[1].Positions);
        Assert.Equal(drawn[0].Normals, drawn[1].Normals);
        // Half of the offset (1, 0, 1) added to (0, 0, 1). This pins the result itself, since two
        // equal but wrong blends would pass the comparisons above.
        Assert.Equal(new Vector3(0.5f, 0, 1.5f), drawn[1].Positions[3]);
    }

    /// <summary>
    /// The twin is given no weights of its own. It has to notice each change in its leader,
    /// including a weight that returns to 0, or the z shape would linger in its second pose.
    /// </summary>
    [Fact]
    public void ATwinTakesOnItsLeadersWeightsEvenWhenTheyFallBackToNothing()
    {
        var mesh = OnePointWithTwoShapes();
        var leader = new BlendShapeRenderer { Mesh = mesh };
        var twin = new BlendShapeRenderer { Mesh = mesh, WeighedLike = leader };

        leader.SetWeight(1, 100);
        Assert.Equal(Vector3.UnitZ, twin.DrawnMesh.Positions[0]);
        leader.SetWeight(1, 0);
        leader.SetWeight(0, 50);
        Assert.Equal(new Vector3(0.5f, 0, 0), twin.DrawnMesh.Positions[0]);
    }

    [Fact]
    public void LinesAndSpritesFaceTheWayTheirNormalsPoint()
    {
        // The line has a bend, so the triangles around a corner that is not straight are checked
        // as well.
        MeshRenderer[] renderers =
        [
            new LineRenderer(0.1f, Colour.Red, Vector3.Zero, Vector3.UnitY, new(1, 2, 0)),
            new SpriteRenderer(Vector2.One),
        ];

        foreach (var mesh in renderers.Select(renderer => renderer.DrawnMesh))
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            // The cross product of two edges points to the side the winding faces. A positive dot
            // product means it agrees with the stored normal; a triangle without area gives 0 and
            // fails too.
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        }
    }

    /// <summary>
    /// With a field of view of 90 degrees and aspect 2, the view at depth 4 reaches 4 up and 8
    /// across from its middle. So x = 4 gives 0.5 + 4 / 16 = 0.75, and y = 2 gives 0.5 - 2 / 8 =
    /// 0.25, as down counts from the top. Behind the camera the size of the depth is used, or the
    /// point would swap sides, while the depth returned keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 4, 0.75f, 0.25f)]
    [InlineData(4, 2, -4, 0.75f, 0.25f)]
    [InlineData(-8, -4, 4, 0, 1)]
    public void APointIsProjectedToItsOwnSideEvenFromBehind(float x, float y, float z, float across, float down)
    {
        var camera = app.Stage.Main.Add("Camera").At(5, 1, 2).Turned(70).Add(new Camera { FieldOfView = 90 });

        // The point is given in the camera's own space and taken to the world first, so the
        // camera's place and turn must cancel out.
        var seen = camera.Project(camera.Object.ToWorldPoint(new Vector3(x, y, z)), aspect: 2);

        Assert.InRange(seen.DistanceTo(new Vector3(across, down, z)), 0, 0.001f);
    }

    ParticleEmitter Emitter(ParticleStyle style) =>
        app.Stage.Main.Add("Emitter").Add(new ParticleEmitter { Style = style });
}
