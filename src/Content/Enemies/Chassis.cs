using Fivefold.Content.Enemies.Rigs;

namespace Fivefold.Content.Enemies;

/// <summary>The look and build of one kind of machine, whatever its element.</summary>
/// <param name="Radius">Of its collider.</param>
/// <param name="Height">To the top of the model; damage numbers and the element icon go above it.</param>
public sealed record Chassis(string Name, MachineRig Rig, float Radius, float Height)
{
    public float Mass { get; init; } = 1f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; }

    public float TurnSpeed { get; init; } = 6f;

    /// <summary>Percent.</summary>
    public int CoinChance { get; init; } = 50;

    public Template<SimpleVfx>? Wreck { get; init; }

    /// <summary>The effect of its attack striking the ground, <see cref="Reach"/> in front of it.</summary>
    public Template<SimpleVfx>? Slam { get; init; }

    public float Reach { get; init; }

    public static Chassis Crawler { get; } = new("Crawler", new CrawlerRig(), Radius: 0.55f, Height: 0.9f)
    {
        Speed = 2.4f, Wreck = EnemyEffects.SmallWreck,
    };

    public static Chassis Bruiser { get; } = new("Bruiser", new BruiserRig(), Radius: 0.85f, Height: 2.1f)
    {
        Mass = 3f, Speed = 1.7f, TurnSpeed = 4f, CoinChance = 100, Wreck = EnemyEffects.LargeWreck, Slam = EnemyEffects.GroundSlam, Reach = 1.3f,
    };

    /// <summary>So light that crawlers shove it aside: they would queue behind a line of shooters that stand still.</summary>
    public static Chassis Shooter { get; } = new("Shooter", new ShooterRig(), Radius: 0.6f, Height: 1.7f)
    {
        Mass = 0.4f, Speed = 2.2f, TurnSpeed = 16f, CoinChance = 75, Wreck = EnemyEffects.SmallWreck,
    };

    public static Chassis Swarmer { get; } = new("Swarmer", new SwarmerRig(), Radius: 0.5f, Height: 1.1f) { CoinChance = 25 };

    public static Chassis Ripsaw { get; } = Elite("Ripsaw", new RipsawRig(), radius: 1.45f, height: 2.6f, speed: 2.5f, reach: 2.3f);
    public static Chassis Compactor { get; } = Elite("Compactor", new CompactorRig(), radius: 1.4f, height: 3.4f, speed: 2f, reach: 2f);
    public static Chassis Stinger { get; } = Elite("Stinger", new StingerRig(), radius: 1.3f, height: 3.3f, speed: 3.1f, reach: 2.6f);

    /// <summary>Fast on the straight and slow to turn: it wants side-stepping.</summary>
    public static Chassis Shunter { get; } =
        Elite("Shunter", new ShunterRig(), radius: 1.45f, height: 3f, speed: 4.2f, reach: 2.5f) with { TurnSpeed = 1.5f };

    private static Chassis Elite(string name, MachineRig rig, float radius, float height, float speed, float reach) => new(name, rig, radius, height)
    {
        Mass = 20f, Speed = speed, TurnSpeed = 3f, CoinChance = 100, Wreck = EnemyEffects.HugeWreck, Slam = EnemyEffects.HeavySlam, Reach = reach,
    };
}
