using System.Collections.Concurrent;

namespace Fivefold.Platform.Audio;

/// <summary>Renders sounds on a thread of its own, those that are being waited for first, and keeps them.</summary>
public sealed class SoundBank : IDisposable
{
    private readonly ConcurrentDictionary<Sound, Recording> _rendered = [];
    private readonly ConcurrentStack<Sound> _waiting;
    private readonly Thread _worker;

    public SoundBank(IEnumerable<Sound> sounds)
    {
        _waiting = new(sounds.OrderByDescending(sound => sound.Length));
        _worker = new Thread(RenderAll) { Name = "Synthesiser", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        _worker.Start();
    }

    public bool IsComplete => !_worker.IsAlive;

    /// <summary>Null until it is rendered.</summary>
    public Recording? Find(Sound sound) => _rendered.GetValueOrDefault(sound);

    public void Hurry(Sound sound)
    {
        if (!_rendered.ContainsKey(sound))
            _waiting.Push(sound);
    }

    public void Dispose() => _waiting.Clear();

    private void RenderAll()
    {
        while (_waiting.TryPop(out var sound))
            _rendered.GetOrAdd(sound, static sound => new Recording(sound.Render()));
    }
}
