/*
 * Tests when pictures lose and regain their textures, using a clock the tests set by hand and a
 * fake card that records uploads and releases. `Add` uploads a texture and registers the picture,
 * `Frame` moves the clock and lets the residency release what has gone unseen, and `Show` counts
 * as a sighting and uploads again if needed. The residency reads `_now` through a delegate, so
 * time passes only when a test says so.
 */
using Fivefold.Platform.Graphics;

namespace Fivefold.Platform.Tests.Graphics;

public sealed class PictureResidencyTests
{
    /// <summary>
    /// In seconds; `Frame` sets it before the residency reads it.
    /// </summary>
    private double _now;
    private readonly Card _card = new();
    private readonly PictureResidency<Card.Texture> _residency;

    public PictureResidencyTests() => _residency = new PictureResidency<Card.Texture>(() => _now);

    [Fact]
    public void A_picture_unseen_past_the_wait_gives_up_its_texture_and_gets_its_own_pixels_back_in_the_frame_that_shows_it()
    {
        var pixels = Pixels(seed: 1, width: 3, height: 2);
        var picture = Add(pixels, width: 3, height: 2);
        var first = picture.Texture;

        // The picture was added at 0, so 3.9 and 4.1 put the wait between those two bounds.
        Frame(at: 3.9);
        Assert.Equal(first, picture.Texture);
        Assert.Equal(1, Frame(at: 4.1));
        Assert.Null(picture.Texture);
        Assert.Equal([first!.Value], _card.Released);
        Assert.Equal(1, _residency.Count);

        // Given up once, not on every frame after.
        Assert.Equal(0, Frame(at: 30));
        var restored = _residency.Show(picture, _card);
        Assert.Equal(restored, picture.Texture);
        // Equality includes the id, so a second upload differs from the first even with the same
        // pixels.
        Assert.NotEqual(first, restored);
        Assert.Equal((3, 2), (restored.Width, restored.Height));
        Assert.Equal(pixels, restored.Pixels);

        // Showing it was seeing it: the wait starts again.
        Assert.Equal(0, Frame(at: 33));
        // Last shown at 30: 3 seconds later it stays, 4.5 seconds later it goes.
        Assert.Equal(1, Frame(at: 34.5));
        Assert.Equal([first.Value, restored], _card.Released);
    }

    [Fact]
    public void A_picture_seen_every_frame_keeps_its_one_texture_while_an_unseen_one_beside_it_gives_its_up()
    {
        var (seen, unseen) = (Add(Pixels(seed: 2)), Add(Pixels(seed: 3)));
        var texture = seen.Texture;

        for (var at = 0.5; at < 20; at += 0.5)
        {
            Frame(at);
            Assert.Equal(texture, _residency.Show(seen, _card));
        }
        // One upload each from `Add`; showing a picture that still has its texture must not upload
        // again.
        Assert.Equal(2, _card.Uploads);
        Assert.Null(unseen.Texture);
        Assert.Equal([unseen.Pixels], _card.Released.Select(released => released.Packed));
    }

    [Fact]
    public void A_shared_picture_keeps_its_texture_unseen_while_the_packed_bytes_count_every_large_one_textured_or_not()
    {
        // Without packed pixels the texture could not be made again, so this picture is never
        // given up and adds nothing to `PackedBytes`.
        var shared = _residency.Add(4, 4, pixels: null, _card.Upload(4, 4, new PackedPixels(Pixels(seed: 5))));
        var (large, other) = (Add(Pixels(seed: 6)), Add(Pixels(seed: 7)));
        var packed = large.Pixels!.PackedBytes + other.Pixels!.PackedBytes;
        Assert.Equal(packed, _residency.PackedBytes);

        // Both large pictures go, yet their packed bytes stay counted, since they are needed to
        // restore the textures.
        Assert.Equal(2, Frame(at: 60));
        Assert.NotNull(shared.Texture);
        Assert.Equal(shared.Texture, _residency.Show(shared, _card));
        Assert.Equal(packed, _residency.PackedBytes);

        _residency.Clear();
        Assert.Equal(0, _residency.PackedBytes);
    }

    [Fact]
    public void A_forgotten_picture_releases_nothing_and_cannot_be_shown()
    {
        var picture = Add(Pixels(seed: 4));
        // Clearing drops the textures without calling `Release`, which is why the card's list
        // stays empty below.
        _residency.Clear();

        Assert.Equal(0, Frame(at: 10));
        Assert.Empty(_card.Released);
        Assert.Null(picture.Texture);
        Assert.Throws<InvalidOperationException>(() => _residency.Show(picture, _card));
        Assert.Equal(0, _residency.Count);
    }

    private PictureResidency<Card.Texture>.Picture Add(byte[] pixels, int width = 4, int height = 4)
    {
        var packed = new PackedPixels(pixels);
        return _residency.Add(width, height, packed, _card.Upload(width, height, packed));
    }

    /// <summary>
    /// Returns how many textures this frame released.
    /// </summary>
    private int Frame(double at)
    {
        _now = at;
        return _residency.BeginFrame(_card);
    }

    private static byte[] Pixels(int seed, int width = 4, int height = 4)
    {
        var pixels = new byte[width * height * 4];
        new Random(seed).NextBytes(pixels);
        return pixels;
    }

    /// <summary>Stands for the graphics card: each upload is a new texture, which keeps the pixels that it was given.</summary>
    private sealed class Card : ITextureHost<Card.Texture>
    {
        public List<Texture> Released { get; } = [];
        public int Uploads { get; private set; }

        public Texture Upload(int width, int height, PackedPixels pixels)
        {
            // Unpacked here so that a test can compare what reached the card with the bytes it
            // began with.
            var unpacked = new byte[pixels.Length];
            pixels.Unpack(unpacked);
            return new Texture(++Uploads, width, height, unpacked, pixels);
        }

        public void Release(Texture texture) => Released.Add(texture);

        public readonly record struct Texture(int Id, int Width, int Height, byte[] Pixels, PackedPixels Packed);
    }
}
