namespace Fivefold.Platform.Physics;

/// <summary>A collider's box and its place in the grid.</summary>
internal struct GridEntry
{
    public Vector3 Min;
    public Vector3 Max;
    public SpatialGrid.Level? Level;
    public int Cell;
    public Collider? Previous;
    public Collider? Next;
}

/// <summary>
/// Finds colliders by place. Each is linked into just one ground cell, by its centre, on the finest level whose cells are as wide as it
/// is. The levels wrap around, so the world has no edge, and nothing is allocated as things move.
/// </summary>
internal sealed class SpatialGrid
{
    private readonly Level[] _levels = [new(1.5f, 128), new(6f, 32), new(24f, 8), new(float.MaxValue, 1)];

    public void Place(Collider collider, Bounds bounds)
    {
        ref var entry = ref collider.Entry;
        (entry.Min, entry.Max) = (bounds.Min, bounds.Max);

        var width = MathF.Max(bounds.Size.X, bounds.Size.Z);
        var index = 0;
        while (index < _levels.Length - 1 && width > _levels[index].CellSize)
            index++;
        var level = _levels[index];
        var cell = level.CellAt(level.Column(bounds.Center.X), level.Column(bounds.Center.Z));
        if (entry.Level == level && entry.Cell == cell)
            return;

        Remove(collider);
        (entry.Level, entry.Cell, entry.Next) = (level, cell, level.Heads[cell]);
        entry.Next?.Entry.Previous = collider;
        level.Heads[cell] = collider;
        level.Count++;
    }

    public static void Remove(Collider collider)
    {
        ref var entry = ref collider.Entry;
        if (entry.Level is not { } level)
            return;
        if (entry.Previous is null)
            level.Heads[entry.Cell] = entry.Next;
        else
            entry.Previous.Entry.Next = entry.Next;
        entry.Next?.Entry.Previous = entry.Previous;
        (entry.Level, entry.Previous, entry.Next) = (null, null, null);
        level.Count--;
    }

    /// <summary>Replaces the list's contents with the colliders on the mask whose boxes meet the given one.</summary>
    public void Find(Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        found.Clear();
        foreach (var level in _levels)
        {
            if (level.Count == 0)
                continue;
            var (firstX, countX) = level.Columns(min.X, max.X);
            var (firstZ, countZ) = level.Columns(min.Z, max.Z);
            for (var z = 0; z < countZ; z++)
            {
                for (var x = 0; x < countX; x++)
                    Collect(level.Heads[level.CellAt(firstX + x, firstZ + z)], min, max, mask, found);
            }
        }
    }

    private static void Collect(Collider? collider, Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        for (; collider is not null; collider = collider.Entry.Next)
        {
            // One test and not two: in a crowd each goes either way at random, and a branch guessed wrong costs more than the sums.
            var apart = Vector3.MaxNative(collider.Entry.Min - max, min - collider.Entry.Max);
            if (Vector3.LessThanOrEqualAll(apart, Vector3.Zero) && mask.Contains(collider.Layer))
                found.Add(collider);
        }
    }

    /// <param name="side">Cells along each axis; a power of two.</param>
    internal sealed class Level(float cellSize, int side)
    {
        public readonly float CellSize = cellSize;
        public readonly Collider?[] Heads = new Collider?[side * side];
        public int Count;

        public int Column(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

        public int CellAt(int x, int z) => (z & (side - 1)) * side + (x & (side - 1));

        /// <summary>Reaches half a cell further each way, as far as a collider can stick out of its cell.</summary>
        public (int First, int Count) Columns(float min, float max)
        {
            var first = Column(min - CellSize / 2f);
            return (first, (int)Math.Min((long)Column(max + CellSize / 2f) - first + 1, side));
        }
    }
}
