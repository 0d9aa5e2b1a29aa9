using System.IO.Compression;

namespace Fivefold.Platform.Graphics;

/// <summary>
/// Pixels kept compressed without loss until they are wanted again. Drawn pictures, with their flat fills and clear edges, shrink many
/// times over, and most unpack sooner than they would draw.
/// </summary>
public sealed class PackedPixels
{
    private readonly byte[] _packed;

    // Deflate at its fastest: unpacking comes in the middle of a frame, and this unpacks several times as fast as the formats that pack
    // tighter. Streamed, so that packing needs no room as large as the pixels themselves, which would be garbage at once.
    public PackedPixels(ReadOnlySpan<byte> pixels)
    {
        Length = pixels.Length;
        using var packed = new MemoryStream(pixels.Length / 8);
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write(pixels);
        _packed = packed.ToArray();
    }

    /// <summary>In bytes, unpacked.</summary>
    public int Length { get; }

    public int PackedBytes => _packed.Length;

    /// <summary>Into exactly <see cref="Length"/> bytes.</summary>
    public void Unpack(Span<byte> into)
    {
        if (into.Length != Length)
            throw new ArgumentException($"The pixels take {Length} bytes, not {into.Length}.", nameof(into));
        using var unpacker = new ZLibStream(new MemoryStream(_packed, writable: false), CompressionMode.Decompress);
        unpacker.ReadExactly(into);
    }
}
