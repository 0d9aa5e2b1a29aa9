using Fivefold.Game.Foundation.Remote;

namespace Fivefold.Game.Foundation;

/// <summary>The few values that pass from scene to scene during one run. None of them is saved.</summary>
public sealed class RuntimeData
{
    public bool IsGameLoaded { get; set; }

    /// <summary>In seconds of game time.</summary>
    public float LevelStartTime { get; set; }

    /// <summary>What the main menu opens next; back to the lobby once used.</summary>
    public EScreenId ScreenAfterSceneLoad { get; set; } = EScreenId.Lobby;

    /// <summary>Makes the world map announce its chapter, once.</summary>
    public bool IsNewChapterEnter { get; set; }

    public int LastPlayedChapterIndex { get; set; }
    public int LastPlayedLevelIndex { get; set; }

    /// <summary>Set during start-up.</summary>
    public RemoteSettings RemoteSettings { get; set; } = null!;

    public void Init() => IsGameLoaded = true;
}
