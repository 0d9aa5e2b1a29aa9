namespace Fivefold.Platform.Ui;

/// <summary>Reports clicks on the links of the <see cref="Label"/> beside it.</summary>
public sealed class LinkClicks : Component, IClickHandler
{
    /// <summary>Carries the link's id.</summary>
    public event Action<string>? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (SceneObject.Get<Label>().LinkAt(pointer.Position) is { } link)
            Clicked?.Invoke(link);
    }
}
