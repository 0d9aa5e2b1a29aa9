/*
 * Controls the tutorial bubble through the story engine's printer and script player.
 * IsReplicaActive records whether a bubble is meant to be up, apart from whether it is visible
 * now; the pause screen's handlers use it to hide the bubble and bring it back.
 */
using Fivefold.Game.Ui;
using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Commands;

namespace Fivefold.Game.Tutorial;

/// <summary>The tutorial's speech bubble, which is one of the story engine's printers.</summary>
public interface ITutorialReplicaService
{
    bool IsReplicaActive { get; set; }

    void ForceReplicaVisibility(bool isVisible);

    void HideReplica();

    /// <summary>Jumps the loaded script to its last command.</summary>
    void FinishReplicaScenario();
}

public sealed class TutorialReplicaService : ITutorialReplicaService, IDisposable
{
    public const string ReplicaPrinterId = "Replica";

    private readonly StoryEngine _story;
    private readonly UIService _uiService;
    private readonly HidePrinter _hidePrinter = new(ReplicaPrinterId);

    public TutorialReplicaService(StoryEngine story, UIService uiService)
    {
        _story = story;
        _uiService = uiService;
        uiService.OnScreenShowed += OnScreenShowed;
        uiService.OnScreenClosed += OnScreenClosed;
    }

    public bool IsReplicaActive { get; set; }

    /// <summary>
    /// Does nothing when the printer isn't found. IsReplicaActive stays as it was, which lets the
    /// bubble return after a pause.
    /// </summary>
    public void ForceReplicaVisibility(bool isVisible) => _story.Printers.Find(ReplicaPrinterId)?.IsVisible = isVisible;

    public void HideReplica()
    {
        FinishReplicaScenario();
        // Cleared so that closing the pause screen later doesn't show the bubble again. The hide
        // command after it is started without being awaited.
        IsReplicaActive = false;
        _hidePrinter.Execute(_story, default).Forget();
    }

    public void FinishReplicaScenario()
    {
        if (_story.Player.Playlist is not { } playlist)
            return;

        _story.Player.Stop();
        // Indexes start at zero, so a playlist of 5 commands resumes at 4, its last.
        _story.Player.Resume(playlist.Count - 1);
    }

    public void Dispose()
    {
        _uiService.OnScreenShowed -= OnScreenShowed;
        _uiService.OnScreenClosed -= OnScreenClosed;
    }

    private void OnScreenShowed(EScreenId screenId)
    {
        if (screenId == EScreenId.Pause && IsReplicaActive)
            ForceReplicaVisibility(false);
    }

    private void OnScreenClosed(EScreenId screenId)
    {
        if (screenId == EScreenId.Pause && IsReplicaActive)
            ForceReplicaVisibility(true);
    }
}
