/*
 * Holds the consent popup's texts for one language and turns them into strings ready to draw. Each
 * authored text goes through Shape, which converts Arabic and Hebrew. Button labels may then be
 * split over two lines, while Description puts in the company name and breaks the right-to-left
 * texts by hand. Nothing is cached, so each read does this work again.
 */
using Fivefold.Game.Analytics.Zelkor.Shaping;

namespace Fivefold.Game.Analytics.Zelkor;

/// <summary>The consent popup's texts in one language, as authored and as the popup shows them.</summary>
public sealed class UserConsentLanguage
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string ThaiIso = "th";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";

    /// <summary>A company name of this many characters needs a line of its own.</summary>
    public const int LongCompanyName = 12;

    private const int LongLabel = 18;
    private const char Tah = '\u0637';

    private static readonly string[] HebrewDescription =
    [
        "השימוש ביישום מהווה הסכמה",
        "לתנאי השימוש של",
        PlaceholderCompany,
        "ואישור שקראת את מדיניות הפרטיות.",
    ];

    public required string LanguageIso { get; init; }
    public required string GDPRHeader { get; init; }
    public required string GDPRDescription { get; init; }
    public required string GDPRAcceptButton { get; init; }
    public required string GDPRTermsButton { get; init; }
    public required string GDPRPrivacyButton { get; init; }

    public bool IsArabic => LanguageIso == ArabicIso;
    public bool IsHebrew => LanguageIso == HebrewIso;
    public bool IsHindi => LanguageIso == HindiIso;
    public bool IsThai => LanguageIso == ThaiIso;

    /// <summary>The description's lines are broken beforehand, since wrapping would put them in the wrong order.</summary>
    public bool GoesOverflow => IsArabic || IsHebrew;

    public string Header => Shape(GDPRHeader);
    /// <summary>
    /// Shape trims only the texts that it doesn't convert, so the extra Trim covers Arabic and
    /// Hebrew.
    /// </summary>
    public string AcceptLabel => Shape(GDPRAcceptButton).Trim();
    public string TermsLabel => BreakIfLong(Shape(GDPRTermsButton));
    public string PrivacyLabel => BreakIfLong(Shape(GDPRPrivacyButton));

    public string Description(string companyName)
    {
        // Hebrew doesn't use GDPRDescription: its lines are fixed, each is converted alone so that
        // they keep their order, and the company name goes in unconverted.
        if (IsHebrew)
            return string.Join('\n', HebrewDescription.Select(line => line == PlaceholderCompany ? companyName : TextRtlConverter.SwitchRTL(line)));
        var text = Shape(GDPRDescription.Replace(PlaceholderCompany, companyName));
        return IsArabic ? BreakArabic(text, companyName) : text;
    }

    /// <summary>
    /// Breaks at the last space once a label has 18 characters: "Read Privacy Policy" has 19 and
    /// becomes "Read Privacy" over "Policy". A label without a space stays whole.
    /// </summary>
    private static string BreakIfLong(string label) =>
        label.Length >= LongLabel && label.LastIndexOf(' ') is var space and >= 0 ? $"{label[..space]}\n{label[(space + 1)..]}".Trim() : label;

    // The text is in visual order, so its last line is read first.
    private static string BreakArabic(string text, string companyName)
    {
        if (companyName.Length > 0)
            BreakAt(text.IndexOf(companyName[0]), -1);
        if (companyName.Length >= LongCompanyName)
            BreakAt(text.LastIndexOf(companyName[^1]), 1);
        BreakAt(text.IndexOf(Tah), -1);
        // The lines "a", "b" come out as "b", "a", and each ends with a newline, the last one too.
        return string.Concat(Enumerable.Reverse(text.Split('\n')).Select(line => line + '\n'));

        // Changes the captured text, so each later search sees the breaks already made. Offset -1
        // breaks one character before the match and 1 just after it; a missing match, or one at
        // index 0 with offset -1, adds no break.
        void BreakAt(int found, int offset)
        {
            if (found >= 0 && found + offset >= 0)
                text = text.Insert(found + offset, "\n");
        }
    }

    private string Shape(string text) =>
        IsArabic ? ArabicFixer.Fix(text, showTashkeel: false, useHinduNumbers: true) : IsHebrew ? TextRtlConverter.SwitchRTL(text) : text.Trim();
}
