/*
 * Shows health and ammunition only while its hero leads. Init subscribes to the selection and
 * hides the bar; from then on, selection switches the object on and off, and OnEnabled and
 * OnDisabled attach and detach the stat handlers with it. Construct must supply the camera before
 * the first late update.
 */
using Fivefold.Game.Combat.Cameras;

namespace Fivefold.Game.Combat.Heroes.Presentation;

/// <summary>Floats over the leader with its health and its rounds, or a marker while it reloads.</summary>
public sealed class HealthBarView : Component
{
    public required WorldBar HealthBarFill { get; init; }
    public required WorldText AmmoText { get; init; }
    public required SceneObject AmmoRoot { get; init; }
    public required SceneObject ReloadRoot { get; init; }

    private CameraService _cameraService = null!;
    private Character? _character;

    public void Construct(CameraService cameraService) => _cameraService = cameraService;

    public void Init(Character character)
    {
        _character = character;
        character.Selection.OnSelectionChanged += OnSelectionChanged;
        Hide();
    }

    public void Show()
    {
        // Changes made while the bar was hidden raised no handler here, so everything is read
        // afresh before it appears.
        ShowHealth(_character?.Health.HealthPoints ?? 0);
        ShowAmmo(_character?.WeaponStats?.Ammo.AmmoCount ?? 0);
        ToggleGroups();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnEnabled()
    {
        _character?.Health.HealthChanged += ShowHealth;
        if (_character?.WeaponStats is not { } weapon)
            return;
        weapon.Ammo.AmmoChanged += ShowAmmo;
        weapon.Reload.ReloadStarted += OnReloadStarted;
        weapon.Reload.ReloadFinished += ToggleGroups;
    }

    /// <summary>
    /// Mirrors OnEnabled: a handler added there must be removed here, or each showing would add it
    /// once more.
    /// </summary>
    protected override void OnDisabled()
    {
        _character?.Health.HealthChanged -= ShowHealth;
        if (_character?.WeaponStats is not { } weapon)
            return;
        weapon.Ammo.AmmoChanged -= ShowAmmo;
        weapon.Reload.ReloadStarted -= OnReloadStarted;
        weapon.Reload.ReloadFinished -= ToggleGroups;
    }

    /// <summary>
    /// Copying the camera's rotation keeps the bar parallel to the screen however the hero turns.
    /// </summary>
    protected override void OnLateUpdate() => Transform.Rotation = _cameraService.CameraTransform.Rotation;

    /// <summary>
    /// This subscription has to survive hiding, since it is what shows the bar again.
    /// </summary>
    protected override void OnDestroyed() => _character?.Selection.OnSelectionChanged -= OnSelectionChanged;

    private void OnSelectionChanged(bool isLeader)
    {
        if (isLeader)
            Show();
        else
            Hide();
    }

    /// <summary>
    /// Only adapts the event's signature. ToggleGroups reads IsReloading, which must already be
    /// true when the event is raised.
    /// </summary>
    private void OnReloadStarted(float reloadTime) => ToggleGroups();

    private void ShowHealth(int points)
    {
        // No hero or a maximum of 0 leaves the bar as it was and avoids dividing by zero; 30 of
        // 120 points fill 0.25.
        if (_character?.Health.MaxHealthPoints is int max and not 0)
            HealthBarFill.Fill = (float)points / max;
    }

    private void ShowAmmo(int rounds) => AmmoText.Text = $"{rounds}/{_character?.WeaponStats?.Ammo.MaxAmmoCount}";

    private void ToggleGroups()
    {
        // Null without a weapon, which equals neither true nor false, so both groups are then
        // hidden.
        var isReloading = _character?.WeaponStats?.Reload.IsReloading;
        ReloadRoot.SetActive(isReloading == true);
        AmmoRoot.SetActive(isReloading == false);
    }
}
