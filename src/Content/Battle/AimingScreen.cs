/*
 * Lays out the overlay shown while a strike is aimed, and supplies the ground marker for its
 * target point. Build creates the widgets, collects the changeable ones through out variables and
 * hands them to a SkillAimingOverlay on the same canvas. The caller gets that component back and
 * passes it, together with Marker, to the aiming service. The skill's name, icon and numbers are
 * not filled in here: the overlay gets references to the widgets and format strings for the texts.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Skills.Aiming;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Battle;

/// <summary>What the player sees while aiming a strike.</summary>
public static class AimingScreen
{
    /// <summary>
    /// How many target icons are built in advance. The overlay receives exactly this many
    /// transforms.
    /// </summary>
    private const int MarkedEnemies = 6;

    /// <summary>Covers the hero cards and the ultimate bar, which take no presses meanwhile.</summary>
    private const float BandHeight = 450f;

    // Over the machines rather than under them, with an ink edge that no colour of the field swallows.
    public static readonly Template<SkillAimTargetIndicator> Marker = new("Battle/AimMarker", () => new SceneObject().With(
        new SkillAimTargetIndicator(),
        new GroundDecal { Shape = Shape.Disc, Radius = 0.5f, Color = Theme.Gold.WithAlpha(0.16f), Layer = QuadLayer.Overlay },
        new GroundDecal { Shape = Shape.Ring, Radius = 0.52f, Color = Theme.Ink.WithAlpha(0.8f), Layer = QuadLayer.Overlay },
        new GroundDecal { Shape = Shape.Ring, Radius = 0.5f, Color = Theme.Gold, Layer = QuadLayer.Overlay },
        new GroundDecal { Shape = Shape.Selection, Radius = 0.22f, Color = Color.White, Spin = 90f, Layer = QuadLayer.Overlay },
        new GroundDecal { Shape = Shape.Plus, Radius = 0.05f, Color = Color.White, Layer = QuadLayer.Overlay }));

    /// <summary>
    /// The out variables are assigned while the WithChildren arguments are evaluated, so the
    /// component that reads them has to come in the later With call. The panel starts at 44 and is
    /// 280 tall, which puts its top at 324, under the hint at 362 and inside the band.
    /// </summary>
    public static SceneObject Build(out SkillAimingOverlay overlay)
    {
        // ToList matters because the icons are read twice, as children and for their transforms. A
        // lazy sequence would build a second set that is not on the canvas.
        var markers = Enumerable.Range(0, MarkedEnemies).Select(_ => Icon("Icons/target", 72f).Inactive()).ToList();
        return Canvas.NewObject("Aiming", CanvasOrder.Game + 1).WithChildren(
            Group(
                Solid(Theme.Ink.WithAlpha(0.25f)),
                Group([.. markers]),
                Solid(Theme.Ink).Tall(BandHeight).Pinned(Anchor.Bottom, 0f, 0f),
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Bottom, 0f, BandHeight),
                Text("aiming.hint", Theme.Value).Pinned(Anchor.Bottom, 0f, 362f),
                Group(
                    Picture("Ui/panel"),
                    Icon(null, 192f, out var skillIcon).Pinned(Anchor.Left, 44f, 0f),
                    Text(Theme.Title, out var name).Sized(540f, 76f).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 268f, -44f),
                    Text(Theme.Label.Colored(Theme.Gold), out var damage).Sized(540f, 50f).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 268f, -130f),
                    Text(Theme.Label.Colored(Theme.Muted), out var cooldown).Sized(540f, 50f).Aligned(Anchor.Left)
                        .Pinned(Anchor.TopLeft, 268f, -182f),
                    Icon(null, 200f, out var stageGlow).Tinted(Theme.Ultimate).CenteredOn(Anchor.Right, -110f, 0f),
                    Icon(null, 120f, out var stage).CenteredOn(Anchor.Right, -110f, 0f)).Sized(1000f, 280f).Pinned(Anchor.Bottom, 0f, 44f))
            .With(new SkillAimingOverlay
            {
                SkillIcon = skillIcon,
                SkillNameText = name,
                UltimateTypeBgImage = stageGlow,
                UltimateTypeIcon = stage,
                SkillCooldownText = cooldown,
                SkillCooldownFormat = Terms.Get("aiming.cooldown"),
                DamageText = damage,
                DamageFormat = Terms.Get("aiming.damage"),
                UltimateTypeUIStaticData = UiCatalogues.UltimateStages,
                TargetMarkers = markers.ConvertAll(marker => marker.RectTransform),
            }, out overlay));
    }
}
