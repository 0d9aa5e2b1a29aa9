namespace Fivefold.Game.Foundation.Helpers;

public static class Utils
{
    /// <summary>The highest layer in a mask.</summary>
    public static int GetLayerFromMask(int mask) => mask < 2 ? 0 : int.Log2(mask);

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
