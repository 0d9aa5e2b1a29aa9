namespace Fivefold.Platform.Geometry;

public static class Noise
{
    /// <summary>From 0 up to but not including 1: always the same for the same numbers, and unrelated for neighbouring ones.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
