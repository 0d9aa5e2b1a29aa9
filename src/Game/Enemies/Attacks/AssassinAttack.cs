namespace Fivefold.Game.Enemies.Attacks;

/// <summary>A swarm unit strikes whichever hero it brushes in passing.</summary>
public sealed class AssassinAttack : ContactAttack
{
    protected override Vector3 SphereCenter => Transform.Position;

    protected override bool SkipsIgnoredColliders => false;

    protected override void OnPhysicsStep() => TryAttack();
}
