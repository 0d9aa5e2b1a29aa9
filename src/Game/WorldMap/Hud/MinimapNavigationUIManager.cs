/*
 * Sets up the edge pointers once, on the first frame: one for the squad, and either the enemy or
 * the boss pointer for the next check point. Each pointer gets its target and the world camera,
 * and a click passes the same target to the camera controller.
 */
using Fivefold.Game.WorldMap.Cameras;

namespace Fivefold.Game.WorldMap.Hud;

/// <summary>Points at the squad and at the next check point while they are off screen. A click on a pointer takes the camera there.</summary>
public sealed class MinimapNavigationUIManager : Component
{
    public required RectTransform PointerRootRect { get; init; }
    public required MinimapTargetPointerUI PlayerPointer { get; init; }
    public required MinimapTargetPointerUI EnemyPointer { get; init; }
    public required MinimapTargetPointerUI BossPointer { get; init; }

    private MiniMapLevelService _miniMapLevelService = null!;
    private CameraController _cameraController = null!;

    /// <summary>
    /// Looked up through the service at each use, so no map is needed when Construct runs.
    /// </summary>
    private MiniMap MiniMap => _miniMapLevelService.MiniMap;

    public void Construct(MiniMapLevelService miniMapLevelService, CameraController cameraController)
    {
        _miniMapLevelService = miniMapLevelService;
        _cameraController = cameraController;
    }

    protected override void OnFirstFrame() => SetupPointers();

    private void SetupPointers()
    {
        SetupPointer(PlayerPointer, MiniMap.Player);
        // Both go off before the choice, so the unchosen one stays off, as do both when no check
        // point is next.
        EnemyPointer.SceneObject.SetActive(false);
        BossPointer.SceneObject.SetActive(false);
        if (MiniMap.NextLevelCheckPoint is { } next)
            SetupPointer(next.IsBoss ? BossPointer : EnemyPointer, next);
    }

    /// <summary>
    /// The two constraints let one argument serve twice: as a Component it has the transform to
    /// point at, and as an ICameraTarget it can be given to the camera.
    /// </summary>
    private void SetupPointer<T>(MinimapTargetPointerUI pointer, T target) where T : Component, ICameraTarget
    {
        pointer.Setup(target.Transform, _cameraController.WorldCamera, PointerRootRect);
        pointer.OnClick = () => _cameraController.SetupTarget(target);
    }
}
