namespace Fivefold.Game.Ui.Popups.Toasts;

public abstract class MessageToastViewModel(string messageTerm) : ViewModel
{
    public string Message { get; protected set; } = Terms.Get(messageTerm);
}

public abstract class MessageToastView<TViewModel> : ToastView<TViewModel> where TViewModel : MessageToastViewModel
{
    public required Label MessageText { get; init; }

    protected override void OnShow()
    {
        base.OnShow();
        MessageText.Text = ViewModel.Message;
    }
}

public sealed class MinimapMessageInfoPopupViewModel() : MessageToastViewModel("toast.empty-squad")
{
    /// <summary>Shown from the next opening on.</summary>
    public void SetMessage(string message) => Message = message;
}

public sealed class MinimapMessageInfoPopupView : MessageToastView<MinimapMessageInfoPopupViewModel>;

public sealed class NotEnoughResourcesToRecruitPopupViewModel() : MessageToastViewModel("toast.cannot-recruit");

public sealed class NotEnoughResourcesToRecruitPopupView : MessageToastView<NotEnoughResourcesToRecruitPopupViewModel>;
