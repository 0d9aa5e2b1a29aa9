/*
 * Holds the skills gained in a battle, passes the frame time on to them and limits their number.
 * Both ways of adding go through CanAddSkill, then AddDroneSkill, which creates and lists the
 * skill, then Acquire, which notes its kind. Adding doesn't activate: ActivateDroneSkills must
 * follow, and it restarts the skills already held too. Disabling stops ticks and activation, and
 * nothing here lifts it again.
 */
using System.Diagnostics.CodeAnalysis;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones;

public sealed class DroneSkillsService(IStaticDataService staticData, IDroneSkillFactory droneSkillFactory)
    : IDroneSkillsService, ITickable, IDisposable
{
    private readonly List<IDroneSkill> _activeDroneSkills = [];
    /// <summary>
    /// Lets the random pick leave out kinds already held. TryAddDroneSkill can enter a kind twice,
    /// which does no harm to Except.
    /// </summary>
    private readonly List<EDroneSkillType> _acquiredDroneSkills = [];

    public IReadOnlyList<IDroneSkill> ActiveDroneSkills => _activeDroneSkills;
    public bool IsDisabled { get; private set; }

    public void Tick()
    {
        if (IsDisabled)
            return;
        foreach (var skill in _activeDroneSkills)
            skill.Tick(Time.Delta);
    }

    public bool TryAddRandomDroneSkill([NotNullWhen(true)] out IDroneSkill? droneSkill)
    {
        droneSkill = null;
        if (!CanAddSkill())
            return false;

        var candidates = staticData.DroneSkillsStaticData.DroneSkills.Keys.Except(_acquiredDroneSkills).ToList();
        if (candidates.Count == 0)
            return Fail("No unique drone skills available!");

        var type = candidates[Rng.Range(0, candidates.Count)];
        droneSkill = AddDroneSkill(type);
        // If creation fails, the kind isn't noted and stays open to a later pick.
        return droneSkill is not null && Acquire(type, shownAs: type);
    }

    public bool TryAddDroneSkill(EDroneSkillType type, [NotNullWhen(true)] out IDroneSkill? droneSkill)
    {
        droneSkill = CanAddSkill() ? AddDroneSkill(type) : null;
        return droneSkill is not null && Acquire(type, shownAs: droneSkill);
    }

    public void ActivateDroneSkills()
    {
        if (!IsDisabled)
            _activeDroneSkills.ForEach(skill => skill.Activate());
    }

    public void DisableDroneSkills()
    {
        IsDisabled = true;
        _activeDroneSkills.ForEach(skill => skill.Cleanup());
    }

    public void Dispose()
    {
        // Must come before the lists are cleared, or no skill would get its Cleanup.
        DisableDroneSkills();
        _activeDroneSkills.Clear();
        _acquiredDroneSkills.Clear();
    }

    private bool CanAddSkill()
    {
        var catalogue = staticData.DroneSkillsStaticData;
        // Counts skills, not kinds, so two of the same kind take up two places. A null catalogue
        // skips this test and fails the next one.
        if (catalogue is not null && _activeDroneSkills.Count >= catalogue.MaxDroneSkills)
            return Fail($"Max drone skills reached ({catalogue.MaxDroneSkills}).");
        return catalogue is { Count: > 0 } || Fail("Drone Skills Data is not set or empty!");
    }

    private IDroneSkill? AddDroneSkill(EDroneSkillType type)
    {
        if (droneSkillFactory.Create(type) is not { } skill)
        {
            Fail($"No data for drone skill {type}!");
            return null;
        }

        _activeDroneSkills.Add(skill);
        Log.Info($"[DroneSkillsService] Added drone skill: {skill.Data.Name}");
        return skill;
    }

    /// <summary>
    /// Returns true so that callers can chain it behind their null check.
    /// </summary>
    private bool Acquire(EDroneSkillType type, object shownAs)
    {
        _acquiredDroneSkills.Add(type);
        Log.Info($"[DroneSkillsService] Acquired new drone skill: {shownAs}");
        return true;
    }

    /// <summary>
    /// Returns false so that callers can log and give up in one expression.
    /// </summary>
    private static bool Fail(string reason)
    {
        Log.Error($"[DroneSkillsService] {reason}");
        return false;
    }
}
