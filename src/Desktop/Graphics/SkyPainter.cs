/*
 * Draws the sky in two steps: a screen-filling triangle for the gradient, then a ring of cloud
 * sprites round the eye. The constructor settles each cloud's heading, height and size once, and
 * only the shared drift changes from then on. The cloud picture is painted when first needed and
 * shared by all painters, so Dispose frees just the triangle.
 */
namespace Orvo.Desktop;

/// <summary>The gradient behind everything, and the clouds that drift round it.</summary>
sealed class SkyPainter : IDisposable
{
    const int CloudShapes = 4;
    const int CloudCount = 19;
    const float CloudDistance = 1000;
    const float DriftDegreesASecond = 0.12f;

    static readonly Colour CloudShade = new(0.8f, 0.88f, 0.99f);
    static readonly Lazy<Texture> CloudPictures = new(PaintClouds);

    readonly GpuMesh screen = ScreenTriangle.Make();
    readonly (float Heading, float Height, float Size)[] clouds = new (float, float, float)[CloudCount];

    public SkyPainter()
    {
        var chance = new Generator(7);
        for (int i = 0; i < CloudCount; i++)
        {
            // The middle term steps through 0, 11, 22, 5.5 and 16.5 degrees, so that neighbours
            // differ in height.
            float height = 8 + i * 2 % 5 * 5.5f + chance.Between(0f, 3f);
            float size = (55 + height * 3.2f) * chance.Between(0.75f, 1.2f);
            clouds[i] = ((i + chance.Between(0f, 0.5f)) * 360 / CloudCount, height, size);
        }
    }

    public void PaintGradient(in View view, ShaderProgram program)
    {
        // Turns a screen point (x, y, 1) into the direction seen through it; (0, 0, 1) gives
        // Forward.
        var toDirection = Matrix4x4.Identity;
        toDirection.X = new Vector4(view.Right * view.Slope.X, 0);
        toDirection.Y = new Vector4(view.Up * view.Slope.Y, 0);
        toDirection.Z = new Vector4(view.Forward, 0);
        program.SetThing(toDirection);
        Gl.Switch(Gl.CullFace, false);
        screen.Draw();
    }

    public void PaintClouds(in View view, SpriteBatch sprites)
    {
        // A full round takes 3000 seconds.
        float drift = (float)(Clock.Now * DriftDegreesASecond % 360);
        for (int i = 0; i < CloudCount; i++)
        {
            var (heading, height, size) = clouds[i];
            // One turn gives both the place and the axes, so each cloud faces the eye and stays
            // equally far however the eye moves.
            var turn = Turn.Euler(-height, heading + drift, 0);
            sprites.Add(
                new Sprite(CloudPictures.Value, i % CloudShapes, CloudShapes),
                view.Eye + turn.Rotate(Vector3.UnitZ * CloudDistance),
                turn.Rotate(Vector3.UnitX * size),
                turn.Rotate(Vector3.UnitY * (size / 2)),
                Colour.White.WithAlpha(Maths.Lerp(0.7f, 0.97f, (height - 8) / 12))
            );
        }
    }

    public void Dispose() => screen.Dispose();

    /// <summary>Each cloud is a heap of balls on a flat base, in a cell two units wide and one high.</summary>
    static Texture PaintClouds()
    {
        const float Base = 0.86f;
        var chance = new Generator(3);
        var heaps = new Vector3[CloudShapes][];
        // The balls are drawn up as arrays before painting, so that every pixel sees the same
        // heap.
        for (int shape = 0; shape < CloudShapes; shape++)
            heaps[shape] = [.. Enumerable.Range(0, 5 + shape % 2).Select(ball => Ball(ball / (4f + shape % 2)))];

        return Texture.Paint(256 * CloudShapes, 128, place =>
        {
            // With four shapes, 0.6 across the picture is cell 2.4: heap 2, at 0.8 of its two
            // units.
            float cell = place.X * CloudShapes;
            var at = new Vector2(cell % 1 * 2, place.Y);
            float depth = -1;
            float sunlit = -1;
            foreach (var ball in heaps[(int)cell])
            {
                depth = Math.Max(depth, ball.Z - Vector2.Distance(at, ball.AsVector2()));
                // Looks a little further down, where y is larger, so the value falls towards the
                // underside, which is shaded.
                sunlit = Math.Max(sunlit, ball.Z - Vector2.Distance(at + new Vector2(0.03f, 0.13f), ball.AsVector2()));
            }
            float shade =
                Math.Max(Maths.SmoothStep(0.55f, Base + 0.05f, at.Y), 0) * Maths.SmoothStep(0.3f, -0.1f, sunlit);
            // Fades the rim over 0.025 units, about three texels, and cuts the heap off flat at
            // the base.
            float cover = Maths.SmoothStep(0, 0.025f, Math.Min(depth, Base - at.Y));
            return Colour.Lerp(Colour.White, CloudShade, shade).WithAlpha(cover);
        });

        Vector3 Ball(float along)
        {
            // End balls have radius 0.14 and middle ones at most 0.382, which keeps the heap
            // inside its cell.
            float radius = 0.14f + 0.22f * MathF.Sin(along * MathF.PI) * chance.Between(0.55f, 1.1f);
            return new Vector3(0.24f + along * 1.52f, Base - radius * 0.85f, radius);
        }
    }
}
