/*
 * Shows the ultimate's details and turns pointer events into a single press that
 * SkillAimingService polls through PointerHeld and PointerPosition. Show fills the panel and turns
 * it on, Hide ends any press and turns it off, and each late update places the enemy markers.
 * Construct must supply the services before the first late update.
 */
using System.Globalization;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Descriptions;
using Fivefold.Game.Skills.Effects;

namespace Fivefold.Game.Skills.Aiming;

/// <summary>The panel over the battle while a strike is aimed: it names the ultimate, marks the nearest enemies and takes the press.</summary>
public sealed class SkillAimingOverlay : Component, IPointerDownHandler, IPointerUpHandler
{
    public required Image SkillIcon { get; init; }
    public required Label SkillNameText { get; init; }
    public required Image UltimateTypeBgImage { get; init; }
    public required Image UltimateTypeIcon { get; init; }
    public required Label SkillCooldownText { get; init; }
    public string SkillCooldownFormat { get; init; } = "Cooldown: {0}";
    public required Label DamageText { get; init; }
    public required string DamageFormat { get; init; }
    public required UltimateTypeUIStaticData UltimateTypeUIStaticData { get; init; }

    /// <summary>As many enemies are marked as there are markers.</summary>
    public required IReadOnlyList<RectTransform> TargetMarkers { get; init; }

    private EnemyFinderService _enemyFinderService = null!;
    private SquadProvider _squadProvider = null!;
    /// <summary>
    /// Remembers the frame in which the press began. If down and up both arrive in frame 200,
    /// _isPressed is already false, yet PointerHeld stays true until frame 201.
    /// </summary>
    private int _pressFrame;
    private bool _isPressed;

    public event Action? PointerDown;
    public event Action? PointerUp;

    /// <summary>Holds for the whole frame of the press, so that a quick click aims too.</summary>
    public bool PointerHeld => _isPressed || _pressFrame == Time.Frame;

    public Vector2 PointerPosition => Input.PointerPosition;

    public void Construct(EnemiesService enemiesService, SquadProvider squadProvider) =>
        (_enemyFinderService, _squadProvider) = (new EnemyFinderService(enemiesService), squadProvider);

    public void Show(Character character, TargetAoeEffect effect)
    {
        var ultimate = character.CharacterSkills.UltimateSkill;
        var stage = UltimateTypeUIStaticData.UltimateUIDatas[ultimate.UltimateSkillType];
        SkillIcon.Sprite = ultimate.Config.Icon;
        SkillNameText.Term = ultimate.Config.Name;
        UltimateTypeBgImage.Sprite = stage.BGIcon;
        UltimateTypeIcon.Sprite = stage.TypeIcon;
        SkillCooldownText.Text = string.Format(CultureInfo.InvariantCulture, SkillCooldownFormat, SkillNumbers.Short(ultimate.Cooldown));
        // The percent sign is part of the argument, so DamageFormat needs only its placeholder.
        DamageText.Text = string.Format(CultureInfo.InvariantCulture, DamageFormat, SkillNumbers.Short(effect.CurrentAttackPercent) + "%");
        // Forgets the last press, so that an aiming opened in the same frame doesn't take it for
        // its own.
        _pressFrame = -1;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        // Ends the press before the panel goes off, so PointerUp subscribers are told even when no
        // release event came.
        EndPress();
        SceneObject.SetActive(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second pointer going down during a press is ignored, which keeps PointerDown and
        // PointerUp in pairs. Any pointer's release ends the press.
        if (_isPressed)
            return;
        (_isPressed, _pressFrame) = (true, Time.Frame);
        PointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => EndPress();

    /// <summary>
    /// The panel starts hidden, and nothing is pressed yet, so no PointerUp is raised.
    /// </summary>
    protected override void OnCreated() => Hide();

    protected override void OnLateUpdate() => UpdateTargetMarkers();

    private void EndPress()
    {
        if (!_isPressed)
            return;
        // Cleared before the event, so a subscriber that calls Hide finds no press to end and
        // PointerUp isn't raised twice.
        _isPressed = false;
        PointerUp?.Invoke();
    }

    private void UpdateTargetMarkers()
    {
        // Searches around the squad, not the pointer, and asks for no more enemies than there are
        // markers.
        var enemies = _enemyFinderService.FindNearestEnemies(_squadProvider.Squad.Transform.Position, TargetMarkers.Count);
        for (var i = 0; i < TargetMarkers.Count; i++)
        {
            var marker = TargetMarkers[i];
            // Fewer enemies than markers leaves the rest switched off: with 3 markers and 2
            // enemies, the marker at index 2 is hidden and enemies[2] is never read.
            marker.SceneObject.SetActive(i < enemies.Count);
            if (i < enemies.Count)
                marker.AnchoredPosition = marker.ToAnchored(Camera.Main.WorldToScreenPoint(enemies[i].Transform.Position).XY());
        }
    }
}
