using Fivefold.Platform.Story;
using Fivefold.Platform.Story.Printing;

namespace Fivefold.Game.Story.Reveal;

/// <summary>A text that keeps count of how much of it is revealed. Reveal effects turn that into what the player sees.</summary>
public sealed class CustomRevealableText : StoryLabel
{
    private readonly HashSet<CustomTextRevealEffect> _confirmationRequests = [];
    private string _text = "";

    /// <summary>Ruby never ends a reveal step: it comes with the next normal character.</summary>
    public bool RevealRubyInstantly { get; init; } = true;

    public CustomRevealState RevealState { get; } = new();

    public string Text
    {
        get => _text;
        set
        {
            RevealState.SetLatAppendIndex(LastCharIndex);
            SetMarkup(_text = value);
        }
    }

    public Color TextColor { get => Label.Color; set => Label.Color = value; }

    /// <summary>Setting it shows that share of the text without a fade; 0 starts afresh.</summary>
    public float RevealProgress
    {
        get => LastCharIndex <= 0 ? (LastRevealedCharIndex < 0 ? 0f : 1f) : Maths.Clamp01((float)LastRevealedCharIndex / LastCharIndex);
        set
        {
            if (LastCharIndex >= 0 && !Maths.Approximately(value, 0f))
                RevealState.SetLast(GetNextRevealable((int)MathF.Ceiling(Maths.Clamp01(value) * LastCharIndex)), 0f, default);
            else
                RevealState.Reset();
        }
    }

    public int LastCharIndex => Characters.Count - 1;
    public int LastRevealedCharIndex => RevealState.LastRevealedCharIndex;

    /// <summary>False if an effect wants the player's confirmation before the reveal goes on.</summary>
    public bool RevealNextChars(int count, float duration, StoryToken token)
    {
        RevealState.SetLast(GetNextRevealable(LastRevealedCharIndex + count), duration, token);
        return _confirmationRequests.Count == 0;
    }

    public bool RequestConfirmation(CustomTextRevealEffect effect) => _confirmationRequests.Add(effect);

    public bool ResolveConfirmation(CustomTextRevealEffect effect) => _confirmationRequests.Remove(effect);

    /// <summary>The right end of its baseline, on the canvas; zero if nothing is revealed.</summary>
    public Vector2 GetLastRevealedCharPosition() =>
        TryGetCharInfo(GetPreviousNonRuby(Math.Min(LastCharIndex, LastRevealedCharIndex)), out var info)
            ? Label.RectTransform.ToCanvas(info.Origin + Vector2.UnitX * info.Advance)
            : Vector2.Zero;

    public char GetLastRevealedChar() => TryGetCharInfo(LastRevealedCharIndex, out var info) ? info.Character : '\0';

    protected override void OnCreated() => _text = Label.Text;

    private bool TryGetCharInfo(int charIndex, out Glyph info)
    {
        var exists = charIndex >= 0 && charIndex <= LastCharIndex;
        info = exists ? Characters[charIndex] : default;
        return exists;
    }

    private int GetNextRevealable(int charIndex) => Math.Min(RevealRubyInstantly ? GetNextNonRuby(charIndex) : charIndex, LastCharIndex);

    private int GetNextNonRuby(int charIndex)
    {
        while (IsRuby(charIndex))
            charIndex++;
        return charIndex;
    }

    private int GetPreviousNonRuby(int charIndex)
    {
        var index = charIndex;
        while (IsRuby(index))
            index--;
        return index < 0 ? charIndex : index;
    }
}
