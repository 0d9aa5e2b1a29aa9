using Fivefold.Game.Enemies;
using Fivefold.Game.Skills.Drones;

namespace Fivefold.Game.Tests.Skills.Drones;

/// <summary>A battle in which only the drone fights. Isaye has no skill that does damage.</summary>
internal sealed class DroneBattle : BattleGame
{
    public DroneBattle(Action<BattleGame>? beforeLevel = null)
        : base([Isaye], beforeLevel: beforeLevel)
    {
        HoldFire();
        Engine.Audio.Played += Sounds.Add;
    }

    public List<string> Sounds { get; } = [];
    public IDroneSkillsService Skills => Resolve<IDroneSkillsService>();
    public Drone? Drone => Resolve<IDroneService>().GetActiveDrone();

    public static int DamageTaken(Enemy enemy) => enemy.Health.MaxHealthPoints - enemy.Health.HealthPoints;

    /// <summary>Gives the squad its drone and lets it turn to the nearest enemy. Returns the ground below it.</summary>
    public Vector3 LaunchDrone()
    {
        Resolve<IDroneService>().TryToCreateDrone(Squad);
        StepSeconds(1f);
        return Drone!.Transform.Position.Flat();
    }

    public TSkill Arm<TSkill>(EDroneSkillType type) where TSkill : IDroneSkill
    {
        LaunchDrone();
        Assert.True(Skills.TryAddDroneSkill(type, out var skill));
        skill.Activate();
        return (TSkill)skill;
    }

    /// <summary>Lets a skill with a cooldown fire one volley and no more.</summary>
    public TSkill FireOnce<TSkill>(EDroneSkillType type) where TSkill : IDroneSkill
    {
        var skill = Arm<TSkill>(type);
        Step();
        skill.Cleanup();
        return skill;
    }

    public Enemy SpawnDummy(Vector3 position) => SpawnDummy(position.X, position.Z);

    public List<T> Running<T>() where T : Component => FindAll<T>().FindAll(component => component.IsRunning);
}
