namespace Fivefold.Content.Effects;

/// <summary>Plays a sound each time that its effect starts.</summary>
public sealed class EffectSound(string soundId) : Component
{
    private bool _isDue;

    protected override void OnEnabled() => _isDue = true;

    // Not at once: a pool that fills itself switches its effects on and off without showing them.
    protected override void OnLateUpdate()
    {
        if (_isDue)
            Engine.Current.Audio.Play(soundId);
        _isDue = false;
    }
}
