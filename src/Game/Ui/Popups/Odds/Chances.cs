using System.Globalization;

namespace Fivefold.Game.Ui.Popups.Odds;

public static class Chances
{
    /// <summary>Up to four decimals, without a zero before the point.</summary>
    public static string FormatProbability(float probability) =>
        (probability * 100f).ToString("#.####", CultureInfo.InvariantCulture) is { Length: > 0 } digits ? digits + "%" : "0%";
}
