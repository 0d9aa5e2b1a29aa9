using System.Runtime.InteropServices;

namespace Fivefold.Platform.Physics;

/// <summary>
/// Finds colliders by place. Each is linked into just one ground cell, by its centre, on the finest level whose cells are as wide as it
/// is. The levels wrap around, so the world has no edge, and nothing is allocated as things move. What a search reads of a collider is
/// kept in an entry of one array, by the collider's slot, so that a search in a crowd doesn't chase the colliders about memory.
/// </summary>
internal sealed class SpatialGrid
{
    private readonly Level[] _levels = [new(1.5f, 128), new(6f, 32), new(24f, 8), new(float.MaxValue, 1)];

    // Slot 0 stands for none.
    private Entry[] _entries = new Entry[64];
    private Volume[] _volumes = new Volume[64];
    private Collider?[] _colliders = new Collider?[64];
    private int _slotCount = 1;
    private int _freeSlot;
    private readonly List<int> _slots = [];

    /// <summary>One more than the highest slot in use.</summary>
    public int SlotCount => _slotCount;

    public ref readonly Entry EntryAt(int slot) => ref _entries[slot];

    /// <summary>The collider's volume when it was last placed.</summary>
    public ref readonly Volume VolumeAt(int slot) => ref _volumes[slot];

    public Collider ColliderAt(int slot) => _colliders[slot]!;

    public void Place(Collider collider, in Volume volume)
    {
        if (collider.Slot == 0)
            collider.Slot = Occupy(collider);
        var slot = collider.Slot;
        ref var entry = ref _entries[slot];
        var bounds = volume.Bounds;
        (entry.Min, entry.Max, entry.Layer, entry.Id, entry.IsTrigger) = (bounds.Min, bounds.Max, collider.Layer, collider.Id, collider.IsTrigger);
        _volumes[slot] = volume;

        var width = MathF.Max(bounds.Size.X, bounds.Size.Z);
        var index = 0;
        while (index < _levels.Length - 1 && width > _levels[index].CellSize)
            index++;
        var level = _levels[index];
        var cell = level.CellAt(level.Column(bounds.Center.X), level.Column(bounds.Center.Z));
        if (entry.Level == index + 1 && entry.Cell == cell)
            return;

        Unlink(slot);
        (entry.Level, entry.Cell, entry.Previous, entry.Next) = (index + 1, cell, 0, level.Heads[cell]);
        if (entry.Next != 0)
            _entries[entry.Next].Previous = slot;
        level.Heads[cell] = slot;
        level.Count++;
    }

    public void Remove(Collider collider)
    {
        if (collider.Slot == 0)
            return;
        var slot = collider.Slot;
        Unlink(slot);
        (_colliders[slot], collider.Slot) = (null, 0);
        _entries[slot] = new Entry { Next = _freeSlot };
        _freeSlot = slot;
    }

    /// <summary>Replaces the list's contents with the colliders on the mask whose boxes meet the given one.</summary>
    public void Find(Vector3 min, Vector3 max, LayerMask mask, List<Collider> found)
    {
        Find(min, max, mask, _slots);
        found.Clear();
        foreach (var slot in _slots)
            found.Add(_colliders[slot]!);
    }

    /// <summary>As <see cref="Find(Vector3, Vector3, LayerMask, List{Collider})"/>, by slot.</summary>
    public void Find(Vector3 min, Vector3 max, LayerMask mask, List<int> found)
    {
        found.Clear();
        var entries = _entries;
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
                    for (var slot = level.Heads[level.CellAt(firstX + x, firstZ + z)]; slot != 0; slot = entries[slot].Next)
                    {
                        // One test and not two: in a crowd each goes either way at random, and a branch guessed wrong costs more than the sums.
                        ref var entry = ref entries[slot];
                        var apart = Vector3.MaxNative(entry.Min - max, min - entry.Max);
                        if (Vector3.LessThanOrEqualAll(apart, Vector3.Zero) && mask.Contains(entry.Layer))
                            found.Add(slot);
                    }
                }
            }
        }
    }

    private int Occupy(Collider collider)
    {
        var slot = _freeSlot;
        if (slot != 0)
        {
            _freeSlot = _entries[slot].Next;
        }
        else
        {
            if (_slotCount == _entries.Length)
            {
                Array.Resize(ref _entries, 2 * _slotCount);
                Array.Resize(ref _volumes, 2 * _slotCount);
                Array.Resize(ref _colliders, 2 * _slotCount);
            }
            slot = _slotCount++;
        }
        (_entries[slot], _colliders[slot]) = (default, collider);
        return slot;
    }

    private void Unlink(int slot)
    {
        ref var entry = ref _entries[slot];
        if (entry.Level == 0)
            return;
        var level = _levels[entry.Level - 1];
        if (entry.Previous == 0)
            level.Heads[entry.Cell] = entry.Next;
        else
            _entries[entry.Previous].Next = entry.Next;
        if (entry.Next != 0)
            _entries[entry.Next].Previous = entry.Previous;
        (entry.Level, entry.Previous, entry.Next) = (0, 0, 0);
        level.Count--;
    }

    /// <summary>A collider's box and its place in the grid.</summary>
    [StructLayout(LayoutKind.Auto)]
    internal struct Entry
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Layer;
        public int Id;
        public bool IsTrigger;

        /// <summary>One more than the index of its level; 0 while it is in none.</summary>
        public int Level;

        public int Cell;
        public int Previous;

        /// <summary>The next slot in its cell, or in the list of free slots.</summary>
        public int Next;
    }

    /// <param name="side">Cells along each axis; a power of two.</param>
    private sealed class Level(float cellSize, int side)
    {
        public readonly float CellSize = cellSize;
        public readonly int[] Heads = new int[side * side];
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
