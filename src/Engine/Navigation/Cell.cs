/*
 * Names quarter-unit squares of the ground by whole numbers, turning points into cells and cells
 * into centres for the grid and the search.
 */
namespace Engine.Navigation;

/// <summary>One square of the grid that lies over the world.</summary>
readonly record struct Cell(int X, int Z)
{
    public const float Size = 0.25f;

    public Vector2 Centre => new Vector2(X + 0.5f, Z + 0.5f) * Size;

    /// <summary>
    /// Rounds down, so a point at -0.1 falls in cell -1, not 0.
    /// </summary>
    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Z - b.Z);

    public Cell Within(Cell min, Cell max) => new(Math.Clamp(X, min.X, max.X), Math.Clamp(Z, min.Z, max.Z));
}
