namespace Fivefold.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }

    /// <summary>The scene has replaced the old one, and its first-frame hooks have run.</summary>
    public bool IsDone => Progress >= 1f;
}
