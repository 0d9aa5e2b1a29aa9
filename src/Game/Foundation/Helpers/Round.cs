namespace Fivefold.Game.Foundation.Helpers;

public static class Round
{
    /// <summary>Halves go away from zero, unlike <see cref="Maths.RoundToInt"/>.</summary>
    public static int ToInt(float value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);
}
