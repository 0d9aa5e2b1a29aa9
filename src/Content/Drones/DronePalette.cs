using Fivefold.Content.Models;

namespace Fivefold.Content.Drones;

/// <summary>The squad's own machinery: white and blue, with cyan light, so that none of it is taken for an enemy.</summary>
internal static class DronePalette
{
    public static readonly Paint Shell = 0xF2F4FF;
    public static readonly Paint Blue = 0x2F86F0;
    public static readonly Paint Sky = 0x7CC8FF;
    public static readonly Paint Navy = 0x161A42;
    public static readonly Paint Orange = 0xFF8A2A;
    public static readonly Paint Red = 0xFF4D5E;
    public static readonly Color Cyan = Palette.Shield;
    public static readonly Paint Lamp = Paint.Glow(Cyan);
    public static readonly Color Treasure = Color.Hex(0xFFC840);
}
