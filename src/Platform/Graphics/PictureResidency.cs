namespace Fivefold.Platform.Graphics;

/// <summary>
/// Which large pictures have a texture just now. Each keeps its pixels packed for as long as it is known; one that goes unseen for longer
/// than <see cref="Wait"/> gives up its texture, and is unpacked into a new one in the frame that shows it again. So a boss fight's
/// ultimate clips, each shown for a few seconds, don't stay on the card on top of one another.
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

    /// <summary>Takes in a picture whose texture has just been made from the same pixels; it counts as seen now.</summary>
    public Picture Add(int width, int height, PackedPixels pixels, TTexture texture)
    {
        var picture = new Picture(this, width, height, pixels) { Texture = texture, LastSeen = _now };
        _pictures.Add(picture);
        return picture;
    }

    /// <summary>The picture's texture for this frame, made again if it had been given up.</summary>
    public TTexture Show(Picture picture, ITextureHost<TTexture> host)
    {
        // One shown after it was forgotten would get a texture that nothing ever gives up.
        if (picture.Owner != this)
            throw new InvalidOperationException("The picture has been forgotten.");
        picture.Texture ??= host.Upload(picture.Width, picture.Height, picture.Pixels);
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
            if (picture.Texture is not { } texture || _now - picture.LastSeen < Wait)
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
    }

    public sealed class Picture
    {
        internal Picture(PictureResidency<TTexture> owner, int width, int height, PackedPixels pixels) =>
            (Owner, Width, Height, Pixels) = (owner, width, height, pixels);

        public int Width { get; }
        public int Height { get; }
        public PackedPixels Pixels { get; }

        /// <summary>Null while it has no texture.</summary>
        public TTexture? Texture { get; internal set; }

        internal PictureResidency<TTexture>? Owner { get; set; }
        internal double LastSeen { get; set; }
    }
}
