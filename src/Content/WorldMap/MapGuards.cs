/*
 * Builds the templates for the figures that guard check points: every listed chassis in every
 * element, and one for each boss. Machine looks up a model and clips for its element, while bosses
 * bring theirs from their rig. Both end in Guard, which gives the renderer and MinimapEnemy the
 * same animator, so the triggers that the enemy names drive the mesh on show.
 */
using Fivefold.Content.Bosses;
using Fivefold.Content.Enemies;
using Fivefold.Content.Enemies.Rigs;
using Fivefold.Game.WorldMap;

namespace Fivefold.Content.WorldMap;

/// <summary>The machines that stand at check points, plain ("Guards/Bruiser") and in each element ("Guards/BruiserFire").</summary>
public static class MapGuards
{
    /// <summary>
    /// A chassis left out here gets no guard template in any element.
    /// </summary>
    private static readonly Chassis[] Kinds =
        [Chassis.Crawler, Chassis.Bruiser, Chassis.Shooter, Chassis.Swarmer, Chassis.Ripsaw, Chassis.Compactor, Chassis.Stinger, Chassis.Shunter];

    public static readonly Template[] Machines =
    [
        .. from chassis in Kinds
           from element in Enum.GetValues<EElementalType>()
           select new Template($"Guards/{chassis.Name}{(element == EElementalType.None ? "" : element)}", () => Machine(chassis, element)),
    ];

    /// <summary>For the lairs: "Guards/Matriarch".</summary>
    public static readonly Template[] Bosses = [.. BossLook.All.Select(boss => new Template($"Guards/{boss.Name}", () =>
        Guard(boss.Rig.Model, boss.Rig.Clips.Idle, boss.Rig.Clips.Attack, shadow: 3f).WithChildren(boss.Rig.Ornaments())))];

    private static SceneObject Machine(Chassis chassis, EElementalType element)
    {
        var baked = chassis.Rig.ModelOf(element);
        return Guard(baked.Model, Clip(MachineRig.IdleClip), Clip(MachineRig.AttackClip), chassis.Radius * 1.2f);

        // First throws when the baked rig has no clip of that name, so a missing clip shows up as
        // the guard is built.
        AnimationClip Clip(string name) => baked.Clips.First(clip => clip.Name == name).Source;
    }

    /// <summary>
    /// The cooldown is the attack clip plus 0.2, but at least 1: a clip of 0.5 gives 1, one of 1.5
    /// gives 1.7.
    /// </summary>
    private static SceneObject Guard(Model model, AnimationClip idle, AnimationClip attack, float shadow) => new SceneObject()
        .With(new Animator
        {
            Skeleton = model.Skeleton,
            Layers =
            [
                new(new AnimatorState("Idle", idle), new AnimatorState("Attack", attack, new Transition("Idle")))
                {
                    // Both triggers work from whichever state is playing. An attack that isn't
                    // interrupted returns to Idle through its own transition.
                    FromAnyState = [new("Attack", MinimapEnemy.AttackTrigger), new("Idle", MinimapEnemy.IdleTrigger)],
                },
            ],
        }, out var animator)
        .With(new MeshRenderer(model) { Animator = animator, Shadow = shadow })
        .With(new MinimapEnemy { Animator = animator, AttackCooldown = MathF.Max(attack.Length + 0.2f, 1f) });
}
