namespace Fivefold.Game.Enemies.Feedback;

/// <summary>Floats a damage number above an enemy.</summary>
public sealed class EnemyHitText : Component
{
    private Transform _enemyTr;

    public required FloatingNumberStyle NumberPrefab { get; init; }
    public float OffsetUp { get; init; }

    public void Init(Transform enemyTransform) => _enemyTr = enemyTransform;

    public void Display(int damage, Color? color = null) => NumberPrefab.Spawn(damage, _enemyTr.Position + Vector3.Up * OffsetUp, color);
}
