/*
 * Decodes a save from front to back: the primitives, texts, lists and dictionaries all end up in
 * Take, which checks the length and moves the one shared position. Since the format is positional,
 * callers must read values in the order they were written. Lists and dictionaries call back into
 * the same reader for their items, so nested values continue where the last one stopped.
 */
using System.Buffers.Binary;
using System.Text;

namespace Fivefold.Game.Progress.Saving.Format;

/// <summary>
/// A cursor over a save's bytes. It trusts none of them: every count is held against what remains before anything is allocated,
/// and whatever doesn't fit is an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class SaveReader(ReadOnlyMemory<byte> bytes)
{
    private int _position;

    public int Remaining => bytes.Length - _position;

    public InvalidDataException Error(string problem) => new($"{problem} at byte {_position}");

    public ReadOnlySpan<byte> Take(long count)
    {
        // The check comes before the position moves, so the error names the byte where the failed
        // read began. A long count lets callers pass a doubled length without overflow.
        if (count < 0 || count > Remaining)
            throw Error($"{count} bytes needed and {Remaining} left");

        var taken = bytes.Span.Slice(_position, (int)count);
        _position += taken.Length;
        return taken;
    }

    public byte Byte() => Take(1)[0];

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long Long() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public int VarInt()
    {
        // One byte holds a small value: 0x05 is 5 and 0xFF is -1. 0x80 to 0x87 announce a wider
        // form instead. Int128 holds both long and ulong, so 0x83 with four 0xFF bytes stays
        // 4294967295 and is refused below rather than turning into -1.
        Int128 value = Byte() switch
        {
            0x80 => Long(),
            0x81 => unchecked((ulong)Long()),
            0x82 => Int(),
            0x83 => unchecked((uint)Int()),
            0x84 => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short))),
            0x85 => BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(short))),
            0x86 => unchecked((sbyte)Byte()),
            0x87 => Byte(),
            var small => unchecked((sbyte)small),
        };
        return value >= int.MinValue && value <= int.MaxValue ? (int)value : throw Error("a length out of range");
    }

    public string? Text()
    {
        var header = Int();
        if (header == SaveBytes.NoCount)
            return null;
        // A header of zero or more counts UTF-16 units of two bytes each; otherwise its complement
        // is the UTF-8 byte length, so -6 means 5 bytes.
        if (header >= 0)
            return Encoding.Unicode.GetString(Take(2L * header));

        var characters = Int();
        return characters <= 3L * (Remaining + 1L) ? Encoding.UTF8.GetString(Take(~header)) : throw Error("a text longer than the file");
    }

    /// <summary>Null where the file holds no list.</summary>
    public List<T>? List<T>(Func<SaveReader, T> read)
    {
        var count = Int();
        if (count == SaveBytes.NoCount)
            return null;
        // Holds a count to one byte per item at least: with 10 bytes left, 11 items are refused.
        if (count < 0 || count > Remaining)
            throw Error($"a list of {count}");

        var items = new List<T>();
        while (items.Count < count)
            items.Add(read(this));
        return items;
    }

    /// <summary>Null where the file holds no dictionary.</summary>
    public Dictionary<TKey, TValue>? Dictionary<TKey, TValue>(Func<SaveReader, TKey> readKey, Func<SaveReader, TValue> readValue)
        where TKey : notnull
    {
        if (List(reader => (Key: readKey(reader), Value: readValue(reader))) is not { } entries)
            return null;

        var dictionary = new Dictionary<TKey, TValue>();
        // TryAdd returns false on a key already present, which stops the walk and rejects the
        // whole dictionary.
        return entries.TrueForAll(entry => dictionary.TryAdd(entry.Key, entry.Value)) ? dictionary : throw Error("a repeated key");
    }
}
