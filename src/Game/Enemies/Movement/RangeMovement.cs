namespace Fivefold.Game.Enemies.Movement;

/// <summary>A movement that reports when its enemy stands ready to shoot.</summary>
public abstract class RangeMovement : EnemyMovement
{
    public event Action? MoveStateChanged;

    /// <summary>In range and facing the target.</summary>
    public bool IsOnPosition { get; private set; }

    public override void Init(NearestTarget nearestTarget)
    {
        base.Init(nearestTarget);
        IsOnPosition = false;
    }

    protected void ReportPosition(bool isOnPosition)
    {
        if (isOnPosition == IsOnPosition)
            return;
        IsOnPosition = isOnPosition;
        MoveStateChanged?.Invoke();
    }
}
