/*
 * Opens one popup, fixed by the constructor, when its button is clicked. The service is read at
 * the click, so Construct must have run by then.
 */
namespace Fivefold.Game.Ui.Widgets;

/// <summary>Lets a template open a popup that takes no parameters.</summary>
public class ShowPopupButtonView(EPopupId popupToShow) : Component
{
    private UIService _uiService = null!;

    public required Button Button { get; init; }

    public EPopupId PopupToShow => popupToShow;

    public void Construct(UIService uiService) => _uiService = uiService;

    protected override void OnCreated() => Button.OnClick(() => _uiService.ShowPopup(popupToShow)).AddTo(this);
}

public sealed class SettingsButtonView() : ShowPopupButtonView(EPopupId.Settings);
