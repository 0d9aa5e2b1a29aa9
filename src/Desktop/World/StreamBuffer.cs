using Raylib_cs;

namespace Fivefold.Desktop.World;

/// <summary>A vertex buffer that is written round and round, so that no write has to wait for the draw call before it.</summary>
internal sealed unsafe class StreamBuffer<T>(int capacity) : IDisposable where T : unmanaged
{
    private int _next;

    public uint Id { get; } = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);

    /// <summary>Uploads as many items as the buffer holds and takes them off the span. The buffer is left bound.</summary>
    public (int First, int Count) Write(ref ReadOnlySpan<T> items)
    {
        var count = Math.Min(items.Length, capacity);
        var first = _next + count > capacity ? 0 : _next;
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(Id, data, count * sizeof(T), first * sizeof(T));
        _next = first + count;
        items = items[count..];
        return (first, count);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
