namespace Fivefold.Game.Enemies.Feedback;

/// <summary>Floats a damage number above an enemy.</summary>
public sealed class EnemyHitText : Component
{
    private Transform _enemyTr = null!;

    public required FloatingNumberStyle NumberPrefab { get; init; }
    public float OffsetUp { get; init; }

    public void Init(Transform enemyTransform) => _enemyTr = enemyTransform;

    /// <summary>Hits that follow one another closely add up in one number; a critical one stands out on its own.</summary>
    public void Display(int damage, Color? color = null, bool isCritical = false) =>
        NumberPrefab.Spawn(damage, _enemyTr.Position + Vector3.Up * OffsetUp, color, target: this, isLoud: isCritical);
}
