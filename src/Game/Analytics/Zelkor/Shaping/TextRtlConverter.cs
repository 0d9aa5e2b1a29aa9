namespace Fivefold.Game.Analytics.Zelkor.Shaping;

public static class TextRtlConverter
{
    /// <summary>Puts right-to-left text into the order in which a left-to-right label must draw it.</summary>
    public static string SwitchRTL(string text) => string.Concat(text.Reverse());
}
