/*
 * Builds the short notices that lie over a screen. Four are templates whose canvas group goes to
 * the view, so that the view can act on the notice as a whole. SaveTrouble is a plain method
 * instead: it makes its own canvas and puts its component there, while the toast below starts
 * inactive, so the component's object is not switched off along with the toast.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Popups.Toasts;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

public static class Toasts
{
    /// <summary>
    /// Grouped is called on the strip itself, so one group covers the title, the number and the
    /// round news, which is centred 110 below the strip's bottom edge.
    /// </summary>
    public static readonly Template<MinimapEnterPopupView> ChapterEntry = new("Ui/Toasts/ChapterEntry", () =>
        Solid(Theme.Ink.WithAlpha(0.88f)).Tall(280f).Moved(0f, 380f).WithChildren(
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Top),
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Bottom),
                Text(Theme.Display.Sized(88f), out var name).Sized(980f, 120f).Moved(0f, 36f),
                Ribbon(Tone.Danger, null, out var number, out _).Moved(0f, -66f),
                RoundTags.News().CenteredOn(Anchor.Bottom, 0f, -110f).As(out var news))
            .Grouped(out var group)
            .With(new MinimapEnterPopupView { ChapterTitle = name, ChanterNumberText = number, RoundNews = news, PopupPanelCanvasGroup = group }));

    /// <summary>
    /// The group sits on the wrapper, not on the toast inside it.
    /// </summary>
    public static readonly Template<MinimapMessageInfoPopupView> MapMessage = new("Ui/Toasts/MapMessage", () =>
        Group(Toast(null, out var message).Wide(1020f)).Grouped(out var group)
            .With(new MinimapMessageInfoPopupView { MessageText = message, PopupPanelCanvasGroup = group }));

    public static readonly Template<NotEnoughResourcesToRecruitPopupView> CannotRecruit = new("Ui/Toasts/CannotRecruit", () =>
        Group(Toast(null, out var message)).Grouped(out var group)
            .With(new NotEnoughResourcesToRecruitPopupView { MessageText = message, PopupPanelCanvasGroup = group }));

    /// <summary>Lies over every scene, on a layer of its own, so that it is seen in a story or on the loading screen too.</summary>
    public static SceneObject SaveTrouble() => Canvas.NewObject("SaveTrouble", CanvasOrder.Notice).WithChildren(
            Toast(null, out var message).Inactive().As(out var toast)
                .WithChildren(CloseButton(out var close).Sized(80f, 86f).CenteredOn(Anchor.TopRight, -16f, -16f).Floating()))
        .With(new SaveTroubleNotice { Toast = toast, Message = message, CloseButton = close });

    /// <summary>
    /// The text is fixed by its term, so the label is discarded and the view gets just the button
    /// and the group.
    /// </summary>
    public static readonly Template<ComingSoonView> ComingSoon = new("Ui/Toasts/ComingSoon", () =>
        Group(Toast("toast.coming-soon", out _).Wide(640f).Moved(0f, -400f)
                .WithChildren(CloseButton(out var close).Sized(80f, 86f).CenteredOn(Anchor.TopRight, -16f, -16f).Floating()))
            .Grouped(out var group)
            .With(new ComingSoonView { CloseButton = close, PopupPanelCanvasGroup = group, EasingHide = Ease.InQuad }));
}
