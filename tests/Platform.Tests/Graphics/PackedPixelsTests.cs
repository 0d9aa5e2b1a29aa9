/*
 * Packs made-up images and checks that unpacking restores them byte for byte. `Make` yields three
 * kinds of content that stress packing differently, and a buffer of the wrong length must be
 * refused.
 */
using Fivefold.Platform.Graphics;

namespace Fivefold.Platform.Tests.Graphics;

public sealed class PackedPixelsTests
{
    public static TheoryData<string> Kinds => ["drawing", "noise", "empty"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Unpacking_gives_back_every_byte(string kind)
    {
        var pixels = Make(kind, width: 300, height: 211);
        var packed = new PackedPixels(pixels);

        var unpacked = new byte[pixels.Length];
        packed.Unpack(unpacked);
        Assert.Equal(pixels, unpacked);
        // Only the drawing has to shrink: its 253,200 bytes must pack into fewer than 31,650.
        if (kind == "drawing")
            Assert.True(packed.PackedBytes * 8 < pixels.Length, $"{packed.PackedBytes} of {pixels.Length} bytes");
    }

    [Fact]
    public void Unpacking_into_the_wrong_size_is_refused()
    {
        var packed = new PackedPixels(Make("drawing", width: 40, height: 30));
        // One pixel short of the 4,800 bytes that 40 by 30 needs.
        Assert.Throws<ArgumentException>(() => packed.Unpack(new byte[40 * 30 * 4 - 4]));
    }

    /// <summary>A drawing is a flat background, a filled disc with a soft edge and a gradient band; noise shrinks not at all.</summary>
    private static byte[] Make(string kind, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // The fixed seed gives the same noise on each run.
        var random = new Random(7);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                if (kind == "noise")
                {
                    random.NextBytes(pixels.AsSpan(at, 4));
                    continue;
                }
                if (kind == "empty")
                    continue;
                // 1 within 59 pixels of the centre and 0 beyond 60, with the soft edge between.
                var inside = Math.Clamp(60f - MathF.Sqrt((x - 150f) * (x - 150f) + (y - 100f) * (y - 100f)), 0f, 1f);
                var band = y is > 150 and < 180 ? (byte)(x * 255 / width) : (byte)0;
                pixels[at] = (byte)(inside * 230);
                pixels[at + 1] = (byte)(inside * 120 + band / 2);
                pixels[at + 2] = band;
                // Alpha is never below a colour channel; green, the tightest, peaks near 0.97 of
                // it.
                pixels[at + 3] = Math.Max((byte)(inside * 255), band);
            }
        }
        return pixels;
    }
}
