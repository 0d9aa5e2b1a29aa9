using Fivefold.Platform.Story;

namespace Fivefold.Game.Story;

/// <summary>Keeps the story's cameras off until a scene needs them.</summary>
public sealed class TemporalNarrativeCameraDisabler(StoryEngine story) : IInitializable
{
    public void Initialize() => story.WhenInitialized(DoHack);

    private void DoHack() => story.Root.MainCamera.Enabled = story.Root.UiCamera.Enabled = false;
}
