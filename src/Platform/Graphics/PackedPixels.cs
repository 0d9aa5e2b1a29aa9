using System.IO.Compression;

namespace Fivefold.Platform.Graphics;

/// <summary>
/// Pixels kept compressed without loss until they are wanted again. Drawn pictures, with their flat fills and clear edges, shrink many
/// times over, and unpack in a small part of the time that drawing them again would take.
/// </summary>
public sealed class PackedPixels
{
    /// <summary>The fastest setting: these are packed on the way to the screen, and it already finds most of what there is to find.</summary>
    private const int Quality = 1;

    private const int Window = 22;

    private readonly byte[] _packed;

    public PackedPixels(ReadOnlySpan<byte> pixels)
    {
        Length = pixels.Length;
        var room = new byte[BrotliEncoder.GetMaxCompressedLength(pixels.Length)];
        if (!BrotliEncoder.TryCompress(pixels, room, out var written, Quality, Window))
            throw new InvalidOperationException("The packed pixels outgrew the largest size that they can take.");
        _packed = room.AsSpan(0, written).ToArray();
    }

    /// <summary>In bytes, unpacked.</summary>
    public int Length { get; }

    public int PackedBytes => _packed.Length;

    /// <summary>Into exactly <see cref="Length"/> bytes.</summary>
    public void Unpack(Span<byte> into)
    {
        if (into.Length != Length)
            throw new ArgumentException($"The pixels take {Length} bytes, not {into.Length}.", nameof(into));
        if (!BrotliDecoder.TryDecompress(_packed, into, out var written) || written != Length)
            throw new InvalidDataException("The packed pixels are damaged.");
    }
}
