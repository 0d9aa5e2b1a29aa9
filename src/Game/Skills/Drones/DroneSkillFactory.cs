/*
 * Turns a kind of drone skill into a skill object by pairing the catalogue's data with the class
 * in ImplMap. Create builds one skill on request, while BindEveryKind registers the catalogue's
 * kinds with the container. Both hand over the data as a constructor argument and leave the
 * services to the container.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Drones.Areas;
using Fivefold.Game.Skills.Drones.Shots;
using Fivefold.Game.Skills.Drones.Strikes;

namespace Fivefold.Game.Skills.Drones;

public interface IDroneSkillFactory
{
    /// <summary>Null for a kind that the catalogue lacks.</summary>
    IDroneSkill? Create(EDroneSkillType type);
}

public sealed class DroneSkillFactory(Container container, IStaticDataService staticData) : IDroneSkillFactory
{
    /// <summary>
    /// A new kind needs an entry here as well as data in the catalogue. The data must be of the
    /// type that the class's constructor takes, such as MolotovDroneSkillData for Molotov.
    /// </summary>
    private static readonly Dictionary<EDroneSkillType, Type> ImplMap = new()
    {
        [EDroneSkillType.Boomerang] = typeof(BoomerangDroneSkill),
        [EDroneSkillType.Rocket] = typeof(RocketDroneSkill),
        [EDroneSkillType.Molotov] = typeof(MolotovDroneSkill),
        [EDroneSkillType.Barrier] = typeof(BarrierDroneSkill),
        [EDroneSkillType.DrillShot] = typeof(DrillShotDroneSkill),
        [EDroneSkillType.Dukan] = typeof(DukanDroneSkill),
        [EDroneSkillType.Mines] = typeof(MinesDroneSkill),
        [EDroneSkillType.ElectricField] = typeof(ElectricFieldDroneSkill),
        [EDroneSkillType.LaserStrike] = typeof(LaserStrikeDroneSkill),
        [EDroneSkillType.LightingRicochet] = typeof(LightingRicochetDroneSkill),
    };

    /// <summary>Whoever asks the container for every <see cref="IDroneSkill"/> gets a new one of each kind in the catalogue.</summary>
    public static void BindEveryKind(Container container)
    {
        // The indexer throws for a catalogue kind that ImplMap lacks, whereas Create returns null
        // for it. The static data must already be bound, since it is resolved here.
        foreach (var (type, data) in container.Resolve<IStaticDataService>().DroneSkillsStaticData.DroneSkills)
            container.Bind(ImplMap[type]).As<IDroneSkill>().WithArguments(data).Transient();
    }

    /// <summary>
    /// A kind whose catalogue entry is null also gives null, because GetDroneSkillData turns it
    /// down.
    /// </summary>
    public IDroneSkill? Create(EDroneSkillType type) =>
        staticData.DroneSkillsStaticData.GetDroneSkillData(type, out var data) && ImplMap.TryGetValue(type, out var skillClass)
            ? (IDroneSkill)container.Create(skillClass, data)
            : null;
}
