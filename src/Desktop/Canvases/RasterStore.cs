using Fivefold.Platform.Graphics;
using Raylib_cs;
using SkiaSharp;

namespace Fivefold.Desktop.Canvases;

/// <summary>Holds the user interface's pixels. Small pictures share atlas pages, so that most of a screen is one draw call.</summary>
internal sealed class RasterStore : ITextureHost<Raster>, IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 320;
    private const int Gap = 2;
    private const int ShelfStep = 8;

    private readonly List<Texture2D> _textures = [];
    private readonly List<Page> _pages = [];
    private readonly List<Shelf> _shelves = [];

    public RasterStore() => StartPage();

    /// <summary>Plain white on the newest page, for shapes without a picture.</summary>
    public Raster White { get; private set; }

    /// <summary>What its textures take on the card.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// On the lowest shelf, of any page, that it fits and wouldn't waste much of; or on a new shelf, under the others of a page that
    /// has room. A screen's pictures come in many heights, and a shelf for each would leave most of every page empty.
    /// </summary>
    public unsafe Raster Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (!IsShared(width, height))
            return Keep(bitmap);

        var shelf = ShelfFor(width, height + Gap) ?? OpenShelf(height + Gap, PageWithRoom(Rounded(height + Gap)));
        return Place(shelf, bitmap);
    }

    public Raster Upload(int width, int height, PackedPixels pixels)
    {
        using var bitmap = Raster.NewBitmap(width, height);
        pixels.Unpack(Raster.PixelsOf(bitmap));
        return Add(bitmap);
    }

    /// <summary>Whether a picture so large goes on an atlas page, or has a texture of its own.</summary>
    public static bool IsShared(int width, int height) => width <= LargestShared && height <= LargestShared;

    /// <summary>Gives up a picture's own texture. One on a shared page stays until the page goes.</summary>
    public void Release(Raster raster)
    {
        var index = _textures.FindIndex(texture => texture.Id == raster.Texture.Id);
        if (index < 0 || _pages.Exists(page => page.Texture.Id == raster.Texture.Id))
            return;
        Raylib.UnloadTexture(_textures[index]);
        _textures.RemoveAt(index);
        Bytes -= BytesOf(raster.Width, raster.Height);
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
        _pages.Clear();
        _shelves.Clear();
        Bytes = 0;
    }

    private Raster Keep(SKBitmap bitmap)
    {
        var raster = Raster.Upload(bitmap);
        _textures.Add(raster.Texture);
        Bytes += BytesOf(bitmap.Width, bitmap.Height);
        return raster;
    }

    private static long BytesOf(int width, int height) => 4L * width * height;

    private static int Rounded(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    private Shelf? ShelfFor(int width, int height)
    {
        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height + height / 4 + ShelfStep && shelf.X + width + Gap <= PageSize &&
                shelf.Height < (best?.Height ?? int.MaxValue))
            {
                best = shelf;
            }
        }
        return best;
    }

    private Page? PageWithRoom(int height)
    {
        foreach (var page in _pages)
        {
            if (page.FreeY + height <= PageSize)
                return page;
        }
        return null;
    }

    private Shelf OpenShelf(int height, Page? page)
    {
        if (page is null)
        {
            StartPage();
            page = _pages[^1];
        }
        var shelf = new Shelf(page, page.FreeY, Rounded(height)) { X = Gap };
        page.FreeY += shelf.Height;
        _shelves.Add(shelf);
        return shelf;
    }

    private unsafe Raster Place(Shelf shelf, SKBitmap bitmap)
    {
        var (width, height, x) = (bitmap.Width, bitmap.Height, shelf.X);
        shelf.X += width + Gap;
        Raylib.UpdateTextureRec(shelf.Page.Texture, new Rectangle(x, shelf.Y, width, height), (void*)bitmap.GetPixels());
        var uv = new Rect(new Vector2(x, shelf.Y) / PageSize, new Vector2(width, height) / PageSize);
        return new Raster(shelf.Page.Texture, uv, width, height);
    }

    private void StartPage()
    {
        using (var blank = Raster.NewBitmap(PageSize, PageSize))
            _pages.Add(new Page(Keep(blank).Texture) { FreeY = Gap });

        using var white = Raster.NewBitmap(4, 4);
        white.Erase(SKColors.White);
        var patch = Place(OpenShelf(white.Height + Gap, _pages[^1]), white);
        White = patch with { Uv = new Rect(patch.Uv.Center, Vector2.Zero) };
    }

    private sealed class Page(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
        public int FreeY { get; set; }
    }

    private sealed class Shelf(Page page, int y, int height)
    {
        public Page Page { get; } = page;
        public int Y { get; } = y;
        public int Height { get; } = height;
        public int X { get; set; }
    }
}
