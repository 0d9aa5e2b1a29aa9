/*
 * Lays the album's pictures out in a grid of twelve columns, each with its name beneath, and saves
 * the result as one image. Write sizes the surface from the picture count, reads each picture back
 * from the path the album gives for its name, and draws it scaled. The picture files must
 * therefore already be written.
 */
using SkiaSharp;

namespace Fivefold.Playtest.Tour;

/// <summary>All of an album's pictures on one, small and captioned.</summary>
internal static class ContactSheet
{
    private const int Columns = 12;
    private const int Width = 270, Height = 480, Gap = 12, Caption = 30;

    /// <summary>Returns the sheet's path.</summary>
    public static string Write(Album album)
    {
        // Rounds up, so 25 pictures give (25 + 11) / 12 = 3 rows.
        var rows = (album.Pictures.Count + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Gap + Columns * (Width + Gap), Gap + rows * (Height + Caption + Gap)));
        using var typeface = SKTypeface.FromFile(Path.Combine(AssetStore.FindShippedFolder(), "Fonts", "Play-Bold.ttf"));
        using var font = new SKFont(typeface, 20f);
        using var ink = new SKPaint { Color = new SKColor(0xDD, 0xE3, 0xFF), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x15, 0x12, 0x2B));

        foreach (var (index, name) in album.Pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(album.PathOf(name));
            // Picture 13 falls in column 1, row 1, at x = 12 + 282 = 294 and y = 12 + 522 = 534.
            var cell = SKRect.Create(Gap + index % Columns * (Width + Gap), Gap + index / Columns * (Height + Caption + Gap), Width, Height);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(name, cell.MidX, cell.Bottom + Caption - 6f, SKTextAlign.Center, font, ink);
        }

        var path = album.PathOf("contact-sheet");
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        return path;
    }
}
