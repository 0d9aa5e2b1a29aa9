namespace Fivefold.Game.Combat.Heroes.Presentation;

/// <summary>
/// Shows a living hero and its gun through the crowd in front of them, the leader in a colour of its own; round each hero, damage
/// numbers are faint, and round the leader's whole squad.
/// </summary>
public sealed class HeroSilhouette : Component
{
    /// <summary>
    /// What the window keeps clear of effects round every hero: its whole body, from its waist, for up to a squad and a little over;
    /// thinnest over its middle half. Two heroes closer than a third of that share one, and a gun held within its reach makes none.
    /// </summary>
    public static readonly Clearance Clearance = new(
        Radius: 1.4f, Height: 1f, Most: 8, SharedWithin: 0.3f, HeldWithin: 0.6f, Inner: 0.5f, Faintest: 0.15f);

    /// <summary>About as far as the squad's formation reaches from its leader, and a little over its heads.</summary>
    private const float LeaderClearingRadius = 2.6f, LeaderClearingHeight = 1.2f;

    /// <summary>A follower's body, from its knees to the top of its head.</summary>
    private const float ClearingRadius = 1.1f, ClearingHeight = 1f;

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
            FloatingNumbers.OfActiveScene.KeepClear(Transform.Position + Vector3.Up * LeaderClearingHeight, LeaderClearingRadius);
        else if (color == Follower)
            FloatingNumbers.OfActiveScene.KeepClear(Transform.Position + Vector3.Up * ClearingHeight, ClearingRadius);
    }
}
