namespace Fivefold.Platform.Physics;

/// <summary>A collider's box and its place in the grid.</summary>
internal struct GridEntry
{
    public Vector3 Min;
    public Vector3 Max;
    public SpatialGrid.Level? Level;
    public int Cell;

    /// <summary>One more than the index of its node, so that 0 is none.</summary>
    public int Node;
}

/// <summary>
/// Finds colliders by place. Each is linked into just one ground cell, by its centre, on the finest level whose cells are as wide as it
/// is. The levels wrap around, so the world has no edge, and nothing is allocated as things move once the nodes have grown.
/// </summary>
/// <remarks>
/// The links and boxes live side by side in one array rather than in the colliders: a search in a crowd walks dozens of them for each
/// collider, and the colliders lie scattered over the heap.
/// </remarks>
internal sealed class SpatialGrid
{
    private const int None = -1;

    private readonly Level[] _levels = [new(1.5f, 128), new(6f, 32), new(24f, 8), new(float.MaxValue, 1)];
    private Node[] _nodes = new Node[256];
    private int _used;
    private int _firstFree = None;
    private Packed[] _packed = [];
    private int _packedCount;
    private bool _isPacked;

    /// <summary>Counts the packings, so that a cell can tell whether its run is of this one.</summary>
    private int _packing;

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
        {
            ref var kept = ref _nodes[entry.Node - 1];
            (kept.Min, kept.Max) = (entry.Min, entry.Max);
            _isPacked = false;
            return;
        }

        Remove(collider);
        _isPacked = false;
        var slot = TakeNode();
        _nodes[slot] = new Node { Min = entry.Min, Max = entry.Max, Collider = collider, Previous = None, Next = level.Heads[cell] };
        if (level.Heads[cell] is var next and not None)
            _nodes[next].Previous = slot;
        level.Heads[cell] = slot;
        (entry.Level, entry.Cell, entry.Node) = (level, cell, slot + 1);
        level.Count++;
    }

    public void Remove(Collider collider)
    {
        ref var entry = ref collider.Entry;
        if (entry.Level is not { } level)
            return;
        _isPacked = false;
        var slot = entry.Node - 1;
        ref var node = ref _nodes[slot];
        if (node.Previous == None)
            level.Heads[entry.Cell] = node.Next;
        else
            _nodes[node.Previous].Next = node.Next;
        if (node.Next != None)
            _nodes[node.Next].Previous = node.Previous;
        node = new Node { Next = _firstFree };
        _firstFree = slot;
        (entry.Level, entry.Node) = (null, 0);
        level.Count--;
    }

    /// <summary>
    /// Lays each cell's list out in one run, for many searches in a row that nothing moves or changes layer during: until
    /// <see cref="Unpack"/>, or until something is placed or removed, they read the runs, which hold the same colliders in the same order.
    /// A cell is laid out when it is first searched.
    /// </summary>
    public void Pack()
    {
        if (_isPacked)
            return;
        var total = 0;
        foreach (var level in _levels)
            total += level.Count;
        if (_packed.Length < total)
            _packed = new Packed[Math.Max(total, 2 * _packed.Length)];
        (_isPacked, _packedCount) = (true, 0);
        _packing++;
    }

    public void Unpack() => _isPacked = false;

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
                {
                    var cell = level.CellAt(firstX + x, firstZ + z);
                    if (level.Heads[cell] is not None and var head)
                    {
                        if (_isPacked)
                            CollectPacked(level, cell, min, max, mask, found);
                        else
                            Collect(head, min, max, mask, found);
                    }
                }
            }
        }
    }

    private void CollectPacked(Level level, int cell, Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        ref var run = ref level.Runs[cell];
        if (run.Packing != _packing)
        {
            var start = _packedCount;
            run = new Run { Packing = _packing, Start = start, Count = PackCell(level.Heads[cell]) };
        }
        foreach (ref readonly var packed in _packed.AsSpan(run.Start, run.Count))
        {
            var apart = Vector3.MaxNative(packed.Min - max, min - packed.Max);
            if (Vector3.LessThanOrEqualAll(apart, Vector3.Zero) && mask.Contains(packed.Layer))
                found.Add(packed.Collider!);
        }
    }

    private int PackCell(int slot)
    {
        var start = _packedCount;
        for (; slot != None; slot = _nodes[slot].Next)
        {
            ref var node = ref _nodes[slot];
            _packed[_packedCount++] = new Packed { Min = node.Min, Max = node.Max, Layer = node.Collider!.Layer, Collider = node.Collider };
        }
        return _packedCount - start;
    }

    private void Collect(int slot, Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        var nodes = _nodes;
        while (slot != None)
        {
            ref var node = ref nodes[slot];

            // One test and not two: in a crowd each goes either way at random, and a branch guessed wrong costs more than the sums.
            var apart = Vector3.MaxNative(node.Min - max, min - node.Max);
            if (Vector3.LessThanOrEqualAll(apart, Vector3.Zero) && mask.Contains(node.Collider!.Layer))
                found.Add(node.Collider);
            slot = node.Next;
        }
    }

    private int TakeNode()
    {
        if (_firstFree != None)
        {
            var free = _firstFree;
            _firstFree = _nodes[free].Next;
            return free;
        }
        if (_used == _nodes.Length)
            Array.Resize(ref _nodes, _nodes.Length * 2);
        return _used++;
    }

    internal struct Run
    {
        public int Packing;
        public int Start;
        public int Count;
    }

    private struct Packed
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Layer;
        public Collider? Collider;
    }

    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Previous;
        public int Next;
        public Collider? Collider;
    }

    /// <param name="side">Cells along each axis; a power of two.</param>
    internal sealed class Level
    {
        public readonly float CellSize;
        public readonly int[] Heads;
        public readonly Run[] Runs;
        public int Count;

        private readonly int _side;

        public Level(float cellSize, int side)
        {
            (CellSize, _side, Heads, Runs) = (cellSize, side, new int[side * side], new Run[side * side]);
            Array.Fill(Heads, None);
        }

        public int Column(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

        public int CellAt(int x, int z) => (z & (_side - 1)) * _side + (x & (_side - 1));

        /// <summary>Reaches half a cell further each way, as far as a collider can stick out of its cell.</summary>
        public (int First, int Count) Columns(float min, float max)
        {
            var first = Column(min - CellSize / 2f);
            return (first, (int)Math.Min((long)Column(max + CellSize / 2f) - first + 1, _side));
        }
    }
}
