using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones;

/// <summary>A skill that fires as soon as it is activated, and then whenever its cooldown has run out.</summary>
public abstract class CooldownDroneSkill<TData>(
    TData data, IDroneService droneService, Squad squad, AudioService audioService, IStaticDataService staticData)
    : DroneSkill(data, droneService, squad, audioService, staticData) where TData : CooldownDroneSkillData
{
    private float _cooldownTimer;

    public new TData Data { get; } = data;

    /// <summary>The cooldown stands still meanwhile.</summary>
    protected virtual bool IsBusy => false;

    public override void Activate()
    {
        base.Activate();
        _cooldownTimer = 0f;
    }

    public sealed override void Tick(float deltaTime)
    {
        if (!IsActive || IsBusy)
            return;
        _cooldownTimer -= deltaTime;
        if (!Interval.HasRunOut(_cooldownTimer))
            return;
        Reload();
        Fire();
    }

    protected abstract void Fire();

    protected void Reload() => _cooldownTimer = Data.Cooldown;

    /// <summary>For a shot that didn't happen and costs nothing.</summary>
    protected void RetryNextTick() => _cooldownTimer = 0f;
}
