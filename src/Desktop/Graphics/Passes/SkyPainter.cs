/*
 * Paints the sky in two steps: a gradient over the whole screen, drawn with a matrix that turns
 * screen positions into view directions, then a ring of clouds centred on the eye. The constructor
 * settles each cloud's heading, height and size, so a frame only adds the clock's drift and queues
 * sprites, which the batch draws when it is flushed. The cloud pictures are painted once, at first
 * use, into a strip shared by all painters, so disposing of one frees its screen triangle alone.
 */
namespace Orvo.Desktop;

/// <summary>The gradient behind everything, and the clouds that drift round it.</summary>
sealed class SkyPainter : IDisposable
{
    const int CloudPixels = 128;
    /// <summary>
    /// Measured downwards, as the heaps' Y is: nothing below it is covered, which cuts the balls
    /// off flat.
    /// </summary>
    const float CloudBase = 0.9f;
    const int CloudCount = 19;
    const float CloudDistance = 1000;
    const float DriftDegreesASecond = 0.12f;

    /// <summary>The centre and radius of each ball of each kind of cloud.</summary>
    static readonly Vector3[][] Heaps =
    [
        [
            new(0.92f, 0.48f, 0.38f),
            new(1.36f, 0.64f, 0.28f),
            new(0.54f, 0.68f, 0.26f),
            new(1.64f, 0.77f, 0.16f),
            new(0.3f, 0.78f, 0.15f),
            new(1, 0.8f, 0.26f),
        ],
        [
            new(1.22f, 0.52f, 0.33f),
            new(0.76f, 0.58f, 0.27f),
            new(1.58f, 0.72f, 0.22f),
            new(0.42f, 0.74f, 0.2f),
            new(1.2f, 0.82f, 0.22f),
            new(0.8f, 0.83f, 0.22f),
        ],
        [
            new(0.8f, 0.66f, 0.28f),
            new(1.2f, 0.72f, 0.23f),
            new(0.48f, 0.77f, 0.17f),
            new(1.48f, 0.79f, 0.15f),
            new(0.26f, 0.82f, 0.1f),
            new(1.68f, 0.83f, 0.09f),
        ],
        [
            new(1.08f, 0.44f, 0.3f),
            new(0.72f, 0.62f, 0.28f),
            new(1.38f, 0.68f, 0.26f),
            new(0.44f, 0.77f, 0.17f),
            new(1, 0.76f, 0.27f),
        ],
    ];

    static readonly Colour CloudShade = new(0.8f, 0.88f, 0.99f);
    static readonly Lazy<Texture> CloudPictures = new(PaintClouds);

    readonly GpuMesh screen = ScreenTriangle.Make();
    readonly (float Heading, float Height, float Size)[] clouds = new (float, float, float)[CloudCount];

    public SkyPainter()
    {
        var chance = new Generator(7);
        for (int i = 0; i < CloudCount; i++)
        {
            // Degrees above the horizon. The term i * 2 % 5 runs 0, 2, 4, 1, 3, so neighbours
            // start from 8, 17, 26, 12.5 and 21.5 and do not line up.
            float height = 8 + i * 2 % 5 * 4.5f + chance.Between(0f, 3f);
            float size = (55 + height * 3.2f) * chance.Between(0.75f, 1.2f);
            // Each cloud stays in the first half of its own slot of 360 / 19, about 19 degrees, so
            // no two share a heading.
            clouds[i] = ((i + chance.Between(0f, 0.5f)) * 360 / CloudCount, height, size);
        }
    }

    public void PaintGradient(in View view, ShaderProgram program)
    {
        var toDirection = Matrix4x4.Identity;
        // With these rows, (x, y, 1) becomes forward + x * right * slope + y * up * slope: the ray
        // through that point of the screen.
        toDirection.X = new Vector4(view.Right * view.Slope.X, 0);
        toDirection.Y = new Vector4(view.Up * view.Slope.Y, 0);
        toDirection.Z = new Vector4(view.Forward, 0);
        program.SetThing(toDirection);
        Gl.Switch(Gl.CullFace, false);
        Gl.Switch(Gl.ClipDistance0, true);
        screen.Draw();
        Gl.Switch(Gl.ClipDistance0, false);
    }

    public void PaintClouds(in View view, SpriteBatch sprites)
    {
        float drift = (float)(Clock.Now * DriftDegreesASecond % 360);
        for (int i = 0; i < CloudCount; i++)
        {
            var (heading, height, size) = clouds[i];
            // The offset and both half extents take the same turn, so each cloud faces the eye.
            // Its height is half its width, as in the picture's cells.
            var turn = Turn.Euler(-height, heading + drift, 0);
            sprites.Add(
                new Sprite(CloudPictures.Value, i % Heaps.Length, Heaps.Length),
                view.Eye + turn.Rotate(Vector3.UnitZ * CloudDistance),
                turn.Rotate(Vector3.UnitX * size),
                turn.Rotate(Vector3.UnitY * (size / 2)),
                Colour.White.WithAlpha(Maths.Lerp(0.7f, 0.97f, (height - 8) / 12))
            );
        }
    }

    public void Dispose() => screen.Dispose();

    /// <summary>Each cloud is a heap of balls on a flat base, in a cell two units wide and one high.</summary>
    static Texture PaintClouds() => Texture.Paint(CloudPixels * 2 * Heaps.Length, CloudPixels, place =>
        {
            // With four heaps, 0.3 across the strip gives cell 1.2: heap 1, and 0.4 along its two
            // units.
            float cell = place.X * Heaps.Length;
            var at = new Vector2(cell % 1 * 2, place.Y);
            float depth = -1;
            float shade = 0;
            foreach (var ball in Heaps[(int)cell])
            {
                // Positive within the ball, growing to its radius at the centre. The largest over
                // the heap outlines them all together.
                float inside = ball.Z - Vector2.Distance(at, ball.AsVector2());
                float fromTop = Vector2.Distance(at, ball.AsVector2() - new Vector2(0.2f, 0.6f) * ball.Z) / ball.Z;
                // Later balls lie in front, each lit from above.
                shade = Maths.Lerp(shade, Maths.SmoothStep(0.6f, 1.7f, fromTop), inside / 0.05f);
                depth = Math.Max(depth, inside);
            }
            // The edge softens over 0.02 units, at the flat base too: at a height of 0.89, cover
            // is at most half.
            float cover = Maths.SmoothStep(0, 0.02f, Math.Min(depth, CloudBase - at.Y));
            float underside = Maths.SmoothStep(0.6f, CloudBase + 0.04f, at.Y);
            return Colour.Lerp(Colour.White, CloudShade, shade * 0.6f + underside * 0.6f).WithAlpha(cover);
        });
}
