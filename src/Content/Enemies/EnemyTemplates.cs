/*
 * Turns each chassis into enemy templates, one for each element, and adds the swarm's leader
 * object and the shooters' projectile. InEveryElement pairs a chassis with a builder: Walker,
 * Bruiser, Elite, Shooter or Swarmer. A builder makes a MachineParts, which holds the components
 * common to machines, adds attack, movement and death to the same root through small helpers, and
 * ends with Finish, which puts the enemy itself on. The helpers add to the root as they run, so
 * each belongs once in a builder: a second call would leave a second component there.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Models;
using Fivefold.Game.Combat.Projectiles;
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Movement;
using Fivefold.Game.Enemies.Swarms;
using Fivefold.Game.Tutorial;

namespace Fivefold.Content.Enemies;

/// <summary>Every enemy but the bosses, plain ("Enemies/Crawler") and in each element ("Enemies/CrawlerFire").</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Spreading into an array runs the lazy queries once, so each template exists once; kept as a
    /// bare query, it would make new templates at each enumeration.
    /// </summary>
    public static readonly Template[] Machines =
    [
        .. InEveryElement(Chassis.Crawler, Walker),
        .. InEveryElement(Chassis.Bruiser, Bruiser),
        .. InEveryElement(Chassis.Shooter, Shooter),
        .. InEveryElement(Chassis.Swarmer, Swarmer),
        .. new[] { Chassis.Ripsaw, Chassis.Compactor, Chassis.Stinger, Chassis.Shunter }.SelectMany(chassis => InEveryElement(chassis, Elite)),
    ];

    /// <summary>
    /// Moves a whole group: it has no model or collider here, and its units come from the Swarmer
    /// template. The group's speed is the 5.2 below, not the Speed of the Swarmer chassis.
    /// EnemySwarm goes on last because it refers to the components before it.
    /// </summary>
    public static readonly Template<EnemySwarm> Swarm = new("Enemies/Swarm", () => new SceneObject()
        .With(new Body { FreezeY = true }, out var body)
        .With(
            new AssasinMovement
            {
                Rigidbody = body, MovementSpeed = 5.2f, RotationSpeed = 3f, RefreshDirectionEveryMeters = 4f, MoveAwayDistance = 8f,
            },
            out var movement)
        .With(new NearestTarget(), out var target)
        .With(new EnemySwarmFormation { FormationData = new(HSpace: 1.5f, VSpace: 1.15f), TransitionDuration = 1.2f }, out var formation)
        .With(new EnemySwarm { AssasinMovement = movement, NearestTarget = target, SwarmFormation = formation }));

    /// <summary>
    /// The mask limits its hits to the hero layer, so other machines don't stop it. Flash, burst,
    /// decal, glow and orb share Palette.EnemyShot, so that one entry recolours the whole shot.
    /// </summary>
    public static readonly Template<BaseProjectile> Shot = new("Enemies/Shot", () => new SceneObject()
        .With(new Body(), out var body)
        .With(new ShooterProjectile
        {
            Body = body, AffectRadius = 0.3f, AffectedLayers = Layers.HeroMask, CheckInterval = 0.04f,
            Vfx = new() { FlashWorld = EnemyEffects.ShotFlash, Hit = EnemyEffects.ShotBurst },
        })
        .With(new GroundDecal { Shape = Shape.Glow, Radius = 1f, Color = Palette.EnemyShot.WithAlpha(0.6f), Cover = 0.3f })
        .WithChildren(Fx.Glow(Palette.EnemyShot, 2.2f), Fx.Orb(Palette.EnemyShot, 0.9f)));

    /// <summary>
    /// None adds nothing to the name, so the Shunter gives "Enemies/Shunter" beside
    /// "Enemies/ShunterWater". The build call must stay inside the lambda: parts made outside it
    /// would be shared by everything built from the template.
    /// </summary>
    private static IEnumerable<Template> InEveryElement(Chassis chassis, Func<Chassis, EElementalType, SceneObject> build) =>
        Enum.GetValues<EElementalType>().Select(element =>
            new Template($"Enemies/{chassis.Name}{(element == EElementalType.None ? "" : element)}", () => build(chassis, element)));

    /// <summary>
    /// Serves the Crawler as it is, and the Bruiser through the method below. What differs between
    /// them comes from the chassis, even the type of attack, which Melee chooses.
    /// </summary>
    private static SceneObject Walker(Chassis chassis, EElementalType element)
    {
        var parts = new MachineParts(chassis, element, deathTime: 0.7f);
        return parts.Finish(new SingleEnemy
        {
            EnemyAttack = Melee(parts, chassis), EnemyMovement = Legs(parts, chassis), NearestTarget = parts.Add(new NearestTarget()),
            DeathAnimation = Sinking(parts, depth: chassis.Height, seconds: 0.6f),
            DeathVfxPrefab = chassis.Wreck, RewardDropChance = chassis.CoinChance,
            Collider = parts.Collider, EnemyAnimatorController = parts.Animator, HitEffect = parts.HitEffect, HitText = parts.HitText,
            LootSpawner = parts.Loot, ElementalUnit = parts.Elemental,
        });
    }

    /// <summary>
    /// Walker has already finished when the markers are made, so Get finds its SingleEnemy under
    /// the base type Enemy. The markers go on the Bruisers of each element, not just the plain one.
    /// </summary>
    private static SceneObject Bruiser(Chassis chassis, EElementalType element) => Walker(chassis, element).As(out var bruiser)
        .With(new TutorialBruiserAppearMarker(), new TutorialBruiserKilledMarker { Enemy = bruiser.Get<Enemy>() });

    /// <summary>
    /// Differs from Walker in its enemy type, its explosion wave and its quicker sinking. The
    /// wave's scale is fixed at 1 because EnemyEffects.Shockwave is already built to the size in
    /// the wave's data.
    /// </summary>
    private static SceneObject Elite(Chassis chassis, EElementalType element)
    {
        // Keep this close to the 0.6 s delay of the second blast in EnemyEffects.HugeWreck, which
        // is meant to come as the wreck goes under.
        var parts = new MachineParts(chassis, element, deathTime: 0.65f);
        return parts.Finish(new LocalBoss
        {
            ExplosionWave = parts.Add(new EnemyExplosionWave { ShockwaveVfx = EnemyEffects.Shockwave, MinVfxScale = 1f, MaxVfxScale = 1f }),
            EnemyAttack = Melee(parts, chassis), EnemyMovement = Legs(parts, chassis), NearestTarget = parts.Add(new NearestTarget()),
            DeathAnimation = Sinking(parts, depth: chassis.Height, seconds: 0.25f),
            DeathVfxPrefab = chassis.Wreck, RewardDropChance = chassis.CoinChance,
            Collider = parts.Collider, EnemyAnimatorController = parts.Animator, HitEffect = parts.HitEffect, HitText = parts.HitText,
            LootSpawner = parts.Loot, ElementalUnit = parts.Elemental,
        });
    }

    /// <summary>
    /// Goes without Melee and Legs, since it keeps its distance, but takes its body from Frame like
    /// the walkers. The knock-back multiplier cancels the light body: 0.4 of the force on a mass of
    /// 0.4 gives the same push as full force on a crawler's mass of 1.
    /// </summary>
    private static SceneObject Shooter(Chassis chassis, EElementalType element)
    {
        var parts = new MachineParts(chassis, element, deathTime: 0.7f);
        return parts.Finish(new RangedEnemy
        {
            EnemyAttack = parts.Add(new EnemyRangedAttack { FirePoint = parts.Point("Muzzle", new Vector3(0f, 1.2f, 0.9f)) }),
            // It fires from within the shortest gun's range and half the screen's width, so it can always be seen and answered.
            EnemyMovement = parts.Add(new ShooterMovement
            {
                Rigidbody = Frame(parts, chassis), MovementSpeed = chassis.Speed, RotationSpeed = chassis.TurnSpeed,
                SafeDistance = 3.5f, AttackRange = 6.5f, MinAngle = -40f, MaxAngle = 40f,
            }),
            NearestTarget = parts.Add(new NearestTarget()),
            // Light as it is, a hit throws it no further than a crawler.
            KnockBackForceMultiplier = chassis.Mass,
            DeathAnimation = Sinking(parts, depth: 1.2f, seconds: 0.6f),
            DeathVfxPrefab = chassis.Wreck, RewardDropChance = chassis.CoinChance,
            Collider = parts.Collider, EnemyAnimatorController = parts.Animator, HitEffect = parts.HitEffect, HitText = parts.HitText,
            LootSpawner = parts.Loot, ElementalUnit = parts.Elemental,
        });
    }

    /// <summary>
    /// Has no body, movement, target search or sinking of its own, as EnemySwarm holds the movement
    /// and the target for the group. Mass, Speed and Wreck of its chassis are therefore not read
    /// here, and setting them would change nothing.
    /// </summary>
    private static SceneObject Swarmer(Chassis chassis, EElementalType element)
    {
        // Flying makes the collider a trigger, so units don't shove heroes or each other, and
        // shrinks the shadow and the element's badge.
        var parts = new MachineParts(chassis, element, deathTime: 0.5f, flies: true);
        return parts.Finish(new SwarmUnit
        {
            EnemyAttack = parts.Add(new AssassinAttack { TargetsLayerMask = Layers.HeroMask }), RewardDropChance = chassis.CoinChance,
            Collider = parts.Collider, EnemyAnimatorController = parts.Animator, HitEffect = parts.HitEffect, HitText = parts.HitText,
            LootSpawner = parts.Loot, ElementalUnit = parts.Elemental,
        });
    }

    /// <summary>
    /// The chassis decides by its Slam: the Crawler has none and gets the plain attack, the others
    /// the one that strikes the ground. That one depends on the rig's attack clip raising
    /// HitGroundEvent through Callbacks. Its point lies Reach ahead, at (0, 0.1, 1.3) for the
    /// Bruiser.
    /// </summary>
    private static EnemyMeleeAttack Melee(MachineParts parts, Chassis chassis) => parts.Add(chassis.Slam is null
        ? new EnemyMeleeAttack { TargetsLayerMask = Layers.HeroMask }
        : new BruiserAttack
        {
            TargetsLayerMask = Layers.HeroMask, HitGroundVfxPrefab = chassis.Slam, AnimationsCallbacks = parts.Callbacks,
            GroundPoint = parts.Point("Slam", new Vector3(0f, 0.1f, chassis.Reach)),
        });

    private static RegularEnemyMovement Legs(MachineParts parts, Chassis chassis) =>
        parts.Add(new RegularEnemyMovement { Rigidbody = Frame(parts, chassis), MovementSpeed = chassis.Speed, RotationSpeed = chassis.TurnSpeed });

    /// <summary>
    /// FreezeY keeps crowding and knock-back from lifting a machine or pressing it into the ground.
    /// </summary>
    private static Body Frame(MachineParts parts, Chassis chassis) => parts.Add(new Body { Mass = chassis.Mass, FreezeY = true });

    /// <summary>
    /// Depth is given as a positive number and negated here. With the chassis height as depth, a
    /// Crawler ends at -0.9, where even the top of its upright model is level with the ground.
    /// </summary>
    private static MoveDownDeathAnimation Sinking(MachineParts parts, float depth, float seconds) =>
        parts.Add(new MoveDownDeathAnimation { EndY = -depth, Duration = seconds });
}
