using Raylib_cs;
using SkiaSharp;

namespace Fivefold.Desktop.Canvases;

/// <summary>Holds the user interface's pixels. Small pictures share atlas pages, so that most of a screen is one draw call.</summary>
internal sealed class RasterStore : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 320;
    private const int Gap = 2;
    private const int ShelfStep = 8;

    private readonly List<Texture2D> _textures = [];
    private readonly Dictionary<int, (int X, int Y)> _shelves = [];
    private Texture2D _page;
    private int _nextShelfY;

    public RasterStore() => StartPage();

    /// <summary>Plain white on the newest page, for shapes without a picture.</summary>
    public Raster White { get; private set; }

    public long Pixels { get; private set; }

    public unsafe Raster Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width > LargestShared || height > LargestShared)
            return Keep(bitmap);

        var shelfHeight = (height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var place) || place.X + width + Gap > PageSize)
        {
            if (_nextShelfY + shelfHeight > PageSize)
                StartPage();
            place = (Gap, _nextShelfY);
            _nextShelfY += shelfHeight;
        }
        _shelves[shelfHeight] = (place.X + width + Gap, place.Y);

        Raylib.UpdateTextureRec(_page, new Rectangle(place.X, place.Y, width, height), (void*)bitmap.GetPixels());
        return new Raster(_page, new Rect(new Vector2(place.X, place.Y) / PageSize, new Vector2(width, height) / PageSize), width, height);
    }

    public void Clear()
    {
        Dispose();
        StartPage();
    }

    public void Dispose()
    {
        _textures.ForEach(Raylib.UnloadTexture);
        _textures.Clear();
        Pixels = 0;
    }

    private Raster Keep(SKBitmap bitmap)
    {
        var raster = Raster.Upload(bitmap);
        _textures.Add(raster.Texture);
        Pixels += bitmap.Width * bitmap.Height;
        return raster;
    }

    private void StartPage()
    {
        using var blank = Raster.NewBitmap(PageSize, PageSize);
        _page = Keep(blank).Texture;
        _shelves.Clear();
        _nextShelfY = Gap;

        using var white = Raster.NewBitmap(4, 4);
        white.Erase(SKColors.White);
        var patch = Add(white);
        White = patch with { Uv = new Rect(patch.Uv.Center, Vector2.Zero) };
    }
}
