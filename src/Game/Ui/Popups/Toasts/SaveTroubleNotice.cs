using Fivefold.Game.Progress.Saving;

namespace Fivefold.Game.Ui.Popups.Toasts;

/// <summary>
/// Tells the player, over everything else and once a run, that the progress can't be saved. It stays until it is closed, since the
/// failed save may have come as the window lost focus; play goes on under it. A lost hold on the data folder is looked for every
/// few seconds, so that the player hears of another copy at once rather than at the next save.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public required SceneObject Toast { get; init; }
    public required Label Message { get; init; }
    public required Button CloseButton { get; init; }

    private const float HoldCheckSeconds = 3f;

    private SaveTrouble _trouble = null!;
    private float _sinceHoldCheck;

    public void Construct(SaveTrouble trouble) => _trouble = trouble;

    public bool IsShown => Toast.IsActiveSelf;

    protected override void OnCreated()
    {
        CloseButton.Clicked += Close;
        _trouble.Found += Open;
        Toast.SetActive(false);
        if (_trouble.IsFound)
            Open();
    }

    protected override void OnDestroyed()
    {
        _trouble.Found -= Open;
        CloseButton.Clicked -= Close;
    }

    protected override void OnUpdate()
    {
        _sinceHoldCheck += Time.RealDelta;
        if (!Interval.HasElapsed(_sinceHoldCheck, HoldCheckSeconds))
            return;
        _sinceHoldCheck = 0f;
        _trouble.CheckFolder();
    }

    private void Open()
    {
        // The notice sends the player to the log for the reason, unless the log is where writing failed too; another copy is reason
        // enough.
        Message.SetTerm(_trouble.IsFolderLost ? "toast.cannot-save.folder-taken"
            : Engine.Current.Log.HasLostItsFile ? "toast.cannot-save.no-log" : "toast.cannot-save");
        Toast.SetActive(true);
    }

    private void Close() => Toast.SetActive(false);
}
