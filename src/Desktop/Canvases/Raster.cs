using Raylib_cs;
using SkiaSharp;

namespace Fivefold.Desktop.Canvases;

/// <summary>Premultiplied pixels on the graphics card: a whole texture, or a part of one given as fractions from its top left.</summary>
internal readonly record struct Raster(Texture2D Texture, Rect Uv, int Width, int Height)
{
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static unsafe Span<byte> PixelsOf(SKBitmap bitmap) => new((void*)bitmap.GetPixels(), bitmap.ByteCount);

    /// <summary>Gives the pixels a texture of their own.</summary>
    public static unsafe Raster Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Raster(texture, new Rect(0f, 0f, 1f, 1f), bitmap.Width, bitmap.Height);
    }
}
