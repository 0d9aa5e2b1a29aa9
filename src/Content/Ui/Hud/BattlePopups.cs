/*
 * Builds the two popups that interrupt a battle: the ultimate's clip and the reward of a new
 * skill. Both put a BgCloseButton on their root and hand it to their view together with the
 * widgets the view fills in.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Hud.Popups;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Platform.Video;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

public static class BattlePopups
{
    // The clip dims the battle and spells the name out itself, so the label is only a caption.
    public static readonly Template<UltimateAnimationPopupView> UltimateClip = new("Ui/Popups/UltimateAnimation", () =>
    {
        // The image that shows the clip and the view that receives the video texture must share
        // this one target, or the popup would show a surface the clip is not drawn to.
        var target = Assets.Load<RenderTarget>("RenderTargets/UltimateAnimation");
        return Group(
                Group().With(new Image { Target = target }),
                Plate(Text(Theme.Heading.Sized(30f), out var name), Icon("Icons/skip", 40f)).Pinned(Anchor.Bottom, 0f, 60f))
            .With(new BgCloseButton(), out var skip)
            .With(new UltimateAnimationPopupView { UltimateNameText = name, VideoRenderTexture = target, SkipButton = skip });
    });

    /// <summary>
    /// The icon, name and description are built blank for the view to fill. The rays and the icon
    /// are both raised by 120, which keeps the rays centred behind the icon, so move them together.
    /// </summary>
    public static readonly Template<SkillRewardPopUpView> SkillReward = new("Ui/Popups/SkillReward", () => Solid(Theme.Shade).WithChildren(
            Picture("Ui/rays").Tinted(Theme.Glow).Glowing().Sized(900f).Moved(0f, 120f),
            Text("hud.alert.skill", Theme.Display.Sized(84f)).Moved(0f, 440f),
            Icon(null, 0f, out var icon).Scaled(1.6f).Moved(0f, 120f),
            Panel(Text(Theme.Title, out var name), Body(out var description)).Wide(880f).Pinned(Anchor.Top, 0f, -1070f))
        .Grouped(out var group)
        .With(new BgCloseButton(), out var close)
        .With(new SkillRewardPopUpView
        {
            BgCloseButton = close,
            CanvasGroup = group,
            IconImage = icon,
            NameText = name,
            DescriptionText = description,
        }));
}
