using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Skills;
using Fivefold.Game.Ui.Hud.Ultimates;
using Fivefold.Game.WorldMap.Hud;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// The part of the window where the field shows: between the HUD's top bar and its bottom panel, less any other panel
/// that stands out into it. A point counts as seen only when it falls there, with no margin.
/// </summary>
internal sealed class Sight
{
    private readonly float _floor;
    private readonly float _ceiling = Screen.Size.Y;
    private readonly List<Rect> _covers = [];

    /// <summary>Counts before the panels: a point outside it is not seen.</summary>
    private Rect Open { get; init; } = new(Vector2.Zero, Screen.Size);

    /// <param name="panels">Each panel's rectangle on the canvas; those in the upper half make the top bar, the rest the bottom one.</param>
    /// <param name="covers">Panels that cover only their own rectangle.</param>
    private Sight(IEnumerable<Rect> panels, IEnumerable<Rect> covers)
    {
        foreach (var panel in panels)
        {
            if (panel.Center.Y > Screen.Size.Y / 2f)
                _ceiling = MathF.Min(_ceiling, panel.Min.Y);
            else
                _floor = MathF.Max(_floor, panel.Max.Y);
        }
        _covers.AddRange(covers);
    }

    /// <summary>
    /// What the battle HUD leaves open, as the camera and the boss pointers take it, less whatever shows over the field now: the
    /// wave and boss alerts, the drone skill's ribbon, the rage banner and the skill cards.
    /// </summary>
    public static Sight OfBattle(Scene scene)
    {
        if (scene.FindAll<HUDView>().FirstOrDefault() is not { } hud)
            return new Sight([], []);

        var banners = new[] { hud.EnemiesAlertView.EnemiesAlertRoot, hud.EnemiesAlertView.BossAlertRoot, hud.SkillAlert.AlertRoot }
            .Concat(hud.SceneObject.AllInChildren<RageModeScreenEffect>().SelectMany(rage => rage.Root.AllInChildren<Label>()).Select(text => text.SceneObject))
            .Where(banner => banner.IsActiveInHierarchy);
        var skillCards = hud.SceneObject.AllInChildren<SkillActivationView>()
            .Where(card => card.SceneObject.IsActiveInHierarchy).Select(card => card.AnimatedRoot.SceneObject);
        return new Sight([], banners.Concat(skillCards).Select(part => part.RectTransform.WorldRect)) { Open = BattleLanes.Open };
    }

    /// <summary>What the world map's HUD leaves open between its buttons above and below.</summary>
    public static Sight OfMap(HUDMinimapView hud) => new(
        new Component[] { hud.MinimapPanel, hud.MapButton, hud.BackButton, hud.ChapterInfoButton }
            .Where(part => part.SceneObject.IsActiveInHierarchy).Select(part => part.RectTransform.WorldRect),
        []);

    public bool Shows(Vector3 point)
    {
        var screen = Camera.Main.WorldToScreenPoint(point);
        var on = screen.XY();
        return screen.Z > 0f && Open.Contains(on) && on.Y >= _floor && on.Y <= _ceiling && !_covers.Exists(cover => cover.Contains(on));
    }
}
