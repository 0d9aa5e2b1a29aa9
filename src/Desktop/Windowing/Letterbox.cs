using Raylib_cs;

namespace Fivefold.Desktop.Windowing;

/// <summary>The part of the window that shows the design canvas, in pixels from the window's top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Height / Screen.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale));
        var height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - X, Y + Height - pixel.Y) / Scale;

    public Vector2 ToPixel(Vector2 canvas) => new(X + canvas.X * Scale, Y + Height - canvas.Y * Scale);

    /// <summary>Covers whatever was drawn outside the canvas.</summary>
    internal void DrawBars()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var ink = new Raylib_cs.Color(9, 8, 20);
        Raylib.DrawRectangle(0, 0, X, height, ink);
        Raylib.DrawRectangle(X + Width, 0, width - X - Width, height, ink);
        Raylib.DrawRectangle(0, 0, width, Y, ink);
        Raylib.DrawRectangle(0, Y + Height, width, height - Y - Height, ink);
    }
}
