/*
 * Cuts the ground into rectangles of equal cost for the path search, from footprints that come and
 * go. Update compares the new set with the old and drops the tiles touched; TileAt builds a tile
 * again when PatchAt or PrepareNextTile next asks for it, and NeighboursOf links patches on
 * demand, across tile borders too. A patch is therefore current only until its tile is dropped.
 */
namespace Engine.Navigation;

/// <summary>The free ground of a rectangle as patches, worked out one tile at a time.</summary>
sealed class WalkGrid
{
    const int TileCells = WalkTile.Cells;

    readonly Cell first;
    readonly Cell size;
    readonly int tilesAcross;
    readonly WalkTile?[] tiles;
    readonly HashSet<Footprint> footprints = [];
    int prepared;

    public WalkGrid(Vector2 min, Vector2 max)
    {
        first = Cell.At(min);
        size = Cell.At(max) - first;
        // One more than the quotient, to hold a remainder and to keep an offset clamped to size
        // itself, as in Forget, within the array.
        tilesAcross = size.X / TileCells + 1;
        tiles = new WalkTile?[tilesAcross * (size.Z / TileCells + 1)];
    }

    /// <summary>Forgets only the tiles under footprints that came or went.</summary>
    public void Update(HashSet<Footprint> present)
    {
        // Footprints compare by value, so something that moved counts as one gone and one come,
        // and both places are redone. HashSet allows removal while it is enumerated.
        foreach (var gone in footprints)
            if (!present.Contains(gone) && footprints.Remove(gone))
                Forget(gone);
        foreach (var footprint in present)
            if (footprints.Add(footprint))
                Forget(footprint);
    }

    /// <summary>Works out one more tile before anybody needs it, so that the first long walk causes no hitch.</summary>
    public void PrepareNextTile()
    {
        if (prepared == tiles.Length)
            return;
        // With 4 tiles across, 6 gives row 1, column 2. Linking its patches can build the tiles
        // beside it as well.
        var (z, x) = Math.DivRem(prepared++, tilesAcross);
        foreach (var patch in TileAt(x, z).Patches)
            NeighboursOf(patch);
    }

    /// <summary>Null where nobody can stand.</summary>
    public Patch? PatchAt(Cell cell)
    {
        // Cast to uint, a negative offset becomes huge, so one comparison checks both ends.
        var (x, z) = cell - first;
        if ((uint)x >= size.X || (uint)z >= size.Z)
            return null;
        return TileAt(x / TileCells, z / TileCells).PatchAt(x % TileCells, z % TileCells);
    }

    public List<Patch> NeighboursOf(Patch patch)
    {
        if (patch.Linked)
            return patch.Neighbours;
        patch.Linked = true;
        patch.Neighbours.Clear();
        // Visits the cells just outside the four sides but not the corners, so no link runs
        // diagonally between two obstacles.
        for (int x = patch.Min.X; x <= patch.Max.X; x++)
        {
            Link(x, patch.Min.Z - 1);
            Link(x, patch.Max.Z + 1);
        }
        for (int z = patch.Min.Z; z <= patch.Max.Z; z++)
        {
            Link(patch.Min.X - 1, z);
            Link(patch.Max.X + 1, z);
        }
        return patch.Neighbours;

        void Link(int x, int z)
        {
            if (PatchAt(new Cell(x, z)) is { } other && !patch.Neighbours.Contains(other))
                patch.Neighbours.Add(other);
        }
    }

    void Forget(Footprint footprint)
    {
        var min = (Cell.At(footprint.Min) - first).Within(default, size);
        var max = (Cell.At(footprint.Max) - first).Within(default, size);
        for (int z = min.Z / TileCells; z <= max.Z / TileCells; z++)
        for (int x = min.X / TileCells; x <= max.X / TileCells; x++)
        {
            tiles[z * tilesAcross + x] = null;
            // Patches beside a dropped tile may still list its old patches, so they must link
            // anew. At the end of a row, -1 or 1 lands in another row, which costs only a needless
            // relink.
            foreach (int beside in (ReadOnlySpan<int>)[-tilesAcross, -1, 1, tilesAcross])
            foreach (var patch in tiles.ElementAtOrDefault(z * tilesAcross + x + beside)?.Patches ?? [])
                patch.Linked = false;
        }
        // Starts the preparation over; tiles still built and linked need no new work.
        prepared = 0;
    }

    WalkTile TileAt(int x, int z) =>
        tiles[z * tilesAcross + x] ??= BuildTile(first + new Cell(x * TileCells, z * TileCells));

    WalkTile BuildTile(Cell corner)
    {
        Span<byte> costs = stackalloc byte[TileCells * TileCells];
        foreach (var footprint in footprints)
            Stamp(footprint, corner, costs);
        // While stamping, 0 meant unmarked, so that a dear area could still claim the cell. Only
        // now does it become plain ground.
        costs.Replace((byte)0, (byte)1);

        var tile = new WalkTile();
        var last = (first + size - corner).Within(default, new Cell(TileCells, TileCells));
        for (int z = 0; z < last.Z; z++)
        for (int x = 0; x < last.X; x++)
        {
            byte cost = costs[z * TileCells + x];
            if (cost == Footprint.Blocked)
                continue;

            // As wide as it can be, then as deep. Cells that have been given to a patch count as blocked.
            int width = costs.Slice(z * TileCells + x, last.X - x).IndexOfAnyExcept(cost) is var run and >= 0
                ? run
                : last.X - x;
            // Rows of 1 1 5 and 1 1 1 give a patch 2 wide and 2 deep, then the 5 alone, then the
            // last 1.
            int end = z + 1;
            while (end < last.Z && !costs.Slice(end * TileCells + x, width).ContainsAnyExcept(cost))
                end++;
            tile.Add(new Patch(corner + new Cell(x, z), corner + new Cell(x + width - 1, end - 1), cost), corner);
            for (int row = z; row < end; row++)
                costs.Slice(row * TileCells + x, width).Fill(Footprint.Blocked);
        }
        return tile;
    }

    /// <summary>
    /// The order of footprints makes no difference: a road at 5 and a crossing at 2 leave 2 either
    /// way, and a blocked cell stays blocked.
    /// </summary>
    static void Stamp(in Footprint footprint, Cell corner, Span<byte> costs)
    {
        var (min, max) = (Cell.At(footprint.Min) - corner, Cell.At(footprint.Max) - corner);
        if (max.X < 0 || min.X >= TileCells)
            return;
        for (int z = Math.Max(min.Z, 0); z <= Math.Min(max.Z, TileCells - 1); z++)
        for (int x = Math.Max(min.X, 0); x <= Math.Min(max.X, TileCells - 1); x++)
        {
            ref byte cost = ref costs[z * TileCells + x];
            bool holds =
                cost != Footprint.Blocked
                && (cost == 0 || footprint.Cost == Footprint.Blocked || footprint.Cost < cost);
            if (holds && footprint.Covers((corner + new Cell(x, z)).Centre))
                cost = footprint.Cost;
        }
    }
}
