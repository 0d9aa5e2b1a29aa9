namespace Fivefold.Game.Combat.Squads;

/// <summary>The stick that comes up where the player presses.</summary>
public sealed class FloatingJoystick : Joystick
{
    /// <summary>Seconds for which the stick stays at the screen's centre after it is let go.</summary>
    public float HideDelay { get; init; }

    private Routine? _hideRoutine;

    public event Action? OnShow;

    public void Show(Vector2 screenPosition)
    {
        OnShow?.Invoke();
        StopDelay();
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(screenPosition);
        Background.SceneObject.SetActive(true);
    }

    public void StopDelay() => _hideRoutine?.Stop();

    public void HideJoystick() => Background.SceneObject.SetActive(false);

    protected override void OnFirstFrame() => HideJoystick();

    protected override void OnPress(Vector2 position)
    {
        Show(position);

        // Keys need no stick drawn under the squad, where it would hide the machines there.
        if (IsHeldByKeys)
            HideJoystick();
        base.OnPress(position);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(Screen.Size / 2f);
        if (HideDelay <= 0f)
            HideJoystick();
        else
            _hideRoutine = StartRoutine(HideLater());
    }

    private IEnumerator<Wait?> HideLater()
    {
        yield return ScaledWaitCache.Get(HideDelay);
        HideJoystick();
    }
}
