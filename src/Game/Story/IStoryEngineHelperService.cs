namespace Fivefold.Game.Story;

/// <summary>The switches that the game throws on the story engine.</summary>
public interface IStoryEngineHelperService
{
    bool IsInitialized { get; }

    /// <summary>Whether the pointer lands on the story's interface instead of the game beneath it.</summary>
    bool BlockGameplayInput { get; set; }

    void ToggleCamera(bool enabled);
    void ClearTextPrinter(string printerId);
    void SetSfxVolume(bool state);
    void SetBgmVolume(bool state);
    void MuteGameplaySounds();

    /// <summary>Back to the player's sound setting.</summary>
    void UnmuteGameplaySounds();

    void ResetServices();
    void CleanupCharacters();
    void CleanupBackgrounds();
}
