namespace Fivefold.Platform.Graphics;

/// <summary>
/// Every picture that a cache has made, and which of them have a texture just now. A large one keeps its pixels packed for as long as
/// it is known; if it goes unseen for longer than <see cref="Wait"/> it gives up its texture, and is unpacked into a new one in the
/// frame that shows it again. So a boss fight's ultimate clips, each shown for a few seconds, don't stay on the card on top of one
/// another. A small one, which shares its texture with others, keeps it: giving it up would free nothing.
/// </summary>
/// <param name="clock">In seconds; read once a frame.</param>
public sealed class PictureResidency<TTexture>(Func<double> clock)
    where TTexture : struct
{
    private readonly List<Picture> _pictures = [];
    private double _now = clock();

    /// <summary>
    /// In seconds. A picture out of sight for less keeps its texture: one hidden for a moment, behind a popup or a clip, costs nothing.
    /// </summary>
    public double Wait { get; init; } = 4;

    public int Count => _pictures.Count;

    /// <summary>In bytes, what the known pictures' packed pixels take, whether or not they have a texture as well.</summary>
    public long PackedBytes { get; private set; }

    /// <summary>Takes in a picture whose texture has just been made from the same pixels; it counts as seen now.</summary>
    /// <param name="pixels">Null for one that keeps its texture for as long as it is known.</param>
    public Picture Add(int width, int height, PackedPixels? pixels, TTexture texture)
    {
        var picture = new Picture(this, width, height, pixels) { Texture = texture, LastSeen = _now };
        _pictures.Add(picture);
        PackedBytes += pixels?.PackedBytes ?? 0;
        return picture;
    }

    /// <summary>The picture's texture for this frame, made again if it had been given up.</summary>
    public TTexture Show(Picture picture, ITextureHost<TTexture> host)
    {
        // One shown after it was forgotten would get a texture that nothing ever gives up.
        if (picture.Owner != this)
            throw new InvalidOperationException("The picture has been forgotten.");
        // Only one with pixels of its own is ever without a texture.
        picture.Texture ??= host.Upload(picture.Width, picture.Height, picture.Pixels!);
        picture.LastSeen = _now;
        return picture.Texture.Value;
    }

    /// <summary>Reads the clock and gives up the textures of the pictures that have been unseen too long.</summary>
    /// <returns>How many were given up.</returns>
    public int BeginFrame(ITextureHost<TTexture> host)
    {
        _now = clock();
        var released = 0;
        foreach (var picture in _pictures)
        {
            if (picture is not { Texture: { } texture, Pixels: not null } || _now - picture.LastSeen < Wait)
                continue;
            host.Release(texture);
            picture.Texture = null;
            released++;
        }
        return released;
    }

    /// <summary>Forgets every picture, for when the host has dropped all its textures itself.</summary>
    public void Clear()
    {
        foreach (var picture in _pictures)
            (picture.Owner, picture.Texture) = (null, null);
        _pictures.Clear();
        PackedBytes = 0;
    }

    public sealed class Picture
    {
        internal Picture(PictureResidency<TTexture> owner, int width, int height, PackedPixels? pixels) =>
            (Owner, Width, Height, Pixels) = (owner, width, height, pixels);

        public int Width { get; }
        public int Height { get; }
        /// <summary>Null for one that never gives up its texture.</summary>
        public PackedPixels? Pixels { get; }

        /// <summary>Null while it has no texture.</summary>
        public TTexture? Texture { get; internal set; }

        internal PictureResidency<TTexture>? Owner { get; set; }
        internal double LastSeen { get; set; }
    }
}
