/*
 * Plays one screen transition at a time. PlayTransition creates a player from the type's template
 * and holds it with the caller's callback; when the player reports the screen covered,
 * OnTransitionEnded runs the callback and lets go of both, and the player uncovers the screen by
 * itself.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Foundation.Transitions;

public sealed class TransitionService(IStaticDataService staticData, Container container) : ITransitionService
{
    private TransitionPlayer? _activeTransition;
    private Action? _onCompleteCallback;

    public void PlayTransition(ETransitionType type, Action? onComplete)
    {
        // A player that went with its scene before its end blocks nothing.
        if (_activeTransition.Exists())
            return;

        _activeTransition = CreatePlayer(type);
        if (_activeTransition is null)
        {
            // With no player nothing would ever report an end, so the callback runs at once and
            // the caller's flow goes on.
            onComplete?.Invoke();
            return;
        }

        _onCompleteCallback = onComplete;
        _activeTransition.TransitionEnded += OnTransitionEnded;
        _activeTransition.Play();
    }

    private TransitionPlayer? CreatePlayer(ETransitionType type)
    {
        if (staticData.TransitionStaticData.GetPrefab(type) is not { } prefab)
        {
            Log.Error($"[TransitionService] There is no template for the transition {type}.");
            return null;
        }

        var instance = container.Instantiate(prefab);
        if (instance.TryGet<TransitionPlayer>(out var player))
            return player;

        Log.Error($"[TransitionService] The template {prefab} has no transition player.");
        // The instance has already been created, so it would be left behind without this.
        instance.Destroy();
        return null;
    }

    private void OnTransitionEnded()
    {
        // The player is still held here, so a transition requested by the callback is dropped. The
        // guard lets the clearing below run even if the callback throws.
        Log.Guard(_onCompleteCallback);
        _activeTransition?.TransitionEnded -= OnTransitionEnded;
        _activeTransition = null;
        _onCompleteCallback = null;
    }
}
