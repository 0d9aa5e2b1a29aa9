namespace Fivefold.Game.Ui.Loading;

/// <summary>The home of the loading screen, which outlives the boot scene.</summary>
public sealed class BootUIRoot : Component
{
    public required Transform MainRoot { get; init; }

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
