using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Scripting;

namespace Fivefold.Game.Story.Printers;

/// <summary>Ends the scene: a player that has stopped at its last command counts as done.</summary>
public sealed class CustomControlPanelSkipButton : Component
{
    private ScriptPlayer _player = null!;

    public required Button Button { get; init; }

    public void Construct(StoryEngine story) => _player = story.Player;

    public void OnButtonClick()
    {
        if (_player.Playlist is not { } playlist)
            return;
        _player.Resume(playlist.Count - 1);
        _player.Stop();
    }

    protected override void OnCreated() => Button.Clicked += OnButtonClick;
}
