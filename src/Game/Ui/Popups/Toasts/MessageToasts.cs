namespace Fivefold.Game.Ui.Popups.Toasts;

public abstract class MessageToastViewModel(string messageTerm) : ViewModel
{
    private string? _messageOfThisOpening;

    public string Message { get; protected set; } = Terms.Get(messageTerm);

    /// <summary>A text given as the parameter at this opening, else <see cref="Message"/>.</summary>
    public string ShownMessage => _messageOfThisOpening ?? Message;

    public override void SetParameters(object[] parameters) => _messageOfThisOpening = parameters is [string message, ..] ? message : null;

    // Before the close handlers, which may open it again with a text of their own.
    public override void Hide()
    {
        _messageOfThisOpening = null;
        base.Hide();
    }
}

public abstract class MessageToastView<TViewModel> : ToastView<TViewModel> where TViewModel : MessageToastViewModel
{
    public required Label MessageText { get; init; }

    protected override void OnShow()
    {
        base.OnShow();
        MessageText.Text = ViewModel.ShownMessage;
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
