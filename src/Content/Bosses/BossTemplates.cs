/*
 * Assembles the boss objects and the templates that their behaviour trees refer to by name. For
 * each BossLook, TemplatesOf makes one BossEffects and shares it between the boss and its tree
 * effects. Build joins rig, body and combat components, with Tree and Lander supplying the parts
 * that depend on the boss. WindUp and Sights do not depend on a look and serve the bosses in
 * common.
 */
using Fivefold.Content.Effects;
using Fivefold.Content.Enemies;
using Fivefold.Content.Models;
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
    /// <summary>
    /// The same for each boss. Scale is applied to the rig alone, so neither this radius nor the
    /// Height of the collider shrinks with it.
    /// </summary>
    private const float BodyRadius = 1.7f;

    /// <summary>The roar and the pause between a charge's warning and its start.</summary>
    private const float ChargeWarningSeconds = 1.5f;

    /// <summary>
    /// Given to both the light and the lines, so that they end together.
    /// </summary>
    private const float SightsSeconds = 1f;

    /// <summary>Shots start well inside the body, which widens the gaps in a ring by the time that it reaches the squad.</summary>
    private static readonly Vector3 Muzzle = new(0f, 1.3f, 0.3f);

    /// <summary>
    /// One style for the bosses in common; the height at which a number appears is set per boss,
    /// through OffsetUp.
    /// </summary>
    private static readonly FloatingNumberStyle DamageNumber = new()
    {
        Size = 0.55f, Scatter = 2.4f, Rise = 2f, Lifetime = 0.5f, MergeSeconds = 0.2f,
    };

    /// <summary>
    /// Each look yields four templates, the boss itself and its three tree effects, so four looks
    /// make sixteen.
    /// </summary>
    public static readonly Template[] All = [.. BossLook.All.SelectMany(TemplatesOf)];

    // Trees play their effects a metre up.
    public static readonly Template<SimpleVfx> WindUp = new("Bosses/WindUp", () =>
        new SceneObject().WithChildren(BossEffects.Gathering().At(0f, 1f, 2.1f)).With(new SimpleVfx()));

    /// <summary>The lines of fire of a shot straight ahead ("Bosses/Sights/Ahead") and of rings of shots ("Bosses/Sights/Ring4").</summary>
    public static readonly Template[] Sights =
        [SightsOf("Ahead", [0f]), .. Enumerable.Range(3, 4).Select(count => SightsOf($"Ring{count}", Warnings.RingDegrees(count)))];

    // The light is what times the effect.
    private static Template SightsOf(string name, IEnumerable<float> degrees) => new($"Bosses/Sights/{name}", () => Fx.Effect(
        [Fx.Light(Palette.EnemyShot, 3f, SightsSeconds), .. degrees.Select(yaw => Warnings.Line(yaw, SightsSeconds).At(Muzzle.Flat()))]));

    /// <summary>
    /// The effects object is captured by the boss's builder and also read for its tree templates,
    /// so both use the same look.
    /// </summary>
    private static Template[] TemplatesOf(BossLook look)
    {
        var effects = new BossEffects(look);
        return [new Template($"Bosses/{look.Name}", () => Build(look, effects)), .. effects.ForTree];
    }

    /// <summary>
    /// The root is captured first because the Boss initialiser adds components straight to it, in
    /// the order written, before Boss itself is attached. SecondPhaseLook comes last since it needs
    /// the finished tree and the fury effect, which starts inactive. The charge lane is as wide as
    /// twice the attack range and longer than the charge by one range, so it covers what the boss
    /// can reach at the end. A rising boss sinks to one below its own height, -4.6 for a height of
    /// 3.6; the others get no death animation.
    /// </summary>
    private static SceneObject Build(BossLook look, BossEffects effects) => new SceneObject().As(out var root)
        .OnLayer(Layers.Enemy)
        .WithChildren(
            look.Rig.Build(shadow: 3f, out var animator, out var renderer).Scaled(look.Scale),
            new SceneObject("Muzzle").At(Muzzle).As(out var muzzle),
            new SceneObject("Ahead").At(0f, 0f, Arena.Radius).As(out var ahead),
            effects.Fury().Inactive().As(out var fury),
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
            BehaviorTree = root.Add(Tree(look, ahead.Transform)),
            ChargeDirectionMarker = root.Add(new BossChargeDirectionMarker { ChargeDirection = lane }),
            BossLander = root.Add(Lander(look, effects)),

            // Faint: a boss is under fire all the time.
            HitEffect = root.Add(new EnemyHitEffect { MeshRenderer = renderer, HitColorValue = 0.16f, Duration = 0.12f }),
            HitText = root.Add(new EnemyHitText { NumberPrefab = DamageNumber, OffsetUp = look.Height }),
            LootSpawner = root.Add(new LootSpawner { SoftLootPrefab = Coin.Template }),
            RewardDropChance = 100,
            DeathPoint = heart.Transform,
            DeathVfx = effects.Death,
            AfterDeathVfx = effects.Wreck,
            DeathAnimation = look.Rises ? root.Add(new MoveDownDeathAnimation { EndY = -look.Height - 1f, Duration = 1.2f }) : null,
        }, out var boss)
        .With(new SecondPhaseLook { Tree = boss.BehaviorTree, Look = fury });

    /// <summary>
    /// The ahead transform is a child of the boss, one arena radius in front, so it turns with the
    /// boss and not with the squad.
    /// </summary>
    private static InjectedBehaviorTree Tree(BossLook look, Transform ahead)
    {
        // Starts disabled, so the boss does nothing until something enables its tree. The asset is
        // found by the boss's name.
        var tree = new InjectedBehaviorTree { Asset = Assets.Load<BehaviorTreeAsset>($"Trees/Bosses/{look.Name}"), Enabled = false };

        // A target for shots that keep to the line they announced.
        tree.Variables.Set("Ahead", ahead);
        return tree;
    }

    /// <summary>
    /// The landing marker gets the same time as LandDuration, and the two must be changed together
    /// or the warning ends early or late. A falling boss covers its 36 of height in 1.5 seconds; a
    /// rising one takes 1 second and needs no falling effect.
    /// </summary>
    private static BossLander Lander(BossLook look, BossEffects effects) => look.Rises
        ? new FromGroundLander
        {
            LandDuration = 1f, LandingMarker = effects.LandingMarker(1f), LandVfxPrefab = effects.Landing,
            DelayBeforeLanded = 0.3f, SpawnVfxDuration = 2f,
        }
        : new FallDownLander
        {
            LandDuration = 1.5f, LandingMarker = effects.LandingMarker(1.5f), LandVfxPrefab = effects.Landing,
            FallHeight = 36f, BeforeLandVfxPrefab = effects.Fall, BeforeLandVfxTime = 0.5f,
        };
}
