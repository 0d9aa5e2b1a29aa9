using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>What levelling a hero costs. The game charges the rows; the formulas are the curve that the rows are written from.</summary>
public sealed class CharacterUpgradeStaticData : DataAsset
{
    public int SoftPerLevel { get; init; }
    public float SoftPowCoef { get; init; }
    public int PolymerPlatePerLevel { get; init; }
    public float PolymerPlatePowCoef { get; init; }
    public int BatteryStep { get; init; }
    public int BatteryPerStep { get; init; }
    public int BatteryMaxLevel { get; init; } = 100;

    /// <summary>Row L is the cost of going from level L to L + 1, so row 0 is never charged.</summary>
    public List<CharacterUpgradeData> UpgradeData { get; init; } = [];

    public bool GetUpgradeData(int currentLevel, [NotNullWhen(true)] out CharacterUpgradeData? result)
    {
        result = UpgradeData.ElementAtOrDefault(currentLevel);
        return result is not null;
    }

    /// <summary>The rows from one level up to another, added up. A missing row is free.</summary>
    public CharacterUpgradeData GetCost(int fromLevel, int toLevel)
    {
        var total = new CharacterUpgradeData();
        for (var level = fromLevel; level < toLevel; level++)
        {
            if (!GetUpgradeData(level, out var row))
                continue;
            total.Soft += row.Soft;
            total.PolymerPlate += row.PolymerPlate;
            total.Battery += row.Battery;
        }
        return total;
    }

    /// <summary>SoftPerLevel * Level ^ SoftPowCoef</summary>
    public int GetSoft(int level) => Maths.RoundToInt(MathF.Pow(level, SoftPowCoef) * SoftPerLevel);

    /// <summary>PolymerPlatePerLevel * Level ^ PolymerPlatePowCoef</summary>
    public int GetPolymerPlate(int level) => Maths.RoundToInt(MathF.Pow(level, PolymerPlatePowCoef) * PolymerPlatePerLevel);

    /// <summary>BatteryPerStep * (Level / BatteryStep), at every step's level only.</summary>
    public int GetBattery(int level) =>
        BatteryStep > 0 && level >= BatteryStep && level <= BatteryMaxLevel && level % BatteryStep == 0 ? level / BatteryStep * BatteryPerStep : 0;
}

/// <summary>The cost of one level, or a running total of such costs.</summary>
public sealed class CharacterUpgradeData
{
    public int Soft { get; set; }
    public int PolymerPlate { get; set; }
    public int Battery { get; set; }
}
