/*
 * Formats floats with a decimal point whatever the locale; 2.5 reads "2.50" in the long form and
 * "2.5" in the short one, and the signed forms put a plus before positive values.
 */
using System.Globalization;

namespace Fivefold.Game.Skills.Descriptions;

/// <summary>How skill texts write their numbers.</summary>
public static class SkillNumbers
{
    public static string Long(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);

    public static string LongSigned(float value) => value.ToString("+0.00;-0.00;0", CultureInfo.InvariantCulture);

    public static string Short(float value) => value.ToString("#.##", CultureInfo.InvariantCulture);

    public static string ShortSigned(float value) => value.ToString("+#.##;-#.##;0", CultureInfo.InvariantCulture);
}
