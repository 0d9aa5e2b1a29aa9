using System.Globalization;

namespace Fivefold.Game.Ui.Text;

/// <summary>The short form of an amount: 999, 1.5K, 250K, 2.5M.</summary>
public static class ToBigNumber
{
    private static readonly string[] Suffixes =
        ["", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "Ud", "Dd", "Td", "Qad", "Qid", "Sxd", "Spd", "Ocd"];

    public static string Format(int value) => Format((double)value);

    public static string Format(ulong value) => Format((double)value);

    /// <summary>The suffix is chosen before rounding, so 999,999 reads "1000K".</summary>
    public static string Format(double value)
    {
        var index = 0;
        for (; value >= 1000 && index < Suffixes.Length - 1; index++)
            value /= 1000;
        return value.ToString(value < 100 ? "0.##" : "0", CultureInfo.InvariantCulture) + Suffixes[index];
    }
}
