using System.Collections.Concurrent;
using System.Diagnostics;
using Fivefold.Desktop.Windowing;
using Fivefold.Platform.Graphics;
using Fivefold.Platform.Ui;
using Raylib_cs;
using SkiaSharp;

namespace Fivefold.Desktop.Canvases;

/// <summary>
/// Rasterises sprites from their SVG files, on first use and at the size asked for. A large one takes longer than a frame, so that is
/// done on another thread, and meanwhile the same picture at another size stands in for it. Every picture that is made, a stand-in
/// too, is one of <see cref="PictureResidency{TTexture}"/>'s, which decides whether it has a texture: one too large to share a page is
/// packed as it is made, on the other thread if it is made there.
/// </summary>
internal sealed class SpriteCache(AssetStore assets) : IDisposable
{
    /// <summary>In canvas pixels. A thin strip that is stretched across the screen would otherwise be rasterised many screens tall.</summary>
    private const float LargestSide = 2400f;

    private const int TextureSide = 256;

    // A raster serves for sizes near its own: enlarging blurs sooner than shrinking does.
    private const float SmallestShare = 0.97f, LargestShare = 1.15f;

    /// <summary>A drawing with no longer side than this, in its own units, is quick to rasterise.</summary>
    private const float LargestQuick = 400f;

    private const float PreviewScale = 0.25f;

    private static readonly Rect All = new(0f, 0f, 1f, 1f);

    private readonly DrawingLibrary _drawings = new(assets);
    private readonly ConcurrentDictionary<string, Preview> _previews = [];
    private readonly Dictionary<Sprite, Entry> _entries = [];
    private readonly Dictionary<Sprite, Texture2D> _textures = [];
    private readonly List<Entry> _underWay = [];
    private readonly List<Task> _missed = [];
    private readonly PictureResidency<Raster> _pictures = new(static () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);

    /// <summary>In bytes, the packed pixels of the pictures in use, which the textures' budget must count too.</summary>
    public long PackedBytes => _pictures.PackedBytes;

    /// <summary>Slow, and safe on any thread: reads a file and, if it is a large drawing, makes its first stand-in.</summary>
    public void Prepare(string file)
    {
        if (_drawings.Parse(file)?.CullRect is not { } whole || MathF.Max(whole.Width, whole.Height) <= LargestQuick)
            return;
        using var bitmap = _drawings.Rasterise(file, All, PixelSize(new Vector2(whole.Width, whole.Height), PreviewScale));
        _previews[file] = new Preview(bitmap.Width, bitmap.Height, new PackedPixels(Raster.PixelsOf(bitmap)));
    }

    /// <summary>A premultiplied, mipmapped texture of the sprite alone, top row first. It lasts as long as the cache.</summary>
    public Texture2D GetTexture(Sprite sprite) => _textures.TryGetValue(sprite, out var texture) ? texture : MakeTexture(sprite);

    /// <summary>
    /// Software OpenGL prepares its mipmap generation on first use, which takes some sixty milliseconds: better before the first
    /// scene than when a fight first shows an icon.
    /// </summary>
    public void WarmUp()
    {
        using var bitmap = Raster.NewBitmap(2, 2);
        Raylib.UnloadTexture(Mipmapped(bitmap));
    }

    /// <summary>Null while there is not even a stand-in: see <see cref="WaitForMissed"/>.</summary>
    public Raster? GetRaster(Sprite sprite, float density, float windowScale, RasterStore store)
    {
        var entry = EntryOf(sprite);
        var pixels = PixelSize(Vector2.Min(entry.Size * density, new Vector2(LargestSide)), windowScale);
        foreach (var view in entry.Views)
        {
            if (!view.IsPreview && Fits(view.Size, pixels))
                return Show(view, store);
        }
        return Order(entry, pixels, store);
    }

