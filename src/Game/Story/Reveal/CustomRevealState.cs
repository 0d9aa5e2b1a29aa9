using Fivefold.Platform.Story;

namespace Fivefold.Game.Story.Reveal;

/// <summary>Which characters of a text are revealed, and since when in real time.</summary>
public sealed class CustomRevealState
{
    private readonly Dictionary<int, RevealRecord> _indexToInfo = [];
    private readonly Dictionary<int, float> _indexToAppendTime = [];

    public event Action? OnChange;

    public int LastRevealedCharIndex { get; private set; } = -1;

    /// <summary>The last character that was already there when the text was last replaced.</summary>
    public int LastAppendIndex { get; private set; } = -1;

    public void SetLast(int charIndex, float duration, StoryToken token)
    {
        for (var i = charIndex + 1; i <= LastRevealedCharIndex; i++)
            _indexToInfo.Remove(i);
        for (var i = LastRevealedCharIndex + 1; i <= charIndex; i++)
            _indexToInfo[i] = new RevealRecord(Time.RealNow, duration, token);

        LastRevealedCharIndex = charIndex;
        OnChange?.Invoke();
    }

    public void SetLatAppendIndex(int charIndex)
    {
        for (var i = LastAppendIndex + 1; i <= charIndex; i++)
            _indexToAppendTime[i] = Time.RealNow;

        LastAppendIndex = charIndex;
        OnChange?.Invoke();
    }

    public void Reset()
    {
        _indexToInfo.Clear();
        _indexToAppendTime.Clear();
        LastRevealedCharIndex = LastAppendIndex = -1;
        OnChange?.Invoke();
    }

    /// <summary>How far a character has faded in, given <paramref name="modifier"/> times its step's duration to do so.</summary>
    public float GetRevealRatio(int charIndex, float modifier)
    {
        if (!_indexToInfo.TryGetValue(charIndex, out var record))
            return 0f;

        var length = record.Duration * modifier;
        return record.Token.IsCancelled || record.Token.IsCompleted || length <= 0f
            ? 1f
            : Maths.Clamp01((Time.RealNow - record.Start) / length);
    }

    /// <summary>-1 for a character that came with the latest text.</summary>
    public float GetAppendTime(int charIndex) => _indexToAppendTime.GetValueOrDefault(charIndex, -1f);

    private readonly record struct RevealRecord(float Start, float Duration, StoryToken Token);
}
