namespace Orvo.Content.Models;

// Shapes that are round about the y axis. All but the lathe itself are centred on the origin.
public sealed partial class Shape
{
    /// <summary>A bend in a profile or an outline sharper than this, in degrees, is shaded as an edge.</summary>
    public const float Crease = 40;

    /// <summary>
    /// Spins a profile of (radius, height) points. Walk it from the bottom up the outside, and on over the rim for a
    /// bowl; a radius of 0 closes an end. Less than a whole turn, in degrees, leaves a gap centred on -z.
    /// </summary>
    public static Shape Lathe(ReadOnlySpan<Vector2> profile, int sides = 16, float crease = Crease, float sweep = 360)
    {
        var draft = new Draft();
        int last = profile.Length - 1;
        bool loop = Vector2.Distance(profile[0], profile[last]) < 1e-6f;
        int upper = -1;
        var upperNormal = Vector2.Zero;
        for (int i = 0; i < last; i++)
        {
            var own = Contour.Outwards(profile[i], profile[i + 1]);
            var before =
                i > 0 || loop ? Contour.Outwards(profile[(i + last - 1) % last], profile[i]) : Pole(own, profile[0]);
            var after =
                i + 1 < last || loop
                    ? Contour.Outwards(profile[i + 1], profile[(i + 1) % last + 1])
                    : Pole(own, profile[last]);
            var lowerNormal = Softened(own, before, crease);
            int lower = upper >= 0 && lowerNormal == upperNormal ? upper : AddRing(profile[i], lowerNormal, i);
            upperNormal = Softened(own, after, crease);
            upper = AddRing(profile[i + 1], upperNormal, i + 1);
            draft.Band(lower, upper, sides);
        }
        return draft.Finish();

        // On the axis the profile meets its own mirror image.
        static Vector2 Pole(Vector2 normal, Vector2 end) => end.X < 1e-5f ? normal with { X = -normal.X } : normal;

        int AddRing(Vector2 point, Vector2 normal, int row)
        {
            int first = draft.Count;
            for (int side = 0; side <= sides; side++)
            {
                float share = side / (float)sides;
                float yaw = (share - 0.5f) * sweep * Maths.ToRadians;
                var uv = new Vector2(1 - share, 1 - row / (float)last);
                draft.Add(new Corner(Round(yaw, point.X, point.Y), Round(yaw, normal.X, normal.Y), uv));
            }
            return first;
        }
    }

    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0)
    {
        if (bevel <= 0)
            return Cone(radius, height, radius, sides);
        var (inner, half) = (radius - bevel, height / 2);
        return Lathe(
            [
                new(0, -half),
                new(inner, -half),
                new(radius, bevel - half),
                new(radius, half - bevel),
                new(inner, half),
                new(0, half),
            ],
            sides
        );
    }

    /// <summary>Pointed, or cut off where it has <paramref name="topRadius"/>.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 16)
    {
        ReadOnlySpan<Vector2> profile =
        [
            new(0, -height / 2),
            new(radius, -height / 2),
            new(topRadius, height / 2),
            new(0, height / 2),
        ];
        return Lathe(topRadius > 0 ? profile : profile[..3], sides, crease: 0);
    }

    public static Shape Sphere(float radius, int sides = 16, int rings = 0) =>
        Lathe(Contour.Arc(Vector2.Zero, radius, -90, 90, rings > 0 ? rings : Math.Max(3, sides / 2)), sides, 180);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 16) =>
        Sphere(1, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below, with its rim on y = 0.</summary>
    public static Shape Dome(float radius, int sides = 16) =>
        Lathe(Contour.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, sides / 4)), sides, 180);

    /// <summary>A deformed sphere: <paramref name="pointAt"/> says where its skin lies for each unit direction.</summary>
    public static Shape Blob(Func<Vector3, Vector3> pointAt, int sides = 24, int rings = 0) =>
        Sphere(1, sides, rings).Bent(point => pointAt(point.Normalized()));

    /// <summary>The height is from tip to tip.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12)
    {
        var reach = new Vector2(0, Math.Max(height / 2 - radius, radius / 100));
        int steps = Math.Max(2, sides / 4);
        return Lathe(
            [.. Contour.Arc(-reach, radius, -90, 0, steps), .. Contour.Arc(reach, radius, 0, 90, steps)],
            sides,
            180
        );
    }

    /// <summary>A ring that lies flat. Its radius is measured to the middle of the tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 8, float sweep = 360) =>
        Lathe(Contour.Arc(new(radius, 0), tubeRadius, 0, 360, tubeSides), sides, 180, sweep);

    static Vector3 Round(float yaw, float radius, float height) =>
        new(MathF.Sin(yaw) * radius, height, MathF.Cos(yaw) * radius);

    static Vector2 Softened(Vector2 normal, Vector2 neighbour, float crease) =>
        Vector2.Dot(normal, neighbour) > Math.Max(MathF.Cos(crease * Maths.ToRadians), -0.999f)
            ? Vector2.Normalize(normal + neighbour)
            : normal;
}
