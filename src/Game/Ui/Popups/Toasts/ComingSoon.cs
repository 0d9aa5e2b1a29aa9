/*
 * A toast that can be closed by a button before its time is up, and fades in over 0.3 seconds
 * instead of the base's 0.5.
 */
using R3;

namespace Fivefold.Game.Ui.Popups.Toasts;

public sealed class ComingSoonViewModel : ViewModel;

public sealed class ComingSoonView : ToastView<ComingSoonViewModel>
{
    public ComingSoonView() => ShowTime = 0.3f;

    public required Button CloseButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        // Starts the fade-out rather than hiding at once.
        CloseButton.OnClick(CloseEarly).AddTo(Disposable);
    }
}
