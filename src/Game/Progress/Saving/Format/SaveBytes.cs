using System.Buffers.Binary;
using System.Text;

namespace Fivefold.Game.Progress.Saving.Format;

/// <summary>The encodings of the save file's values, all little-endian. <see cref="SaveReader"/> reads them back.</summary>
public static class SaveBytes
{
    /// <summary>In the place of a text's or list's count: there is none.</summary>
    public const int NoCount = -1;

    public static byte[] Bool(bool value) => [value ? (byte)1 : (byte)0];

    public static byte[] Int(int value) => Long(value)[..sizeof(int)];

    public static byte[] Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    public static byte[] ULong(ulong value) => Long(unchecked((long)value));

    public static byte[] Long(long value)
    {
        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        return bytes;
    }

    /// <summary>One byte for small values; otherwise a tag from 0x80 to 0x87 names the width of what follows.</summary>
    public static byte[] VarInt(int value) => value switch
    {
        >= -120 and <= sbyte.MaxValue => [unchecked((byte)value)],
        >= sbyte.MinValue and < -120 => [0x86, unchecked((byte)value)],
        >= short.MinValue and <= short.MaxValue => [0x84, .. Int(value)[..sizeof(short)]],
        _ => [0x82, .. Int(value)],
    };

    /// <summary>The complement of the UTF-8 length, the length in characters, then the UTF-8 bytes.</summary>
    public static byte[] Text(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Int(text is null ? NoCount : 0);

        var utf8 = Encoding.UTF8.GetBytes(text);
        return [.. Int(~utf8.Length), .. Int(text.Length), .. utf8];
    }

    public static byte[] List<T>(IReadOnlyCollection<T> items, Func<T, byte[]> write) => [.. Int(items.Count), .. items.SelectMany(write)];

    public static byte[] Dictionary<TKey, TValue>(Dictionary<TKey, TValue> entries, Func<TKey, byte[]> writeKey, Func<TValue, byte[]> writeValue)
        where TKey : notnull => List(entries, entry => [.. writeKey(entry.Key), .. writeValue(entry.Value)]);
}
