using Fivefold.Content.Enemies;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Feedback;
using Fivefold.Game.Enemies.Movement;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Content.Bosses;

/// <summary>The bosses ("Bosses/Matriarch") and the effects that their trees name ("Bosses/Matriarch/Slam").</summary>
public static class BossTemplates
{
    private const float BodyRadius = 1.7f;

    /// <summary>The roar and the pause between a charge's warning and its start.</summary>
    private const float ChargeWarningSeconds = 1.5f;

    private static readonly Vector3 Muzzle = new(0f, 1.3f, 1.7f);
    private static readonly FloatingNumberStyle DamageNumber = new() { Size = 0.75f };

    public static readonly Template[] All = [.. BossLook.All.SelectMany(TemplatesOf)];

    // Trees play their effects a metre up.
    public static readonly Template<SimpleVfx> WindUp = new("Bosses/WindUp", () =>
        new SceneObject().WithChildren(BossEffects.Gathering().At(Muzzle - Vector3.Up)).With(new SimpleVfx()));

    private static Template[] TemplatesOf(BossLook look)
    {
        var effects = new BossEffects(look);
        return [new Template($"Bosses/{look.Name}", () => Build(look, effects)), .. effects.ForTree];
    }

    private static SceneObject Build(BossLook look, BossEffects effects) => new SceneObject().As(out var root)
        .OnLayer(Layers.Enemy)
        .WithChildren(
            look.Rig.Build(shadow: 3f, out var animator, out var renderer),
            new SceneObject("Muzzle").At(Muzzle).As(out var muzzle),
            new SceneObject("Heart").At(0f, look.Height * 0.55f, 0f).As(out var heart),
            Warnings.Lane(look.Config.Range * 2f, look.Config.MaxChargeDistance + look.Config.Range, ChargeWarningSeconds)
                .Inactive().With(new SimpleVfx(), out var lane))
        .With(new Body { Mass = 1000f, FreezeY = true, PassesThrough = Layers.HeroMask }, out var body)
        .With(new Boss
        {
            Collider = root.Add(CapsuleCollider.Standing(BodyRadius, look.Height)),
            EnemyMovement = root.Add(new BossMovement { Rigidbody = body }),
            EnemyAttack = root.Add(new BossMeleeAttack { TargetsLayerMask = Layers.HeroMask }),
            EnemyAnimatorController = root.Add(new BossAnimatorController { Animator = animator }),
            NearestTarget = root.Add(new NearestTarget { UpdateInterval = 0.25f }),
            ProjectilesLauncher = root.Add(new ProjectilesLauncher { LaunchPoint = muzzle.Transform, LaunchRadius = 1f }),
            BehaviorTree = root.Add(new InjectedBehaviorTree { Asset = Assets.Load<BehaviorTreeAsset>($"Trees/Bosses/{look.Name}"), Enabled = false }),
            ChargeDirectionMarker = root.Add(new BossChargeDirectionMarker { ChargeDirection = lane }),
            BossLander = root.Add(Lander(look, effects)),

            // Faint: a boss is under fire all the time.
            HitEffect = root.Add(new EnemyHitEffect { MeshRenderer = renderer, HitColorValue = 0.16f, Duration = 0.12f }),
            HitText = root.Add(new EnemyHitText { NumberPrefab = DamageNumber, OffsetUp = look.Height + 0.4f }),
            LootSpawner = root.Add(new LootSpawner { SoftLootPrefab = Coin.Template }),
            RewardDropChance = 100,
            DeathPoint = heart.Transform,
            DeathVfx = effects.Death,
            AfterDeathVfx = effects.Wreck,
            DeathAnimation = look.Rises ? root.Add(new MoveDownDeathAnimation { EndY = -look.Height - 1f, Duration = 1.2f }) : null,
        });

    private static BossLander Lander(BossLook look, BossEffects effects) => look.Rises
        ? new FromGroundLander
        {
            LandDuration = 0.8f, LandingMarker = effects.LandingMarker(0.8f), LandVfxPrefab = effects.Landing,
            DelayBeforeLanded = 0.3f, SpawnVfxDuration = 2f,
        }
        : new FallDownLander
        {
            LandDuration = 1.5f, LandingMarker = effects.LandingMarker(1.5f), LandVfxPrefab = effects.Landing,
            FallHeight = 36f, BeforeLandVfxPrefab = effects.Fall, BeforeLandVfxTime = 0.5f,
        };
}
