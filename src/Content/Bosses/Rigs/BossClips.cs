using Fivefold.Game.Enemies.Bosses;
using static Fivefold.Game.Enemies.Bosses.BossAnimatorController;

namespace Fivefold.Content.Bosses.Rigs;

/// <summary>
/// A boss's clips, with what all bosses do with their "body" bone; each rig adds its limbs. The moves in the trees are timed to them.
/// </summary>
public sealed class BossClips(AnimationClip spawn)
{
    /// <summary>From the start of the attack clip to its blow.</summary>
    public const float SlamSeconds = 1f;

    /// <summary>From the start of the projectile clip to the first shot.</summary>
    public const float WindUpSeconds = 0.6f;

    public const float DeathSeconds = 1.6f;

    private const string WreckState = "Wreck";

    public AnimationClip Spawn { get; } = spawn;
    public AnimationClip FallDown { get; } = new AnimationClip(FallDownState, 0.3f, loop: true).Swing("body", roll: 2f);
    public AnimationClip Idle { get; } = new AnimationClip(IdleState, 2f, loop: true).Bob("body", y: 0.08f).Swing("body", pitch: 1.5f, phase: 0.2f);
    public AnimationClip Run { get; } = new AnimationClip(RunState, 0.9f, loop: true).Bob("body", y: 0.1f, cycles: 2f)
        .Swing("body", roll: 3f, yaw: 3f);
    public AnimationClip Dash { get; } = new AnimationClip(DashState, 0.32f, loop: true).Bob("body", y: 0.07f, cycles: 2f).Hold("body", pitch: 11f);

    /// <summary>Rears until 0.55 and strikes at 0.625.</summary>
    public AnimationClip Attack { get; } = new AnimationClip(AttackState, 1.6f)
        .Rotate("body", (0f, 0f, 0f, 0f), (0.4f, -16f, 0f, 0f), (0.55f, -19f, 0f, 0f), (0.625f, 13f, 0f, 0f), (0.8f, 10f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Move("body", (0f, 0f, 0f, 0f), (0.55f, 0f, 0.5f, -0.2f), (0.625f, 0f, -0.35f, 0.2f), (0.8f, 0f, -0.25f, 0.2f), (1f, 0f, 0f, 0f));

    /// <summary>The roar before a charge, and at the start of the second phase.</summary>
    public AnimationClip Charge { get; } = new AnimationClip(ChargeState, 1f)
        .Rotate("body", (0f, 0f, 0f, 0f), (0.25f, -17f, 0f, 0f), (0.75f, -14f, 0f, 0f), (1f, 8f, 0f, 0f))
        .Move("body", (0f, 0f, 0f, 0f), (0.25f, 0f, 0.3f, -0.2f), (0.75f, 0f, 0.3f, -0.2f), (1f, 0f, 0f, 0f))
        .Swing("body", roll: 2.5f, cycles: 9f);

    /// <summary>Swells until 0.45 and fires from 0.5 on.</summary>
    public AnimationClip Projectile { get; } = new AnimationClip(ProjectileState, 1.2f)
        .Scale("body", (0f, 1f, 1f, 1f), (0.45f, 1.08f, 1.06f, 1.08f), (0.55f, 0.97f, 0.94f, 0.97f), (0.75f, 1f, 1f, 1f))
        .Move("body", (0f, 0f, 0f, 0f), (0.45f, 0f, 0f, 0.15f), (0.55f, 0f, 0f, -0.4f), (1f, 0f, 0f, 0f));

    public AnimationClip Death { get; } = new AnimationClip(DeathState, DeathSeconds)
        .Rotate("body", (0f, 0f, 0f, 0f), (0.2f, -20f, -8f, 5f), (0.55f, -12f, 10f, -8f), (0.85f, 16f, 8f, 10f), (1f, 18f, 8f, 12f))
        .Move("body", (0f, 0f, 0f, 0f), (0.2f, 0f, 0.3f, 0f), (0.55f, 0f, 0.2f, 0f), (0.85f, 0f, -0.7f, 0f), (1f, 0f, -0.7f, 0f))
        .Bob("body", x: 0.08f, cycles: 18f);

    public AnimationClip[] All => [Spawn, FallDown, Idle, Run, Dash, Attack, Charge, Projectile, Death];

    /// <summary>Climbs out of the ground by 0.45, then roars.</summary>
    public static BossClips Rising(float depth) => new(new AnimationClip(SpawnState, 1.7f)
        .Move(Skeleton.Root, (0f, 0f, -depth, 0f), (0.33f, 0f, 0.5f, 0f), (0.45f, 0f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, -25f, 0f, 0f), (0.45f, 8f, 0f, 0f), (0.6f, -16f, 0f, 0f), (0.85f, -14f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Swing("body", roll: 2f, cycles: 12f));

    /// <summary>Gives under the impact and springs back.</summary>
    public static BossClips Falling(float dip) => new(new AnimationClip(SpawnState, 0.9f)
        .Move("body", (0f, 0f, 0f, 0f), (0.15f, 0f, -dip, 0f), (0.4f, 0f, -dip * 0.8f, 0f), (0.75f, 0f, 0.25f, 0f), (1f, 0f, 0f, 0f)));

    public AnimatorLayer CreateStates()
    {
        var events = new AnimatorStateEvents();
        return new AnimatorLayer(
            new AnimatorState(IdleState, Idle),
            new AnimatorState(RunState, Run) { SpeedParameter = MoveMultParam },
            new AnimatorState(DashState, Dash),
            new AnimatorState(FallDownState, FallDown),
            Once(Spawn), Once(Attack), Once(Charge), Once(Projectile), Once(Death, then: WreckState),
            // The death clip again, over in an instant, holds its last pose.
            new AnimatorState(WreckState, Death) { Speed = 1000f });

        AnimatorState Once(AnimationClip clip, string then = IdleState) => new(clip.Name, clip, new Transition(then)) { Behaviour = events };
    }
}
