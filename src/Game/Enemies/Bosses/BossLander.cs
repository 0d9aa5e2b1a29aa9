/*
 * Holds what the ways of landing share: the boss's parts, the landing marker and the two events.
 * Init must come before StartLanding; the subclass then runs its own sequence, raises both events
 * and disables itself. Disabling takes the marker away, even when the landing is cut short.
 */
using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Movement;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>Brings a boss into its arena.</summary>
public abstract class BossLander : Component
{
    /// <summary>
    /// Null while no marker is shown.
    /// </summary>
    private SimpleMarker? _marker;

    public required Template<SimpleVfx> LandVfxPrefab { get; init; }
    public required Template<SimpleMarker> LandingMarker { get; init; }
    public required float LandDuration { get; init; }

    /// <summary>How far above the ground markers and effects lie.</summary>
    public float GroundLevel { get; init; } = 0.05f;

    public event Action? OnLanded;
    public event Action? OnShakeGround;

    /// <summary>Whether the boss is out of reach from its very spawn, and not only once the landing starts.</summary>
    public virtual bool KeepsBossHidden => false;

    protected Transform BossTransform { get; private set; } = null!;
    protected Collider Collider { get; private set; } = null!;
    protected BossMovement? BossMovement { get; private set; }
    protected EnemyAnimatorController EnemyAnimator { get; private set; } = null!;
    /// <summary>
    /// Follows the boss, so it is on the ground only while the boss is.
    /// </summary>
    protected Vector3 GroundPoint => BossTransform.Position + Vector3.Up * GroundLevel;

    public void Init(Transform bossTr, EnemyMovement enemyMovement, Collider bossCol, EnemyAnimatorController enemyAnimator)
    {
        BossTransform = bossTr;
        Collider = bossCol;
        // Null for another kind of movement; only a lander that needs it complains.
        BossMovement = enemyMovement as BossMovement;
        EnemyAnimator = enemyAnimator;
        // A finished landing leaves the lander disabled, so it is switched on again before the
        // subclass prepares.
        Enabled = true;
        AfterInit();
    }

    public abstract void StartLanding();

    protected virtual void AfterInit() { }

    protected abstract void Landed();

    protected abstract void PlayLandVfx();

    protected override void OnDisabled() => HideMarker();

    protected void InvokeOnLanded() => OnLanded?.Invoke();

    protected void InvokeOnShakeGround() => OnShakeGround?.Invoke();

    protected void FaceCamera() => BossTransform.Rotation = Quaternion.Euler(0f, 180f, 0f);

    protected void ShowMarker()
    {
        _marker = LandingMarker.Pool();
        _marker.Transform.Position = GroundPoint;
    }

    /// <summary>
    /// Can be called with no marker, as happens when a landing hides it and the lander is disabled
    /// afterwards.
    /// </summary>
    protected void HideMarker()
    {
        if (_marker.Exists())
            _marker.Decommission();
        _marker = null;
    }
}
