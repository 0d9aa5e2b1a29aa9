/*
 * Checks typed characters and whole texts against a set built from Unicode blocks, free ranges and
 * extra characters. The set is built at first use and kept until Rebuild. Validate handles one
 * typed character and refuses it unless its entire plain form is allowed, while Sanitize takes a
 * whole text and drops just what isn't allowed. The presets switch groups of blocks and rebuild by
 * themselves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Ui.Text;

/// <summary>Lets through the chosen Unicode blocks. After changing a validator that is in use, call <see cref="Rebuild"/>.</summary>
public sealed class UnicodeRangeValidator : IInputValidator
{
    /// <summary>
    /// Null means that the set is to be built at the next check. Setting an option doesn't clear
    /// it.
    /// </summary>
    private CodePointSet? _allowed;

    public bool IncludePrintableASCII { get; set; } = true;
    public bool IncludeLatin1Supplement { get; set; }
    public bool IncludeLatinExtendedA { get; set; }
    public bool IncludeLatinExtendedB { get; set; }
    public bool IncludeDigits { get; set; }
    public bool IncludeGreek { get; set; }
    public bool IncludeCyrillic { get; set; }
    public bool IncludeHebrew { get; set; }
    public bool IncludeArabic { get; set; }
    public bool IncludeDevanagari { get; set; }
    public bool IncludeHiragana { get; set; }
    public bool IncludeKatakana { get; set; }
    public bool IncludeHangulSyllables { get; set; }
    public bool IncludeCJKUnifiedIdeographsBasic { get; set; }
    public bool IncludeEmojiFaces { get; set; }
    public bool IncludeEmojiMiscSymbolsPictographs { get; set; }
    public bool IncludeEmojiTransportMap { get; set; }
    public bool IncludeEmojiSupplemental { get; set; }
    public bool IncludeSymbolsDingbats { get; set; }
    public List<UnicodeRange> AllowedRanges { get; set; } = [];
    public string ExtraAllowedChars { get; set; } = "";

    /// <inheritdoc cref="RangeInputValidator.NormalizeFormKC"/>
    public bool NormalizeFormKC { get; set; } = true;

    /// <summary>
    /// Blocks and AllowedRanges may overlap or repeat each other, because CodePointSet merges them.
    /// </summary>
    private CodePointSet Allowed =>
        _allowed ??= new(Blocks.Where(block => block.IsOn).Select(block => block.Range).Concat(AllowedRanges), ExtraAllowedChars);

    /// <summary>
    /// Made anew at each read, so it has the flags as they are when the set is built. The digits
    /// lie inside printable ASCII, so IncludeDigits makes a difference only while
    /// IncludePrintableASCII is off.
    /// </summary>
    private (bool IsOn, UnicodeRange Range)[] Blocks =>
    [
        (IncludePrintableASCII, new(0x0020, 0x007E)),
        (IncludeLatin1Supplement, new(0x00A0, 0x00FF)),
        (IncludeLatinExtendedA, new(0x0100, 0x017F)),
        (IncludeLatinExtendedB, new(0x0180, 0x024F)),
        (IncludeDigits, new(0x0030, 0x0039)),
        (IncludeGreek, new(0x0370, 0x03FF)),
        (IncludeCyrillic, new(0x0400, 0x04FF)),
        (IncludeHebrew, new(0x0590, 0x05FF)),
        (IncludeArabic, new(0x0600, 0x06FF)),
        (IncludeDevanagari, new(0x0900, 0x097F)),
        (IncludeHiragana, new(0x3040, 0x309F)),
        (IncludeKatakana, new(0x30A0, 0x30FF)),
        (IncludeHangulSyllables, new(0xAC00, 0xD7A3)),
        (IncludeCJKUnifiedIdeographsBasic, new(0x4E00, 0x9FFF)),
        (IncludeEmojiFaces, new(0x1F600, 0x1F64F)),
        (IncludeEmojiMiscSymbolsPictographs, new(0x1F300, 0x1F5FF)),
        (IncludeEmojiTransportMap, new(0x1F680, 0x1F6FF)),
        (IncludeEmojiSupplemental, new(0x1F900, 0x1F9FF)),
        (IncludeSymbolsDingbats, new(0x2700, 0x27BF)),
    ];

    public void Rebuild() => _allowed = null;

    /// <summary>
    /// Tests the code point as it is, without normalising. With the default options a full-width A
    /// (U+FF21) is refused here, though Validate accepts it and inserts a plain A.
    /// </summary>
    public bool IsAllowed(int codePoint) => Allowed.Contains(codePoint);

    /// <summary>Inserts the character's whole plain form, which may be longer, if all of it is allowed. Half a surrogate pair never is.</summary>
    public char Validate(ref string text, ref int caret, char character)
    {
        // The plain form can be longer than the input: the ligature U+FB01 becomes "fi". Half a
        // surrogate pair becomes empty and is refused below.
        var plain = CodePointSet.Prepare(character.ToString(), NormalizeFormKC);
        // Filter returns the same text only if it removed nothing, so a form that is allowed in
        // part is refused as a whole. By default that happens to U+00BD, the half sign: its form
        // has the digits 1 and 2, but between them a fraction slash from outside ASCII.
        if (plain.Length == 0 || Allowed.Filter(plain) != plain)
            return '\0';
        // The caret moves by the length of what was inserted, two places for "fi". The typed
        // character is returned to show success, since the plain form may not fit into one char.
        text = text.Insert(caret, plain);
        caret += plain.Length;
        return character;
    }

    /// <inheritdoc cref="RangeInputValidator.Sanitize"/>
    [return: NotNullIfNotNull(nameof(text))]
    public string? Sanitize(string? text) => text is null ? null : Allowed.Filter(CodePointSet.Prepare(text, NormalizeFormKC));

    public void PresetLatin()
    {
        IncludeDigits = false;
        UseScripts(latin: true, greekAndCyrillic: false, eastAsian: false);
    }

    public void PresetEuropean()
    {
        IncludeDigits = false;
        UseScripts(latin: true, greekAndCyrillic: true, eastAsian: false);
    }

    public void PresetCJK() => UseScripts(latin: false, greekAndCyrillic: false, eastAsian: true);

    /// <summary>
    /// Leaves the script flags alone, so after PresetEuropean it adds emoji to the European
    /// scripts.
    /// </summary>
    public void PresetEmoji() => UseAscii(withEmoji: true);

    /// <summary>
    /// Sets all three groups at each call, so the scripts of an earlier preset go off when another
    /// is chosen. Hebrew, Arabic, Devanagari, AllowedRanges and ExtraAllowedChars belong to no
    /// preset and keep their values.
    /// </summary>
    private void UseScripts(bool latin, bool greekAndCyrillic, bool eastAsian)
    {
        IncludeLatin1Supplement = IncludeLatinExtendedA = IncludeLatinExtendedB = latin;
        IncludeGreek = IncludeCyrillic = greekAndCyrillic;
        IncludeHiragana = IncludeKatakana = IncludeHangulSyllables = IncludeCJKUnifiedIdeographsBasic = eastAsian;
        UseAscii(withEmoji: false);
    }

    private void UseAscii(bool withEmoji)
    {
        IncludePrintableASCII = true;
        IncludeEmojiFaces = IncludeEmojiMiscSymbolsPictographs = IncludeEmojiTransportMap = IncludeEmojiSupplemental = withEmoji;
        IncludeSymbolsDingbats = withEmoji;
        // Without this a set that is already built would go on using the old flags. Since the
        // presets all end here, their callers needn't rebuild.
        Rebuild();
    }
}
