using Fivefold.Game.Enemies.Movement;
using Fivefold.Platform.BehaviorTrees;

namespace Fivefold.Game.Enemies.Bosses.Tasks;

/// <summary>Fails when there is no hero.</summary>
public sealed class FindNearestTarget : TreeTask
{
    public Shared<NearestTarget> NearestTargetSearcher { get; init; } = Shared<NearestTarget>.Variable(BossVariables.NearestTarget);
    public required Shared<Transform> NearestTargetTr { get; init; }

    protected override TreeStatus OnUpdate()
    {
        if (NearestTargetSearcher.Value.Target is not { } hero)
            return TreeStatus.Failure;
        NearestTargetTr.Value = hero.Transform;
        return TreeStatus.Success;
    }
}

/// <summary>Chooses or corrects the point that the boss will run to.</summary>
public abstract class TargetPointTask : InstantTask
{
    public Shared<Vector3> TargetPoint { get; init; } = Shared<Vector3>.Variable(BossVariables.TargetPoint);
}

public sealed class SetTargetPoint : TargetPointTask
{
    public Shared<Transform> TargetTransform { get; init; } = Shared<Transform>.Variable(BossVariables.TargetTransform);

    protected override void Act() => TargetPoint.Value = TargetTransform.Value.Position;
}

public sealed class LimitPositionBounds : TargetPointTask
{
    public Shared<Collider> BoundsCollider { get; init; } = Shared<Collider>.Variable(BossVariables.BossAreaBounds);

    protected override void Act() => TargetPoint.Value = BoundsCollider.Value.ClosestPoint(TargetPoint.Value);
}

public abstract class DistanceCheck : TargetPointTask
{
    public Shared<Transform> TargetTr { get; init; } = Shared<Transform>.Variable(BossVariables.TargetTransform);

    protected Vector3 Way => TargetTr.Value.Position - Transform.Position;

    /// <summary>On the line to the target, or straight ahead if the target stands on the boss's own spot.</summary>
    protected void PutPointAt(float distance)
    {
        var direction = Way.LengthSquared() > 0f ? Way / Extensions.ApproximateSqrt(Way.LengthSquared()) : Transform.Forward;
        TargetPoint.Value = Transform.Position + direction * distance;
    }
}

/// <summary>Pulls the point in if the target is too far away, and else leaves it.</summary>
public sealed class CheckMaxDistance : DistanceCheck
{
    public Shared<float> MaxDistance { get; init; } = Shared<float>.Variable(BossVariables.MaxChargeDistance);

    protected override void Act()
    {
        if (Way.LengthSquared() > MaxDistance.Value * MaxDistance.Value)
            PutPointAt(MaxDistance.Value);
    }
}

/// <summary>Pushes the point out if the target is too near, and else leaves it.</summary>
public sealed class CheckMinDistance : DistanceCheck
{
    public Shared<float> MinDistance { get; init; } = Shared<float>.Variable(BossVariables.MinChargeDistance);

    protected override void Act()
    {
        if (Way.LengthSquared() < MinDistance.Value * MinDistance.Value)
            PutPointAt(MinDistance.Value);
    }
}
