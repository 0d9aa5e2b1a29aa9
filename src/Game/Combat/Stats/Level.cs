namespace Fivefold.Game.Combat.Stats;

/// <summary>A hero's or skill's level in battle. It changes in place, so keep it in a field that is not read-only.</summary>
public struct Level(int value)
{
    public int Value { get; private set; } = value;

    public void IncreaseLevel() => Value++;

    public void AddLevels(int count) => Value += count;

    public void ResetLevel() => Value = 1;
}
