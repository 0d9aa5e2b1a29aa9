using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Skills.Drones;

/// <summary>The drone skills of one battle. A new skill waits until it is activated.</summary>
public interface IDroneSkillsService
{
    /// <summary>In the order in which they were gained.</summary>
    IReadOnlyList<IDroneSkill> ActiveDroneSkills { get; }

    bool IsDisabled { get; }

    void Tick();

    /// <summary>Of a kind that the squad doesn't hold yet.</summary>
    bool TryAddRandomDroneSkill([NotNullWhen(true)] out IDroneSkill? droneSkill);

    /// <summary>Even of a kind that the squad holds.</summary>
    bool TryAddDroneSkill(EDroneSkillType type, [NotNullWhen(true)] out IDroneSkill? droneSkill);

    /// <summary>Starts every skill afresh, unless the skills are disabled.</summary>
    void ActivateDroneSkills();

    /// <summary>For the rest of the battle.</summary>
    void DisableDroneSkills();
}
