using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Scripting;

namespace Fivefold.Game.Story.Reveal;

/// <summary>Fires the event tags of the character that ends a reveal step. A step that leaps over a tag doesn't fire it.</summary>
public sealed class CustomRevealBroadcaster : CustomTextRevealEffect
{
    private ScriptPlayer _player = null!;

    public Action<string>? OnEvent { get; init; }

    /// <summary>Also plays the event's text as a direction.</summary>
    public bool PlayCommand { get; init; } = true;

    public void Construct(StoryEngine story) => _player = story.Player;

    protected override void HandleChange()
    {
        foreach (var text in Text.TakeEventsAt(Info.LastRevealedCharIndex))
        {
            OnEvent?.Invoke(text);
            if (PlayCommand)
                _player.PlayTransient(ScriptParser.Parse("Reveal Event", ScriptParser.CommandPrefix + text).Commands).Forget();
        }
    }
}
