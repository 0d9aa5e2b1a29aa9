namespace Fivefold.Game.Combat.Stats;

public interface ISlowable
{
    /// <summary>Takes a fraction (0 to 1) off the movement speed for some seconds.</summary>
    void ApplySlow(float percent, float duration);
}
