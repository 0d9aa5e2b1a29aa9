namespace Fivefold.Game.Foundation.Effects;

internal static class Following
{
    /// <summary>Goes where the target is drawn, which for a moving body lies between two physics steps; anywhere else would judder.</summary>
    public static void Follow(this Transform transform, Transform target) => transform.SetPositionAndRotation(target.DrawPosition, target.Rotation);
}
