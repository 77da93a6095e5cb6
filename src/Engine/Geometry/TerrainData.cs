namespace Engine.Geometry;

/// <summary>
/// A height map and the weights with which each ground layer is painted on it. It reaches from its origin along x
/// and z; in both maps a row is a step along z and a column a step along x.
/// </summary>
public sealed class TerrainData
{
    /// <summary>How many times finer than the heights the weights are sampled.</summary>
    const int PaintDetail = 2;

    /// <summary>Metres along x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Metres, by row and column.</summary>
    public required float[,] Heights { get; init; }

    /// <summary>By row, column and layer.</summary>
    public required float[,,] Weights { get; init; }
    public required Colour[] LayerColours { get; init; }

    public Mesh Mesh => field ??= BuildMesh();

    /// <summary>Samples functions of (x, z) on square cells. </summary>
    public static TerrainData Sample(
        Vector2 size,
        float cell,
        Func<Vector2, float> height,
        Func<Vector2, int, float> weight,
        Colour[] layerColours
    )
    {
        var (rows, columns) = ((int)MathF.Ceiling(size.Y / cell), (int)MathF.Ceiling(size.X / cell));
        var heights = new float[rows + 1, columns + 1];
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
            heights[row, column] = height(size * new Vector2(column, row) / new Vector2(columns, rows));

        (rows, columns) = (rows * PaintDetail, columns * PaintDetail);
        var weights = new float[rows + 1, columns + 1, layerColours.Length];
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        for (int layer = 0; layer < layerColours.Length; layer++)
            weights[row, column, layer] = weight(size * new Vector2(column, row) / new Vector2(columns, rows), layer);
        return new TerrainData
        {
            Size = size,
            Heights = heights,
            Weights = weights,
            LayerColours = layerColours,
        };
    }

    int Rows => Heights.GetLength(0);
    int Columns => Heights.GetLength(1);

    /// <summary>The height of the mesh at a point of its own space; beyond the rim, the rim's.</summary>
    public float HeightAt(float x, float z)
    {
        x = Maths.Clamp01(x / Size.X) * (Columns - 1);
        z = Maths.Clamp01(z / Size.Y) * (Rows - 1);
        var (row, column) = (Math.Min((int)z, Rows - 2), Math.Min((int)x, Columns - 2));
        var (across, along) = (x - column, z - row);
        float near = Heights[row, column];
        float side = along > across ? Heights[row + 1, column] : Heights[row, column + 1];
        float far = Heights[row + 1, column + 1];
        return near + (side - near) * Math.Max(across, along) + (far - side) * Math.Min(across, along);
    }

    Vector3 Corner(int row, int column)
    {
        (row, column) = (Math.Clamp(row, 0, Rows - 1), Math.Clamp(column, 0, Columns - 1));
        return new Vector3(Size.X * column / (Columns - 1), Heights[row, column], Size.Y * row / (Rows - 1));
    }

    Colour Paint(int row, int column)
    {
        row = row * (Weights.GetLength(0) - 1) / (Rows - 1);
        column = column * (Weights.GetLength(1) - 1) / (Columns - 1);
        var sum = Colour.Clear;
        for (int layer = 0; layer < LayerColours.Length; layer++)
            sum += LayerColours[layer] * Weights[row, column, layer];
        return sum.A > 0 ? sum * (1 / sum.A) : LayerColours[0];
    }

    Mesh BuildMesh()
    {
        var positions = new Vector3[Rows * Columns];
        var normals = new Vector3[positions.Length];
        var colours = new PackedColour[positions.Length];
        var indices = new List<int>();
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            int i = row * Columns + column;
            var along = Corner(row + 1, column) - Corner(row - 1, column);
            var across = Corner(row, column + 1) - Corner(row, column - 1);
            (positions[i], colours[i]) = (Corner(row, column), Paint(row, column));
            normals[i] = Vector3.Cross(along, across).Normalized();
            if (row < Rows - 1 && column < Columns - 1)
                indices.AddRange([i, i + Columns, i + Columns + 1, i, i + Columns + 1, i + 1]);
        }
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colours = colours,
            Indices = [.. indices],
        };
    }
}
