namespace Fivefold.Game.Enemies.Feedback;

/// <summary>Floats a damage number above an enemy.</summary>
public sealed class EnemyHitText : Component
{
    private const string CriticalTerm = "hud.hit.critical";

    private Transform _enemyTr;
    private FloatingNumberStyle? _criticalNumber;

    public required FloatingNumberStyle NumberPrefab { get; init; }
    public float OffsetUp { get; init; }

    public void Init(Transform enemyTransform) => _enemyTr = enemyTransform;

    /// <summary>Hits that follow one another closely add up in one number; a critical one stands out on its own, and says that it is one.</summary>
    public void Display(int damage, Color? color = null, bool isCritical = false) =>
        (isCritical ? CriticalNumber : NumberPrefab).Spawn(damage, _enemyTr.Position + Vector3.Up * OffsetUp, color, target: this, isLoud: isCritical);

    // Made once for the unit, which lives many lives: a style of its own per hit would never merge.
    private FloatingNumberStyle CriticalNumber => _criticalNumber ??= NumberPrefab with { LoudPrefix = $"{Terms.Get(CriticalTerm)} " };
}
