/*
 * Turns each visible particle or blob shadow into one quad, given to the sprite batch as a centre
 * and two half-axes. Particles turn to face the view, while blobs lie flat along the heading of
 * their object. The pictures share one texture, painted once with a cell for each look, so the
 * values of the enum must run from 0 without gaps for painting and lookup to agree.
 */
namespace Orvo.Desktop;

/// <summary>Turns particles and blob shadows into sprites.</summary>
static class ParticlePainter
{
    const int CellPixels = 64;

    /// <summary>A streak is as long as the way it flies in this many seconds.</summary>
    const float StreakSeconds = 0.05f;
    const float BlobLift = 0.03f;
    const float BlobRange = 70;

    /// <summary>
    /// A particle starts to fade this many times its size from the eye, or nearer for a large one, and is gone at three
    /// quarters of that, so that none drifting past the camera fills the view.
    /// </summary>
    const float FadesFromSizes = 6;
    const float FadesWithin = 1.2f;
    const float GoneAtShare = 0.75f;

    static readonly Colour BlobColour = new(0.1f, 0.13f, 0.3f);
    static readonly int LookCount = Enum.GetValues<ParticleLook>().Length;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below LookCount,
    /// which both its width and LookAt use.
    /// </summary>
    static readonly Texture Looks = Texture.Paint(CellPixels * LookCount, CellPixels, LookAt);

    public static void Paint(ParticleEmitter emitter, in View view, SpriteBatch sprites)
    {
        if (emitter.Particles.IsEmpty || emitter.Object.Position.DistanceTo(view.Eye) > view.Range)
            return;
        var style = emitter.Style;
        var sprite = SpriteOf(style.Look);
        var toWorld = style.Local ? emitter.Object.DrawnMatrix : Matrix4x4.Identity;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            // A particle of size 0.1 fades from 0.6 and is gone at 0.45; one of size 0.5 would
            // start at 3, but is held to 1.2 and gone at 0.9.
            float half = style.SizeOf(particle) / 2;
            float fadesFrom = MathF.Min(half * 2 * FadesFromSizes, FadesWithin);
            float seen = Maths.ShareBetween(fadesFrom * GoneAtShare, fadesFrom, centre.DistanceTo(view.Eye));
            // The box leaves room for a turned square, whose corners reach 1.41 halves from the
            // centre.
            if (seen == 0 || !view.Frustum.Touches(Bounds.Around(centre, new Vector3(half * 4))))
                continue;

            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
            var right = (view.Right * cos + view.Up * sin) * half;
            var up = (view.Up * cos - view.Right * sin) * half;
            // Squashing the height by a cosine of its own makes the square seem to tumble: it is
            // edge-on at about 53 degrees, then turns over.
            if (style.Look == ParticleLook.Square)
                up *= MathF.Cos(particle.Angle * Maths.ToRadians * 1.7f);
            else if (style.Look == ParticleLook.Streak)
            {
                var sight = (centre - view.Eye).Normalized();
                var flight = Vector3.TransformNormal(particle.Velocity, toWorld).OnPlane(sight);
                // Flight straight along the line of sight leaves no direction to stretch in, so
                // the turned axes stay. Otherwise a streak of size 0.1 crossing at 10 a second is
                // 0.1 + 0.5 long.
                if (flight.Normalized() is var along && along != Vector3.Zero)
                    (right, up) = (Vector3.Cross(along, sight) * half, along * half + flight * (StreakSeconds / 2));
            }
            var colour = style.ColourOf(particle);
            sprites.Add(sprite, centre, right, up, colour.WithAlpha(colour.A * seen), style.Glows);
        }
    }

    public static void Paint(BlobShadow blob, in View view, SpriteBatch sprites)
    {
        if (blob.OnlyStandsIn && SunShadows.Wanted(view))
            return;
        var pose = blob.Object.DrawnMatrix;
        // Full strength up to 49 from the eye, nothing from 70 on.
        float nearness = 1 - Maths.ShareBetween(BlobRange * 0.7f, BlobRange, pose.Translation.DistanceTo(view.Eye));
        float strength = blob.Strength * Math.Min(blob.Shown, 1) * nearness;
        if (strength <= 0)
            return;
        var ahead = pose.Z.AsVector3().Flat();
        // The picture fades out well inside its edge.
        var reach = blob.Size * 0.75f;
        // A blob that is drawn along with sun shadows is weakened, so that the two together do not
        // darken the ground twice over.
        sprites.Add(
            SpriteOf(ParticleLook.SoftDot),
            pose.Translation + Vector3.UnitY * BlobLift,
            Vector3.Cross(Vector3.UnitY, ahead) * reach.X,
            ahead * reach.Y,
            BlobColour.WithAlpha(strength * (SunShadows.Wanted(view) ? 0.55f : 1))
        );
    }

    static Sprite SpriteOf(ParticleLook look) => new(Looks, (int)look, LookCount);

    static Colour LookAt(Vector2 place)
    {
        float cell = place.X * LookCount;
        // The whole part of cell picks the look and the rest becomes -1 to 1 across it: 2.25 is
        // look 2 at x = -0.5.
        var at = new Vector2(cell % 1, place.Y) * 2 - Vector2.One;
        float radius = at.Length();
        float disc = Maths.SmoothStep(0.92f, 0.84f, radius);
        float glint = Maths.SmoothStep(0.24f, 0.12f, Vector2.Distance(at, new Vector2(-0.32f, -0.36f)));
        float underside = Maths.SmoothStep(0.6f, 1.4f, Vector2.Distance(at, new Vector2(-0.25f, -0.35f)));
        var sides = Vector2.Abs(at);
        // Streak has no case of its own and takes the last one, a soft disc that its quad
        // stretches.
        float cover = (ParticleLook)(int)cell switch
        {
            ParticleLook.SoftDot => Maths.SmoothStep(0.95f, 0.15f, radius),
            ParticleLook.Dot => disc,
            ParticleLook.Ring => Math.Max(disc * (0.15f + 0.8f * Maths.SmoothStep(0.55f, 0.85f, radius)), glint),
            ParticleLook.Square => Maths.SmoothStep(0.82f, 0.76f, Math.Max(sides.X, sides.Y)),
            ParticleLook.Star => Maths.SmoothStep(1, 0.85f, MathF.Pow(sides.X, 0.6f) + MathF.Pow(sides.Y, 0.6f)),
            _ => Maths.SmoothStep(0.95f, 0.5f, radius),
        };
        return Colour.White.Darker((int)cell == (int)ParticleLook.Dot ? underside * 0.16f : 0).WithAlpha(cover);
    }
}
