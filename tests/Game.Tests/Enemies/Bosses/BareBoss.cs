/*
 * Builds a boss for tests that are about the course of a boss fight and not about a shipped boss.
 * A test puts Wave into its level and passes Provide as the step before the level; the two belong
 * together, since Wave only names the config that Provide registers. Build then makes the boss
 * when the prefab is needed, with one of two landers, so that both ways of arriving can be tested.
 */
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Tests.Enemies.Bosses;

/// <summary>A boss with all the wiring and none of the looks, whose tree only waits.</summary>
internal static class BareBoss
{
    public const string Config = "Bosses/Bare";
    /// <summary>
    /// With two dollar signs single braces are plain JSON and only the doubled ones around Config
    /// are filled in.
    /// </summary>
    public const string Wave = $$"""{ "waveType": "Boss", "waveOfEnemies": [{ "enemyConfig": "{{Config}}" }] }""";
    private const float SpawnSeconds = 1.5f;

    /// <summary>
    /// Stands in wherever the boss or its lander needs an effect: one particle that lives for 2 s.
    /// </summary>
    private static readonly Template<SimpleVfx> Puff = new("Puff", () =>
        new SceneObject().With(new SimpleVfx(), new ParticleSystem { Burst = 1, Lifetime = 2f }));
    private static readonly Template<SimpleMarker> Marker = new("Marker", () => new SceneObject().With(new SimpleMarker()));

    private static readonly Template<WallUnit> Wall = new("Wall", () =>
        new SceneObject().With(new SphereCollider { Radius = 10f }, out var bounds).With(new WallUnit { Collider = bounds }));

    public static Action<BattleGame> Provide(bool falls) => game =>
    {
        // The wall data has to be in place before Load runs, so that the catalogues can pick it
        // up.
        game.Engine.Assets.Provide("StaticData/BossWallStaticData", new BossWallStaticData { CompleteWallPrefab = Wall });
        game.Catalogues.Load();
        // 1001 health points leave a round 1000 after the single point of damage that
        // BossFightTests deals.
        game.Engine.Assets.Provide(
            Config, new BossConfig { Prefab = new("Bare", () => Build(falls)), HealthPoints = 1001, AudioClips = new BossAudioData() });
    };

    private static SceneObject Build(bool falls)
    {
        var events = new AnimatorStateEvents();
        // Makes a state that plays for the given time and then returns to Idle. Spawn and Death
        // share the one events object, while Idle and FallDown get neither a clip nor the events.
        AnimatorState Awaited(string name, float seconds) =>
            new(name, new AnimationClip(name, seconds), new Transition("Idle")) { Behaviour = events };
        BossLander lander = falls
            ? new FallDownLander
            {
                LandVfxPrefab = Puff, LandingMarker = Marker, LandDuration = 1f,
                BeforeLandVfxPrefab = Puff, BeforeLandVfxTime = 0.5f, FallHeight = 20f,
            }
            : new FromGroundLander
            {
                LandVfxPrefab = Puff, LandingMarker = Marker, LandDuration = 0.5f, SpawnVfxDuration = 1f, DelayBeforeLanded = 0.5f,
            };
        var layer = new AnimatorLayer(new("Idle"), new("FallDown"), Awaited("Spawn", SpawnSeconds), Awaited("Death", 1f));
        // The wait outlasts any fight in the tests, so the boss never acts by itself. The tree is
        // attached disabled below, and its being enabled is how the tests tell that the fight has
        // begun.
        var tree = Engine.Current.Assets.Parse<BehaviorTreeAsset>("""{ "root": { "Wait": { "seconds": 999 } } }""", "tree");

        // As hands out the root in mid-chain, so that the initialiser of Boss can add the
        // colliders, movement and other components it refers to. They are all attached before Boss
        // itself is.
        return new SceneObject().OnLayer(Layers.Enemy).As(out var root)
            .WithChildren(new SceneObject().Inactive().With(new SimpleVfx(), out var arrow))
            .With(new Animator { Skeleton = new(), Layers = [layer] }, out var animator)
            .With(new Boss
            {
                EnemyAttack = root.Add(new BossMeleeAttack { TargetsLayerMask = Layers.HeroMask }),
                Collider = root.Add(CapsuleCollider.Standing(1.5f, 4f)),
                EnemyMovement = root.Add(new BossMovement { Rigidbody = root.Add(new Body { Mass = 1000f, FreezeY = true }) }),
                EnemyAnimatorController = root.Add(new BossAnimatorController { Animator = animator }),
                HitText = root.Add(new EnemyHitText { NumberPrefab = new() }),
                BehaviorTree = root.Add(new InjectedBehaviorTree { Asset = tree, Enabled = false }),
                ProjectilesLauncher = root.Add(new ProjectilesLauncher { LaunchPoint = root.Transform, LaunchRadius = 1f }),
                BossLander = root.Add(lander),
                ChargeDirectionMarker = root.Add(new BossChargeDirectionMarker { ChargeDirection = arrow }),
                DeathVfx = Puff,
                AfterDeathVfx = Puff,
                DeathPoint = root.Transform,
            });
    }
}
