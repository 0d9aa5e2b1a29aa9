namespace Fivefold.Platform.Graphics;

/// <summary>The design canvas, which is the only screen that the game sees. The origin is at the lower left.</summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static Vector2 Size => new(Width, Height);
}
