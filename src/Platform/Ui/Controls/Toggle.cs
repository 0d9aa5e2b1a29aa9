namespace Fivefold.Platform.Ui;

/// <summary>A switch or check box: each click flips it.</summary>
public sealed class Toggle() : ValueControl<bool>(false), IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Value = !Value;
    }
}
