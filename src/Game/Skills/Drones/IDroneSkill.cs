namespace Fivefold.Game.Skills.Drones;

public interface IDroneSkill
{
    DroneSkillData Data { get; }

    /// <summary>Of one hit; fixed when the skill is gained.</summary>
    int Damage { get; }

    /// <summary>Starts the skill afresh: one with a cooldown fires on its next tick.</summary>
    void Activate();

    void Tick(float deltaTime);

    /// <summary>Stops the skill. What it has already thrown runs its course.</summary>
    void Cleanup();
}
