using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Ui.Text;

/// <summary>Lets through the characters of given 16-bit ranges. After changing a validator that is in use, call <see cref="BuildLookup"/>.</summary>
public sealed class RangeInputValidator : IInputValidator
{
    private static readonly CharRange PrintableAscii = new(' ', '~');

    private CodePointSet? _allowed;

    public List<CharRange> AllowedRanges { get; set; } = [PrintableAscii];
    public string ExtraAllowedChars { get; set; } = "";

    /// <summary>Turns look-alikes, such as full-width letters, into their plain form first.</summary>
    public bool NormalizeFormKC { get; set; } = true;

    private CodePointSet Allowed => _allowed ??= new(AllowedRanges.Select(range => new UnicodeRange(range.From, range.To)), ExtraAllowedChars);

    public void BuildLookup() => _allowed = null;

    public bool IsAllowed(char character) => Allowed.Contains(character);

    public char Validate(ref string text, ref int caret, char character)
    {
        if (CodePointSet.Prepare(character.ToString(), NormalizeFormKC) is not [var plain] || !IsAllowed(plain))
            return '\0';
        text = text.Insert(caret++, plain.ToString());
        return plain;
    }

    /// <summary>The text without the characters that aren't allowed.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public string? Sanitize(string? text) => text is null ? null : Allowed.Filter(CodePointSet.Prepare(text, NormalizeFormKC));

    public void PresetPrintableAscii() => UseAscii("");

    public void PresetAsciiWithNewlines() => UseAscii("\n\r\t");

    private void UseAscii(string extraCharacters)
    {
        AllowedRanges = [PrintableAscii];
        ExtraAllowedChars = extraCharacters;
        BuildLookup();
    }
}
