namespace Fivefold.Game.Enemies.Attacks;

/// <summary>Strikes all round the boss, when its behaviour tree says so.</summary>
public sealed class BossMeleeAttack : ContactAttack
{
    protected override Vector3 SphereCenter => EnemyTransform.Position;

    public override bool TryInstantAttack() => TryStrike();
}
