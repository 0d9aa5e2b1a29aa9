namespace Fivefold.Game.Enemies.Bosses;

/// <summary>Shows on the ground where a boss is about to charge.</summary>
public sealed class BossChargeDirectionMarker : Component
{
    private Transform _bossTransform = null!;

    /// <summary>A child of the boss, not a pooled effect.</summary>
    public required SimpleVfx ChargeDirection { get; init; }

    public void Init(Transform bossTransform) => _bossTransform = bossTransform;

    public void SwitchDirectionState(bool state)
    {
        ChargeDirection.SceneObject.SetActive(state);
        if (state)
            ChargeDirection.Init(new DespawnWithTargetDeath(_bossTransform, reposition: false));
    }
}
