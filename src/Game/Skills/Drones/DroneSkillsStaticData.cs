/*
 * Catalogue of the drone skills' data by kind, with the limit on how many a squad may hold.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Skills.Drones;

public sealed class DroneSkillsStaticData : DataAsset
{
    public int MaxDroneSkills { get; init; } = 3;
    public Dictionary<EDroneSkillType, DroneSkillData> DroneSkills { get; init; } = [];

    public int Count => DroneSkills.Count;

    /// <summary>
    /// An entry with a null value counts as missing, so true guarantees data.
    /// </summary>
    public bool GetDroneSkillData(EDroneSkillType type, [NotNullWhen(true)] out DroneSkillData? data) =>
        DroneSkills.TryGetValue(type, out data) && data is not null;
}