    /// <summary>Takes in what the other threads have finished.</summary>
    public void BeginFrame(RasterStore store)
    {
        _missed.Clear();

        // Textures smaller than the heap's mapping threshold lie in its middle, where freeing them hands nothing back by itself.
        if (_pictures.BeginFrame(store) > 0)
            NativeHeap.Trim();
        for (var i = _underWay.Count - 1; i >= 0; i--)
        {
            if (_underWay[i] is not { Order: ({ IsCompleted: true } task, var pixels) } entry)
                continue;
            _underWay.RemoveAt(i);
            entry.Order = null;
            (SKBitmap, PackedPixels?)? done = null;
            Log.Guard(() => done = task.GetAwaiter().GetResult());
            var (bitmap, packed) = done ?? (Raster.NewBitmap((int)pixels.X, (int)pixels.Y), null);
            Keep(entry, bitmap, packed, store);
        }
    }

    /// <summary>Waits for the sprites that this frame has had to leave out. True if there were any: it must then be painted again.</summary>
    /// <param name="andStandIns">Also waits for those that had a stand-in.</param>
    public bool WaitForMissed(bool andStandIns)
    {
        if (andStandIns)
            _missed.AddRange(_underWay.Select(entry => entry.Order?.Task).OfType<Task>());
        foreach (var task in _missed)
            Task.WaitAny(task);
        return _missed.Count > 0;
    }

    public void ForgetRasters()
    {
        foreach (var entry in _entries.Values)
            entry.Views.Clear();
        _pictures.Clear();
    }

    public void Dispose()
    {
        WaitForMissed(andStandIns: true);
        foreach (var texture in _textures.Values)
            Raylib.UnloadTexture(texture);
    }

    // Apart from the lookup, which runs each frame: the lambda's captures would be allocated on every call.
    private Texture2D MakeTexture(Sprite sprite)
    {
        var entry = EntryOf(sprite);
        var pixels = PixelSize(entry.Size, TextureSide / MathF.Max(entry.Size.X, entry.Size.Y));
        using var bitmap = OrBlank(() => _drawings.Rasterise(entry.File, entry.Crop, pixels), pixels);
        return _textures[sprite] = Mipmapped(bitmap);
    }

