using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Fivefold.Desktop.Canvases;

/// <summary>The sprites' SVG files, each parsed once. Safe on any thread.</summary>
internal sealed class DrawingLibrary(AssetStore assets)
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _pictures = [];

    public bool IsParsed(string file) => _pictures.TryGetValue(file, out var picture) && picture.IsValueCreated;

    /// <summary>Null if there is no such file; a broken one throws.</summary>
    public SKPicture? Parse(string file) => _pictures.GetOrAdd(file, file => new Lazy<SKPicture?>(() => Read(file))).Value;

    /// <summary>Draws the part <paramref name="crop"/> of a file, given as fractions from its top left.</summary>
    public SKBitmap Rasterise(string file, Rect crop, Vector2 pixels)
    {
        var picture = Parse(file);
        var bitmap = Raster.NewBitmap((int)pixels.X, (int)pixels.Y);
        if (picture is null)
            return bitmap;

        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(pixels.X / crop.Width, pixels.Y / crop.Height);
        canvas.Translate(-crop.Min.X, -crop.Min.Y);
        canvas.Scale(1f / picture.CullRect.Width, 1f / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    // Only the recorded drawing is kept: the document behind it is many times its size. A file that doesn't parse is drawn blank:
    // measuring the sprite, which comes first and on the frame's thread, has already logged what is wrong with it.
    private SKPicture? Read(string file)
    {
        if (!assets.HasFile(file))
            return null;
        SKSvg parsed;
        try
        {
            parsed = SKSvg.CreateFromSvg(assets.ReadText(file));
        }
        catch (Exception exception) when (exception is XmlException or AssetException or FormatException or ArgumentException)
        {
            return null;
        }

        using var svg = parsed;
        if (svg.Picture is not { } picture)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
