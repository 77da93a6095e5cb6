namespace Orvo.Content.Models;

/// <summary>
/// Flat shapes and raised lines, drawn as on paper and wrapped round a fruit. No corner is ever merged or dropped,
/// so the same calls with other measures give a mesh that can be blended with this one.
/// </summary>
sealed class SkinDrawing(FruitShape shape)
{
    const float Nudge = 0.001f;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Colour> colours = [];
    readonly List<Finish> finishes = [];
    readonly List<int> indices = [];

    /// <summary>The spot on the fruit where the paper has its origin.</summary>
    public Vector2 Origin { get; set; }
    public float Scale { get; set; } = 1;

    /// <summary>The height of the paper above the skin at each point of it; flat when unset.</summary>
    public Func<Vector2, float>? Relief { get; set; }
    public float Shine { get; set; }
    public float Glow { get; set; }

    /// <summary>Below 1, every shape is drawn with that share of its columns and rows: for a fruit seen from afar.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>
    /// The area between two curves, which are given from -1 (left) to 1 (right). At low detail it keeps at least
    /// <paramref name="leastColumns"/> columns, for an outline that has to stay round.
    /// </summary>
    public void Band(
        Func<float, Vector2> lower,
        Func<float, Vector2> upper,
        float lift,
        Func<float, Colour> colourUpwards,
        int columns = 16,
        int rows = 3,
        int leastColumns = 0
    ) => Band(lower, upper, lift, (_, up) => colourUpwards(up), columns, rows, leastColumns);

    /// <summary>The same, coloured corner by corner by where each lies along the band and up it, both as above.</summary>
    public void Band(
        Func<float, Vector2> lower,
        Func<float, Vector2> upper,
        float lift,
        Func<float, float, Colour> colourAt,
        int columns = 16,
        int rows = 3,
        int leastColumns = 0
    ) =>
        Grid(
            columns,
            rows,
            (across, up) =>
            {
                // Closer together towards the ends, where a rounded shape bends most.
                float along = -MathF.Cos(across * MathF.PI);
                Lay(Vector2.Lerp(lower(along), upper(along), up), lift, colourAt(along, up));
            },
            leastColumns: leastColumns
        );

    public void Oval(Vector2 centre, Vector2 radii, float lift, Colour colour, int sides = 12)
    {
        // Below half the detail, a speck is too small to be seen.
        if (Detail < 0.5f && Math.Max(radii.X, radii.Y) < 0.01f)
            return;
        Disc(spoke => centre + spoke * radii, lift, _ => colour, sides, rings: 1);
    }

    /// <summary>
    /// Any shape that a unit disc can be bent into; both functions are given the points of that disc. At low detail
    /// it keeps at least <paramref name="leastSides"/> sides.
    /// </summary>
    public void Disc(
        Func<Vector2, Vector2> place,
        float lift,
        Func<Vector2, Colour> colour,
        int sides,
        int rings,
        int leastSides = 8
    )
    {
        Grid(
            rings,
            sides,
            (outwards, round) =>
            {
                var spoke = Turned(new Vector2(outwards, 0), round * 360);
                Lay(place(spoke), lift, colour(spoke));
            },
            startsAtPoint: true,
            // Any fewer than eight sides, and the rings of an iris no longer lie within each other.
            leastRows: Detail < 0.5f ? Math.Max(leastSides, 8) : 0
        );
    }

    /// <summary>
    /// A half-round bead along a curve, which is given from -1 to 1 like its radius. At low detail it keeps at least
    /// <paramref name="leastSteps"/> steps.
    /// </summary>
    public void Line(
        Func<float, Vector2> path,
        Func<float, float> radius,
        float lift,
        Colour colour,
        int steps = 16,
        int leastSteps = 0
    ) =>
        Grid(
            steps,
            4,
            (across, round) =>
            {
                float along = -MathF.Cos(across * MathF.PI);
                Bead(path(along), path(along + Nudge) - path(along - Nudge), radius(along), round, lift, colour);
            },
            leastColumns: leastSteps
        );

    /// <summary>A bead all round the area between two curves that meet at their ends.</summary>
    public void Rim(
        Func<float, Vector2> lower,
        Func<float, Vector2> upper,
        float radius,
        float lift,
        Colour colour,
        int steps = 44
    )
    {
        Grid(steps, 4, (turn, round) =>
            Bead(At(turn), At(turn + 0.02f) - At(turn - 0.02f), radius, round, lift, colour)
        );

        Vector2 At(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return sin >= 0 ? lower(-cos) : upper(-cos);
        }
    }

    public Mesh ToMesh() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colours = [.. colours],
            Finishes = [.. finishes],
            Indices = [.. indices],
        };

    /// <summary>The height of a rounded shape from -1 to 1 of its width; a greater power makes it boxier.</summary>
    public static float Arch(float along, float power = 2) =>
        MathF.Sqrt(Math.Max(1 - MathF.Pow(Math.Abs(along), power), 0));

    public static Vector2 Turned(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    void Bead(Vector2 centre, Vector2 heading, float radius, float round, float lift, Colour colour)
    {
        var aside = heading.Length() > 0 ? Turned(Vector2.Normalize(heading), 90) : Vector2.UnitY;
        var (rise, cos) = MathF.SinCos(round * MathF.PI);
        var sideways = (Raised(centre + aside * Nudge, 0) - Raised(centre, 0)).Normalized();
        Add(
            Raised(centre - aside * (cos * radius), lift + rise * radius * 0.8f),
            Vector3.Normalize(shape.Normal(Origin + centre * Scale) * (rise + 0.4f) - sideways * cos),
            colour
        );
    }

    void Lay(Vector2 point, float lift, Colour colour)
    {
        var position = Raised(point, lift);
        var normal = Relief is null
            ? shape.Normal(Origin + point * Scale)
            : Vector3.Normalize(
                Vector3.Cross(
                    Raised(point + new Vector2(Nudge, 0), lift) - position,
                    Raised(point + new Vector2(0, Nudge), lift) - position
                )
            );
        Add(position, normal, colour);
    }

    Vector3 Raised(Vector2 point, float lift) =>
        shape.Point(Origin + point * Scale, (lift + (Relief?.Invoke(point) ?? 0)) * Scale);

    void Add(Vector3 position, Vector3 normal, Colour colour)
    {
        positions.Add(position);
        normals.Add(normal);
        colours.Add(colour);
        finishes.Add(new Finish(Shine, Glow));
    }

    void Grid(
        int columns,
        int rows,
        Action<float, float> addCorner,
        bool startsAtPoint = false,
        int leastRows = 0,
        int leastColumns = 0
    )
    {
        (columns, rows) = (
            Math.Max(Fewer(columns), Math.Min(columns, leastColumns)),
            Math.Max(Fewer(rows), Math.Min(rows, leastRows))
        );
        int first = positions.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            addCorner(column / (float)columns, row / (float)rows);

        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int corner = first + row * (columns + 1) + column;
            int above = corner + columns + 1;
            indices.AddRange([corner, corner + 1, above + 1]);
            if (column > 0 || !startsAtPoint)
                indices.AddRange([corner, above + 1, above]);
        }
    }

    // Below half, the rows across a band or a line go down to two.
    int Fewer(int count) =>
        Detail >= 1 ? count : Math.Max(Math.Min(count, Detail < 0.5f ? 2 : 3), (int)MathF.Round(count * Detail));
}