    private static Texture2D Mipmapped(SKBitmap bitmap)
    {
        var texture = Raster.Upload(bitmap).Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    private static Vector2 PixelSize(Vector2 size, float pixelsPerUnit) => Vector2.Max(Vector2.Round(size * pixelsPerUnit), Vector2.One);

    private static SKBitmap OrBlank(Func<SKBitmap> rasterise, Vector2 pixels)
    {
        SKBitmap? bitmap = null;
        Log.Guard(() => bitmap = rasterise());
        return bitmap ?? Raster.NewBitmap((int)pixels.X, (int)pixels.Y);
    }

    private static bool Fits(Vector2 size, Vector2 pixels) => (size.X + size.Y) / (pixels.X + pixels.Y) is >= SmallestShare and <= LargestShare;

    private static PackedPixels? PackedIfOwn(SKBitmap bitmap) =>
        RasterStore.IsShared(bitmap.Width, bitmap.Height) ? null : new PackedPixels(Raster.PixelsOf(bitmap));

    /// <summary>Drawn on another thread, and packed there too if it is to have a texture of its own.</summary>
    private (SKBitmap Bitmap, PackedPixels? Packed) RasteriseApart(Entry entry, Vector2 pixels)
    {
        var bitmap = _drawings.Rasterise(entry.File, entry.Crop, pixels);
        return (bitmap, PackedIfOwn(bitmap));
    }

    /// <summary>Gives a new picture of the sprite its texture, and hands it to the residency.</summary>
    /// <param name="packed">Its pixels packed already, or null to pack them here if it needs them.</param>
    private Raster Keep(Entry entry, SKBitmap bitmap, PackedPixels? packed, RasterStore store)
    {
        using (bitmap)
        {
            packed ??= PackedIfOwn(bitmap);
            var raster = store.Add(bitmap);
            entry.Views.Add(new View(_pictures.Add(bitmap.Width, bitmap.Height, packed, raster), All));
            return raster;
        }
    }

    private Raster Show(View view, RasterStore store)
    {
        var raster = _pictures.Show(view.Picture, store);
        return view.Crop == All ? raster : raster with { Uv = new Rect(raster.Uv.Min + raster.Uv.Size * view.Crop.Min, raster.Uv.Size * view.Crop.Size) };
    }

    private Entry EntryOf(Sprite sprite) => _entries.TryGetValue(sprite, out var entry) ? entry : _entries[sprite] = new Entry(sprite);

    private Raster? Order(Entry entry, Vector2 pixels, RasterStore store)
    {
        SKBitmap Rasterise() => _drawings.Rasterise(entry.File, entry.Crop, pixels);
        if (entry.IsSmall && _drawings.IsParsed(entry.File))
        {
            if (MathF.Max(pixels.X, pixels.Y) <= LargestQuick)
                return Keep(entry, OrBlank(Rasterise, pixels), null, store);

            // A small drawing that is shown large is its own stand-in.
            var few = PixelSize(entry.Size, 0.5f);
            if (entry.Views.Count == 0)
                Keep(entry, OrBlank(() => _drawings.Rasterise(entry.File, entry.Crop, few), few), null, store);
        }

        if (entry.Order is not { } order)
        {
            entry.Order = order = (Task.Run(() => RasteriseApart(entry, pixels)), pixels);
            _underWay.Add(entry);
        }

        var standIn = StandIn(entry, store);
        if (standIn is null)
            _missed.Add(order.Task);
        return standIn;
    }

    /// <summary>
    /// The widest picture of its own that the sprite has a texture for just now; or else its file's preview, which it takes in the first
    /// time that it needs it; or else the smallest of its own, unpacked again.
    /// </summary>
    private Raster? StandIn(Entry entry, RasterStore store)
    {
        View? widest = null, smallest = null, preview = null;
        foreach (var view in entry.Views)
        {
            if (view.IsPreview)
                preview = view;
            else if (view.Picture.Texture is not null && view.Size.X > (widest?.Size.X ?? 0f))
                widest = view;
            else if (view.Size.X < (smallest?.Size.X ?? float.PositiveInfinity))
                smallest = view;
        }
        if (widest is { } shown)
            return Show(shown, store);
        if (preview is null && _previews.TryGetValue(entry.File, out var packed))
        {
            var whole = store.Upload(packed.Width, packed.Height, packed.Pixels);
            var pixels = RasterStore.IsShared(packed.Width, packed.Height) ? null : packed.Pixels;
            preview = new View(_pictures.Add(packed.Width, packed.Height, pixels, whole), entry.Crop, IsPreview: true);
            entry.Views.Add(preview.Value);
        }
        return (preview ?? smallest) is { } standIn ? Show(standIn, store) : null;
    }

    /// <summary>Every large drawing has one from the start, and most are never shown: they are kept packed.</summary>
    private sealed record Preview(int Width, int Height, PackedPixels Pixels);

    /// <summary>One of a sprite's pictures, and the part of it that is the sprite: all of it, but in a preview of a view's whole file.</summary>
    /// <param name="IsPreview">
    /// Then it only stands in. Cut from a picture of the whole file, its edges fall between pixels: a sprite shown at about its size
    /// gets a picture of its own.
    /// </param>
    private readonly record struct View(PictureResidency<Raster>.Picture Picture, Rect Crop, bool IsPreview = false)
    {
        /// <summary>In pixels.</summary>
        public Vector2 Size => new Vector2(Picture.Width, Picture.Height) * Crop.Size;
    }

    private sealed class Entry
    {
        public Entry(Sprite sprite)
        {
            var (shape, whole) = (SpriteShape.Of(sprite), SpriteShape.Of(sprite.Whole).Size);
            (File, Size, Crop) = (sprite.File, shape.Size, new Rect(shape.Offset / whole, shape.Size / whole));
            IsSmall = MathF.Max(whole.X, whole.Y) <= LargestQuick;
        }

        public string File { get; }
        public Vector2 Size { get; }
        public Rect Crop { get; }
        public bool IsSmall { get; }
        public (Task<(SKBitmap, PackedPixels?)> Task, Vector2 Pixels)? Order { get; set; }

        /// <summary>Its pictures at the sizes that it has been shown at, and the stand-in that it was first shown with.</summary>
        public List<View> Views { get; } = [];
    }
}
