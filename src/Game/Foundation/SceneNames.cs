namespace Fivefold.Game.Foundation;

/// <summary>The scenes that code loads by name. A level's scene is named by its level data.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string MainMenu = "MainMenu";
    public const string MiniMap = "MiniMap";
    public const string VfxCrashTest = "VfxCrashTest";
    public const string AnimationDebug = "AnimationDebug";
}
