namespace Engine.Navigation;

/// <summary>A rectangle of free cells of one cost. Searching these instead of cells is a hundred times less work.</summary>
sealed class Patch(Cell min, Cell max, byte cost)
{
    public Cell Min => min;
    public Cell Max => max;
    public byte Cost => cost;
    public List<Patch> Neighbours { get; } = [];

    /// <summary>Whether <see cref="Neighbours"/> is up to date.</summary>
    public bool Linked;

    // The notes of the search that came by last.
    public int SeenIn;
    public bool Settled;
    public Patch? CameFrom;
    public Cell Entry;
    public float CostSoFar;

    public Cell Nearest(Cell cell) => cell.Within(min, max);
}
