namespace Engine.Navigation;

/// <summary>A square of the walk grid: its patches, and for each cell the number of the one it lies in.</summary>
sealed class WalkTile
{
    public const int Cells = 32;

    /// <summary>Counted from 1, which leaves 0 for where nobody can stand.</summary>
    readonly ushort[] numbers = new ushort[Cells * Cells];

    public List<Patch> Patches { get; } = [];

    public Patch? PatchAt(int x, int z) => numbers[z * Cells + x] is var number and > 0 ? Patches[number - 1] : null;

    /// <param name="corner">The tile's first cell.</param>
    public void Add(Patch patch, Cell corner)
    {
        Patches.Add(patch);
        var (min, max) = (patch.Min - corner, patch.Max - corner);
        for (int z = min.Z; z <= max.Z; z++)
            numbers.AsSpan(z * Cells + min.X, max.X - min.X + 1).Fill((ushort)Patches.Count);
    }
}
