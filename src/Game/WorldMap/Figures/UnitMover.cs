/*
 * The contract between a Unit, which calls Init and then StartMove, and the animator, which reads
 * Speed while IsEnabled holds.
 */
namespace Fivefold.Game.WorldMap.Figures;

public abstract class UnitMover : Component
{
    public abstract float Speed { get; }
    public abstract float SqrSpeed { get; }
    public abstract bool IsEnabled { get; }

    public abstract void Init(Unit unit);

    public abstract void StartMove();

    public abstract void StopMove();
}
