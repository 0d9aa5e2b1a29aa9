using Fivefold.Content.Enemies.Rigs;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Enemies.Feedback;

namespace Fivefold.Content.Enemies;

/// <summary>The components that every machine has, made for one instance and waiting for the enemy that refers to them.</summary>
internal sealed class MachineParts
{
    /// <summary>Even a crawler's collider must reach the height that bullets fly at.</summary>
    private const float LowestCollider = 1.6f;

    // Small and quick, with a moment's hits added up: in a crowd they would otherwise bury the squad.
    private static readonly FloatingNumberStyle DamageNumber = new() { Size = 0.5f, Lifetime = 0.5f, Rise = 0.9f, Scatter = 0.4f, MergeSeconds = 0.3f };

    private readonly SceneObject _root;

    public MachineParts(Chassis chassis, EElementalType element, float deathTime, bool flies = false)
    {
        var renderer = new MeshRenderer { Shadow = chassis.Radius * (flies ? 0.8f : 1.35f) };
        var animator = new OptimizedShaderMeshAnimator { Renderer = renderer, Model = chassis.Rig.ModelOf(element) };
        Callbacks = new EnemyAnimationsCallbacks { Animator = animator };
        Animator = new RegularEnemyAnimatorController
        {
            MeshAnimators = [animator], AnimationStates = MachineRig.AnimationStates(), AnimationsCallbacks = Callbacks, DeathTime = deathTime,
        };
        Collider = CapsuleCollider.Standing(chassis.Radius, MathF.Max(chassis.Height, LowestCollider), isTrigger: flies);

        // A local boss is under fire all the time, and would be nothing but white at full strength.
        HitEffect = new EnemyHitEffect { MeshRenderer = renderer, HitColorValue = chassis.Radius > 1f ? 0.35f : 0.75f, Duration = 0.16f };
        HitText = new EnemyHitText { NumberPrefab = DamageNumber, OffsetUp = chassis.Height + 0.2f };
        _root = new SceneObject().OnLayer(Layers.Enemy)
            .With(renderer, animator, Callbacks, Animator, Collider, HitEffect, HitText, Loot)
            .With(new PowerDown { Animator = animator });

        if (element == EElementalType.None)
            return;
        var size = flies ? 0.65f : 0.7f + 0.45f * chassis.Radius;
        // A crowd of badges would bury the squad that it closes round.
        var icon = new Billboard { Size = new(size), ThinsOverHeroes = true };
        // The glow follows this object, and so goes out with the icon.
        _root.WithChildren(new SceneObject("Element").As(out var marks)
            .WithChildren(new SceneObject("Icon").At(0f, chassis.Height + size * 0.8f, 0f).With(icon)));
        Elemental = Add(new ElementalUnit { ElementalIcon = icon, UnitObject = marks, GlowRoot = marks.Transform, InactiveValue = 0.7f });
    }

    public EnemyAnimationsCallbacks Callbacks { get; }
    public RegularEnemyAnimatorController Animator { get; }
    public Collider Collider { get; }
    public EnemyHitEffect HitEffect { get; }
    public EnemyHitText HitText { get; }
    public ElementalUnit? Elemental { get; }
    public LootSpawner Loot { get; } = new() { SoftLootPrefab = Coin.Template };

    public Transform Point(string name, Vector3 at)
    {
        _root.WithChildren(new SceneObject(name).At(at).As(out var point));
        return point.Transform;
    }

    public T Add<T>(T component) where T : Component => _root.Add(component);

    public SceneObject Finish(Enemy enemy) => _root.With(enemy);
}
