namespace Fivefold.Game.Combat.Heroes.Presentation;

/// <summary>
/// Shows a living hero and its gun through the crowd in front of them, the leader in a colour of its own; round the leader, damage
/// numbers are faint.
/// </summary>
public sealed class HeroSilhouette : Component
{
    /// <summary>About as far as the squad's formation reaches from its leader, and a little over its heads.</summary>
    private const float ClearingRadius = 2.6f, ClearingHeight = 1.2f;

    public required Character Character { get; init; }
    public required MeshRenderer Figure { get; init; }
    public required Color Leader { get; init; }
    public required Color Follower { get; init; }

    protected override void OnLateUpdate()
    {
        var color = Character.Stats is null || Character.IsDead ? Color.Clear : Character.Selection.Selected ? Leader : Follower;
        Figure.SeenThrough = color;
        Character.CharacterAttack.WeaponController.Weapon?.SceneObject.Find<MeshRenderer>()?.SeenThrough = color;
        if (color == Leader)
            FloatingNumbers.OfActiveScene.KeepClear(Transform.Position + Vector3.Up * ClearingHeight, ClearingRadius);
    }
}
