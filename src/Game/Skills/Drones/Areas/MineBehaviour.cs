using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Skills.Drones.Areas;

/// <summary>Waits for an enemy, however long, and then counts down while it is on screen.</summary>
public sealed class MineBehaviour : PoolElement, ITriggerListener
{
    public required SphereCollider TriggerCollider { get; init; }
    public required MeshRenderer Renderer { get; init; }

    /// <summary>Grows to the trigger's radius during the countdown. Authored at radius 1.</summary>
    public Transform? CircleTimer { get; init; }

    /// <summary>Marks the trigger. Authored at radius 1.</summary>
    public Transform? CircleDetect { get; init; }

    private MinesDroneSkillData _data = null!;
    private Action<Vector3> _onExplode = null!;
    private bool _triggered;
    private float _remainingTime;

    public void Initialize(MinesDroneSkillData data, Vector3 position, Action<Vector3> onExplode)
    {
        (_data, _onExplode, _triggered, _remainingTime) = (data, onExplode, false, data.Delay);
        Transform.Position = position;
        TriggerCollider.Radius = data.TriggerRadius;
        CircleTimer?.LocalScale = Vector3.Zero;
        CircleDetect?.LocalScale = new Vector3(data.TriggerRadius);
    }

    public void OnTriggerEnter(Collider other) => _triggered |= other.SceneObject.TryGet<IDamageable>(out _);

    protected override void OnUpdate()
    {
        if (!_triggered || !Renderer.IsVisible)
            return;

        _remainingTime -= Time.Delta;
        CircleTimer?.LocalScale = new Vector3(_data.TriggerRadius * Maths.InverseLerp(_data.Delay, 0f, _remainingTime));
        if (!Interval.HasRunOut(_remainingTime))
            return;
        _onExplode(Transform.Position);
        Decommission();
    }
}
