/*
 * Gives the game a small set of switches over the story engine: cameras, pointer blocking,
 * volumes, printers and stage. The constructor hands the engine a callback, which sets the
 * starting state and only then raises IsInitialized. Two sound outputs are kept apart: the story's
 * own, set to full or silent, and the gameplay's, reached through AudioService.
 */
using Fivefold.Game.Progress;
using Fivefold.Platform.Story;

namespace Fivefold.Game.Story;

public sealed class StoryEngineHelperService : IStoryEngineHelperService
{
    private readonly StoryEngine _story;
    private readonly IProgressDataService _progressDataService;
    private readonly AudioService _audioService;

    public StoryEngineHelperService(StoryEngine story, IProgressDataService progressDataService, AudioService audioService)
    {
        _story = story;
        _progressDataService = progressDataService;
        _audioService = audioService;
        // Comes after the assignments because the callback reads these fields, whenever the engine
        // runs it.
        story.WhenInitialized(OnStoryEngineInitialized);
    }

    public bool IsInitialized { get; private set; }

    public bool BlockGameplayInput
    {
        get => _story.Root.UiGroup.BlocksPointer;
        set => _story.Root.UiGroup.BlocksPointer = value;
    }

    public void ToggleCamera(bool enabled) => _story.Root.MainCamera.Enabled = _story.Root.UiCamera.Enabled = enabled;

    public void ClearTextPrinter(string printerId) => _story.Printers.Find(printerId)?.Clear();

    public void SetSfxVolume(bool state) => _story.Audio.SfxVolume = state ? 1f : 0f;

    public void SetBgmVolume(bool state) => _story.Audio.BgmVolume = state ? 1f : 0f;

    public void MuteGameplaySounds() => _audioService.SetSfxVolume(false);

    /// <summary>
    /// Goes back to the player's sound setting rather than to full volume, so sound that was turned
    /// off stays off.
    /// </summary>
    public void UnmuteGameplaySounds() => _audioService.SetSfxVolume(_progressDataService.Settings.Sound);

    public void ResetServices() => _story.ResetServices();

    public void CleanupCharacters() => _story.Root.Stage.Clear();

    public void CleanupBackgrounds() => _story.Root.Background.Clear();

    private void OnStoryEngineInitialized()
    {
        ToggleCamera(false);
        BlockGameplayInput = false;
        SetSfxVolume(_progressDataService.Settings.Sound);
        SetBgmVolume(_progressDataService.Settings.Music);
        // Set last, so whoever sees it true finds the cameras and volumes already in place.
        IsInitialized = true;
    }
}
