using R3;

namespace Fivefold.Game.Ui.Widgets;

/// <summary>The area behind a popup or full-screen view, which closes or skips it when clicked.</summary>
public sealed class BgCloseButton : Component, IClickHandler
{
    private readonly Subject<Unit> _onClick = new();

    public Observable<Unit> OnClick => _onClick;

    void IClickHandler.OnClick(PointerEvent pointer) => _onClick.OnNext(Unit.Default);
}
