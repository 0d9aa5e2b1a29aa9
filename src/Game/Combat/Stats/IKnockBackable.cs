/*
 * Lets code push an object along a direction without knowing its type.
 */
namespace Fivefold.Game.Combat.Stats;

public interface IKnockBackable
{
    void ApplyKnockBack(float force, Vector3 direction);
}
