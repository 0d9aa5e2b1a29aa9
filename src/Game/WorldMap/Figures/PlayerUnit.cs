/*
 * Gives a figure its hero's speed and gun, and switches it between walking and attacking by
 * turning its agent off and on.
 */
namespace Fivefold.Game.WorldMap.Figures;

/// <summary>A hero's figure on the map.</summary>
public sealed class PlayerUnit : Unit
{
    public required WeaponControllerUnit WeaponControllerUnit { get; init; }
    public required PlayerUnitAnimatorController AnimatorController { get; init; }

    public ECharacterId CharacterId { get; private set; }

    public void Init(ECharacterId characterId, float speed)
    {
        NavMeshAgent.Speed = speed;
        CharacterId = characterId;
        WeaponControllerUnit.Init(characterId, AnimatorController);
    }

    public override void DoAttack(Transform enemy)
    {
        // TrackingPointUnitMover sets no destination while the agent is off, so the figure stands
        // still to fire.
        NavMeshAgent.Enabled = false;
        // Looks at the enemy at the figure's own height, so it turns without tilting.
        Transform.LookAt(enemy.Position with { Y = Transform.Position.Y });
        AnimatorController.AttackAnimation();
    }

    public override void StopAttack()
    {
        AnimatorController.StopAttackAnimation();
        NavMeshAgent.Enabled = true;
    }
}
