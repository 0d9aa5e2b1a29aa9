using Fivefold.Platform.Ui;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Fivefold.Desktop.Canvases;

/// <summary>Rasterises sprites from their SVG files, on first use and at the size asked for.</summary>
public sealed class SpriteCache : IDisposable
{
    private const int LargestSide = 4096;

    // A raster serves for sizes near its own: enlarging blurs sooner than shrinking does.
    private const float SmallestShare = 0.97f, LargestShare = 1.15f;

    private readonly Dictionary<string, SKSvg?> _drawings = [];
    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private readonly Dictionary<(Sprite, int), Texture2D> _textures = [];

    /// <summary>
    /// A premultiplied, mipmapped texture of the sprite alone, top row first, whose longer side is <paramref name="pixels"/>. It lasts
    /// as long as the cache.
    /// </summary>
    public Texture2D GetTexture(Sprite sprite, int pixels = 256)
    {
        if (_textures.TryGetValue((sprite, pixels), out var texture))
            return texture;

        var size = SpriteShape.Of(sprite).Size;
        using var bitmap = Rasterise(sprite, PixelSize(size, pixels / MathF.Max(size.X, size.Y)));
        texture = Raster.Upload(bitmap).Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return _textures[(sprite, pixels)] = texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Raylib.UnloadTexture(texture);
        foreach (var drawing in _drawings.Values)
            drawing?.Dispose();
    }

    internal Raster GetRaster(Sprite sprite, float pixelsPerUnit, RasterStore store)
    {
        if (!_rasters.TryGetValue(sprite, out var rasters))
            _rasters[sprite] = rasters = [];

        var size = PixelSize(SpriteShape.Of(sprite).Size, pixelsPerUnit);
        foreach (var raster in rasters)
        {
            if ((raster.Width + raster.Height) / (size.X + size.Y) is >= SmallestShare and <= LargestShare)
                return raster;
        }

        using var bitmap = Rasterise(sprite, size);
        rasters.Add(store.Add(bitmap));
        return rasters[^1];
    }

    internal void ForgetRasters() => _rasters.Clear();

    private static Vector2 PixelSize(Vector2 size, float pixelsPerUnit) =>
        Vector2.Clamp(Vector2.Round(size * pixelsPerUnit), Vector2.One, new Vector2(LargestSide));

    private SKBitmap Rasterise(Sprite sprite, Vector2 size)
    {
        var bitmap = Raster.NewBitmap((int)size.X, (int)size.Y);
        if (DrawingOf(sprite.File)?.Picture is not { } picture)
            return bitmap;

        var (shape, whole) = (SpriteShape.Of(sprite), SpriteShape.Of(sprite.Whole));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size.X / shape.Size.X, size.Y / shape.Size.Y);
        canvas.Translate(-shape.Offset.X, -shape.Offset.Y);
        canvas.Scale(whole.Size.X / picture.CullRect.Width, whole.Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private SKSvg? DrawingOf(string file)
    {
        if (_drawings.TryGetValue(file, out var drawing))
            return drawing;

        _drawings[file] = null;
        var assets = Engine.Current.Assets;
        if (assets.HasFile(file))
            Log.Guard(() => _drawings[file] = SKSvg.CreateFromSvg(assets.ReadText(file)));
        return _drawings[file];
    }
}
