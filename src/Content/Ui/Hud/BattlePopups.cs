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
        var target = Assets.Load<RenderTarget>("RenderTargets/UltimateAnimation");
        return Group(
                Group().With(new Image { Target = target }),
                Plate(Text(Theme.Heading.Sized(30f), out var name), Icon("Icons/skip", 40f)).Pinned(Anchor.Bottom, 0f, 60f))
            .With(new BgCloseButton(), out var skip)
            .With(new UltimateAnimationPopupView { UltimateNameText = name, VideoRenderTexture = target, SkipButton = skip });
    });
}
